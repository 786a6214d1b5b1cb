namespace Zyrona.Engine.Tweening;

/// <summary>Swings a vector through offsets that die away, and leaves it as it was found.</summary>
internal sealed class Wobble(object? target, IAccessor<Vector3> accessor, object subject, Vector3[] offsets, float duration)
    : Tween(target, duration, Ease.Linear)
{
    private Vector3 rest;

    /// <summary>Each swing heads back the way that the last came, give or take <paramref name="randomness"/> degrees.</summary>
    public static Vector3[] ShakeOffsets(float duration, Vector3 strength, int vibrato, float randomness)
    {
        int swings = Math.Max((int)(vibrato * duration), 2);
        var offsets = new Vector3[swings + 1];
        float heading = Rng.Range(0f, 360f);
        for (int i = 0; i < swings - 1; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            float tilt = strength.Z == 0 ? 0 : Rng.Range(-randomness, randomness);
            offsets[i + 1] = Quaternion.FromEuler(0, tilt, heading).Rotate(Vector3.UnitX) * strength * (1 - (float)i / swings);
        }

        return offsets;
    }

    private protected override void Begin() => rest = accessor.Read(subject);

    private protected override void Show(float progress)
    {
        float position = Scalar.Clamp01(progress) * (offsets.Length - 1);
        int swing = Math.Min((int)position, offsets.Length - 2);
        accessor.Write(subject, rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(position - swing)));
    }
}
