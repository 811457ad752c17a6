namespace HullDown.Core;

/// <summary>Opens the enciphered store, shows the logo while a bar fills, and then lets the menu scene take over.</summary>
public sealed class Initialization : Component
{
    public const int DEFAULT_SCENE_INDEX = 1;

    private const float LogoShare = 0.6f;
    private const float NearlyLoaded = 0.85f;

    public float logoTime;
    public Slider? slider;

    private float loadCounter;
    private SceneOperation async = null!;
    private StateMachine<State> state = null!;

    public enum State
    {
        ShowLogo,
        LoadScene,
        StartScene,
    }

    protected override void OnCreate()
    {
        state = new StateMachine<State>(this);
        EncipheredPreferences.Initialise(Host.Settings.StorePassword, Host.Settings.StoreSalt);
    }

    protected override void OnStart()
    {
        // The menu's heavy preparation runs on other cores while the logo is up; it only takes over once the logo has had its time.
        async = Stage.Load(DEFAULT_SCENE_INDEX);
        async.AllowActivation = false;
        state.SetState(State.ShowLogo);
    }

    protected override void OnFrame() => state.Update();

    private void Update_ShowLogo()
    {
        loadCounter += Time.Delta;
        slider?.Value = Scalar.Clamp01(loadCounter / logoTime) * LogoShare;
        if (loadCounter > logoTime)
            state.SetState(State.LoadScene);
    }

    private void Begin_LoadScene() => StartRoutine(FollowLoad());

    private void Begin_StartScene()
    {
        slider?.Value = 1;
        async.AllowActivation = true;
    }

    private IEnumerator<Wait> FollowLoad()
    {
        while (async.Progress < NearlyLoaded)
        {
            slider?.Value = Scalar.Lerp(LogoShare, 1, async.Progress);
            yield return Wait.Frame;
        }

        state.SetState(State.StartScene);
    }
}
