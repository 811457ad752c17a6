namespace HullDown.Content.Screens;

/// <summary>Shows a mission's title, and a star for each difficulty that it offers, lit once it has been won there.</summary>
public sealed class MissionRecord : Component
{
    public int Mission;
    public required Text Title;
    public Image[] Stars = [];

    protected override void OnActivate()
    {
        MissionDataObject data = Database.Instance.GetMission(Mission);
        Title.Value = data.LocalisedTitle;
        foreach (var (difficulty, star) in Stars.Index())
        {
            star.Object.Active = data.HasDifficulty(difficulty);
            star.Colour = LevelManager.IsLevelCompleted(Mission, difficulty) ? Theme.Gold : Theme.Ink.WithAlpha(0.6f);
        }
    }
}
