/*
 * Redraws the label whenever the account changes, and once on activation to show the stock already
 * held.
 */
namespace HullDown.Combat;

/// <summary>A label that shows the stock of one special power.</summary>
public sealed class SpecialPowerNotification : Component
{
    public Text? NotificationText;
    public SpecialType SpecialType;
    public Colour NormalColor = Colour.White;
    public Colour EmptyColor = Colour.Red;

    /// <summary>
    /// Kept so that deactivation unsubscribes from the same object that activation subscribed to.
    /// </summary>
    private Account? account;

    protected override void OnActivate()
    {
        account = Account.Instance;
        account.OnChanged += Refresh;
        Refresh();
    }

    protected override void OnDeactivate() => account?.OnChanged -= Refresh;

    private void Refresh() => NotificationText?.ShowStock(SpecialType, NormalColor, EmptyColor);
}
