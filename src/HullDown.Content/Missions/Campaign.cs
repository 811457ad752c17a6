using System.Collections.Concurrent;
using HullDown.Content.Tables;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>The campaign's missions, each one file in Missions/Campaign, and the scenes that are built from them.</summary>
public static class Campaign
{
    private const int LastWithOneDifficulty = 3;

    private static readonly ConcurrentDictionary<int, MissionFile> Files = new();

    public static IEnumerable<int> Numbers => Enumerable.Range(1, LevelManager.LastMission);

    public static string PathOf(int number) => $"Missions/Campaign/Mission{number:00}.json";
    public static Battlefield FieldOf(int number) =>
        Battlefield.Named(LoadInScenes.GetCampaignName(LoadInScenes.GetCampaign(number)));

    /// <summary>A mission's file. Its places are not checked here, which would take building its terrain.</summary>
    public static MissionFile File(int number) =>
        Files.GetOrAdd(number, static number => Table.Load<MissionFile>(PathOf(number)));

    /// <summary>Reads a mission with every check, those against its terrain included.</summary>
    /// <exception cref="TableException">Lists every fault.</exception>
    public static MissionFile Check(int number, string json) =>
        Table.Parse<MissionFile>(PathOf(number), json, (mission, faults) =>
    {
        faults.Require(number <= LastWithOneDifficulty || mission.Veteran is not null, "veteran",
            "and hard are needed after episode 1");
        GroundCheck.Run(mission, FieldOf(number), faults);
    });

    public static void Install()
    {
        foreach (var number in Numbers)
        {
            Stage.Register(new SceneDefinition(SceneNames.OfMission(number), () => MissionScene.Build(number, File(number)))
            {
                Prepare = _ => Check(number, ContentFiles.ReadText(PathOf(number))),
            });
        }

        Stage.Register(SceneNames.Endless, EndlessScene.Build);
    }
}
