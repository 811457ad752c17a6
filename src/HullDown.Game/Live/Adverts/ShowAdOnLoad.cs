namespace HullDown.Live;

/// <summary>An advert placement for the start of a scene. With no advert source, it only notes when it was set up.</summary>
public sealed class ShowAdOnLoad : Component
{
    public string zoneID = "";
    public bool useTimeout = true;
    public float timeoutDuration = 15;
    public float yieldTime = 0.5f;

    private float sceneStart;

    /// <summary>The seconds between the scene's start and the set-up.</summary>
    public float _startTime { get; private set; }

    public void Initialize() => _startTime = Time.Now - sceneStart;

    protected override void OnCreate() => sceneStart = Time.Now;
}
