using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>One mission as authored. Positions are [x, z] on the episode's terrain; bearings are degrees from north.</summary>
public sealed class MissionFile : IChecked
{
    public required string Title { get; init; }
    public required string Briefing { get; init; }
    public required DifficultyRow Normal { get; init; }

    /// <summary>Left out, like <see cref="Veteran"/>, in the first episode only.</summary>
    public DifficultyRow? Hard { get; init; }

    public DifficultyRow? Veteran { get; init; }
    public required StartRow Start { get; init; }
    public Tutorial? Tutorial { get; init; }
    public Dictionary<string, RouteRow> Routes { get; init; } = [];

    /// <summary>A group is there from the start unless an objective sends it.</summary>
    public Dictionary<string, GroupRow> Groups { get; init; } = [];

    public PickupRow[] Pickups { get; init; } = [];

    /// <summary>Conditions that run on through several objectives, one to a row.</summary>
    public ObjectiveRow[] Global { get; init; } = [];

    public required ObjectiveRow[] Objectives { get; init; }

    /// <summary>The difficulties that the mission offers.</summary>
    public IEnumerable<DifficultyType> Difficulties =>
        Enum.GetValues<DifficultyType>().Where(difficulty => At(difficulty) is not null);

    /// <summary>Where an objective takes the player, for the briefing map.</summary>
    public Vector2? PlaceOf(ObjectiveRow objective) => objective.Reach ?? objective.Defend?.At
        ?? objective.Destroy.Concat(objective.Protect).Select(group => (Vector2?)Groups[group].AllUnits.First().At)
        .FirstOrDefault();

    public DifficultyRow? At(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Normal => Normal,
        DifficultyType.Hard => Hard,
        _ => Veteran,
    };

    /// <summary>The index of the objective that sends a group; -1 for one that is there from the start.</summary>
    public int SentBy(string group) => Array.FindIndex(Objectives, objective => objective.Send.Contains(group));

    public MissionDataObject ToData(int number) => new()
    {
        Name = SceneNames.OfMission(number),
        Title = $"Mission {number}",
        SubTitle = Title,
        Description = Briefing,
        EasyMoneyReward = Normal.Cash,
        EasyGoldReward = Normal.Gold,
        MediumMoneyReward = Hard?.Cash ?? -1,
        MediumGoldReward = Hard?.Gold ?? -1,
        HardMoneyReward = Veteran?.Cash ?? -1,
        HardGoldReward = Veteran?.Gold ?? -1,
        DifficultyModifiers = [.. Difficulties.Select(difficulty => At(difficulty)!.ToModifier(difficulty))],
    };

    public void Check(Faults faults) => new PlotCheck(this, faults).Run();
}
