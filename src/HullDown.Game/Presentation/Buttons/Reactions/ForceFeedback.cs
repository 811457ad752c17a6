namespace OstmereGames.UI;

/// <summary>Says when a button would make the device vibrate. It does nothing.</summary>
public sealed class ForceFeedback : ButtonBehaviour
{
    public bool onClick = true;
    public bool onUp;
    public bool onDown;
}
