namespace OstmereGames.IO;

/// <summary>What the worker of a binary save is doing.</summary>
public enum IOState
{
    None,
    Loading,
    Saving,
}
