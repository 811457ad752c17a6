using HullDown.Combat;
using OstmereGames.Audio;
using OstmereGames.DailyReward;
using OstmereGames.Quality;
using OstmereGames.TimeTools;

namespace OstmereGames.Serialize;

/// <summary>The records that the garage reads and writes as it opens: the clock's, the settings', the tanks' and the rewards'.</summary>
public static class SavedRecords
{
    /// <summary>Makes their serializers ahead, as the logo shows, so that the garage does not wait for them; safe on any thread.</summary>
    public static void Prepare()
    {
        SerializeToString.PrepareXml(
            typeof(ProtectedTime.TimeProtectorData), typeof(QualityManager.QualityData), typeof(List<AudioManager.AudioVolume>),
            typeof(ShipStats), typeof(List<int>), typeof(bool[]));
        SerializeToString.PrepareJson(typeof(DailyRewardsUI.RewardsSaveData));
    }
}
