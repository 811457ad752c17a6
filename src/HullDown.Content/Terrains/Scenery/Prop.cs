using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>A kind of scenery. It stands on its origin and faces +z; its meshes are made when they are first drawn.</summary>
public sealed class Prop(string name, Vector3 size, Action<MeshBuilder, Detail> draw)
{
    private DetailLevel[]? levels;

    public string Name => name;

    /// <summary>The width, height and depth of its solid part, or of its crown.</summary>
    public Vector3 Size => size;

    public Body Body { get; init; } = Body.Block;
    public Finish Finish { get; init; } = Finish.Built;

    /// <summary>The distances up to which it is drawn in each <see cref="Detail"/>, as far as it has them.</summary>
    public float[] Ranges { get; init; } = [120, 1200];

    /// <summary>Whether it leans with the ground, as walls do and houses don't.</summary>
    public bool FollowsSlope { get; init; }

    /// <summary>Whether the backs of its fronds are hidden from afar, as a fir's are, and need not be drawn.</summary>
    public bool IsSolidFromAfar { get; init; }

    /// <summary>How far eaves, jibs and spires reach beyond <see cref="Size"/>.</summary>
    public float Overhang { get; init; } = 1;

    /// <summary>A moving or glowing part, made afresh for each copy.</summary>
    public Func<SceneObject>? Attachment { get; init; }

    public DetailLevel[] Levels => LazyInitializer.EnsureInitialized(ref levels, () => [.. Ranges.Select(Level)]);

    private DetailLevel Level(float range, int detail)
    {
        var bounds = Bounds.Around(new Vector3(0, size.Y / 2, 0), size / 2 + new Vector3(Overhang));
        bool needsNoBack = IsSolidFromAfar && (Detail)detail == Detail.Speck;
        var material = needsNoBack ? SceneryMaterials.For(Finish.Crown) : null;
        return new(new Mesh(name, bounds, () => Build((Detail)detail)), range, material);
    }

    private Mesh Build(Detail detail)
    {
        var builder = new MeshBuilder();
        draw(builder, detail);
        var mesh = builder.Build(name);
        for (int i = 0; i < mesh.Normals.Length; i++)
            mesh.Normals[i] = Softened(mesh.Normals[i], mesh.Positions[i] - mesh.Bounds.Centre);

        // Facets cannot be made out in a far wood, and its thousands of trees are most of a picture's vertices.
        return detail == Detail.Speck && Finish is Finish.Crown or Finish.Fronds ? mesh.Welded() : mesh;
    }

    /// <summary>Grass is lit like the ground it grows from, and a crown mostly as one round mass.</summary>
    private Vector3 Softened(Vector3 normal, Vector3 outward) => Finish switch
    {
        Finish.Blades => Vector3.Normalize(Vector3.UnitY + normal * 0.25f),
        Finish.Crown => Vector3.Normalize(Vector3.Normalize(outward / size) + normal * 0.7f),
        _ => normal,
    };
}
