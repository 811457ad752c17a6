namespace HullDown.Engine.Rendering;

/// <summary>Thousands of fixed copies of one model, such as a forest, placed in world space and drawn in a few calls.</summary>
/// <param name="material">Shared by all copies.</param>
/// <param name="levels">From near to far; nothing is drawn beyond the last.</param>
public sealed class SceneryBatch(Material material, params DetailLevel[] levels) : Component
{
    private const float ChunkSize = 64;

    public bool CastsShadows = true;

    private readonly Dictionary<(int, int), SceneryChunk> chunksBySquare = [];

    public Material Material { get; } = material;
    public DetailLevel[] Levels { get; } = levels;
    public List<SceneryChunk> Chunks { get; } = [];

    public void Add(Vector3 position, Quaternion rotation, Vector3 scale, Colour tint) =>
        Add((Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position }, tint);

    public void Add(in Matrix4x4 placement, Colour tint)
    {
        var square = ((int)MathF.Floor(placement.M41 / ChunkSize), (int)MathF.Floor(placement.M43 / ChunkSize));
        if (!chunksBySquare.TryGetValue(square, out var chunk))
            Chunks.Add(chunksBySquare[square] = chunk = new SceneryChunk());

        var bounds = Levels[0].Mesh.Bounds;
        var radius = Vector3.TransformNormal(bounds.HalfSize, placement).Length();
        chunk.Add(new SceneryChunk.Piece(placement, tint, Vector3.Transform(bounds.Centre, placement), radius));
    }

    /// <summary>The index into <see cref="Levels"/> for a distance, or -1 beyond the last.</summary>
    public int LevelAt(float distance)
    {
        for (var level = 0; level < Levels.Length; level++)
        {
            if (distance <= Levels[level].UpTo)
                return level;
        }

        return -1;
    }

    protected override void OnActivate()
    {
        RenderWorld.Current.Scenery.Add(this);
        RenderWorld.Current.SceneryVersion++;
    }

    protected override void OnDeactivate()
    {
        RenderWorld.Current.Scenery.Remove(this);
        RenderWorld.Current.SceneryVersion++;
    }
}
