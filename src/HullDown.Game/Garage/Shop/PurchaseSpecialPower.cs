/*
 * On a click, takes Price from the account and adds PowerUpAmount to the stock of SpecialType. The
 * price label is written once, at creation.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>Makes the button beside it sell a stock of one special power.</summary>
public sealed class PurchaseSpecialPower : Component
{
    public SpecialType SpecialType;
    public int Price;
    public int PowerUpAmount = 1;
    public Text? PriceText;
    public CurrencyType currencyType = CurrencyType.SoftCurrency;

    public void OnClick()
    {
        var account = Account.Instance;
        // Payment comes first, so a refusal adds no stock. The save comes last, after the stock
        // has grown.
        if (!account.PurchaseItem(Price, currencyType))
            return;

        account.AddToStock(SpecialType, PowerUpAmount);
        account.AccountChanged();
        account.Save();
    }

    protected override void OnCreate()
    {
        Require<UIButton>().onClick.AddListener(OnClick);
        PriceText?.Value = UtilityFunctions.ConvertToMoney(Price);
    }
}
