using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.Graphics;

/// <summary>
/// Looks along its object's forward axis. Viewport points run 0..1 and screen points are pixels, both from the bottom left;
/// the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Scenery.Current.CameraList.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The vertical angle, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public bool IsOrthographic { get; set; }

    /// <summary>Half of the height of an orthographic view.</summary>
    [Authored] public float OrthographicSize { get; set; } = 100;

    [Authored] public float Near { get; set; } = 2;

    [Authored] public float Far { get; set; } = 1500;

    /// <summary>A camera is drawn over those with a lower number.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    [Authored] public int LayerMask { get; set; } = ~0;

    /// <summary>Where it draws instead of the screen.</summary>
    [Authored] public RenderTexture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? View.Width;

    public int PixelHeight => Target?.Height ?? View.Height;

    /// <summary>On the screen it is exactly 9:16, so that the rounding of a window's size never changes a run.</summary>
    public float Aspect => Target is null ? View.Aspect : (float)Target.Width / Target.Height;

    public Viewpoint Viewpoint
    {
        get
        {
            Vector2 size = HalfSizeAt(Near) * 2;
            Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            Matrix4x4 lens = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
            return new(view * lens, Transform.Position, Transform.Right, Transform.Up, Transform.Forward, IsOrthographic);
        }
    }

    private Vector3 PixelSize => new(PixelWidth, PixelHeight, 1);

    public bool SeesLayer(int layer) => (LayerMask >> layer & 1) != 0;

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 seen = Quaternion.Conjugate(Transform.Rotation).Rotate(world - Transform.Position);
        Vector2 half = HalfSizeAt(seen.Z);
        return new(half.Y == 0 ? Vector2.Zero : (seen.XY / half + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) => Transform.Position
        + Transform.Rotation.Rotate(new Vector3((viewport.XY * 2 - Vector2.One) * HalfSizeAt(viewport.Z), viewport.Z));

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * PixelSize;

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / PixelSize);

    protected override void OnEnable() => Scenery.Current.CameraList.Add(this);

    protected override void OnDisable() => Scenery.Current.CameraList.Remove(this);

    private Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));
}
