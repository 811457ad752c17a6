namespace OstmereGames.Pool.Api;

/// <summary>Hands out copies of one template and takes them back.</summary>
public interface IPool
{
    /// <summary>The number of idle items.</summary>
    int Count { get; }

    void Instantiation(IPoolableItem? template, int capacity, bool resizable);

    void Instantiation(IPoolableItem? template, int capacity, bool resizable, bool debugState);

    void Instantiation(IPoolableItem? template, int capacity, bool resizable, bool usePoolAsParent, bool debugState);

    void SetDebug(bool state);

    IPoolableItem Pop();

    /// <param name="handleAutomatic">The item returns by itself when it reports that it is ready.</param>
    IPoolableItem Pop(bool handleAutomatic);

    IPoolableItem? Pop(Vector3 position);

    IPoolableItem? Pop(Vector3 position, bool handleAutomatic);

    IPoolableItem? Pop(Vector3 position, Quaternion rotation);

    IPoolableItem? Pop(Vector3 position, Quaternion rotation, bool handleAutomatic);

    void Push(IPoolableItem item);
}
