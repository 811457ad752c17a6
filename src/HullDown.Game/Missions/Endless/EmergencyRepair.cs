using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>The revive menu: a rewarded video restarts the wave with a repaired tank, and declining lets the tank die.</summary>
public sealed class EmergencyRepair : Component
{
    public void WatchAd() { }

    public void OnAdComplete()
    {
        LoadInScenes.Instance.ShowAdvertisement = false;
        EventManager.EmergencyRepairShip();
        MenuManager.Instance?.CloseMenu(EndlessManager.ReviveMenu);
    }

    public void Close()
    {
        EventManager.PlayerKilled();
        MenuManager.Instance?.CloseMenu(EndlessManager.ReviveMenu);
        Stage.Find<PlayerHealth>()?.PlayDeath();
    }
}
