namespace HullDown.Combat;

/// <summary>The death of a building, which is over at once.</summary>
public sealed class GroundDeath : Death
{
    public Template? DestroyedBuildingPrefab;
}
