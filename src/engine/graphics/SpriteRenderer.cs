namespace Zyrona.Engine.Graphics;

public enum SpriteFacing
{
    /// <summary>Upright on the screen, however its object is turned.</summary>
    Camera,

    /// <summary>Lies in its object's x-z plane and points forward.</summary>
    Flat,

    /// <summary>Points along its object's forward axis, and turns about that towards the camera.</summary>
    Lengthwise,
}

/// <summary>Draws one shape of the effect atlas.</summary>
public class SpriteRenderer : Renderer
{
    [Authored] public EffectShape Shape { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Its width and its length, which the object's x and z scale multiply.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    [Authored] public SpriteFacing Facing { get; set; }

    /// <summary>The point of its length that lies on the object: 0 is the tail and 1 the head.</summary>
    [Authored] public float Pivot { get; set; } = 0.5f;

    /// <summary>Degrees a second, when it faces the camera.</summary>
    [Authored] public float Spin { get; set; }

    /// <summary>The share by which its size wavers; of a lengthwise sprite, only the length does.</summary>
    [Authored] public float Flicker { get; set; }

    /// <summary>Wavers a second.</summary>
    [Authored] public float FlickerRate { get; set; } = 11;

    private float phase;

    public override Bounds Bounds => new Bounds(default, new Vector3(Size.X, 0, Size.Y) / 2).Transformed(Transform.ToWorld);

    private protected virtual float Magnification => 1;

    internal override void Draw(DrawList list)
    {
        ref readonly Matrix4x4 pose = ref Transform.ToWorld;
        float beat = Time.Now * FlickerRate * MathF.Tau + phase;
        float waver = Flicker == 0 ? 1 : 1 + Flicker * (0.65f * MathF.Sin(beat) + 0.35f * MathF.Sin(beat * 1.73f));
        Vector2 half = Size * Magnification / 2 * new Vector2(Facing == SpriteFacing.Lengthwise ? 1 : waver, waver);
        Vector3 across = pose.X.AsVector3() * half.X, along = pose.Z.AsVector3() * half.Y;
        if (Facing == SpriteFacing.Camera)
        {
            var (right, up) = list.ScreenAxes(Spin * Time.Now);
            (across, along) = (right * across.Length(), up * along.Length());
        }
        else if (Facing == SpriteFacing.Lengthwise)
        {
            across = list.SideOf(pose.Translation, along) * across.Length();
        }

        list.AddSprite(Shape, pose.Translation + along * (1 - 2 * Pivot), across, along, Color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        phase = Scenery.Current.Chance.NextSingle() * 100;
    }
}
