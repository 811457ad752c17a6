/*
 * Checks how ComponentPool lends items and takes them back: Pop hands one out, and Ready returns
 * it if it was popped as automatic. Each test fills its own pool from a shared template.
 */
using OstmereGames.Pool.Impl;

namespace HullDown.Tests.Core;

public sealed class ComponentPoolTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly PoolableItem template =
        new Template("Spark", () => new SceneObject("Spark", new PoolableItem())).Get<PoolableItem>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four items are popped and readied. A growing pool of 3 ends with 4; a fixed one stays at 3,
    /// as the placeholder does not join it. A capacity of 0 still gives a pool of 2.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4, "Spark")]
    [InlineData(3, false, 3, "Pool placeholder")]
    [InlineData(0, false, 2, "Pool placeholder")]
    public void An_empty_pool_grows_if_it_may_and_hands_out_a_placeholder_if_not(
        int capacity, bool resizable, int idle, string fourth)
    {
        var pool = game.Add(new ComponentPool());
        pool.Instantiation(template, capacity, resizable);
        var items = Enumerable.Range(0, 4).Select(_ => pool.Pop(handleAutomatic: true)).ToList();
        items.ForEach(item => item.Ready());

        Assert.StartsWith(fourth, items[3].Object.Name, StringComparison.Ordinal);
        Assert.Equal((idle, idle), (pool.Count, pool.Capacity));
    }

    [Fact]
    public void An_automatic_item_is_back_before_its_listeners_hear_and_is_automatic_for_that_outing_only()
    {
        var pool = game.Add(new ComponentPool());
        pool.Instantiation(template, 2, resizable: false);
        var item = pool.Pop(Vector3.UnitX, handleAutomatic: true);
        (int Idle, bool Active) heard = default;
        item.OnReady += () => heard = (pool.Count, item.Object.Active);
        // Clean drops the one idle item, so the count of 1 heard below is the returned item alone.
        pool.Clean();
        game.Step();
        item.Ready();
        Assert.Equal((1, false), heard);

        // Popped without the flag, the same item stays out and active after Ready, leaving 0 idle.
        Assert.Same(item, pool.Pop());
        item.Ready();
        Assert.Equal((0, true), heard);
    }
}
