/*
 * Keeps one live component per service type S. Instance returns it or has GetInstance look in the
 * scenes, then the template, then build a bare one. OnCreate settles which copy stays: the first
 * claims the static field and runs Ini, and a later one marks itself and goes.
 */
namespace OstmereGames.Common;

/// <summary>Like <see cref="OstmereGames.Singleton{S}"/>, but a second copy knows that it is about to go.</summary>
public abstract class Singleton<S> : Component where S : Singleton<S>, new()
{
    /// <summary>
    /// A static of a generic class exists once per S, so one service can change it without touching
    /// the others.
    /// </summary>
    protected static bool dontDestroyOnLoad = true;

    private static readonly Lock instanceLock = new();
    private static S? instance;

    private bool initialised;

    public static S Instance => instance.OrNull ?? GetInstance();
    public static S? UnSafeInstance => instance.OrNull;

    public bool WillBeDestroyed { get; private set; }

    protected override void OnCreate()
    {
        if (instance.Exists && instance != this)
        {
            // Lets a subclass that overrides OnCreate see, after the base call, that it should set
            // nothing up.
            WillBeDestroyed = true;
            Enabled = false;
            Object.Destroy();
            return;
        }

        // Set before Ini, so that Ini can already reach the service through Instance.
        instance = (S)this;
        if (!initialised)
        {
            initialised = true;
            Ini();
        }

        // Read after Ini, which may therefore still clear the flag.
        if (dontDestroyOnLoad)
            Stage.KeepAcrossScenes(Object);
    }

    protected virtual void Ini() { }

    private static S GetInstance()
    {
        lock (instanceLock)
            return instance = ServiceSource<S>.FromScenes() ?? ServiceSource<S>.FromTemplate() ?? ServiceSource<S>.Bare();
    }
}
