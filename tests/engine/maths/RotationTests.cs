/*
 * Checks that Euler angles, in degrees as pitch, yaw and roll, turn the forward vector left-handed
 * and read back, within 0.01 because the maths rounds.
 */
namespace Zyrona.Engine.Tests.Maths;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 45, 0, 0, -1)]
    public void Angles_turn_the_nose_left_handed(float pitch, float yaw, float roll, float x, float y, float z)
    {
        Vector3 nose = new(x, y, z);

        AssertNear(nose, Quaternion.FromEuler(pitch, yaw, roll).Rotate(Vector3.Forward));
        // The direction is seven units long, so Facing must give a pure rotation from an
        // unnormalised input.
        AssertNear(nose, Quaternion.Facing(nose * 7).Rotate(Vector3.Forward));
    }

    /// <summary>
    /// A turn is added to negative angles, so -20 reads back as 340. At pitch 90, where yaw and
    /// roll share an axis, the turn reads back as yaw.
    /// </summary>
    [Theory]
    [InlineData(-20, -30, -40, 340, 330, 320)]
    [InlineData(10, 200, 0, 10, 200, 0)]
    [InlineData(90, 35, 0, 90, 35, 0)]
    public void Angles_read_back_within_one_turn(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.FromEuler(pitch, yaw, roll).Euler);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
