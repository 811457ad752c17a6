namespace HullDown.Content.Tables;

/// <summary>A gun or truck that only the computer uses.</summary>
public sealed class StandingUnitRow
{
    public required GroundType Id { get; init; }
    public required string Name { get; init; }
    public required StrengthRow Enemy { get; init; }
}
