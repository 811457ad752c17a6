namespace OstmereGames.UI;

/// <summary>Which of a scene's message boxes shows a message.</summary>
public enum MessageType
{
    Default,
    Error,
    Warning,
    RateMe,
    Okay,
    ConfirmPurchase,
    YesNo,
}
