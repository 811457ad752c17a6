/*
 * Checks that AssetCopies ties the life of a copy to its asset: Of makes the copy through the
 * given factory, and FreeOrphans disposes and forgets the copies whose asset has been discarded.
 * Copy stands for a disposable resource and only remembers being freed.
 */
using HullDown.Desktop.Graphics;

namespace HullDown.Tests.Desktop;

public sealed class AssetCopiesTests
{
    [Fact]
    public void The_copy_of_a_discarded_texture_is_freed_at_the_next_sweep_and_a_kept_ones_stays()
    {
        var copies = new AssetCopies<Texture, Copy>(_ => new Copy());
        var (kept, discarded) = (Texture.Painted("Kept", 4, 4, _ => { }), Texture.Painted("Discarded", 4, 4, _ => { }));
        var (keptCopy, discardedCopy) = (copies.Of(kept), copies.Of(discarded));

        discarded.Discard();
        copies.FreeOrphans();

        Assert.Equal((false, true), (keptCopy.IsFreed, discardedCopy.IsFreed));
        Assert.Equal((true, false, 1), (copies.Has(kept), copies.Has(discarded), copies.Count()));
    }

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
