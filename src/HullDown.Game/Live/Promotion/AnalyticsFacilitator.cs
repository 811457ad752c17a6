namespace HullDown.Live;

/// <summary>
/// The events that an analytics service would be told. The game has no such service, and sends nothing anywhere.
/// </summary>
public sealed class AnalyticsFacilitator : Component
{
    /// <summary>The scenes that would not count as a screen.</summary>
    public static readonly IReadOnlyList<string> ignoreScenes = ["StartUpScene", "GUI", "Essentials", "VictoryAnimation"];

    public void SendCurrentShipUsage()
    {
    }

    public void SendDeathEvent()
    {
    }

    public void SendVictoryEvent()
    {
    }

    public void SendMissionPlayEvent()
    {
    }

    public void SendAbortEvent()
    {
    }

    public void SendTorpedoEvent()
    {
    }

    public void SendHealthPacksEvent()
    {
    }

    public void SendAirRaidEvent()
    {
    }

    public void SendCurrentScenes()
    {
    }

    public void CreateScreen(string name)
    {
    }

    public void OnPowerUpEvent(int value)
    {
    }
}
