/*
 * Covers scene changes with an overlay, along one of two paths that OnFrame drives. A real load
 * starts in Begin with activation held back; Follow fills the bar, releases the scene once it is
 * ready and has the overlays closed after it is done. While isFakeLoading is set, a random counter
 * runs instead and ends in the black overlay and ShowAdInvoked. SafetyClose takes the overlays
 * down for either path, and async holds the one load being followed.
 */
namespace OstmereGames.LoadingScreen;

/// <summary>Owns the overlay that covers scene loads, and can load a single scene behind it.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    private const float CloseDelay = 0.4f;
    private const float QuickCloseDelay = 0.1f;
    private const float AdDelay = 0.2f;
    private const float AdCooldown = 180;
    private const float FakeLoadEnd = 100;
    private const float LargestFakeStep = 20;

    public SceneObject? OverLay;
    public SceneObject? BlackOverLay;
    public bool EnableAd = true;
    public bool PreloadAfterSceneLoad;
    public WiredEvent OnAdClosedEvent = new();
    public WiredEvent OnSafetyCloseEvent = new();

    /// <summary>Seconds between an advert's close and the activation of the loaded scene.</summary>
    public float SceneDelay;
    public float FakeLoad;
    public bool isFakeLoading;
    public Image? loadingBar;

    private bool isVirtuallyDone;
    private float lastAd;
    private SceneOperation? async;

    /// <summary>Of the service's own load, from 0 to 1; 0 while there is none.</summary>
    public float Progress => async?.Progress ?? 0;

    public void ShowLoadingScreen() => OverLay?.Active = true;

    public void HideLoadingScreen() => OverLay?.Active = false;

    public void Load(string levelName) => Begin(() => Stage.Load(levelName));

    public void Load(int index) => Begin(() => Stage.Load(index));

    /// <summary>
    /// Lets the held scene activate; with no load in async it just logs.
    /// </summary>
    public void ShowScene()
    {
        Log.Info("Showing Next Scene");
        async?.AllowActivation = true;
    }

    public void SafetyClose()
    {
        Log.Info("SafetyClose");
        OverLay?.Active = false;
        BlackOverLay?.Active = false;
        // Ends a pause or slow motion that was still on when the overlay came up.
        Time.Scale = 1;
        OnSafetyCloseEvent.Raise();
    }

    public void ShowAdInvoked()
    {
        // 100 seconds after the last stamp, 100 > 180 fails and the overlays close after 0.1
        // seconds. As lastAd starts at 0, the same happens until RealNow passes 180.
        if (Time.RealNow - lastAd > AdCooldown)
            SetAdCooldown();
        else
            UnscaledInvoke(nameof(SafetyClose), QuickCloseDelay);
    }

    public void SetAdCooldown() => lastAd = Time.RealNow;

    public void OnAdClosed() => ShowSceneAfterAd(nameof(OnAdClosed));

    public void OnAdFailClosed() => ShowSceneAfterAd(nameof(OnAdFailClosed));

    public void OnFakeLoadAndFailed()
    {
        Log.Info("FAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAIL");
        EndFakeLoad(SceneDelay);
    }

    public void OnFakeLoadClose() => EndFakeLoad(QuickCloseDelay);

    /// <summary>Calls this service's operation of that name after some real time.</summary>
    public void UnscaledInvoke(string functionName, float delay) =>
        StartRoutine(CallAfterRealTime(OperationNamed(functionName), delay));

    protected override void OnFrame()
    {
        // The fake load goes first: until it ends, a real load in async is neither followed nor
        // released by Follow.
        if (isFakeLoading)
            AdvanceFakeLoad();
        else if (async is not null)
            Follow(async);
    }

    /// <summary>
    /// Waits on real time because SafetyClose is what sets Time.Scale back to 1; a scaled wait
    /// would not end while the scale is 0.
    /// </summary>
    private static IEnumerator<Wait> CallAfterRealTime(Action operation, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        operation();
    }

    /// <summary>
    /// Takes the load as a delegate, so that a request made during an unfinished load is dropped
    /// before Stage.Load runs.
    /// </summary>
    private void Begin(Func<SceneOperation> load)
    {
        if (async is { IsDone: false })
            return;

        // Must be cleared for a new load, or Follow would take its scene as already released and
        // leave it held.
        isVirtuallyDone = false;
        ShowLoadingScreen();
        async = load();
        async.AllowActivation = false;
    }

    private void Follow(SceneOperation load)
    {
        loadingBar?.FillAmount = load.Progress;
        if (!isVirtuallyDone && load.Progress >= SceneOperation.ReadyProgress)
        {
            ShowScene();
            isVirtuallyDone = true;
        }

        if (load.IsDone)
        {
            CallAfter(CloseDelay, SafetyClose);
            // Clearing async ends the following, so the close is scheduled once per load and
            // Progress falls back to 0.
            async = null;
        }
    }

    private void AdvanceFakeLoad()
    {
        // Counts on from whatever FakeLoad holds; from 0, steps of at most 20 need at least five
        // frames to reach 100.
        FakeLoad += Chance.Range(0, LargestFakeStep);
        if (FakeLoad < FakeLoadEnd)
            return;

        Log.Info("Show black overlay!");
        // Cleared here so that later frames don't come back and schedule ShowAdInvoked again.
        isFakeLoading = false;
        BlackOverLay?.Active = true;
        CallAfter(AdDelay, ShowAdInvoked);
    }

    private void EndFakeLoad(float closeDelay)
    {
        UnscaledInvoke(nameof(SafetyClose), closeDelay);
        isFakeLoading = false;
        OnAdClosedEvent.Raise();
    }

    /// <summary>
    /// A failed advert takes the same way as a closed one, so the held scene is released in either
    /// case.
    /// </summary>
    private void ShowSceneAfterAd(string outcome)
    {
        Log.Info($"{Object.Name} - {outcome}");
        CallAfter(SceneDelay, ShowScene);
    }
}
