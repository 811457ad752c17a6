namespace HullDown.Desktop.Graphics;

/// <summary>How what is drawn meets what is already there. Everything see-through is premultiplied.</summary>
internal enum Blending
{
    /// <summary>Hides what is behind it.</summary>
    Solid,

    /// <summary>Hidden by what is in front, and hides nothing.</summary>
    SeeThrough,

    /// <summary>Over everything.</summary>
    Overlay,
}
