/*
 * Turns a press into one action chosen by the button's type, mostly by raising an event or opening
 * and closing menus. On creation the button hooks itself to the click and may swap its type or
 * caption to suit the mission or mode, so the type set beforehand is not always the one a press
 * acts on. Later presses read the type as it then stands.
 */
using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>A button of the pause, result and endless screens. Its type says what a press does.</summary>
public class GamePlayButtonUI : Component
{
    public const string UpgradesMenu = "Upgrades";

    public ButtonType Type;

    /// <summary>The caption, and for a restart the type too, follow the game mode.</summary>
    public bool VariableState;

    public enum ButtonType
    {
        NextMission,
        RestartMission,
        UpradeMenu,
        LoadMenu,
        CompletedDifficulty,
        NextWave,
        QuitEndless,
        ReplayEndless,
        EndEndless,
    }

    public virtual void OnClick()
    {
        switch (Type)
        {
            case ButtonType.NextMission:
                LoadNextMission();
                break;
            case ButtonType.RestartMission:
                EventManager.RestartMission();
                break;
            case ButtonType.UpradeMenu:
                MenuManager.OpenMenuInScene(UpgradesMenu, SceneNames.Menu);
                EventManager.LoadMenu();
                break;
            case ButtonType.LoadMenu:
                EventManager.LoadMenu();
                break;
            case ButtonType.CompletedDifficulty:
                EventManager.DifficultyCompleted();
                break;
            // The guard makes a press do nothing outside endless mode or while the wave still
            // runs, since no other case takes this type.
            case ButtonType.NextWave when EndlessManager.Instance is { HasWaveEnded: true } run:
                MenuManager.Instance?.CloseMenu(EndlessManager.WaveCompleteMenu);
                run.LoadNextWave();
                break;
            // Only opens the menu of the run's end; unlike EndEndless, it reports no failed wave.
            case ButtonType.QuitEndless:
                MenuManager.Instance?.OpenMenu(EndlessManager.RunEndMenu, closeParent: true, saveInHistory: true);
                break;
            case ButtonType.ReplayEndless:
                EventManager.RestartEndless();
                break;
            case ButtonType.EndEndless:
                EndRun();
                break;
        }
    }

    protected override void OnCreate()
    {
        Require<UIButton>().onClick.AddListener(OnClick);
        var isEndless = EndlessManager.Instance is not null;
        switch (Type)
        {
            // After the last mission there is none to load, so the same button completes the
            // difficulty instead.
            case ButtonType.NextMission when LoadInScenes.Instance.CurrentMission == LevelManager.LastMission:
                Type = ButtonType.CompletedDifficulty;
                break;
            case ButtonType.RestartMission when VariableState:
                Caption(isEndless ? "Pause Screen/End Run Button" : "Pause Screen/Restart Mission Button");
                // Outside endless mode the type stays RestartMission, and only the caption is set.
                Type = isEndless ? ButtonType.EndEndless : Type;
                break;
            case ButtonType.LoadMenu when VariableState:
                Caption(isEndless ? "Pause Screen/Abort Endless Button" : "Pause Screen/Abort Mission Button");
                break;
        }
    }

    /// <summary>Goes on at the current difficulty, or at the hardest below it that the next mission has open.</summary>
    private static void LoadNextMission()
    {
        // The next mission may be the first of an episode that has not been finished at this difficulty.
        var loader = LoadInScenes.Instance;
        // The difficulty is set before the load is asked for, and left alone while a load is
        // already under way. From mission 4, the difficulty is chosen by what mission 5 offers.
        if (!loader.IsLoading && LevelManager.Instance is { } progress)
            EventManager.SetDifficulty(progress.HardestOffered(loader.CurrentMission + 1, loader.Difficulty));

        EventManager.LoadNextMission();
    }

    private static void EndRun()
    {
        // Time runs at normal speed again before the menu closes and the failure is raised. A wave
        // that has already ended is not reported as failed: then only the menu closes.
        Time.Scale = 1;
        MenuManager.Instance?.CloseCurrentMenu(closeStartUpMenu: false);
        if (EndlessManager.Instance is { HasWaveEnded: false } run)
            EventManager.WaveFailed(run.CurrentWave);
    }

    private void Caption(string term)
    {
        GetInChildren<LocalisedText>()?.Term = term;
        GetInChildren<Text>()?.Value = Localiser.Get(term);
    }
}
