using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Mission select: pages through the episodes, and starts an unlocked mission at a difficulty that it offers.</summary>
// The description panel must be listening by the time this names the selection again.
[RunOrder(10)]
public sealed class CanPlayMission : Component
{
    /// <summary>One for each mission, in order.</summary>
    public List<ButtonStateGroup> buttons = [];

    public UIToggleGroup? DifficultyToggleGroup;
    public Text? EpisodeNumber;
    public SceneObject? NormalCompleted, HardCompleted, VeteranCompleted;
    public SceneObject? HardLocked, VeteranLocked;
    public UIButton? HardButton, VeteranButton;

    /// <summary>Missions up to this one are played at the first difficulty only.</summary>
    public int amountTutorialLevels = 3;

    private UISwitchMenu switchMenu = null!;
    private ButtonStateGroup? lastButton;
    private LoadInScenes loader = null!;

    /// <summary>The highest unlocked mission; 0 until the screen has started.</summary>
    private int currentLevel;

    public int SelectedLevel { get; private set; }

    public void StartMission()
    {
        if (SelectedLevel > currentLevel)
            return;

        Account.Instance.SaveShipIndex();
        loader.ShowAdvertisement = false;
        loader.StartScenes();
    }

    protected override void OnCreate()
    {
        // The loader learns the choices from the hub, so it has to exist before the first is made.
        loader = LoadInScenes.Instance;
        switchMenu = Require<UISwitchMenu>();
        switchMenu.OnIndexChanged.AddListener(OnPageChanged);
        DifficultyToggleGroup?.OnSelected += OnDifficultySelected;
    }

    protected override void OnActivate()
    {
        // The description panel falls back to the first episode whenever the screen opens.
        if (currentLevel > 0)
            ShowMission(SelectedLevel);
    }

    protected override void OnStart()
    {
        currentLevel = LevelManager.Instance?.UnlockedLevels ?? 1;
        foreach (var (index, button) in buttons.Index())
        {
            button.SetText($"{index + 1}");
            button.SetState(index < currentLevel ? State.Active : State.InActive);
            button.OnClick.AddListener(() => SelectMission(index + 1));
        }

        ShowMission(currentLevel);
        DifficultyToggleGroup?.SetSelection(loader.Difficulty);
    }

    private void ShowMission(int mission)
    {
        switchMenu.SetSelection(LoadInScenes.GetCampaign(mission) - 1);
        SelectMission(mission);
    }

    private void OnPageChanged(int page)
    {
        EventManager.SetCampain(page);
        EpisodeNumber?.Value = Localiser.Get("Missions Screen/Episode Text").Replace("%", $"{page + 1}");
        if (LevelManager.IsEpisode(page + 1) && LevelManager.GetCampaignLevels(page + 1) is [var first, .., var last])
            SelectMission(Math.Clamp(currentLevel, first, last));
    }

    private void OnDifficultySelected(int difficulty)
    {
        EventManager.SetDifficulty(difficulty);
        EventManager.SetMission(SelectedLevel);
    }

    private void SelectMission(int mission)
    {
        AdvertBridge.ShowInterstitial();
        SelectedLevel = mission;
        EventManager.SetMission(mission);
        if (mission <= currentLevel)
        {
            lastButton?.SetState(State.Active);
            lastButton = buttons[mission - 1];
            lastButton.SetState(State.Selected);
            ShowDifficulties(mission);
        }

        HardButton?.Object.Active = mission > amountTutorialLevels;
        VeteranButton?.Object.Active = mission > amountTutorialLevels;
    }

    private void ShowDifficulties(int mission)
    {
        if (LevelManager.Instance is not { } progress)
            return;

        var data = Database.Instance.GetMission(mission);
        NormalCompleted?.Active = LevelManager.IsLevelCompleted(mission, (int)DifficultyType.Normal);
        Show((int)DifficultyType.Hard, HardButton, HardCompleted, HardLocked);
        Show((int)DifficultyType.Veteran, VeteranButton, VeteranCompleted, VeteranLocked);

        var difficulty = progress.HardestOffered(mission, loader.Difficulty);
        if (difficulty == loader.Difficulty)
            return;

        loader.Difficulty = difficulty;
        DifficultyToggleGroup?.SetSelection(loader.Difficulty);
        EventManager.SetMission(mission);

        void Show(int level, UIButton? button, SceneObject? completedMark, SceneObject? lockMark)
        {
            var isOpen = progress.Offers(mission, level);
            completedMark?.Active = data.HasDifficulty(level) && LevelManager.IsLevelCompleted(mission, level);
            button?.Interactable = isOpen;
            lockMark?.Active = !isOpen;
        }
    }
}
