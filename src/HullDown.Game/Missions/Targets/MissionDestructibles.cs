namespace HullDown.Missions;

/// <summary>A group of units in three layers, of which each difficulty adds one, with a count of those destroyed.</summary>
public class MissionDestructibles : Component
{
    /// <summary>The names of the group's children, by the difficulty from which their units appear.</summary>
    public static readonly string[] LayerNames = ["Easy", "Normal", "Hard"];

    public string Description = "";
    public string LocalisedID = "";

    private readonly HashSet<Transform> destroyed = [];

    public Transform[] DestructibleItems { get; private set; } = [];
    public uint DestroyedItems => (uint)destroyed.Count;
    public IEnumerable<Transform> Survivors => DestructibleItems.Where(unit => !destroyed.Contains(unit));

    /// <summary>What the HUD writes ahead of the group's count.</summary>
    public string Label(string defaultTerm) => (LocalisedID, Description) switch
    {
        ("", "") => Localiser.Get(defaultTerm),
        _ => Localiser.Get(LocalisedID, Description) + " ",
    };

    protected override void OnCreate()
    {
        List<Transform> units = [];
        foreach (var (difficulty, name) in LayerNames.Index())
        {
            if (Transform.Find(name) is not { } layer)
                continue;

            layer.Object.Active = difficulty <= LoadInScenes.Instance.Difficulty;
            if (layer.Object.Active)
                Collect(layer, units);
        }

        DestructibleItems = [.. units];
    }

    protected override void OnActivate()
    {
        EventManager.OnEnemyKilled += OnUnitKilled;
        EventManager.OnAllyKilled += OnUnitKilled;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnEnemyKilled -= OnUnitKilled;
        EventManager.OnAllyKilled -= OnUnitKilled;
    }

    private static void Collect(Transform layer, List<Transform> units)
    {
        for (var i = layer.Children.Length - 1; i >= 0; i--)
        {
            var unit = layer.Children[i];
            if (unit.Get<Health>() is null)
                continue;

            // Triggers and targeting know a unit by the top of its tree.
            unit.SetParent(null);
            units.Add(unit);
        }
    }

    private void OnUnitKilled(Transform unit)
    {
        if (DestructibleItems.Contains(unit))
            destroyed.Add(unit);
    }
}
