namespace HullDown.Live;

/// <summary>The packs that a rewarded video can pay.</summary>
public enum BuyTpy
{
    None,
    StarterPack1,
    StarterPack2,
    StarterPack3,
    Money,
    Gold,
}
