namespace HullDown.Content.Terrains;

/// <summary>The shape with which a prop stops vehicles and shots.</summary>
public enum Body
{
    None,
    Block,
    Round,

    /// <summary>Only a thin post in its middle.</summary>
    Trunk,

    /// <summary>A block that stops vehicles, but that shots pass through.</summary>
    Lattice,
}
