namespace OstmereGames.UI;

/// <summary>Which button a <see cref="ButtonStateGroup"/> shows.</summary>
public enum State
{
    None,
    Active,
    InActive,
    Selected,
    DisableAll,
}
