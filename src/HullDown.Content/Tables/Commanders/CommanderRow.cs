/*
 * Holds one entry of CommanderTable, with Within giving the least value of a number and Check the
 * rule that spans several fields; ToData copies it into the object that carries its portraits.
 */
namespace HullDown.Content.Tables;

/// <summary>A commander. A card shows each bonus five times as large.</summary>
public sealed class CommanderRow : IChecked
{
    public required string Name { get; init; }
    [Within(1)] public required int Rank { get; init; }
    public bool Owned { get; init; }
    [Within(0)] public int Cash { get; init; }
    [Within(0)] public int Gold { get; init; }
    [Within(0)] public float MainGun { get; init; }
    [Within(0)] public float AutomaticGun { get; init; }
    [Within(0)] public float Armour { get; init; }
    [Within(0)] public float Speed { get; init; }

    public static string PortraitPath(int index) => $"Commanders/{index}";
    public static string GreyPortraitPath(int index) => $"Commanders/{index}-grey";

    /// <summary>
    /// The row does not know its own index, and the index picks the portraits, so reordering the
    /// rows changes whose face is shown.
    /// </summary>
    public CommanderDataObject ToData(int index) => new()
    {
        Name = Name,
        Avatar = Resources.Load<Sprite>(PortraitPath(index)),
        AvatarBW = Resources.Load<Sprite>(GreyPortraitPath(index)),
        Rank = Rank,
        Locked = !Owned,
        SoftCurrency = Cash,
        HardCurrency = Gold,
        PrimaryGun = MainGun,
        AutomaticGun = AutomaticGun,
        Armor = Armour,
        Speed = Speed,
    };

    /// <summary>
    /// An unowned commander with 0 cash and 0 gold is reported; a price in either is enough.
    /// </summary>
    public void Check(Faults faults) =>
        faults.Require(Owned || Cash > 0 || Gold > 0, "cash", "or gold is needed, or nobody can get the commander");
}
