using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Makes the briefing say so while the mission that it describes cannot be started.</summary>
public sealed class MissionLock : Component
{
    public required CanPlayMission Select;
    public required UIButton StartButton;
    public required SceneObject WhileOpen, WhileLocked;

    protected override void OnLateFrame()
    {
        bool isOpen = Select.SelectedLevel <= LevelManager.Instance?.UnlockedLevels;
        StartButton.Interactable = WhileOpen.Active = isOpen;
        WhileLocked.Active = !isOpen;
    }
}
