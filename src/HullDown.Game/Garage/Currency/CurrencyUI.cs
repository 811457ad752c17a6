using System.Globalization;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>A text that shows the player's cash or gold.</summary>
public sealed class CurrencyUI : Component
{
    public CurrencyType Currency;
    public Text? CurrencyText;

    public string GetCurrency(CurrencyType currency) => currency switch
    {
        CurrencyType.SoftCurrency => UtilityFunctions.ConvertToMoney(Account.Instance.SoftCurrency),
        CurrencyType.HardCurrency => Account.Instance.HardCurrency.ToString(CultureInfo.InvariantCulture),
        _ => "0",
    };

    public void OnChanged() => CurrencyText?.Value = GetCurrency(Currency);

    protected override void OnActivate()
    {
        Account.Instance.OnChanged += OnChanged;
        OnChanged();
    }

    protected override void OnDeactivate() => Account.UnSafeInstance?.OnChanged -= OnChanged;
}
