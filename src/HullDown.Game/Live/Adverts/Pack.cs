namespace HullDown.Live;

/// <summary>What a pack holds. The shop's cards are written from this, so they can't promise anything else.</summary>
public readonly record struct Pack(int Gold = 0, int Cash = 0, int Flamethrowers = 0, int Repairs = 0, int Airstrikes = 0)
{
    public static Pack Of(BuyTpy kind) => kind switch
    {
        BuyTpy.StarterPack1 => new(Gold: 25, Cash: 2_500, Flamethrowers: 10, Repairs: 5, Airstrikes: 5),
        BuyTpy.StarterPack2 => new(Gold: 50, Cash: 500, Flamethrowers: 20, Repairs: 10, Airstrikes: 10),
        BuyTpy.StarterPack3 => new(Gold: 100, Cash: 10_000, Flamethrowers: 50, Repairs: 25, Airstrikes: 25),
        BuyTpy.Money => new(Cash: 10_000),
        BuyTpy.Gold => new(Gold: 100),
        _ => default,
    };
}
