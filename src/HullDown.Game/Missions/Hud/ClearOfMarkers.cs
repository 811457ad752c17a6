using OstmereGames.Hud;

namespace HullDown.Missions;

/// <summary>
/// A part of the screen that the battle's markers stand clear of while it shows, as they do of the controls: a lesson's card
/// lies over the very ground that it tells the player to look for.
/// </summary>
public sealed class ClearOfMarkers : UIComponent
{
    protected override void OnActivate()
    {
        if (HudObjective.Instance is { } hud && !hud.KeepClearOf.Contains(RectTransform))
            hud.KeepClearOf.Add(RectTransform);
    }

    protected override void OnDeactivate() => HudObjective.Instance?.KeepClearOf.Remove(RectTransform);
}
