/*
 * Picks the message by currency and shows it through the MenuManager; without one, nothing
 * appears. Only the gold message carries a callback, which opens the shop menu named by the
 * caller.
 */
using OstmereGames.UI;

namespace HullDown.Core;

/// <summary>The message for a purchase that the player cannot afford. When gold is short it offers the shop.</summary>
internal static class InsufficientFunds
{
    public static void Show(CurrencyType currency, string shopMenu)
    {
        var title = Localiser.Get("Messages/Insufficient Funds Title", "Insufficient Funds");
        if (currency == CurrencyType.HardCurrency)
        {
            var message = Localiser.Get(
                "Messages/Not Enough Gold Message", "You don't have enough Gold in this purchase, buy more in the Store?");
            MenuManager.Instance?.MessageBox(message, title, MessageType.YesNo, () => OpenShop(shopMenu));
        }
        else
        {
            var message = Localiser.Get("Messages/Not Enough Cash Message",
                "You don't have enough Cash for this purchase, have you considered buying it with Gold?");
            MenuManager.Instance?.MessageBox(message, title, MessageType.Okay);
        }
    }

    private static void OpenShop(string shopMenu)
    {
        // The parent menu stays open and the shop joins the history. A missing menu or switch ends
        // the chain quietly; inactive children are searched too, so a hidden switch is also found.
        var shop = MenuManager.Instance?.OpenMenu(shopMenu, closeParent: false, saveInHistory: true);
        shop?.MenuRect?.GetInChildren<UISwitchMenu>(includeInactive: true)?.SetSelection(0);
    }
}
