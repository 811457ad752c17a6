/*
 * Sells and selects one commander. OnCreate fills in what stays fixed, namely texts, prices and
 * click handlers, while OnAccountChanged redraws what depends on the profile: the selection mark,
 * the portrait and which buttons can be used. Buying and selecting only write to the account.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>A commander's card in the shop, with buttons to buy and to select them.</summary>
public sealed class CommanderUI : CommanderBase
{
    /// <summary>Marks the selected commander.</summary>
    public Image? Selected;

    public UIButton? HardCurrencyButton;
    public UIButton? SoftCurrencyButton;
    public UIButton? SelectButton;

    public override void OnAccountChanged()
    {
        Selected?.Object.Active = index == Account.Instance.CurrentCommandorIndex;
        UnLocked(IsUnlocked, CommanderData);
    }

    /// <summary>A price of 0 means that the commander is not sold for that currency.</summary>
    public override void UnLocked(bool value, CommanderDataObject commanderData)
    {
        base.UnLocked(value, commanderData);
        SelectButton?.Interactable = value;
        // A button shows only while the commander is locked and has a price in its currency:
        // prices of 0 hard and 500 soft leave just the soft currency button.
        HardCurrencyButton?.Object.Active = !value && commanderData.HardCurrency != 0;
        SoftCurrencyButton?.Object.Active = !value && commanderData.SoftCurrency != 0;
    }

    public void PurchaseCommander(CurrencyType currencyType)
    {
        // The unlock follows only when PurchaseItem returns true; otherwise the profile's
        // commanders stay as they were.
        if (Account.Instance.PurchaseItem(CommanderData.PriceIn(currencyType), currencyType))
            Account.Instance.UnlockCommandor(index);
    }

    public void OnSelect() => Account.Instance.CurrentCommandorIndex = index;

    protected override void OnCreate()
    {
        SetCommanderUI(CommanderData);
        Sell(HardCurrencyButton, CurrencyType.HardCurrency);
        Sell(SoftCurrencyButton, CurrencyType.SoftCurrency);
        SelectButton?.onClick.AddListener(OnSelect);
    }

    private void Sell(UIButton? button, CurrencyType currency)
    {
        button?.Text?.Value = UtilityFunctions.ConvertToMoney(CommanderData.PriceIn(currency));
        // The handler captures this call's currency, so each button buys with its own.
        button?.onClick.AddListener(() => PurchaseCommander(currency));
    }
}
