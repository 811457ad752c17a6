/*
 * Checks the mission and wave files and plays missions built from them. Every numbered campaign
 * mission is validated, started and inspected after a few seconds, and one invented mission,
 * Everything, is played from its first objective to its loss. The same text serves as the sound
 * starting point for the faulty cases: Changed replaces one value, and the check must then refuse
 * the file with a message that names the field. Editing Everything therefore affects the
 * play-through and the expected faults together.
 */
using System.Text.Json.Nodes;
using HullDown.Content;
using HullDown.Content.Missions;
using HullDown.Content.Tables;

namespace HullDown.Tests.Content;

public sealed class CampaignTests
{
    /// <summary>Uses everything that a file can say, on the open fields of the Bulge.</summary>
    private const string Everything = """
        {
          "title": "Test", "briefing": "Test",
          "normal": { "cash": 1, "gold": 1, "tank": "German_Tiger", "strength": 0.5 },
          "hard": { "cash": 2, "gold": 2, "tank": "German_Tiger" },
          "veteran": { "cash": 3, "gold": 3, "tank": "German_Tiger" },
          "start": { "at": [-195, 315], "facing": 0 },
          "routes": { "east": { "road": "Field Road", "from": [60, -197], "to": [250, -200] },
                      "west": { "road": "West Road", "from": [-45, 40], "to": [-240, -5] } },
          "groups": {
            "trucks": { "allied": true, "convoy": "west",
                        "units": [{ "truck": true, "at": [-70, 41] }, { "truck": true, "at": [-50, 40] }] },
            "column": { "convoy": "east", "units": [{ "truck": true, "at": [75, -200] }] },
            "escort": { "units": [{ "tank": "German_PanzerIII", "at": [75, -184], "escorts": "column" },
                                  { "tank": "German_PanzerIII", "at": [75, -216], "escorts": "column" },
                                  { "tank": "German_PanzerIII", "at": [58, -196], "escorts": "column" }] },
            "depot": { "units": [{ "prop": "FuelTank", "at": [185, -180] }, { "standing": "AntiAir", "at": [200, -180] }],
                       "veteran": [{ "tank": "German_Tiger", "at": [210, -170], "boss": true, "toughness": 2 }] }
          },
          "global": [{ "within": 600 }],
          "objectives": [
            { "protect": ["trucks"], "keep": 2, "global": [0] },
            { "survive": 40, "global": [0], "defend": { "at": [-255, -290], "radius": 30, "seconds": 60,
              "spawns": [[-190, -219]], "positions": [[-255, -285]],
              "attackers": [{ "tank": "German_PanzerIII", "weight": 3 }] } },
            { "task": "Mop up" },
            { "send": ["depot"], "destroy": ["depot"], "count": 2 },
            { "send": ["column", "escort"], "destroy": ["column"] }
          ]
        }
        """;

    /// <summary>
    /// Taken from the campaign's own list of numbers, so a mission added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Missions => [.. Campaign.Numbers];

    [Theory]
    [MemberData(nameof(Missions))]
    public void A_mission_passes_its_checks_and_starts_with_everyone_upright(int number)
    {
        var file = Campaign.Check(number, ContentFiles.ReadText(Campaign.PathOf(number)));
        using var game = new TestGame();

        // Uses the last difficulty that the file lists, which is why the file is checked and read
        // before the scene is started.
        game.StartMission(number, file.Difficulties.Last());
        game.Run(3);

        Assert.Equal((true, 0), (game.Mission.Active, game.Mission.CurrentObjectiveIndex));
        // An upward component of 0.8 allows a tilt of about 37 degrees, enough for a slope but not
        // for a unit on its side. The three seconds before give badly placed units time to tip
        // over.
        Assert.All(Stage.FindAll<Ship>(), unit =>
            Assert.True(unit.Transform.Up.Y > 0.8f, $"{unit} at {unit.Transform.Position}"));
        Assert.Empty(Localiser.MissingTerms);
    }

    [Fact]
    public void Convoys_defences_and_reinforcements_play_out_as_the_file_says()
    {
        using var game = new TestGame();
        // Puts the test text in the place of mission 3, and so must come before StartMission. The
        // scene is built only when it is asked for.
        Stage.Register("Mission3", () => MissionScene.Build(3, Campaign.Check(3, Everything)));
        game.StartMission(3);
        var mission = game.Mission;
        // Enough health to outlast the fighting, so that the loss at the end comes from the
        // convoy.
        game.Player.Require<Health>().ResetHealth(10_000);
        Assert.Empty(Enemies());

        // The first objective ends when both allied trucks have come through, as its keep of 2
        // demands.
        game.RunUntil(() => mission.CurrentObjectiveIndex == 1, seconds: 90);
        game.RunUntil(() => mission.CurrentObjectiveIndex == 2, seconds: 41);
        var attacker = Assert.Single(Enemies());
        // The attacker appears at (-190, -219), about 96 from the defended place, so it must have
        // driven there to be within 30.
        Assert.InRange(Vector2.Distance(attacker.Transform.Position.XZ, new(-255, -290)), 0, 30);

        attacker.TakeDamage(10_000);
        game.Step(2);
        // Killing the attacker finishes the mopping up, and the next objective sends the depot:
        // fuel tank and standing gun make 2. The boss is listed for veteran only and must be
        // absent.
        Assert.Equal((3, 2), (mission.CurrentObjectiveIndex, Enemies().Count));

        Enemies().ForEach(enemy => enemy.TakeDamage(10_000));
        var lost = false;
        MissionEvents.OnMissionFail += () => lost = true;
        game.RunUntil(() => lost, seconds: 90);
        // The mission is lost when the truck gets through to the end of its road at x = 250. Truck
        // and escorts set out between 58 and 75, so past 170 they have all kept moving.
        Assert.All(Enemies(), enemy => Assert.True(enemy.Transform.Position.X > 170, $"{enemy} was left behind"));
    }

    /// <summary>
    /// The rows also show that each difficulty is checked by itself: a count of 3 suits veteran,
    /// where the boss joins the two units of the depot, but is refused for hard.
    /// </summary>
    [Theory]
    [InlineData("objectives", "[]", "objectives is empty")]
    [InlineData("objectives/3/count", "3", "objectives[3].count needs 3 units on Hard, where there are 2")]
    [InlineData("objectives/0/keep", "3", "objectives[0].keep needs 3")]
    [InlineData("objectives/4/each", "[2]", "objectives[4].each needs 2")]
    [InlineData("objectives/0/global", "[1]", "objectives[0].global must be")]
    [InlineData("objectives/0/destroy", "[\"depot\"]", "objectives[0].destroy names depot, which is not sent until later")]
    [InlineData("objectives/4/destroy", "[]", "objectives[4] cannot be won")]
    [InlineData("objectives/2/reach", "[40, 40]", "objectives[2].task must be")]
    [InlineData("objectives/4/reach", "[-300, 350]", "objectives[4].reach cannot be reached")]
    [InlineData("groups/depot/veteran/0/at", "[900, 0]", "groups.depot.veteran[0].at cannot be reached")]
    [InlineData("groups/escort/units/0/escorts", "\"trucks\"", "groups must hold exactly 3 escorts")]
    [InlineData("routes/east/road", "\"Low Road\"", "routes.east.road must be one of")]
    public void A_faulty_mission_is_refused_with_its_file_and_field(string path, string value, string fault)
    {
        // A single value differs from a text that is otherwise accepted, so the refusal can be
        // traced to that value.
        var refusal = Assert.Throws<TableException>(() => Campaign.Check(3, Changed(Everything, path, value)));
        Assert.Contains($"Missions/Campaign/Mission03.json: {fault}", refusal.Message);
    }

    [Theory]
    [InlineData("enemies", "[]", "enemies is empty")]
    [InlineData("enemies/0/weight", "0", "enemies[0].weight must be at least 1")]
    [InlineData("strengthGrowth", "101", "strengthGrowth must be at most 100")]
    [InlineData("budget", "0.9", "budget buys nothing")]
    [InlineData("spawns", "[[-300, 350]]", "spawns[0] cannot be reached")]
    public void Faulty_waves_are_refused(string path, string value, string fault)
    {
        var json = Changed(ContentFiles.ReadText("Missions/Endless/Waves.json"), path, value);
        Assert.Contains($"Waves.json: {fault}",
            Assert.Throws<TableException>(() => Table.Parse<WaveTable>("Waves.json", json)).Message);
    }

    /// <summary>
    /// Builds a new list at each call, so it has to be called again after units arrive or die.
    /// Props and standing guns count as well, not just tanks.
    /// </summary>
    private static List<Health> Enemies() => Stage.FindAll<Health>().FindAll(unit => unit.IsAlive() && !unit.IsFriendly);

    /// <summary>
    /// Replaces or adds one value in a JSON text. The path is split at slashes, and the value must
    /// itself be JSON, so a string needs its own quotes.
    /// </summary>
    private static string Changed(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        var steps = path.Split('/');
        // A numeric step is an index into an array, any other a property name: objectives/3/count
        // goes to the fourth objective. With a single step nothing is walked and the root itself
        // is the parent.
        var parent = steps[..^1].Aggregate(root, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
        // The last step is used as a property name even if it is a number, so a path cannot end at
        // an array element.
        parent[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
