/*
 * Keeps disabled items in a first-in, first-out queue, so that users take and return them instead
 * of creating and destroying them. Instantiation empties the pool and fills it with copies of the
 * template, Pop enables the front item and hands it out, and Push resets it and puts it at the
 * back. The queue holds idle items only, so whoever pops one has to push it back for reuse.
 */
using OstmereGames.Pool.Api;

namespace OstmereGames.Pool.Impl;

/// <summary>A pool that hands out the item that has been idle longest. It does not track the items that are out.</summary>
public class ComponentPool : PoolBase
{
    public const int DefaultCapacity = 2;
    public const bool DefaultDebugState = true;
    public const bool DefaultUsePoolAsParent = true;

    [NotCopied]
    private Queue<IPoolableItem>? _queue;
    [NotCopied]
    private IPoolableItem? template;
    /// <summary>
    /// Starts as the number of items made up front and rises by one whenever Pop has to make
    /// another. It does not follow the number of idle items.
    /// </summary>
    private int _capacity;
    private bool _resizable;
    private bool _usePoolAsParent;

    public override int Count => _queue?.Count ?? 0;

    /// <summary>
    /// Walks the whole queue. Count can be higher, since it includes idle items whose object is
    /// gone until Pop reaches them.
    /// </summary>
    public override int AliveCount => _queue?.Count(item => item.IsAlive) ?? 0;

    public int Capacity => _capacity;

    public override void Instantiation(IPoolableItem? template, int capacity, bool resizable) =>
        Instantiation(template, capacity, resizable, DefaultUsePoolAsParent, DefaultDebugState);

    public override void Instantiation(IPoolableItem? template, int capacity, bool resizable, bool debugState) =>
        Instantiation(template, capacity, resizable, DefaultUsePoolAsParent, debugState);

    public override void Instantiation(
        IPoolableItem? template, int capacity, bool resizable, bool usePoolAsParent, bool debugState)
    {
        // Has to run while the old queue is still in place, as it destroys what is idle there.
        // Items that are out survive and join the new queue if pushed later.
        Clean();
        this.template = template;
        _queue = new Queue<IPoolableItem>();
        _capacity = capacity;
        _resizable = resizable;
        _usePoolAsParent = usePoolAsParent;
        SetDebug(debugState);

        if (template is null)
            DebugLog("Prefab can't be null, will be handled by instantiated a empty gameobject with a PoolableItem script on it");

        if (_capacity <= 0)
        {
            _capacity = DefaultCapacity;
            DebugLog($"Capacity is lower or equal then 0, so it's set to the default value of {DefaultCapacity}");
        }

        for (var i = 0; i < _capacity; i++)
            Push(ReturnNewItem());
        Instantiated();
    }

    public override IPoolableItem Pop() => Pop(false);

    public override IPoolableItem Pop(bool handleAutomatic)
    {
        // An idle item goes with whatever its last user made its parent.
        while (_queue is { Count: > 0 } && !_queue.Peek().Object.Exists)
            _queue.Dequeue();

        // Comes after the discarding above, so a queue of vanished items counts as empty. With
        // capacity 2 and both items out, a third Pop makes one and raises the capacity to 3.
        if (_resizable && Count == 0)
        {
            Push(ReturnNewItem());
            _capacity++;
        }

        // Reached with nothing idle when the pool may not grow. The substitute is returned
        // directly, without the steps below.
        if (_queue is null || !_queue.TryDequeue(out var item))
            return HandleNullPrefab();

        // Set before Enable, so the item already knows its pool when it becomes active.
        if (handleAutomatic)
            item.SetAutomaticState(true, this);
        item.Enable();
        Popped(item);
        return item;
    }

    public override IPoolableItem Pop(Vector3 position) => Pop(position, false);

    public override IPoolableItem Pop(Vector3 position, bool handleAutomatic)
    {
        var item = Pop(handleAutomatic);
        item.Transform.Position = position;
        return item;
    }

    public override IPoolableItem Pop(Vector3 position, Quaternion rotation) => Pop(position, rotation, false);

    public override IPoolableItem Pop(Vector3 position, Quaternion rotation, bool handleAutomatic)
    {
        var item = Pop(position, handleAutomatic);
        item.Transform.Rotation = rotation;
        return item;
    }

    /// <summary>
    /// There is no check for duplicates: push an item once per Pop, or it is queued twice and
    /// handed to two users.
    /// </summary>
    public override void Push(IPoolableItem item)
    {
        item.ResetState();
        item.Disable();
        (_queue ??= new Queue<IPoolableItem>()).Enqueue(item);
        Pushed(item);
    }

    public override void Clean()
    {
        if (_queue is null)
            return;

        while (_queue.TryDequeue(out var item))
            item.Object.OrNull?.Destroy();
        Cleaned();
    }

    protected override IPoolableItem ReturnNewItem()
    {
        var parent = _usePoolAsParent ? Transform : null;
        if (template is null)
        {
            var placeholder = HandleNullPrefab();
            placeholder.Transform.SetParent(parent);
            return placeholder;
        }

        // The template's object must carry an IPoolableItem, because the copy is searched for one
        // and the result is taken as not null.
        return template.Object.Copy(parent).Get<IPoolableItem>()!;
    }
}
