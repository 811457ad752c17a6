using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>The meshes that one pass draws, each with a run of instances.</summary>
internal sealed class DrawQueue(GraphicsDevice device)
{
    private readonly List<Entry> entries = [];
    private readonly List<Instance> instances = [];

    public void Clear()
    {
        entries.Clear();
        instances.Clear();
    }

    /// <summary>Queues a mesh. The lowest order is drawn first; the box holds every copy, in the world.</summary>
    public void Add(Mesh mesh, Material material, float order, in Bounds bounds, params ReadOnlySpan<Instance> copies)
    {
        if (copies.IsEmpty)
            return;

        // Neighbours of one kind, such as a row of wheels, share a call.
        if (entries is [.., var last] && last.Mesh == mesh && last.Material.LooksLike(material) && !material.IsSeeThrough)
        {
            entries[^1] = last with
            {
                Count = last.Count + copies.Length,
                Order = MathF.Min(last.Order, order),
                Bounds = last.Bounds.Including(bounds),
            };
        }
        else
        {
            entries.Add(new Entry(mesh, material, order, bounds, instances.Count, copies.Length));
        }

        instances.AddRange(copies);
    }

    /// <summary>Notes the queued meshes and their textures with the device, to be made ready before they are drawn.</summary>
    public void NoteAssets()
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            device.Note(entry.Mesh);
            device.Note(entry.Material.MainTexture);
            device.Note(entry.Material.DetailTexture);
        }
    }

    /// <summary>Notes only the queued meshes, for a pass that draws shapes without their textures.</summary>
    public void NoteMeshes()
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            device.Note(entry.Mesh);
    }

    /// <summary>Sends the instances to the card and gives the entries in their order.</summary>
    public ReadOnlySpan<Entry> Submit()
    {
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, device.InstanceBuffer);
        device.Gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        entries.Sort(static (left, right) => left.Order.CompareTo(right.Order));
        return CollectionsMarshal.AsSpan(entries);
    }

    public void Draw(in Entry entry)
    {
        device.Switch(EnableCap.CullFace, !entry.Material.TwoSided);
        device.Draw(entry.Mesh, entry.First, entry.Count);
    }

    public readonly record struct Entry(Mesh Mesh, Material Material, float Order, Bounds Bounds, int First, int Count);
}
