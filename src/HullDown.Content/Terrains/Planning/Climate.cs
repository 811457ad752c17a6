namespace HullDown.Content.Terrains;

/// <summary>What sets one theatre of war apart to the eye: its light, the colours of its ground and what grows there.</summary>
public sealed class Climate
{
    public required Func<Lighting> Light { get; init; }
    public required GroundPalette Ground { get; init; }

    /// <summary>The water's colour over the deep; none where there is no water.</summary>
    public Colour? Water { get; init; }

    public bool IsSnowing { get; init; }

    /// <summary>How high thickets rise as bare rock; 0 where they are forest.</summary>
    public float CragHeight { get; init; }

    /// <summary>What fills a thicket. An entry that is listed twice is twice as common, here as in the other lists.</summary>
    public required Prop[] Thicket { get; init; }

    /// <summary>What grows along a thicket's edge and shows that there is no way in.</summary>
    public required Prop[] Fringe { get; init; }

    /// <summary>Single trees and boulders in the open, far enough apart to drive between.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Bushes and the like, which a tank drives through.</summary>
    public required Prop[] Scrub { get; init; }

    /// <summary>Tufts and stones, seen only from close by.</summary>
    public required Prop[] Clutter { get; init; }

    public Prop Stones { get; init; } = Rocks.Stones;

    /// <summary>What grows by water and in green patches.</summary>
    public Prop[] Lush { get; init; } = [];

    /// <summary>The trees that stand round a green's pool.</summary>
    public Prop[] Waterside { get; init; } = [];

    /// <summary>A grove that takes the place of the landmarks in a green, if there is one.</summary>
    public Prop[]? LushLandmarks { get; init; }

    /// <summary>The mean distance between two pieces of clutter.</summary>
    public required float ClutterSpacing { get; init; }
}
