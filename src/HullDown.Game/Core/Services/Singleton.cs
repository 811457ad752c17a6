namespace OstmereGames;

/// <summary>A service that is found or made on first use, and from then on survives every scene change.</summary>
/// <typeparam name="S">The service itself. Its stored template, if any, is the resource "Singleton/" + its name.</typeparam>
public abstract class Singleton<S> : Component where S : Singleton<S>, new()
{
    protected static bool _dontDestroyOnLoad = true;

    private static readonly Lock _instanceLock = new();
    private static S? _instance;

    private bool _initialised;

    public static S Instance => _instance.OrNull ?? GetInstance();

    /// <summary>The service if it exists. Unlike <see cref="Instance"/> this never makes one, so it suits last hooks.</summary>
    public static S? UnSafeInstance => _instance.OrNull;

    protected override void OnCreate()
    {
        if (_instance.Exists && _instance != this)
        {
            // Until it goes at the end of the frame, a second copy must not answer the hub beside the service.
            Enabled = false;
            Object.Destroy();
            return;
        }

        _instance = (S)this;
        if (!_initialised)
        {
            _initialised = true;
            Ini();
        }

        if (_dontDestroyOnLoad)
            Stage.KeepAcrossScenes(Object);
    }

    /// <summary>Runs once, when this object has become the service.</summary>
    protected virtual void Ini() { }

    private static S GetInstance()
    {
        lock (_instanceLock)
            return _instance = ServiceSource<S>.FromScenes() ?? FromTemplate() ?? ServiceSource<S>.Bare();
    }

    private static S? FromTemplate()
    {
        var service = ServiceSource<S>.FromTemplate();
        if (service is null && ServiceSource<S>.Template is not null)
            Log.Warning($"--------------Unable To Load prefab {typeof(S).Name}---------------");

        return service;
    }
}
