namespace HullDown.Missions;

/// <summary>The screen after the campaign's last mission, which offers the campaign again at the next difficulty.</summary>
public sealed class DifficultyFinished : Component
{
    private const int LastTutorial = 3;

    public required SceneObject GameCompletedScreen;
    public required SceneObject HigherDifficultyAvailable;
    public required SceneObject CompletedHighestDifficulty;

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
        (IsHarderOpen ? HigherDifficultyAvailable : CompletedHighestDifficulty).Active = true;
    }

    // The campaign starts again after the tutorials, whose episode opens the next difficulty for itself alone.
    private static bool IsHarderOpen => LoadInScenes.Instance.Difficulty < (int)DifficultyType.Veteran
        && LevelManager.Instance?.Offers(LastTutorial + 1, LoadInScenes.Instance.Difficulty + 1) == true;
}
