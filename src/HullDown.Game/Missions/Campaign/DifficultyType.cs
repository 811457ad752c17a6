namespace HullDown.Missions;

/// <summary>How hard a mission is played.</summary>
public enum DifficultyType
{
    Normal,
    Hard,
    Veteran,
}
