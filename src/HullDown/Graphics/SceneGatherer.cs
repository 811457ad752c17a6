using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>Picks what a pass has to draw, and in how much detail.</summary>
internal sealed class SceneGatherer
{
    /// <summary>Things whose radius is less than this share of the screen's height are left out.</summary>
    private const float SmallestSeen = 1f / 700;

    private const float SmallestCaster = 1f / 70;

    /// <summary>Scenery that vanishes nearer than this is too small to show in the far shadow map.</summary>
    private const float LandmarkDistance = 200;

    /// <summary>The ground or a hall comes after what stands on it or in it: later by this share of its radius.</summary>
    private const float Setback = 0.35f;

    /// <summary>A shadow shows less detail than its caster, so it is drawn as if that were this many times as far away.</summary>
    private const float ShadowCoarseness = 2.2f;

    /// <summary>From here on a wreck is more hole than hull.</summary>
    private const float ShadowlessDissolve = 0.8f;

    private static readonly Material Debris = new(Shader.Lit);

    private readonly List<(List<Instance> Copies, Bounds Bounds)> byLevel = [];
    private readonly List<(float Distance, SceneryChunk Chunk)> chunks = [];
    private readonly List<Instance> run = [];

    /// <summary>
    /// What the camera sees: solid things from near to far, so that hidden pixels are never shaded; the rest from far to near.
    /// </summary>
    public void GatherSeen(in View view, DrawQueue solid, DrawQueue seeThrough)
    {
        solid.Clear();
        seeThrough.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (renderer.SharedMaterial is not { } material
                || Choose(renderer, view, view.Frustum, SmallestSeen, out var bounds, out float distance) is not { } mesh)
            {
                continue;
            }

            var instance = Instance.At(renderer.Transform.LocalToWorld, Vector4.One);
            if (material.IsSeeThrough)
                seeThrough.Add(mesh, material, -distance, bounds, instance);
            else
                solid.Add(mesh, material, distance + mesh.Bounds.HalfSize.Length() * Setback, bounds, instance);
        }

        foreach (var batch in RenderWorld.Current.Scenery)
            AddScenery(batch, view, view.Frustum, batch.Material.IsSeeThrough ? seeThrough : solid);

        foreach (var cloud in RenderWorld.Current.Clouds.InUse)
        {
            if (cloud.Look.Mesh is { } mesh)
                AddDebris(cloud, mesh, solid);
        }
    }

    /// <summary>What casts a shadow into a volume near the camera.</summary>
    public void GatherCasters(in View view, in Frustum volume, DrawQueue queue)
    {
        queue.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!Casts(renderer)
                || Choose(renderer, view, volume, SmallestCaster, out var bounds, out float distance) is not { } seen)
            {
                continue;
            }

            // Fixed things keep their mesh: a coarser hill would shade the finer one.
            if ((renderer.IsStatic ? seen : renderer.MeshAt(distance * ShadowCoarseness)) is { } mesh)
                queue.Add(mesh, renderer.SharedMaterial!, 0, bounds, Instance.At(renderer.Transform.LocalToWorld, Vector4.One));
        }

        foreach (var batch in RenderWorld.Current.Scenery)
        {
            if (batch.CastsShadows)
                AddScenery(batch, view, volume, queue);
        }
    }

    /// <summary>Everything that casts a shadow and never moves. Returns the box round it, in the space of a matrix.</summary>
    public Bounds? GatherFixedCasters(in Matrix4x4 space, DrawQueue queue)
    {
        Bounds? all = null;
        queue.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!renderer.IsStatic || !Casts(renderer) || renderer.Mesh is not { } mesh)
                continue;

            var bounds = renderer.Bounds;
            queue.Add(mesh, renderer.SharedMaterial!, 0, bounds, Instance.At(renderer.Transform.LocalToWorld, Vector4.One));
            all = Joined(all, bounds.Transformed(space));
        }

        foreach (var batch in RenderWorld.Current.Scenery)
        {
            if (!batch.CastsShadows || batch.Levels[^1].UpTo < LandmarkDistance)
                continue;

            var mesh = batch.Levels[batch.LevelAt(LandmarkDistance / 2)].Mesh;
            foreach (var chunk in batch.Chunks)
            {
                all = Joined(all, chunk.Bounds.Transformed(space));
                foreach (var piece in chunk.Pieces)
                    queue.Add(mesh, batch.Material, 0, chunk.Bounds, Instance.At(piece.Placement, Vector4.One));
            }
        }

        return all;

        static Bounds Joined(Bounds? all, Bounds more) => all?.Including(more) ?? more;
    }

    private static bool Casts(MeshRenderer renderer) =>
        renderer is { CastsShadows: true, SharedMaterial: { IsSeeThrough: false } material }
        && (material.Shader != Shader.Wreck || material.GetFloat("_Dissolve") < ShadowlessDissolve);

    private static Mesh? Choose(
        MeshRenderer renderer, in View view, in Frustum volume, float smallest, out Bounds bounds, out float distance)
    {
        bounds = renderer.Bounds;
        distance = Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye);
        bool matters = bounds.HalfSize.Length() * view.Magnification >= distance * smallest
            && view.Camera.Reaches(renderer.Object.Layer, distance)
            && volume.Touches(bounds);
        return matters ? renderer.MeshAt(distance) : null;
    }

    private void AddScenery(SceneryBatch batch, in View view, in Frustum volume, DrawQueue queue)
    {
        chunks.Clear();
        foreach (var chunk in batch.Chunks)
        {
            float distance = Vector3.Distance(chunk.Bounds.ClosestPoint(view.Eye), view.Eye);
            bool inReach = distance <= batch.Levels[^1].UpTo && view.Camera.Reaches(batch.Object.Layer, distance);
            if (inReach && volume.Touches(chunk.Bounds))
                chunks.Add((distance, chunk));
        }

        while (byLevel.Count < batch.Levels.Length)
            byLevel.Add(([], default));

        chunks.Sort(static (left, right) => left.Distance.CompareTo(right.Distance));
        foreach (var (_, chunk) in chunks)
        {
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(chunk.Pieces))
            {
                int level = batch.LevelAt(Vector3.Distance(piece.Centre, view.Eye));
                if (level < 0 || !volume.Touches(piece.Centre, piece.Radius))
                    continue;

                var (copies, bounds) = byLevel[level];
                var around = Bounds.Around(piece.Centre, new Vector3(piece.Radius));
                byLevel[level] = (copies, copies.Count == 0 ? around : bounds.Including(around));
                copies.Add(Instance.At(piece.Placement, piece.Tint.Rgba));
            }
        }

        for (int level = 0; level < batch.Levels.Length; level++)
        {
            float nearest = level == 0 ? batch.Levels[0].UpTo / 4 : batch.Levels[level - 1].UpTo;
            var (mesh, _, material) = batch.Levels[level];
            var (copies, bounds) = byLevel[level];
            queue.Add(mesh, material ?? batch.Material, nearest, bounds, CollectionsMarshal.AsSpan(copies));
            copies.Clear();
        }
    }

    private void AddDebris(ParticleCloud cloud, Mesh mesh, DrawQueue queue)
    {
        run.Clear();
        var bounds = default(Bounds);
        float reach = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max)).Length();
        foreach (ref readonly var particle in cloud.Particles)
        {
            var axis = Vector3.Normalize(new Vector3(particle.Variety - 0.5f, 0.2f, particle.Variety * 7 % 1 - 0.5f));
            float size = cloud.Look.SizeOf(particle);
            var placement = Matrix4x4.CreateFromAxisAngle(axis, particle.Angle) * Matrix4x4.CreateScale(size);
            placement.Translation = cloud.PositionOf(particle);
            var around = Bounds.Around(placement.Translation, new Vector3(size * reach));
            bounds = run.Count == 0 ? around : bounds.Including(around);
            run.Add(Instance.At(placement, cloud.Look.ColourOf(particle, Lighting.Current)));
        }

        queue.Add(mesh, Debris, 0, bounds, CollectionsMarshal.AsSpan(run));
    }
}
