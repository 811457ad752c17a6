namespace HullDown.Content.Terrains;

/// <summary>The surfaces on the <see cref="CladdingSheet"/>, from its top down.</summary>
public enum Cladding
{
    Stone,
    Brick,
    Boards,
    Tiles,
    Plaster,
    Strata,
}
