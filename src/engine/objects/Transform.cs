using System.Runtime.InteropServices;

namespace Zyrona.Engine.Objects;

/// <summary>An object's pose and its place in the hierarchy. The world pose is worked out when it is asked for.</summary>
public class Transform : Component
{
    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;

    private readonly List<Transform> children = [];
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool stale = true;

    public Transform? Parent { get; private set; }

    /// <summary>A view of the live list: take a copy before moving children in or out.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref toWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    /// <summary>Makes it the parent's last child. A template comes alive under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent is not null && (parent.IsWithin(this) || (SceneObject.IsInScene && !parent.SceneObject.IsInScene)))
        {
            throw new InvalidOperationException($"'{SceneObject.Name}' cannot be put under '{parent.SceneObject.Name}'.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose) TakeWorldPose(position, rotation, scale);
        parent?.OnChildrenChanged();

        if (parent is null && SceneObject.IsInScene) App.Current.World.Place([SceneObject]);
        else if (parent is { SceneObject.IsInScene: true }) App.Current.World.RefreshActivity(SceneObject);
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A descendant by its path of names, such as "Hull/Left Wing", active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.SceneObject.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Under a scale of zero no point maps back, and the origin is given.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero) Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    public void TurnInWorld(Vector3 euler) => Rotation = Quaternion.FromEuler(euler) * Rotation;

    internal void Detach()
    {
        Transform? former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
        if (former is null && SceneObject.IsInScene) App.Current.World.Roots.Remove(SceneObject);
    }

    /// <summary>
    /// Forgets the world pose here and below. A stale transform has only stale children, so the walk can stop there.
    /// </summary>
    protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (Transform child in children) child.Invalidate();
    }

    /// <summary>A child came, left or changed places.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 inherited = Parent?.WorldScale ?? Vector3.One;
        if (!Vector3.EqualsAny(inherited, Vector3.Zero)) LocalScale = scale / inherited;
    }

    private void Recompute()
    {
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            worldRotation = Parent.worldRotation * localRotation;
        }

        stale = false;
    }
}
