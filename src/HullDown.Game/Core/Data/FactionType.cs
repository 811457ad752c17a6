namespace HullDown.Core;

/// <summary>The nation that a vehicle fights for.</summary>
public enum FactionType
{
    USA,
    Germany,
    Russia,
    UK,
}
