namespace OstmereGames.UI;

/// <summary>A transition that does nothing, and never keeps its menu waiting.</summary>
public sealed class MenuEffectRotation : MenuEffectTransform
{
    public override void MenuOpen()
    {
    }

    public override void MenuClose()
    {
    }

    public override void MenuDisable()
    {
    }
}
