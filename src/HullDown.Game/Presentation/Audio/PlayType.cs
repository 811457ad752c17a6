namespace OstmereGames.Audio;

/// <summary>How the next of several clips is chosen.</summary>
public enum PlayType
{
    InOrder,
    Random,
}
