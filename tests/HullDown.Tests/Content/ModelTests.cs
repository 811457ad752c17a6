/*
 * Builds the models, guns, props, flags and portraits that the content tables name, and checks
 * their geometry and paint. Two tests hand scene roots to AssertDrawable, which compares mesh
 * positions with bounds and measures normals. The others sample pixels of pictures, or enter a
 * battle and look at the renderers and materials the tanks carry. Each test creates its own
 * TestGame before it reaches the static Database or Account, and disposes it at the end.
 */
using HullDown.Content.Battle;
using HullDown.Content.Props;
using HullDown.Content.Tables;
using HullDown.Content.Vehicles;

namespace HullDown.Tests.Content;

public sealed class ModelTests
{
    public static TheoryData<string> Vehicles => [.. VehicleCatalogue.All.Keys];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_vehicle_and_all_its_guns_can_be_drawn(string id)
    {
        using var game = new TestGame();
        var vehicle = Database.Instance.GetTank(id)!.Prefab!;
        // Slots name their guns by id, so each id is looked up in the registry below. An id with
        // no entry, or a gun with no prefab, fails as a null reference.
        var guns = vehicle.Get<ShipObject>()!.ShipData!.GunSlots.SelectMany(slot => slot.UpgradeGunNames);

        AssertDrawable(vehicle.Root);
        Assert.All(guns, gun => AssertDrawable(Database.Instance.GetGun(gun)!.Prefab!.Root));
    }

    [Fact]
    public void Props_pickups_and_ordnance_can_be_drawn()
    {
        using var game = new TestGame();
        // A new prop kind or pickup type is covered through its enum without a change here, but
        // ordnance is listed by hand and a new kind must be added.
        SceneObject[] models =
        [
            .. Enum.GetValues<PropKind>().SelectMany(kind => new[] { PropModels.Intact(kind), PropModels.Wrecked(kind) }),
            .. Enum.GetValues<PickupType>().Select(PickupModels.Create),
            Ordnance.Shell(), Ordnance.Rocket(), Ordnance.Missile(), Ordnance.Bomb(), StrikeAircraft.Create(),
        ];

        Assert.All(models, AssertDrawable);
    }

    [Fact]
    public void Every_flag_and_commander_in_the_tables_is_painted()
    {
        using var game = new TestGame();
        var flags = FlagTable.Current.Flags.Select(row => Database.Instance.GetFlag(row.Id)!);
        var portraits = Database.Instance.Commanders.SelectMany(commander => new[] { commander.Avatar, commander.AvatarBW });

        // One opaque pixel at (9, 9) stands for a painted picture; a picture left transparent
        // there fails, as does a missing one.
        Assert.All(flags.Select(flag => flag.Icon).Concat(portraits),
            picture => Assert.Equal(255, picture!.Texture.Bitmap.GetPixel(9, 9).Alpha));
    }

    [Fact]
    public void An_enemy_shows_one_turret_and_only_the_player_flies_the_chosen_flag()
    {
        using var game = new TestGame();
        Account.Instance.CurrentFlag = "Pirate";
        game.EnterBattle(new());

        var enemy = game.Spawn(Units.EnemyTank(TankType.German_Tiger), new(0, 60));

        // The comparison is ordered: exactly two guns, the first drawn and the second hidden.
        Assert.Equal([true, false], enemy.GetAllInChildren<Gun>().Select(gun => gun.Get<MeshRenderer>()!.Enabled));
        Assert.Null(enemy.GetInChildren<Flag>());
        var cloth = game.Player.Object.GetInChildren<Flag>()!.Get<MeshRenderer>()!;
        Assert.Same(Database.Instance.GetFlag("Pirate")!.Texture, cloth.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void Every_painted_piece_of_a_tank_takes_the_terrains_paint()
    {
        using var game = TestGame.InBattle(new() { Campaign = 3, Tank = TankType.USA_M24_Chaffee });

        var textures = game.Player.Object.GetAllInChildren<MeshRenderer>().Select(piece => piece.SharedMaterial!.MainTexture);

        // Only the middle one of the three paints may appear. The two false entries matter as much
        // as the true one, since a single piece left in another paint turns one of them true.
        Assert.Equal([false, true, false], Livery.American.Paints.Select(paint => textures.Contains(paint.MainTexture)));
    }

    /// <summary>Meshes are culled by bounds that are promised before they are built, so they must keep that promise.</summary>
    private static void AssertDrawable(SceneObject root)
    {
        // Inactive parts, far meshes and the meshes a Refit holds are gathered too, so a fault in
        // a shape that is not showing at the moment is still found.
        var meshes = root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .SelectMany(part => new[] { part.Mesh, part.FarMesh })
            .Concat(root.GetAllInChildren<Refit>(includeInactive: true).SelectMany(refit => new[] { refit.Near, refit.Far }));
        // OfType drops nulls, so a part without a far mesh passes.
        foreach (var mesh in meshes.OfType<Mesh>())
        {
            Assert.True(mesh.Positions.All(mesh.Bounds.Contains),
                $"{mesh.Name} spans {Bounds.Of(mesh.Positions)}, not {mesh.Bounds}");
            // A length of 0.995 passes and 0.98 fails. A zero normal fails, and so does NaN,
            // because its comparison is false.
            Assert.True(mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), $"{mesh.Name} has a broken normal");
        }
    }
}
