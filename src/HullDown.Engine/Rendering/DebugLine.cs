namespace HullDown.Engine.Rendering;

/// <summary>A line drawn over the scene until a moment of game time.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Colour Colour, float Until, bool DepthTested)
{
    /// <summary>Shows a line for some seconds, or for this frame only.</summary>
    public static void Draw(Vector3 from, Vector3 to, Colour colour, float seconds = 0, bool depthTested = true)
    {
        var lines = RenderWorld.Current.DebugLines;
        if (lines.Count > 0 && lines[^1].Until < Time.Now || lines.Count == lines.Capacity)
            lines.RemoveAll(static line => line.Until < Time.Now);

        lines.Add(new DebugLine(from, to, colour, Time.Now + seconds, depthTested));
    }
}
