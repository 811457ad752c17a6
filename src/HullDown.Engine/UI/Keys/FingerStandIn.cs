namespace HullDown.Engine.UI;

/// <summary>Works the control on its object as a finger would, for as long as a finger could reach it.</summary>
public abstract class FingerStandIn : UIComponent
{
    public bool IsDown => Finger.IsDown;

    private protected Finger Finger { get; } = new();

    private protected bool CanReach => Screen.HasFocus && HitTest.CanReach(RectTransform);

    private protected Vector2 Centre => RectTransform.ScreenRect.Centre;

    internal abstract void TakeTurn();

    protected override void OnActivate() => UISystem.Router.StandIns.Add(this);

    protected override void OnDeactivate()
    {
        UISystem.Router.StandIns.Remove(this);
        Finger.Cancel();
    }

    private protected static bool AnyHeld(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Keyboard.IsHeld(key))
                return true;
        }

        return false;
    }
}
