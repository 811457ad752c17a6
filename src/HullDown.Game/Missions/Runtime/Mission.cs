namespace HullDown.Missions;

/// <summary>Runs a campaign mission.</summary>
public sealed class Mission : Component
{
    public sealed class MissionReward(int softCurrencyReward = 0, int hardCurrencyReward = 0)
    {
        public int SoftCurrencyReward = softCurrencyReward;
        public int HardCurrencyReward = hardCurrencyReward;
    }

    /// <summary>What the result screen needs to know of the mission.</summary>
    public sealed class MissionData
    {
        public string MissionTitle = "";
        public string MissionDescription = "";
        public uint MissionNumber;
        public MissionReward EasyReward = new();
        public MissionReward NormalReward = new();
        public MissionReward HardReward = new();

        public MissionReward GetDifficultyReward(int difficulty) => (DifficultyType)difficulty switch
        {
            DifficultyType.Normal => EasyReward,
            DifficultyType.Hard => NormalReward,
            DifficultyType.Veteran => HardReward,
            _ => new MissionReward(),
        };
    }
}
