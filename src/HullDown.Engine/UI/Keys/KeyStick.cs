namespace HullDown.Engine.UI;

/// <summary>Lets direction keys push the on-screen stick on its object.</summary>
public sealed class KeyStick : FingerStandIn
{
    public Key[] Up = [Key.W, Key.Up];
    public Key[] Down = [Key.S, Key.Down];
    public Key[] Left = [Key.A, Key.Left];
    public Key[] Right = [Key.D, Key.Right];

    /// <summary>How far from the centre the finger goes along each axis, in canvas units.</summary>
    public Vector2 Reach = new(100, 100);

    internal override void TakeTurn()
    {
        var direction = new Vector2(Between(Left, Right), Between(Down, Up));
        if (direction == Vector2.Zero || !CanReach)
        {
            Finger.Cancel();
            return;
        }

        Vector2 point = Centre + direction * Reach * Transform.Scale.X;
        if (IsDown)
            Finger.MoveTo(point);
        else
            Finger.Press(Object, point);
    }

    private static int Between(Key[] negative, Key[] positive) => (AnyHeld(positive) ? 1 : 0) - (AnyHeld(negative) ? 1 : 0);
}
