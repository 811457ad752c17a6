namespace HullDown.Content.Terrains;

/// <summary>How much of a prop is modelled, from close by to the horizon.</summary>
public enum Detail
{
    Fine,
    Plain,
    Speck,
}
