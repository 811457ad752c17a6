namespace HullDown.Content.Terrains;

/// <summary>The paints of one terrain's ground.</summary>
public sealed class GroundPalette
{
    public required Colour Open { get; init; }

    /// <summary>The open ground on rises.</summary>
    public required Colour High { get; init; }

    /// <summary>The open ground in hollows.</summary>
    public required Colour Low { get; init; }

    /// <summary>Ragged patches where something else shows through.</summary>
    public required Colour Worn { get; init; }

    public required Colour Rock { get; init; }
    public required Colour ThicketFloor { get; init; }
    public required Colour Shore { get; init; }
    public required Colour Lush { get; init; }
    public required Colour Road { get; init; }
    public required Colour Ruts { get; init; }

    /// <summary>The gravel or ice of a watercourse.</summary>
    public Colour Wash { get; init; }

    /// <summary>The cover of the hills beyond the map.</summary>
    public required Colour Distance { get; init; }

    /// <summary>What tracks and shells throw up.</summary>
    public required Colour Dust { get; init; }

    public required GroundGrain Grain { get; init; }
}
