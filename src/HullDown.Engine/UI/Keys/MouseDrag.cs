namespace HullDown.Engine.UI;

/// <summary>Makes the captured mouse's movement a drag on its object.</summary>
public sealed class MouseDrag : FingerStandIn
{
    /// <summary>Pixels of drag to a pixel of mouse movement.</summary>
    public float Sensitivity = 1;

    internal override void TakeTurn()
    {
        if (!Pointer.IsCaptured || !CanReach)
        {
            Finger.Cancel();
            return;
        }

        if (Pointer.Motion == Vector2.Zero)
            return;

        if (!IsDown)
            Finger.Press(Object, Centre);
        Finger.MoveTo(Finger.Data.Position + Pointer.Motion * Sensitivity);
    }
}
