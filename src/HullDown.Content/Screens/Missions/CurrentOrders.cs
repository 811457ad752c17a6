namespace HullDown.Content.Screens;

/// <summary>Shows the title and the briefing of the battle that is being fought, and what belongs to its mode alone.</summary>
public sealed class CurrentOrders : Component
{
    public required Text Title;
    public Text? Briefing;
    public SceneObject? InMissions, InEndless;

    protected override void OnActivate()
    {
        bool isEndless = EndlessManager.Instance is not null;
        InMissions?.Active = !isEndless;
        InEndless?.Active = isEndless;

        MissionDataObject? mission = isEndless ? null : Stage.Find<Mission>()?.Data;
        Title.Value = mission?.LocalisedTitle ?? Localiser.Get("Endless/Title");
        Briefing?.Value = mission?.LocalisedDescription ?? Localiser.Get("Endless/Briefing");
    }
}
