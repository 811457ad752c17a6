using System.Runtime.InteropServices;

namespace HullDown.Engine.Scenes;

/// <summary>An object's pose and its place in the tree. The world pose is worked out when it is asked for.</summary>
public class Transform : Component
{
    [NotCopied] private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    [NotCopied] private bool stale = true;
    [NotCopied] private int version;
    [NotCopied] private Matrix4x4 localToWorld;
    [NotCopied] private Quaternion rotation;

    // The shapes that keep a copy of where this transform put them, to be told when that goes out of date.
    [NotCopied] private ConvexCollider? shape;
    [NotCopied] private List<ConvexCollider>? moreShapes;

    [field: NotCopied]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that is only good until the children change: take <c>ToArray()</c> to move them while walking.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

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

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => UpToDate().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref UpToDate().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that followers can skip an object that has not moved.</summary>
    public int Version => UpToDate().version;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Moves the object under another or, given none, to the top of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot be its own ancestor.");

        var before = keepWorldPose ? (Position, Rotation, Scale) : default;
        Object.MoveToTopOf(parent is null ? Object.Scene : null);

        var former = Parent;
        former?.children.Remove(this);
        parent?.children.Add(this);
        Parent = parent;
        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();

        if (keepWorldPose)
        {
            SetPose(before.Position, before.Rotation);
            var inherited = parent?.Scale ?? Vector3.One;
            if (!Vector3.EqualsAny(inherited, Vector3.Zero))
                LocalScale = before.Scale / inherited;
        }

        Object.Refresh();
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined by '/', active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Object.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    internal void Watch(ConvexCollider placed)
    {
        if (shape is null)
            shape = placed;
        else
            (moreShapes ??= []).Add(placed);
    }

    internal void Unwatch(ConvexCollider placed)
    {
        if (shape != placed)
        {
            moreShapes?.Remove(placed);
        }
        else if (moreShapes is [var next, ..])
        {
            shape = next;
            moreShapes.RemoveAt(0);
        }
        else
        {
            shape = null;
        }
    }

    /// <summary>Marks the world pose of this object and all below it as out of date.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants.
        if (stale)
            return;

        stale = true;
        if (shape is not null)
        {
            shape.IsKnownPlaced = false;
            if (moreShapes is not null)
            {
                foreach (var other in moreShapes)
                    other.IsKnownPlaced = false;
            }
        }

        foreach (var child in Children)
            child.Invalidate();
    }

    private Transform UpToDate()
    {
        if (stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        stale = false;
    }
}
