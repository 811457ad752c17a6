namespace HullDown.Missions;

/// <summary>The screen after the campaign's last mission, which offers the campaign again at the next difficulty.</summary>
public sealed class DifficultyFinished : Component
{
    private const int LastTutorial = 3;

    public required SceneObject GameCompletedScreen;
    public required SceneObject HigherDifficultyAvailable;
    public required SceneObject CompletedHighestDifficulty;

    /// <summary>
    /// Shown in place of the words for the hardest difficulty when a harder one exists but the campaign's first mission has
    /// not opened it yet: the way on is the same, but the campaign has not been beaten at its hardest.
    /// </summary>
    public SceneObject? HarderNotYetOpen;

    public void LoadMainMenu() => EventManager.LoadMenu();

    public void LoadNewDifficulty()
    {
        if (LoadInScenes.Instance.IsLoading)
            return;

        EventManager.SetDifficulty(Math.Min(LoadInScenes.Instance.Difficulty + 1, (int)DifficultyType.Veteran));
        EventManager.SetMission(LastTutorial);
        EventManager.LoadNextMission();
    }

    public void LoadMissions()
    {
        LoadInScenes.Instance.ShowMissionScreen = true;
        EventManager.LoadMenu();
    }

    protected override void OnActivate() => EventManager.OnDifficultyCompleted += EventManager_OnDifficultyCompleted;
    protected override void OnDeactivate() => EventManager.OnDifficultyCompleted -= EventManager_OnDifficultyCompleted;

    private void EventManager_OnDifficultyCompleted()
    {
        GameCompletedScreen.Active = true;
        var isHardest = LoadInScenes.Instance.Difficulty >= (int)DifficultyType.Veteran;
        var shown = IsHarderOpen ? HigherDifficultyAvailable : isHardest ? CompletedHighestDifficulty : HarderNotYetOpen;
        (shown ?? CompletedHighestDifficulty).Active = true;
    }

    // The campaign starts again after the tutorials, whose episode opens the next difficulty for itself alone.
    private static bool IsHarderOpen => LoadInScenes.Instance.Difficulty < (int)DifficultyType.Veteran
        && LevelManager.Instance?.Offers(LastTutorial + 1, LoadInScenes.Instance.Difficulty + 1) == true;
}
