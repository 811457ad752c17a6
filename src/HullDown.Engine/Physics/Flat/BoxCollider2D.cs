namespace HullDown.Engine.Physics;

/// <summary>A rectangle for dragged interface elements. It works by frame, so also in a menu that stops game time.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size = Vector2.One;

    /// <summary>A trigger reports other boxes' entries and exits to both objects, if either of the two has a body.</summary>
    public bool IsTrigger;

    [NotCopied] private readonly List<BoxCollider2D> inside = [];

    public Rect Area
    {
        get
        {
            var half = Size * Vector2.Abs(Transform.Scale.XY) / 2;
            return Rect.Between(Transform.Position.XY - half, Transform.Position.XY + half);
        }
    }

    private static List<BoxCollider2D> Boxes => PerRun<List<BoxCollider2D>>.Value;

    protected override void OnActivate() => Boxes.Add(this);

    protected override void OnDeactivate()
    {
        Boxes.Remove(this);
        inside.Clear();
        foreach (var box in Boxes)
            box.inside.Remove(this);
    }

    /// <summary>Each box tells only its own object, since the other box makes the same test.</summary>
    protected override void OnLateFrame()
    {
        for (int i = 0; i < Boxes.Count && IsRunning; i++)
        {
            var other = Boxes[i];
            bool overlaps = Notices(other) && Area.Overlaps(other.Area);
            if (overlaps && !inside.Contains(other))
            {
                inside.Add(other);
                Object.Notify(other, static (component, box) => component.HearTrigger2D(box, entered: true));
            }
            else if (!overlaps && inside.Remove(other))
            {
                Object.Notify(other, static (component, box) => component.HearTrigger2D(box, entered: false));
            }
        }
    }

    private bool Notices(BoxCollider2D other) =>
        other.Object != Object
        && (IsTrigger || other.IsTrigger)
        && (GetInParents<RigidBody2D>() ?? other.GetInParents<RigidBody2D>()) is not null;
}
