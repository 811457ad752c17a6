namespace HullDown.Engine.Storage;

/// <summary>Trouble with the saved game that the player should hear of.</summary>
public enum StorageNotice
{
    None,

    /// <summary>Some entries could not be read and were left out; the rest were kept.</summary>
    PartlyRead,

    RestoredFromBackup,

    /// <summary>Neither the saved game nor its backup could be read.</summary>
    StartedAfresh,

    /// <summary>The saved game could not be read, and there was no backup to fall back on.</summary>
    StartedAfreshWithoutBackup,

    WriteFailed,
}
