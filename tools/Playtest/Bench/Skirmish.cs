using HullDown.Content.Battle;
using HullDown.Content.Missions;
using HullDown.Content.Tables;
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Bench;

/// <summary>
/// The bench's fight on Bulge: two even sides, the player among them. Each loss is replaced at once and the player is kept
/// whole, so that the same number of tanks is fighting for as long as it runs.
/// </summary>
internal sealed class Skirmish
{
    /// <summary>The mission whose place the fight takes.</summary>
    public const int Mission = 3;

    private const string Orders = """
        {
          "title": "Bench", "briefing": "Hold the fields.",
          "normal": { "cash": 0, "gold": 0, "tank": "USA_M24_Chaffee", "strength": 1 },
          "start": { "at": [185, -240], "facing": -20 },
          "objectives": [ { "survive": 600 } ]
        }
        """;

    private const int TanksInARank = 10;
    private const float Spacing = 14;
    private const float NoMansLand = 70;
    private const float SecondsBetweenTurns = 4;

    /// <summary>Crews take long to finish each other off, and there should always be a wreck burning.</summary>
    private const float ShareOfHealth = 0.5f;

    /// <summary>Below this many shots a second for each tank, the figures would be those of a lull.</summary>
    private const float LeastRateOfFire = 0.15f;

    private static readonly TankType[] Foes = [TankType.German_PanzerIII, TankType.German_PanzerIV, TankType.German_Panther];
    private static readonly TankType[] Friends = [TankType.USA_M4_Sherman, TankType.UK_Cromwell, TankType.Russian_T34_76];

    private readonly TestGame game;
    private readonly Battlefield field = Campaign.FieldOf(Mission);
    private readonly Health player;
    private readonly Health[] foes;
    private readonly Health[] friends;
    private readonly float began;
    private int shots;
    private int kills;

    /// <summary>Restarts the running mission as the fight.</summary>
    public Skirmish(TestGame game, int tanks)
    {
        this.game = game;
        var file = Table.Parse<MissionFile>(nameof(Skirmish), Orders);
        Stage.Register(SceneNames.OfMission(Mission), () => MissionScene.Build(Mission, file));
        EventManager.RestartMission();
        game.RunUntil(() => !LoadInScenes.Instance.IsLoading && Pointer.IsCaptured);

        began = Time.Now;
        player = game.Player.Require<Health>();
        foes = [.. Enumerable.Range(0, tanks / 2).Select(post => Send(post, isFoe: true))];
        friends = [.. Enumerable.Range(0, tanks / 2 - 1).Select(post => Send(post, isFoe: false))];
        EventManager.OnDespawnProjectile += _ => shots++;
        game.Hold(Key.Space);
    }

    private int Tanks => foes.Length + friends.Length + 1;

    /// <summary>Call before each step: fills the ranks, and drives and aims for the player.</summary>
    public void Tend()
    {
        Replace(foes, areFoes: true);
        Replace(friends, areFoes: false);
        if (player.CurrentHealth < player.StartHealth * 0.9f)
            player.RecoverHealth(player.StartHealth);

        // To and fro behind the friends' first rank, which keeps the whole fight in view.
        bool advances = (Time.Now - began) % (2 * SecondsBetweenTurns) < SecondsBetweenTurns;
        game.SetKey(Key.W, advances);
        game.SetKey(Key.S, !advances);
        game.NudgeAimTowards(foes[TanksInARank / 2].Transform.Position + Vector3.Up);
    }

    /// <exception cref="PlayFailure">The tanks have not really been fighting.</exception>
    public string Account()
    {
        float seconds = Time.Now - began;
        string account = $"{Tanks} tanks fired {shots} shots and lost {kills} in {seconds:0} s";
        bool wasFought = player.IsAlive() && kills > 0 && shots >= LeastRateOfFire * Tanks * seconds;
        return wasFought ? account : throw new PlayFailure($"That was no fight: {account}.");
    }

    private void Replace(Health[] side, bool areFoes)
    {
        for (int post = 0; post < side.Length; post++)
        {
            // A tank has no health either until its first frame, but then it has not been hit.
            if (side[post].IsAlive() || side[post].lastAttacker is null)
                continue;

            side[post].Transform.Find("Marker")?.Object.Destroy();
            side[post] = Send(post, areFoes);
            kills++;
        }
    }

    private Health Send(int post, bool isFoe)
    {
        var (rank, file) = Math.DivRem(post, TanksInARank);
        var offset = new Vector2((file - TanksInARank / 2) * Spacing, (NoMansLand / 2 + rank * Spacing) * (isFoe ? 1 : -1));
        field.Walkable.TrySample(field.OnGround(field.Place("Open Fields").Centre + offset), 2 * Spacing, out var place);

        var tank = isFoe ? Units.EnemyTank(Foes[post % Foes.Length]) : Units.AlliedTank(Friends[post % Friends.Length]);
        tank.Hunting().Add(new Toughness { Factor = ShareOfHealth });
        tank.Transform.SetPose(place, Quaternion.Euler(0, isFoe ? 180 : 0, 0));
        if (isFoe)
            tank.AddChild(ObjectiveMarkers.Marker(ObjectiveMarkers.TargetMarker));
        return Stage.Add(tank).Require<Health>();
    }
}
