namespace HullDown.Engine.Storage;

/// <summary>Trouble with the saved game that the player should hear of.</summary>
public enum StorageNotice
{
    None,
    RestoredFromBackup,
    StartedAfresh,
    WriteFailed,
}
