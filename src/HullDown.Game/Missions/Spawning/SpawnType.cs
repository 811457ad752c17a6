namespace HullDown.Missions;

/// <summary>The kind of unit that a spawner stands for.</summary>
public enum SpawnType
{
    Chaffee, PanzerIII, Sherman, T34_76, Cromwell, PanzerIV, PanzerIIIGold, T34_76Gold,
    KV1, EasyEight, EasyEightGold, T34_85, Crocodile, Panther, PantherV2, Tiger,
    AntiTank, AntiAir, ConvoyTruck,
}
