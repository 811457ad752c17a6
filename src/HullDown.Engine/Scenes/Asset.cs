namespace HullDown.Engine.Scenes;

/// <summary>Data that lives outside any scene. Copies of an object share its assets.</summary>
public abstract class Asset
{
    private static long made;

    public string Name { get; set; } = "";

    /// <summary>
    /// Counts the assets made so far, this one included. Content is made in parallel, so the count is taken atomically.
    /// A census compares it with <see cref="MadeSoFar"/> to tell what a stretch of play made from what it found.
    /// </summary>
    public long Ordinal { get; } = Interlocked.Increment(ref made);

    /// <summary>Whether its owner has said that it will not be used again, so that what the run holds for it can go.</summary>
    public bool IsDiscarded { get; protected set; }

    public static long MadeSoFar => Interlocked.Read(ref made);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
