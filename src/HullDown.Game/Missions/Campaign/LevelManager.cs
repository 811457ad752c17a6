using OstmereGames.Serialize;

namespace HullDown.Missions;

/// <summary>Keeps the campaign's progress: the missions unlocked and completed, and the difficulties on offer.</summary>
// Mission select reads the progress when it starts.
[RunOrder(-10)]
public sealed class LevelManager : Component
{
    public const int LastMission = 24;
    public const string UnlockedLevelsEntry = "completedLevel";
    public const string DifficultiesEntry = "DifficultyUnlocked";
    public const string AskToRateEntry = "AskToRate";

    /// <summary>What an episode's entries hold once it has been finished at the hardest difficulty.</summary>
    private const int AllDifficultiesDone = (int)DifficultyType.Veteran + 1;

    private static readonly (int First, int Last)[] Episodes = [(1, 3), (4, 10), (11, 17), (18, LastMission)];

    /// <summary>By mission number: how many harder difficulties are unlocked.</summary>
    private List<int> difficultyUnlocked = [];

    private int lastNewCompletedLevel = -1;

    public static LevelManager? Instance { get => field.OrNull; private set; }

    /// <summary>The mission last named on the hub.</summary>
    public int CurrentLevel { get; private set; } = 1;

    /// <summary>The highest mission that can be played.</summary>
    public int UnlockedLevels { get; private set; } = 1;

    /// <summary>Whether the latest victory was the current mission's first at its difficulty.</summary>
    public bool DidJustComplete => LoadInScenes.Instance.CurrentMission == lastNewCompletedLevel;

    /// <summary>A negative level or difficulty stands for the current one.</summary>
    public static bool IsLevelCompleted(int level = -1, int difficulty = -1)
    {
        var chosen = LoadInScenes.Instance;
        var entry = CompletionEntry(level < 0 ? chosen.CurrentMission : level, difficulty < 0 ? chosen.Difficulty : difficulty);
        return Preferences.GetInt(entry) == 1;
    }

    public static bool IsEpisode(int campaign) => campaign >= 1 && campaign <= Episodes.Length;
    public static bool IsLastLevelOfCampaign(int level, int campaign) =>
        IsEpisode(campaign) && Episodes[campaign - 1].Last == level;

    /// <summary>The missions of an episode, counted from 1.</summary>
    public static int[] GetCampaignLevels(int campaign)
    {
        if (!IsEpisode(campaign))
        {
            Log.Error("No campaign levels could be found");
            return [];
        }

        var (first, last) = Episodes[campaign - 1];
        return [.. Enumerable.Range(first, last - first + 1)];
    }

    public int GetDifficultyUnlocked(int mission) => difficultyUnlocked.ElementAtOrDefault(mission);

    /// <summary>Whether a mission can be played at a difficulty: it has that difficulty, and its episode has opened it.</summary>
    public bool Offers(int mission, int difficulty) => difficulty == (int)DifficultyType.Normal
        || (mission is >= 1 and <= LastMission && Database.Instance.GetMission(mission).HasDifficulty(difficulty)
            && GetDifficultyUnlocked(mission) >= difficulty);

    /// <summary>The hardest difficulty, at most the one given, at which a mission can be played.</summary>
    public int HardestOffered(int mission, int atMost)
    {
        var difficulty = Math.Min(atMost, (int)DifficultyType.Veteran);
        while (difficulty > (int)DifficultyType.Normal && !Offers(mission, difficulty))
            difficulty--;

        return difficulty;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        Stage.KeepAcrossScenes(Object);
    }

    protected override void OnActivate()
    {
        EventManager.OnMissionComplete += EventManager_OnMissionComplete;
        EventManager.OnSetMission += EventManager_OnSetMission;
        EventManager.OnSetCampaign += EventManager_OnSetCampaign;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnMissionComplete -= EventManager_OnMissionComplete;
        EventManager.OnSetMission -= EventManager_OnSetMission;
        EventManager.OnSetCampaign -= EventManager_OnSetCampaign;
    }

    protected override void OnStart()
    {
        UnlockedLevels = SecurePlayerPrefs.GetInt(UnlockedLevelsEntry, 1) is var saved and >= 1 and <= LastMission ? saved : 1;
        var difficulties = SerializeToString.XmlDeserializeFromString<List<int>>(Preferences.GetString(DifficultiesEntry)) ?? [];
        difficultyUnlocked = difficulties.ConvertAll(entry => entry is >= 0 and <= AllDifficultiesDone ? entry : 0);
    }

    private static string CompletionEntry(int level, int difficulty) => $"Completed{level}Difficulty{difficulty}";

    private void EventManager_OnSetMission(int mission) => CurrentLevel = mission;

    private void EventManager_OnSetCampaign(int episodeIndex)
    {
        if (IsEpisode(episodeIndex + 1))
            CurrentLevel = Episodes[episodeIndex].First;
    }

    private void EventManager_OnMissionComplete()
    {
        var chosen = LoadInScenes.Instance;
        var mission = chosen.CurrentMission;
        lastNewCompletedLevel = IsLevelCompleted() ? -1 : mission;
        if (mission == UnlockedLevels && mission < LastMission)
            SecurePlayerPrefs.SetInt(UnlockedLevelsEntry, ++UnlockedLevels);

        Preferences.SetInt(CompletionEntry(mission, chosen.Difficulty), 1);
        if (IsLastLevelOfCampaign(mission, chosen.CurrentCampaign))
            UnlockDifficulty(chosen.CurrentCampaign, chosen.Difficulty + 1);

        Preferences.SetInt(AskToRateEntry, Preferences.GetInt(AskToRateEntry) + 1);
    }

    private void UnlockDifficulty(int campaign, int difficulty)
    {
        foreach (var mission in GetCampaignLevels(campaign))
        {
            while (difficultyUnlocked.Count <= mission)
                difficultyUnlocked.Add(0);

            difficultyUnlocked[mission] = Math.Max(difficultyUnlocked[mission], difficulty);
        }

        Preferences.SetString(DifficultiesEntry, SerializeToString.XmlSerializeToString(difficultyUnlocked));
    }
}
