namespace HullDown.Combat;

/// <summary>The behaviour that a computer-driven unit follows.</summary>
public enum AIType
{
    Standard,
    Invader,
    Patrol,
    Defender,
    Convoy,
    ConvoyDefence,
    Ambush,
    Endless,
}
