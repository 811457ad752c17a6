namespace HullDown.Missions;

/// <summary>What the wave screens of a run have paid, by the lines of the summary at its end.</summary>
public sealed class RunEarnings
{
    public Earnings WaveRewards { get; private set; }
    public Earnings KillRewards { get; private set; }
    public Earnings TankBonus { get; private set; }

    public void Add(Earnings waveReward, Earnings killRewards, Earnings tankBonus = default)
    {
        WaveRewards += waveReward;
        KillRewards += killRewards;
        TankBonus += tankBonus;
    }
}
