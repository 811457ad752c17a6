namespace HullDown.Content.Terrains;

/// <summary>The kinds of material that props are drawn with.</summary>
public enum Finish
{
    /// <summary>Clad in stone, brick, boards or tiles.</summary>
    Built,

    /// <summary>Bare colour.</summary>
    Plain,

    /// <summary>Swaying, and closed all round.</summary>
    Crown,

    /// <summary>Swaying, and seen from both sides.</summary>
    Fronds,

    /// <summary>Swaying, and too small to cast a shadow.</summary>
    Blades,
}
