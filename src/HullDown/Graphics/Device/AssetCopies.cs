using System.Runtime.CompilerServices;

namespace HullDown.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of one kind of asset. A copy is made on first use, and freed after its asset is gone or has
/// been discarded.
/// </summary>
public sealed class AssetCopies<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, long Ordinal, TCopy Copy)> all = [];

    /// <summary>The copies of assets that were made after the given one, or of all assets.</summary>
    public int Count(long madeAfter = 0)
    {
        var count = 0;
        foreach (var (_, ordinal, _) in all)
            count += ordinal > madeAfter ? 1 : 0;
        return count;
    }

    public bool Has(TAsset asset) => copies.TryGetValue(asset, out _);

    public TCopy Of(TAsset asset)
    {
        if (!copies.TryGetValue(asset, out var copy))
        {
            copies.Add(asset, copy = upload(asset));
            all.Add((new WeakReference(asset), asset.Ordinal, copy));
        }

        return copy;
    }

    public void FreeOrphans()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var asset = all[i].Asset.Target as TAsset;
            if (asset is { IsDiscarded: false })
                continue;

            if (asset is not null)
                copies.Remove(asset);
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
