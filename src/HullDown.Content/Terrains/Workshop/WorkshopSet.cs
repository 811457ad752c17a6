/*
 * Assembles the workshop scene from meshes and materials that are created once and shared by
 * whatever Build and Turntable return. Drawn wraps a drawing method in a mesh that runs it only
 * when its geometry is wanted. Prepare does that work ahead of time for the hall's parts and the
 * disc. Build puts the parts, sun and lamps under one root turned by HallYaw, while the disc is
 * separate so that it can turn with the tank.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The garage's set: a brick repair hall round a turntable, on whose middle, the origin, a tank stands.</summary>
public static class WorkshopSet
{
    public const float TurntableRadius = 4.9f;
    public const float FieldOfView = 40;

    public static readonly Vector3 CameraPosition = new(0, 3.2f, -12);
    public static readonly Vector3 CameraTarget = new(0, 1.85f, 0);

    /// <summary>The hall is turned so that the camera, which looks along +z, sees into a corner.</summary>
    public const float HallYaw = 24;

    /// <summary>
    /// The hall with a margin of 1 on every side. Meshes receive these bounds before anything is
    /// drawn, so geometry must stay within them. The field must stay above Parts and Disc, whose
    /// initialisers read it.
    /// </summary>
    private static readonly Bounds Extent =
        new(new(Hall.Left - 1, -1, Hall.Front - 1), new(Hall.Right + 1, Hall.Height + 1, Hall.Back + 1));
    private static readonly Colour Lamplight = Colour.Hex(0xFFD29A);

    private static readonly (Mesh Mesh, Material Material, bool CastsShadows)[] Parts =
    [
        (Drawn("Floor", Hall.Floor), new(Shader.Lit) { MainTexture = WorkshopPaint.Floor }, false),
        (Drawn("Walls", Hall.Walls), new(Shader.Lit) { MainTexture = WorkshopPaint.Wall }, true),
        (Drawn("Steelwork", Hall.Steelwork), new(Shader.Lit), true),
        (Drawn("Furniture", WorkshopFurniture.Draw), new(Shader.Lit) { MainTexture = CladdingSheet.Texture }, true),
        (Drawn("Signs", Hall.Signs), new(Shader.Transparent) { MainTexture = WorkshopPaint.Signs }, false),
        (Drawn("Panes and bulbs", WorkshopGlow.Sources), new(Shader.Unlit), false),
        (Drawn("Shafts", WorkshopGlow.Haze), new(Shader.Additive) { TwoSided = true }, false),
    ];

    private static readonly Mesh Disc = Drawn("Turntable", m =>
    {
        // The mapping must be set before the lathe runs. It fits the texture to the disc's full
        // width: the centre falls on 0.5, and 4.9 along an axis on 1.
        m.Paint(Colour.White).Mapping = (point, _) => Compass.OnMap(point) / (2 * TurntableRadius) + new Vector2(0.5f);
        m.Lathe(64, (TurntableRadius, Hall.FloorHeight), (TurntableRadius, -0.03f), (TurntableRadius - 0.04f, 0));
    });

    private static readonly Material DiscSteel = new(Shader.Lit) { MainTexture = WorkshopPaint.Turntable };

    /// <summary>The hall with its lighting, but without the turntable's disc.</summary>
    public static SceneObject Build() => new("Workshop",
    [
        Light(),
        .. Parts.Select(part => new SceneObject(part.Mesh.Name, new MeshRenderer(part.Mesh, part.Material)
        {
            CastsShadows = part.CastsShadows, IsStatic = true,
        })),
        Lamp(new(-9.6f, 3.6f, 5.2f), Lamplight, 1.5f, 8),
        Lamp(new(-4.5f, 3.8f, 8.6f), Lamplight, 1.4f, 8),
        Lamp(new(5.8f, 3.8f, 6), Lamplight, 1.7f, 9.5f),
        Lamp(new(6.5f, 3, -5.5f), Colour.Hex(0xD3DCEE), 0.9f, 15),
    ]) { LocalEulerAngles = new(0, HallYaw, 0) };

    /// <summary>The steel disc, to be put under whatever turns the tank.</summary>
    public static SceneObject Turntable() => new("Turntable Disc", new MeshRenderer(Disc, DiscSteel) { CastsShadows = false });

    /// <summary>Makes the meshes and textures on all cores, or stops when it is asked to; safe on any thread.</summary>
    public static void Prepare(CancellationToken ending) => Parallel.ForEach(
        [.. Parts, (Mesh: Disc, Material: DiscSteel, CastsShadows: false)], new ParallelOptions { CancellationToken = ending }, part =>
    {
        // Parts are handled in parallel, each with its own mesh. Cancelling starts no further
        // parts, lets running ones finish, and ends in an OperationCanceledException.
        part.Mesh.Prepare();
        part.Material.MainTexture?.Prepare();
    });

    /// <summary>
    /// Hall.SunBearing is relative to the hall, so HallYaw is added to keep the sun at the same
    /// angle to the walls when the hall is turned.
    /// </summary>
    private static Lighting Light() => new()
    {
        IsIndoors = true,
        SunElevation = Hall.SunElevation,
        SunBearing = Hall.SunBearing + HallYaw,
        SunColour = Colour.Hex(0xFFEBCB),
        SunIntensity = 1.55f,
        SkyLight = Colour.Hex(0x6F7B8F),
        GroundLight = Colour.Hex(0x5E554B),
        HorizonColour = Colour.Hex(0x2B2C30),
        ZenithColour = Colour.Hex(0x8D9AAD),
        FogStart = 12,
        FogEnd = 110,
        ShadowDistance = 26,
    };

    private static SceneObject Lamp(Vector3 position, Colour colour, float intensity, float range) =>
        new("Lamp", new PointLight { Colour = colour, Intensity = intensity, Range = range }) { LocalPosition = position };

    /// <summary>
    /// Each mesh gets a fresh builder, so paint and frames cannot leak from one drawing into
    /// another, even when Prepare runs several at once.
    /// </summary>
    private static Mesh Drawn(string name, Action<MeshBuilder> draw) => new(name, Extent, () =>
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(name);
    });
}
