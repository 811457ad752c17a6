namespace HullDown.Combat;

/// <summary>A tank model. The name of a value is the tank's identifier in the registry and in saved games.</summary>
public enum TankType
{
    German_Panther,
    German_PanzerIII,
    German_PanzerIV,
    Russian_KV1,
    Russian_T34_76,
    Russian_T34_85,
    UK_Cromwell,
    USA_M4_Sherman,
    USA_M4_EasyEight,
    USA_M24_Chaffee,
    German_PanzerIII_Gold,
    Russian_T34_76_Gold,
    USA_M4_EasyEight_Gold,
    None,
    UK_Crocodile,
    German_PantherV2,
    German_Tiger,
}
