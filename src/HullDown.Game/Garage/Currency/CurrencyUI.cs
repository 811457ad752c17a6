using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>A text that shows the player's cash or gold.</summary>
public sealed class CurrencyUI : Component
{
    public CurrencyType Currency;
    public Text? CurrencyText;

    /// <summary>The colour of a balance below zero, which a defeat's repairs can leave; without one the text keeps its colour.</summary>
    public Colour? LossColour;

    private Colour? ownColour;

    /// <summary>Any other currency reads 0.</summary>
    public string GetCurrency(CurrencyType currency) => UtilityFunctions.ConvertToMoney(BalanceIn(currency));

    public void OnChanged()
    {
        if (CurrencyText is not { } text)
            return;

        text.Value = GetCurrency(Currency);
        ownColour ??= text.Colour;
        text.Colour = BalanceIn(Currency) < 0 && LossColour is { } loss ? loss : ownColour.Value;
    }

    private static int BalanceIn(CurrencyType currency) => currency switch
    {
        CurrencyType.SoftCurrency => Account.Instance.SoftCurrency,
        CurrencyType.HardCurrency => Account.Instance.HardCurrency,
        _ => 0,
    };

    protected override void OnActivate()
    {
        Account.Instance.OnChanged += OnChanged;
        OnChanged();
    }

    protected override void OnDeactivate() => Account.UnSafeInstance?.OnChanged -= OnChanged;
}
