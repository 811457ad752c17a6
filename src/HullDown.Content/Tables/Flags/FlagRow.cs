namespace HullDown.Content.Tables;

/// <summary>A flag that a tank can fly.</summary>
public sealed class FlagRow : IChecked
{
    public required string Id { get; init; }
    public required FlagCategory Category { get; init; }

    /// <summary>Both the resource path and the name of a flag's sprite.</summary>
    public static string IconPath(string id) => "Flags/Icons/" + id;

    public static string ClothPath(string id) => "Flags/Cloth/" + id;

    public Database.Flag ToRecord() => new() { ID = Id, FlagCat = Category, Path = IconPath(Id), Path2 = ClothPath(Id) };

    // The owned flags are saved as one text with spaces between them.
    public void Check(Faults faults) =>
        faults.Require(Id.Length > 0 && Id.All(char.IsAsciiLetterOrDigit), "id", "must be one word");
}
