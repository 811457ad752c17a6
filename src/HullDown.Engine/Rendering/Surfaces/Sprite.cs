namespace HullDown.Engine.Rendering;

/// <summary>A region of a texture, with the border that stays unstretched when it is nine-sliced.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture)
    {
        Name = texture.Name;
        Texture = texture;
        Region = new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>In pixels, counted from the texture's top left corner.</summary>
    public Rect Region { get; init; }

    /// <summary>In pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => new(Region.Width, Region.Height);
    public Vector2 TopLeftUv => new(Region.X / Texture.Width, Region.Y / Texture.Height);
    public Vector2 BottomRightUv => TopLeftUv + Size / new Vector2(Texture.Width, Texture.Height);
}
