namespace HullDown.Core;

/// <summary>Gold is the hard currency, cash the soft one.</summary>
public enum CurrencyType
{
    HardCurrency,
    SoftCurrency,
}
