/*
 * Shows an offer's text and runs the caller's action if the player accepts. Cancel and close only
 * hide the panel. Nothing is charged here: the action that UnlockMessageManager passes turns the
 * carousel to the tank.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>The panel that offers a tank the player can afford.</summary>
public sealed class UnlockMessageLayout : Component
{
    public required SceneObject tab;
    public required Text text_description;
    public UIButton? bt_cancel;
    public UIButton? bt_checkout;
    public UIButton? bt_close;

    private Action? checkoutCallback;

    public void open(string tank, int amount, string type, Action onCheckout)
    {
        text_description.Value = $"You have enough money to Unlock the {tank}!\nIt only cost {UtilityFunctions.ConvertToMoney(amount)} {type}!";
        tab.Active = true;
        checkoutCallback += onCheckout;
    }

    public void close() => tab.Active = false;

    public void checkOut()
    {
        // The action runs while the panel is still open, and the panel is hidden after it returns.
        checkoutCallback?.Invoke();
        close();
    }

    protected override void OnStart()
    {
        bt_cancel?.onClick.AddListener(close);
        bt_close?.onClick.AddListener(close);
        bt_checkout?.onClick.AddListener(checkOut);
    }
}
