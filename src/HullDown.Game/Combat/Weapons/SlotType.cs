namespace HullDown.Combat;

/// <summary>A weapon slot of a vehicle model.</summary>
public enum SlotType
{
    MainGunsA1,
    MainGunsA2,
    SideGunsB,
    SideGunsC,
    SideGunsD,
    JPMainGunsA1,
    JPMainGunsA2,
    JPSideGunsB1,
    JPSideGunsB2,
    JPSideGunsC,
    JPSideGunsD,
    GerGunsA,
    GerGunsB,
    GerGunsC,
}
