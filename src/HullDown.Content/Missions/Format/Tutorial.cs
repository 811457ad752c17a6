namespace HullDown.Content.Missions;

/// <summary>The lesson that is laid over a mission. Each is the resource "Tutorials/" + its name.</summary>
public enum Tutorial
{
    /// <summary>Reveals the mission's last destination at its end. The tank should start facing north, with room ahead.</summary>
    Steering,

    /// <summary>Ends the mission itself. It turns the camera to a bearing of 160, where the targets should be.</summary>
    Shooting,
}
