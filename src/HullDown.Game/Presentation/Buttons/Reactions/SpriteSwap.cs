/*
 * Swaps the sprite of the button's graphic whenever the look changes, at once and without a tween.
 */
namespace OstmereGames.UI;

/// <summary>Gives the button's image a sprite for each look.</summary>
public sealed class SpriteSwap : LookReaction
{
    public Sprite? NormalSprite;
    public Sprite? HighlightedSprite;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;
    public Sprite? SelectedSprite;

    /// <summary>
    /// If the graphic is not an Image, nothing is assigned. A look without a sprite assigns null.
    /// </summary>
    protected override void Show(ButtonLook look) => (Graphic as Image)?.Sprite = look switch
    {
        ButtonLook.Highlighted => HighlightedSprite,
        ButtonLook.Pressed => PressedSprite,
        ButtonLook.Disabled => DisabledSprite,
        ButtonLook.Selected => SelectedSprite,
        _ => NormalSprite,
    };
}
