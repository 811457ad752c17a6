using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>One objective. Each field that is given adds a condition, and the first to succeed or fail decides it.</summary>
public sealed class ObjectiveRow : IChecked
{
    /// <summary>Groups that appear when the objective begins.</summary>
    public string[] Send { get; init; } = [];

    /// <summary>A plain line for the HUD. As the only aim it is the mopping up after a defence.</summary>
    public string? Task { get; init; }

    /// <summary>Groups to destroy: all that the difficulty puts there, a line for each group, unless a number is given.</summary>
    public string[] Destroy { get; init; } = [];

    /// <summary>Kills among all those groups: a quarter more on Hard and half more on Veteran, unless it is global.</summary>
    [Within(1)] public int? Count { get; init; }

    /// <summary>Kills in each of those groups, the same at every difficulty.</summary>
    [Within(1)] public int[] Each { get; init; } = [];

    /// <summary>Groups to keep alive. A convoy among them also wins the objective, once that many have arrived.</summary>
    public string[] Protect { get; init; } = [];

    [Within(1)] public int Keep { get; init; } = 1;
    public Vector2? Reach { get; init; }

    /// <summary>Seconds after which the objective is lost.</summary>
    [Within(1)] public float? Within { get; init; }

    /// <summary>Seconds after which it is won.</summary>
    [Within(1)] public float? Survive { get; init; }

    /// <summary>Ground that is attacked for as long as the objective runs.</summary>
    public TerritoryRow? Defend { get; init; }

    /// <summary>Indices of the global conditions that count now. Each starts with the first objective that names it.</summary>
    public int[] Global { get; init; } = [];

    /// <summary>How many conditions of its own it has that could also be global ones.</summary>
    public int Aims =>
        new[] { Destroy.Length > 0, Protect.Length > 0, Reach is not null, Within is not null, Survive is not null }.Count(true);

    /// <summary>The kills asked of each group; none when the groups are counted together.</summary>
    public int[] KillsByGroup(MissionFile mission, DifficultyType difficulty) =>
        Count is not null || Each.Length > 0 ? Each : [.. Destroy.Select(group => mission.Groups[group].CountAt(difficulty))];

    public void Check(Faults faults)
    {
        faults.Require(Count is null || (Destroy.Length > 0 && Each.Length == 0), "count",
            "goes with destroy, and not with each");
        faults.Require(Each.Length == 0 || Each.Length == Destroy.Length, "each", "needs one number for each group to destroy");
        faults.RequireDistinct(Destroy.Concat(Protect), "destroy");
    }
}
