using OstmereGames.Serialize;

namespace HullDown.Live;

/// <summary>The tank at the end of either calendar.</summary>
public static class RewardTank
{
    /// <summary>Makes the tank the player's, fully upgraded, whatever its record was.</summary>
    public static void Grant(string id)
    {
        var stats = CharacterShip.CreateDefaultShipsStats(fullyUpgraded: true);
        stats.Unlocked = true;
        SecurePlayerPrefs.SetString(id + "_Stats", SerializeToString.XmlSerializeToString(stats));
        EncipheredPreferences.Save();
    }
}
