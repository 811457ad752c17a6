/*
 * Connects each button to Onclick, which announces the press through EventManager and takes no
 * stock itself. The labels are redrawn from the account on activation and whenever it reports a
 * change. OnSpecialAmountReceived instead writes a given amount into one label, then notifies the
 * account. Once the player is killed, the buttons stop responding.
 */
using OstmereGames.UI;

namespace HullDown.Combat;

/// <summary>The HUD's special-power buttons and their counts.</summary>
public sealed class SpecialPowers : Component
{
    public Colour NormalColor = Colour.White;
    public Colour EmptyColor = Colour.Red;
    public List<Power> Specials = [];

    private Account? account;

    /// <summary>Whether the selected tank has a flamethrower of its own, which costs no stock.</summary>
    public static bool FlamethrowerIsFree =>
        Database.Instance.Tanks[Account.Instance.CurrentShipIndex].ID == nameof(TankType.UK_Crocodile);

    /// <summary>
    /// PowerUpsEvent passes on only amounts above 0, so the 1 lets the press through.
    /// </summary>
    public void Onclick(SpecialType type) => EventManager.SpecialClicked(type, 1);

    public void OnSpecialAmountReceived(SpecialType type, int amount)
    {
        Log.Info("Special recieved: " + type);
        // A type that has no button here is ignored, and the account is not notified.
        if (Specials.Find(candidate => candidate.Type == type) is not { } power)
            return;

        power.Amount = amount;
        power.Label.ShowAmount(amount, Colour.White, Colour.Red);
        Account.Instance.AccountChanged();
    }

    protected override void OnStart()
    {
        foreach (var power in Specials)
        {
            // The loop variable is new on each pass, so each button reports the type of its own
            // power.
            power.Button.onClick.AddListener(() => Onclick(power.Type));
            // Read once, from the tank that is selected when the HUD starts.
            if (power.Type == SpecialType.Flamethrower && FlamethrowerIsFree)
                power.Infinity?.Active = true;
        }
    }

    protected override void OnActivate()
    {
        account = Account.Instance;
        account.OnChanged += Refresh;
        EventManager.OnPlayerKilled += EventManager_OnPlayerKilled;
        Refresh();
    }

    protected override void OnDeactivate()
    {
        account?.OnChanged -= Refresh;
        EventManager.OnPlayerKilled -= EventManager_OnPlayerKilled;
    }

    // A power pressed too late would be spent on a wreck.
    private void EventManager_OnPlayerKilled() => Specials.ForEach(power => power.Button.Interactable = false);

    private void Refresh()
    {
        foreach (var power in Specials)
            power.Label.ShowStock(power.Type, NormalColor, EmptyColor);
    }

    /// <summary>One button.</summary>
    public sealed class Power
    {
        public SpecialType Type;
        public required UIButton Button;
        public required Text Label;

        /// <summary>Shown over the count when the power is free.</summary>
        public SceneObject? Infinity;

        /// <summary>
        /// Written by OnSpecialAmountReceived. Refresh takes its counts from the account and leaves
        /// this alone.
        /// </summary>
        public int Amount;
    }
}
