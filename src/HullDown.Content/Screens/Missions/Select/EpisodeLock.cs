namespace HullDown.Content.Screens;

/// <summary>Takes its object away once an episode's first mission can be played.</summary>
public sealed class EpisodeLock : Component
{
    public int Episode;

    protected override void OnStart() =>
        Object.Active = LevelManager.GetCampaignLevels(Episode)[0] > LevelManager.Instance?.UnlockedLevels;
}
