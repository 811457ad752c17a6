namespace HullDown.Engine.Storage;

/// <summary>Trouble with the saved game that the player should hear of.</summary>
public enum StorageNotice
{
    None,

    /// <summary>Some entries could not be read and were left out; the rest were kept.</summary>
    PartlyRead,

    /// <summary>The saved game could not be read, and its backup was loaded in its place.</summary>
    RestoredFromBackup,

    /// <summary>The saved game could not be read, and its backup was loaded but for some entries that were left out.</summary>
    PartlyRestoredFromBackup,

    /// <summary>Neither the saved game nor its backup could be read.</summary>
    StartedAfresh,

    /// <summary>The saved game could not be read, and there was no backup to fall back on.</summary>
    StartedAfreshWithoutBackup,

    /// <summary>There was no saved game but its backup, which was loaded in its place.</summary>
    MissingRestoredFromBackup,

    /// <summary>There was no saved game but its backup, which was loaded but for some entries that were left out.</summary>
    MissingPartlyRestoredFromBackup,

    /// <summary>There was no saved game but its backup, which could not be read.</summary>
    MissingStartedAfresh,

    WriteFailed,
}
