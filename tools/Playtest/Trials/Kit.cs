/*
 * Sets the commander and the stock of powers for a mission from its campaign and difficulty.
 */
namespace HullDown.Playtest.Trials;

/// <summary>What a player takes into a mission besides the tank.</summary>
internal readonly record struct Kit(int Commander, int Repairs, int Missiles, int Airstrikes)
{
    public static Kit For(int mission, DifficultyType difficulty)
    {
        var harder = (int)difficulty;
        // Commanders rise with each step of difficulty, but stocks rise once at most: in campaign
        // 2, difficulty value 2 gives commander 2, two repairs, two missiles and one airstrike.
        var extra = Math.Min(harder, 1);
        return LoadInScenes.GetCampaign(mission) switch
        {
            1 => new(Commander: 0, Repairs: 1, Missiles: 0, Airstrikes: 0),
            2 => new(Commander: harder, Repairs: 1 + extra, Missiles: 1 + extra, Airstrikes: extra),
            3 => new(Commander: 1 + harder, Repairs: 2 + extra, Missiles: 1 + extra, Airstrikes: 1),
            _ => new(Commander: 2 + harder, Repairs: 2 + extra, Missiles: 2 + extra, Airstrikes: 1),
        };
    }

    public int StockOf(SpecialType power) => power switch
    {
        SpecialType.Repair => Repairs,
        SpecialType.Missile => Missiles,
        SpecialType.Airstrike => Airstrikes,
        _ => 0,
    };
}
