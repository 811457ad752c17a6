/*
 * Makes what is seen of a battlefield from its survey and plan. The constructor settles where the
 * larger scenery stands and sets up the ground materials; meshes, overlays and the grouped pieces
 * wait in Lazy fields. Prepare fills those fields in parallel ahead of time, and Build reads them
 * to assemble the scene, making whatever is not there yet. The same list of large pieces goes into
 * both the painted ground and the scenery, so the two agree.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The meshes, textures and scattered scenery of a battlefield: all that a run without a window does without.</summary>
public sealed class BattlefieldLook
{
    private const float CoarseGroundFrom = 130;
    private const float OverlayReach = 70;

    /// <summary>Flatter ground than this, as the upward part of its normal, is not worth drawing into the shadow maps.</summary>
    private const float ShadowlessNormal = 0.92f;

    /// <summary>
    /// Shared by all battlefields, since it doesn't depend on the plan.
    /// </summary>
    private static readonly Texture Setts = GrainTexture.Of(GroundGrain.Setts);

    private readonly Battlefield field;
    private readonly Material ground;
    private readonly Material distance;
    /// <summary>
    /// The Lazy fields may be asked for by several threads at once, as in Prepare; the value is
    /// made once and the other threads wait for it.
    /// </summary>
    private readonly Lazy<(Mesh Near, Mesh Far)[]> chunks;
    private readonly Lazy<Mesh[]> horizon;
    private readonly Lazy<Mesh> wires;
    private readonly Lazy<(Mesh Mesh, Material Material)[]> overlays;
    /// <summary>
    /// Grouped by prop, so that Build can make one batch for each prop with all its copies.
    /// </summary>
    private readonly Lazy<ILookup<Prop, (Matrix4x4 Placement, Colour Tint)>> pieces;

    /// <summary>
    /// The battlefield must already have its Survey, Plan and Standing, which are read here at
    /// once.
    /// </summary>
    public BattlefieldLook(Battlefield field)
    {
        this.field = field;
        var survey = field.Survey;
        // Footprints whose centre has a Thickets value of -15 or less are left out, which shortens
        // the list that every forest tree is tested against below.
        Plot[] buildings =
            [.. field.Standing.Select(piece => piece.Footprint).Where(plot => survey.Thickets.At(plot.Centre) > -15)];
        var woods = Planting.Thickets(survey).Where(tree => !Array.Exists(buildings, plot => plot.IsWithin(2.5f, tree.Point)));
        // Copied into an array, so the woods query runs once although the list is used twice. The
        // clutter is added only to the pieces further down, so the ground isn't painted for it.
        Placement[] large = [.. field.Standing, .. woods, .. Planting.Scrub(survey, field.Standing)];
        var grain = GrainTexture.Of(field.Plan.Climate.Ground.Grain);
        ground = new(Shader.Ground)
        {
            MainTexture = GroundPainter.Paint(survey, large), DetailTexture = grain, DetailTiling = 1 / 14f,
        };
        // Has the same painted texture as the ground and differs only in its detail, so paved
        // yards keep the colours around them.
        var paving = new Material(Shader.Ground)
        {
            MainTexture = ground.MainTexture, DetailTexture = Setts, DetailTiling = 1 / 10f,
        };
        distance = new(Shader.Lit) { MainTexture = GroundColours.Distant(survey) };
        chunks = new(() => GroundMeshes.Chunks(survey.Heights));
        horizon = new(() => GroundMeshes.Horizon(survey));
        wires = new(StringWires);
        overlays = new(() =>
        [
            .. Overlays.TrackPrints(field).Select(print => (print, Overlays.Prints)),
            .. field.Plan.Fields.Where(yard => yard.IsPaved).Select(yard => (Overlays.Paving(field, yard.Plot), paving)),
            .. field.Plan.Craters.Select(crater => (Overlays.Crater(field, crater), ground)),
        ]);
        pieces = new(() =>
            large.Concat(Planting.Clutter(survey)).ToLookup(piece => piece.Prop, piece => (Placed(piece), TintOf(piece))));
    }

    /// <summary>Makes everything now, on all cores, so that the first picture doesn't have to; or stops when it is asked to.</summary>
    public void Prepare(CancellationToken ending) => Parallel.Invoke(
        new ParallelOptions { CancellationToken = ending },
        ground.MainTexture!.Prepare,
        () => Parallel.ForEach(
            pieces.Value.SelectMany(copies => copies.Key.Levels), new ParallelOptions { CancellationToken = ending }, level => level.Mesh.Prepare()),
        () => _ = (chunks.Value, horizon.Value, wires.Value, overlays.Value),
        ground.DetailTexture!.Prepare,
        distance.MainTexture!.Prepare,
        () => field.Survey.WaterDepth.Prepare(),
        CladdingSheet.Texture.Prepare,
        Setts.Prepare);

    /// <summary>
    /// A ground chunk casts shadows as soon as one of its normals leans more than about 23 degrees
    /// from upright. Attachments take only the position and yaw of their piece, not its scale or
    /// slope.
    /// </summary>
    public SceneObject Build() => new("Scenery",
    [
        .. chunks.Value.Select(chunk => new SceneObject("Ground", new MeshRenderer(chunk.Near, ground)
        {
            FarMesh = chunk.Far,
            FarDistance = CoarseGroundFrom,
            IsStatic = true,
            CastsShadows = chunk.Near.Normals.Any(normal => normal.Y < ShadowlessNormal),
        })),
        .. horizon.Value.Select(hills => new SceneObject("Hills", new MeshRenderer(hills, distance) { CastsShadows = false })),
        new SceneObject("Wires", new MeshRenderer(wires.Value, SceneryMaterials.For(Finish.Plain)) { CastsShadows = false }),
        .. overlays.Value.Select(overlay => new SceneObject(overlay.Mesh.Name, new MeshRenderer(overlay.Mesh, overlay.Material)
        {
            MaxDistance = OverlayReach,
            CastsShadows = false,
        })),
        .. field.Plan.SmokeBearings.Select(bearing => DistantSmoke.At(bearing, field.Survey)),
        field.Plan.Climate.IsSnowing ? Snowfall.Create() : null,
        .. pieces.Value.Select(Batch),
        .. field.Standing.Where(piece => piece.Prop.Attachment is not null).Select(piece =>
            new SceneObject(piece.Prop.Name, piece.Prop.Attachment!())
            {
                LocalPosition = Placed(piece).Translation, LocalEulerAngles = new(0, piece.Yaw, 0),
            }),
    ]);

    private static SceneObject Batch(IGrouping<Prop, (Matrix4x4 Placement, Colour Tint)> copies)
    {
        var prop = copies.Key;
        // The height is that of the prop itself, before a piece's scale: one 0.8 high casts no
        // shadow even where a copy is scaled to 1.2.
        var batch = new SceneryBatch(SceneryMaterials.For(prop.Finish), prop.Levels)
        {
            CastsShadows = prop.Size.Y >= 1 && prop.Finish != Finish.Blades,
        };
        foreach (var (placement, tint) in copies)
            batch.Add(placement, tint);
        return new(prop.Name, batch);
    }

    /// <summary>No two plants are quite the same colour.</summary>
    private static Colour TintOf(Placement piece)
    {
        if (piece.Prop.Finish is Finish.Built or Finish.Plain)
            return Colour.White;

        // Warmth moves the first and third channels in opposite directions: a noise of 0.5 gives
        // 1.025, 1 and 0.975.
        float warmth = 0.05f * Noise.Smooth(piece.Point, 40);
        // The shade comes from the whole-number part of the position, so it is the same in every
        // run, and pieces in the same unit square share it.
        return new Colour(1 + warmth, 1, 1 - warmth).Shaded(0.86f + 0.2f * Noise.Hash((int)piece.Point.X, (int)piece.Point.Y));
    }

    private Matrix4x4 Placed(Placement piece)
    {
        // System.Numerics applies the left matrix first: scale, then turn, then the shear below.
        // The shear has to follow the turn because the slope is measured along the axes of the
        // world.
        var placement = Matrix4x4.CreateScale(piece.Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(piece.Yaw));
        if (piece.Prop.FollowsSlope && piece.Height is null)
        {
            // Sheared rather than turned, so that posts stay upright.
            var slope = field.Survey.Heights.SlopeAt(piece.Point);
            // Adds slope.X times x plus slope.Y times z to the height and leaves x and z alone.
            // With a slope of 0.1 along x, a point 2 units out rises by 0.2.
            placement *= Matrix4x4.Identity with { M12 = slope.X, M32 = slope.Y };
        }

        // Set last, so that the shear doesn't act on the position. A piece with a height of its
        // own ignores the ground.
        placement.Translation = piece.Height is { } height ? Compass.InWorld(piece.Point, height) : field.OnGround(piece.Point);
        return placement;
    }

    private Mesh StringWires()
    {
        // The drop at each quarter of a span follows the parabola 0.88 * 4t(1 - t): 0.66 at a
        // quarter, 0.88 in the middle, and 0 at the poles, where the wire is fixed.
        float[] sags = [0, 0.66f, 0.88f, 0.66f, 0];
        var m = new MeshBuilder().Paint(Carpentry.Iron);
        // Pairs each pole with the next: A, B, C gives A-B and B-C, and a line of one pole gives
        // no wire.
        foreach (var (from, to) in field.Plan.Telegraphs.SelectMany(poles => poles.Zip(poles.Skip(1))))
        {
            // Points sideways from the run of the span, and its negative gives the second wire on
            // the other side.
            var across = Compass.InWorld(Compass.Ahead(Compass.YawOf(to - from) + Compass.East) * Fieldworks.WireSpread, 0);
            foreach (var side in new[] { across, -across })
            {
                // The with expression binds before the plus, so the wire height replaces the zero
                // height of the offset and is then added to the ground under the pole.
                var start = field.OnGround(from) + side with { Y = Fieldworks.WireHeight };
                var end = field.OnGround(to) + side with { Y = Fieldworks.WireHeight };
                // The divisor is one less than the number of sags and must change along with it.
                m.Pipe(0.016f, 3, [.. sags.Select((sag, i) => Vector3.Lerp(start, end, i / 4f) - Vector3.UnitY * sag)]);
            }
        }

        return m.Build("Wires");
    }
}
