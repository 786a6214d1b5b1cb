namespace Zyrona.Engine.Graphics;

/// <summary>Something that is drawn while it is enabled: by the cameras, or in its turn by the canvas that it is under.</summary>
public abstract class Renderer : Component
{
    private static readonly Material PlainEffect = new(Shader.Effect);

    private PropertyBlock? overrides;
    private bool? hasListener;
    private int seenInActivation = -1;

    /// <summary>The material as it was given, which others may share. Without one, nothing is drawn.</summary>
    [Authored] public Material? SharedMaterial { get; set; } = PlainEffect;

    /// <summary>Its own instance of the material, made at the first read. An instance that it once made stays its own.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterial?.Owner == this) return SharedMaterial;
            SharedMaterial = (SharedMaterial ?? PlainEffect).Copy();
            SharedMaterial.Owner = this;
            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Draws it in this <see cref="RenderQueue"/> instead of its material's.</summary>
    [Authored] public int? Queue { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is in the view of a camera, as the cameras stood when the last frame was drawn.</summary>
    public bool IsVisible => IsAwake && Scenery.Current.AnyCameraSees(this);

    internal PropertyBlock? Overrides => overrides;

    internal bool IsListed { get; set; }

    /// <summary>The canvas is the only user of a special kind of transform.</summary>
    internal bool IsAmongWidgets
    {
        get
        {
            for (Transform? place = Transform; place is not null; place = place.Parent)
            {
                if (place.GetType() != typeof(Transform)) return true;
            }

            return false;
        }
    }

    /// <summary>Takes a copy of the block, whose properties then hold over the material's.</summary>
    public void Override(PropertyBlock block) => (overrides ??= new()).CopyFrom(block);

    internal abstract void Draw(DrawList list);

    /// <summary>Once a frame, after the late updates.</summary>
    internal virtual void Advance()
    {
    }

    internal void ReportVisibility(Scenery scenery)
    {
        if (!SceneObject.IsActive || !(hasListener ??= SceneObject.Find<IVisibilityListener>() is not null)) return;

        bool visible = IsAwake && scenery.AnyCameraSees(this);
        if (visible == (seenInActivation == SceneObject.Deactivations)) return;

        seenInActivation = visible ? SceneObject.Deactivations : -1;
        foreach (Component component in SceneObject.Components)
        {
            if (component is not IVisibilityListener) continue;
            component.Call(visible
                ? static listener => ((IVisibilityListener)listener).OnBecameVisible()
                : static listener => ((IVisibilityListener)listener).OnBecameInvisible());
        }
    }

    protected override void OnEnable()
    {
        hasListener = null;
        Scenery.Current.Add(this);
    }

    private protected static Bounds Around(Vector3 point, float reach) => new(point, new Vector3(reach));

    private protected static Bounds Including(Bounds box, Vector3 point) =>
        Bounds.FromCorners(Vector3.Min(box.Min, point), Vector3.Max(box.Max, point));
}
