/*
 * Shows the wheel's spin count in a text, coloured by whether any spins are left. On creation it
 * has the wheel load its books, so the count can be read before the wheel's own menu is opened.
 * While active it listens to OnSpinChanged.
 */
namespace OstmereGames.SpinTheWheel;

/// <summary>A badge that shows, on another menu, how many spins are waiting.</summary>
public class SpinWheelNotification : Component
{
    public Text? NotificationText;
    public SceneObject? NotificationObject;
    public required SpinTheWheelBase SpinTheWheelObject;
    public Colour NormalColor = Colour.White;
    public Colour EmptyColor = Colour.Red;
    public bool HideIfZero;

    public virtual void UpdateNotification()
    {
        int spins = SpinTheWheelObject.SpinCount;
        NotificationText?.Value = $"{spins}";
        NotificationText?.Colour = spins > 0 ? NormalColor : EmptyColor;
        if (HideIfZero)
            NotificationObject?.Active = spins > 0;
    }

    protected override void OnCreate() => SpinTheWheelObject.TryToAddFreeDailySpin();

    protected override void OnActivate()
    {
        SpinTheWheelObject.OnSpinChanged += UpdateNotification;
        // Changes made while the badge was inactive were not heard, so it catches up at once.
        UpdateNotification();
    }

    protected override void OnDeactivate() => SpinTheWheelObject.OnSpinChanged -= UpdateNotification;
}
