namespace HullDown.Garage;

/// <summary>The page of the flag shop on which a flag is sold.</summary>
public enum FlagCategory
{
    National,
    Special,
    Default,
}
