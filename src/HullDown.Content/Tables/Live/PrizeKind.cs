namespace HullDown.Content.Tables;

/// <summary>What a day or a sector of the wheel pays.</summary>
public enum PrizeKind
{
    Cash,
    Gold,
    Tank,
    Spins,
    Nothing,
}
