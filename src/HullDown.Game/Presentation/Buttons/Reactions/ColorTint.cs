/*
 * Gives the base class the button's graphic to tint, and lets callers show a press or release
 * without a pointer event.
 */
namespace OstmereGames.UI;

/// <summary>Tints the button's graphic.</summary>
public sealed class ColorTint : TintReaction
{
    protected override Graphic? Tinted => Graphic;

    public void SetDown() => PressedState();

    public void SetUp() => UnpressedState();

    public void UnpressedState() => Show(Resting);
}
