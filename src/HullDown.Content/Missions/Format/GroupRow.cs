using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>Units that objectives can count together, in three layers of which each difficulty adds one.</summary>
public sealed class GroupRow : IChecked
{
    /// <summary>The objective's line on the HUD, ahead of the count: "Destroy the patrol".</summary>
    public string Label { get; init; } = "";

    public bool Allied { get; init; }

    /// <summary>The route that the group's trucks drive. Reaching its end counts as arriving, or as getting away.</summary>
    public string? Convoy { get; init; }

    public UnitRow[] Units { get; init; } = [];

    /// <summary>Added on Hard and on Veteran.</summary>
    public UnitRow[] Hard { get; init; } = [];

    public UnitRow[] Veteran { get; init; } = [];

    /// <summary>The layers with their fields' names, by difficulty.</summary>
    public (string Field, UnitRow[] Units)[] Layers => [("units", Units), ("hard", Hard), ("veteran", Veteran)];

    public IEnumerable<UnitRow> AllUnits => Layers.SelectMany(layer => layer.Units);

    public int CountAt(DifficultyType difficulty) => Layers.Take((int)difficulty + 1).Sum(layer => layer.Units.Length);

    public void Check(Faults faults) => faults.Require(AllUnits.Any(), "units", "is empty in every layer");
}
