using OstmereGames;
using OstmereGames.LoadingScreen;

namespace HullDown.Core;

/// <summary>Knows the chosen episode, mission and difficulty, and loads the matching set of scenes behind the overlay.</summary>
public sealed class LoadInScenes : Singleton<LoadInScenes>
{
    public bool ShowAdvertisement = true;

    /// <summary>Asks the garage to open mission select when the menu scene next starts.</summary>
    public bool ShowMissionScreen;

    private readonly List<SceneOperation> asyncOperators = [];
    private Routine? progress;

    /// <summary>Raised once for each set, after the overlay has been hidden.</summary>
    public static event EventManager.Event? OnDoneHandler;

    /// <summary>A <see cref="DifficultyType"/> value.</summary>
    /// <remarks>Kept in the trees' variable itself, so that no way of choosing, or of lowering, can leave the units behind.</remarks>
    public int Difficulty
    {
        get => GlobalVariables.Get<int>(TreeVariables.DifficultyLevel);
        set => GlobalVariables.Set(TreeVariables.DifficultyLevel, value);
    }

    public int CurrentMission { get; set; } = 1;
    public int CurrentCampaign { get; set; } = 1;
    public bool IsLoading => progress is { IsRunning: true };

    public static int GetCampaign(int mission) => mission switch
    {
        < 4 => 1,
        <= 10 => 2,
        <= 17 => 3,
        _ => 4,
    };

    public static string GetCampaignName(int campaign) => campaign switch
    {
        2 => "Baltics",
        3 => "ElAlamein",
        _ => "Bulge",
    };

    /// <summary>Loads the set of the current mission.</summary>
    public void StartScenes() => LoadScenes();

    public void LoadEndless()
    {
        Tweens.KillAll();
        LoadSet(SceneNames.EndlessTerrain,
            SceneNames.Essentials, SceneNames.EndlessClearAnimation, SceneNames.EndlessFailAnimation, SceneNames.Endless);
    }

    /// <summary>Rewinds the two wave-end animations by loading them afresh.</summary>
    public void ReloadAnimationScenes()
    {
        Unload(SceneNames.EndlessClearAnimation, SceneNames.EndlessFailAnimation);
        LoadSet(alone: null, SceneNames.EndlessClearAnimation, SceneNames.EndlessFailAnimation);
    }

    protected override void OnActivate()
    {
        Stage.SceneLoaded += Stage_SceneLoaded;
        EventManager.OnSetCampaign += EventManager_SetCampaign;
        EventManager.OnSetDifficulty += EventManager_SetDifficulty;
        EventManager.OnSetMission += EventManager_SetMission;
        EventManager.OnLoadNextMission += EventManager_LoadNextMission;
        EventManager.OnRestartMission += EventManager_RestartMission;
        EventManager.OnLoadMenu += EventManager_LoadMenu;
        EventManager.OnRestartEndless += EventManager_RestartEndless;
    }

    protected override void OnDeactivate()
    {
        Stage.SceneLoaded -= Stage_SceneLoaded;
        EventManager.OnSetCampaign -= EventManager_SetCampaign;
        EventManager.OnSetDifficulty -= EventManager_SetDifficulty;
        EventManager.OnSetMission -= EventManager_SetMission;
        EventManager.OnLoadNextMission -= EventManager_LoadNextMission;
        EventManager.OnRestartMission -= EventManager_RestartMission;
        EventManager.OnLoadMenu -= EventManager_LoadMenu;
        EventManager.OnRestartEndless -= EventManager_RestartEndless;
    }

    private static void Unload(params ReadOnlySpan<string> scenes)
    {
        foreach (var scene in scenes)
            Stage.Unload(scene);
    }

    private static void UnloadBaseScenes() => Unload(SceneNames.Essentials, SceneNames.VictoryAnimation,
        SceneNames.DefeatAnimation, SceneNames.EndlessClearAnimation, SceneNames.EndlessFailAnimation);

    private static void UnloadEndless() => Unload(SceneNames.EndlessTerrain, SceneNames.Endless);

    private static void UnloadMissionScenes(int mission, int campaign, bool forceUnload = false)
    {
        Unload(SceneNames.OfMission(mission));
        if (forceUnload)
            Unload(SceneNames.OfTerrain(campaign));
    }

    private void LoadScenes()
    {
        Tweens.KillAll();
        Log.Info($"Current mission is: {CurrentMission}");
        Log.Info($"Current campaign is: {CurrentCampaign}");

        // A scene whose unload has begun is not loaded, so the terrain that endless mode shares is brought back.
        var terrain = SceneNames.OfTerrain(CurrentCampaign);
        LoadSet(Stage.IsLoaded(terrain) ? null : terrain,
            SceneNames.Essentials, SceneNames.VictoryAnimation, SceneNames.DefeatAnimation, SceneNames.OfMission(CurrentMission));
    }

    private void LoadSet(string? alone, params ReadOnlySpan<string> added)
    {
        asyncOperators.Clear();
        if (alone is not null)
            asyncOperators.Add(Stage.Load(alone));

        foreach (var scene in added)
            asyncOperators.Add(Stage.Load(scene, LoadMode.Added));

        if (!IsLoading)
            progress = StartRoutine(ProcessSceneLoading());
    }

    private IEnumerator<Wait> ProcessSceneLoading()
    {
        LoadingScreen.Instance.ShowLoadingScreen();
        while (asyncOperators.Count > 0)
        {
            asyncOperators.RemoveAll(operation => operation.IsDone);
            yield return Wait.Frame;
        }

        LoadingScreen.Instance.HideLoadingScreen();
        ShowAdvertisement = true;
        OnDoneHandler?.Invoke();
    }

    private void Stage_SceneLoaded(Scene scene, LoadMode mode)
    {
        // Only now are the old screens gone, which could freeze time again while the set was on its way.
        if (IsLoading)
            Time.Scale = 1;
    }

    private void EventManager_SetCampaign(int value) => CurrentCampaign = value + 1;
    private void EventManager_SetMission(int value) => CurrentMission = value;

    private void EventManager_SetDifficulty(Variable<int> variable)
    {
        Log.Info($"Difficulty is now: {variable.Value}");
        Difficulty = variable.Value;
    }

    private void EventManager_LoadNextMission()
    {
        // A second press before the first has taken effect would skip a mission, locked or not.
        if (IsLoading)
            return;

        UnloadMissionScenes(CurrentMission, CurrentCampaign);
        UnloadBaseScenes();
        UnloadEndless();
        CurrentMission++;
        CurrentCampaign = GetCampaign(CurrentMission);
        LoadScenes();
    }

    private void EventManager_RestartMission()
    {
        // Scenes that are still on their way cannot be unloaded, so each would be there twice.
        if (IsLoading)
            return;

        UnloadBaseScenes();
        UnloadEndless();
        UnloadMissionScenes(CurrentMission, CurrentCampaign);
        LoadScenes();
    }

    private void EventManager_RestartEndless()
    {
        UnloadBaseScenes();
        UnloadEndless();
        LoadEndless();
    }

    private void EventManager_LoadMenu()
    {
        UnloadBaseScenes();
        UnloadMissionScenes(CurrentMission, CurrentCampaign, forceUnload: true);
        UnloadEndless();
        LoadSet(SceneNames.Menu);
    }
}
