/*
 * Counts arrivals, not time spent: Look compares the places of this moment with those of the look
 * before, and only a place that was not there then adds a visit.
 */
namespace HullDown.Playtest.Endurance;

/// <summary>What a monkey has seen of the game, and how often.</summary>
internal sealed class Travels
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly SortedSet<int> missions = [];
    private HashSet<string> places = [];

    public void Look()
    {
        HashSet<string> now = [.. Places()];
        // Looks that find A, then A and B, then B, then A again give A 2 and B 1.
        foreach (var place in now.Except(places))
            visits[place] = visits.GetValueOrDefault(place) + 1;
        places = now;

        if (now.Contains(nameof(Mission)))
            missions.Add(LoadInScenes.Instance.CurrentMission);
    }

    public override string ToString() =>
        $"missions {string.Join(',', missions)}; {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}";

    /// <summary>
    /// Yields nothing during loading, so a look taken then makes the same place count afresh
    /// afterwards.
    /// </summary>
    private static IEnumerable<string> Places()
    {
        if (Whereabouts.Menu is { } menu)
            yield return menu.Id;
        if (!Whereabouts.IsInBattle)
            yield break;

        yield return EndlessManager.Instance is null ? nameof(Mission) : SceneNames.Endless;
        if (Time.Scale == 0 && Stage.Find<MissionFinishUI>() is { } result)
            yield return result.Object.Name;
    }
}
