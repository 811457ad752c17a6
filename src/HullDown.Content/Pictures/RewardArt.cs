/*
 * Offers sprites of loot and tanks, each a model posed for StillLife. The fixed pictures are
 * static properties, made once, which hand a drawing method to Model; it wraps that method so that
 * the mesh is built only when the picture is taken. Tanks go through Tank and AddTank instead and
 * are kept by id. The heaps and packs are assembled from smaller pieces, each set in place by Put.
 */
using System.Collections.Concurrent;
using HullDown.Content.Modelling;
using HullDown.Content.Props;
using HullDown.Content.Vehicles;
using static HullDown.Content.Pictures.Loot;

namespace HullDown.Content.Pictures;

/// <summary>The pictures of rewards: money, crates, packs and tanks.</summary>
public static class RewardArt
{
    private static readonly Colour OliveWood = Colour.Hex(0x7C8A4E);
    private static readonly Colour PlainWood = Colour.Hex(0xB48A52);
    private static readonly Colour RedWood = Colour.Hex(0xB04A34);
    /// <summary>
    /// Holds one sprite for each id asked for. Two threads asking at once may both run the factory,
    /// but GetOrAdd gives both the sprite that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Tanks = new();

    public static Sprite Banknote { get; } = Model("Banknote", 128, 96, m => Bundles(m, 1), pitch: 48);

    public static Sprite Ingot { get; } = Model("Ingot", 128, 96, m => Ingots(m, 1), yaw: 55, pitch: 36);

    public static Sprite Cash { get; } = Model("Cash", 288, 224, m => Bundles(m, 3), pitch: 30);

    public static Sprite Gold { get; } = Model("Gold", 288, 224, m => Ingots(m, 2));

    public static Sprite MuchCash { get; } = Model("Much cash", 384, 304, CashHeap);

    public static Sprite MuchGold { get; } = Model("Much gold", 384, 304, GoldHeap);

    // These two are limited by their width, so that the crate stays put when one replaces the other.
    public static Sprite ClosedCrate { get; } = Model("Closed crate", 320, 352, m => Crate(m, OliveWood, 0), yaw: 20);

    /// <summary>
    /// Shares its size, yaw and wood with the closed crate; only the last number differs, 92
    /// against 0.
    /// </summary>
    public static Sprite OpenCrate { get; } = Model("Open crate", 320, 352, m => Crate(m, OliveWood, 92), yaw: 20);

    public static Sprite SmallPack { get; } = Model("Small pack", 384, 304, m => Supplies(m, PlainWood, 1), yaw: 20);

    public static Sprite MediumPack { get; } = Model("Medium pack", 384, 304, m => Supplies(m, OliveWood, 2), yaw: 20);

    public static Sprite LargePack { get; } = Model("Large pack", 384, 304, m => Supplies(m, RedWood, 3), yaw: 20);

    /// <summary>Every picture but those of tanks.</summary>
    public static IEnumerable<Sprite> All =>
        [Banknote, Ingot, Cash, Gold, MuchCash, MuchGold, ClosedCrate, OpenCrate, SmallPack, MediumPack, LargePack];

    /// <summary>The tank with its best gun, coming towards the left.</summary>
    public static Sprite Tank(string id) =>
        Tanks.GetOrAdd(id, _ => StillLife.Of(id, 640, 368, scene => AddTank(scene, id), yaw: 232, pitch: 15));

    private static Sprite Model(string name, int width, int height, Action<MeshBuilder> draw, float yaw = 28, float pitch = 24)
    {
        return StillLife.Of(name, width, height, Arrange, yaw, pitch);

        // Starts a new builder at each call, so no earlier geometry gets into the mesh.
        void Arrange(StillLife scene)
        {
            var builder = new MeshBuilder();
            draw(builder);
            scene.Add(builder.Build(name));
        }
    }

    private static void AddTank(StillLife scene, string id)
    {
        // The cast throws for a vehicle that is not a TankModel, and does so when the picture is
        // drawn, not when Tank is called.
        foreach (var (mesh, place, material) in ((TankModel)VehicleCatalogue.Get(id)).Meshes())
            scene.Add(mesh, place, material.MainTexture);
    }

    private static void CashHeap(MeshBuilder m)
    {
        // At the default yaw of 28 the four places lie at depths of about 0.73, 0.07, -0.18 and
        // -0.89, so the piles of 6, 4, 2 and 1 step down towards the camera and the tall ones hide
        // nothing.
        m.Put(new(-0.7f, 0, 0.45f), 6, 1, _ => Bundles(m, 6));
        m.Put(new(0.8f, 0, 0.5f), -8, 1, _ => Bundles(m, 4));
        m.Put(new(-0.55f, 0, -0.5f), -10, 1, _ => Bundles(m, 2));
        m.Put(new(0.95f, 0, -0.5f), 30, 1, _ => Bundles(m, 1));
    }

    private static void GoldHeap(MeshBuilder m)
    {
        Ingots(m, 4);
        m.Put(new(-0.8f, 0, -0.98f), 0, 1, _ => Coins(m, 4));
        m.Put(new(-0.15f, 0, -1.1f), 0, 1, _ => Coins(m, 1));
        m.Put(new(1.1f, 0, -0.98f), 0, 1, _ => Coins(m, 2));
    }

    /// <summary>An open crate that holds, and has round it, more with each size from 1 to 3.</summary>
    private static void Supplies(MeshBuilder m, Colour wood, int size)
    {
        Crate(m, wood, 100);
        m.Put(new(-0.42f, 0.72f, -0.05f), 0, 0.68f, _ => Ingots(m, 2));
        // Comes to 3, 4 or 5 for the sizes 1 to 3.
        m.Put(new(0.45f, 0.55f, -0.1f), 60, 0.66f, _ => Bundles(m, 2 + size));
        // The tests build on each other: size 3 gets this bomb and these coins as well as its own
        // additions.
        if (size >= 2)
        {
            m.Put(new(-1.42f, 0, -0.2f), 0, 1, Bomb);
            m.Put(new(0.75f, 0, -1), 0, 0.9f, _ => Coins(m, 3));
        }

        if (size >= 3)
        {
            m.Put(new(1.6f, 0, -0.25f), 75, 0.75f, _ => Bundles(m, 4));
            m.Put(new(-0.6f, 0, -1.1f), 70, 0.62f, _ => Ingots(m, 1));
        }
    }

    private static void Bomb(MeshBuilder m)
    {
        // Turns the bomb from lying along z to standing nose up. Its fins reach 0.82 behind the
        // origin, so at a height of 0.75 they sink 0.07 into the ground.
        using (m.At(0, 0.75f, 0, pitch: -90))
            Ordnance.DrawBomb(m);
    }
}
