/*
 * Times an advert in real time: Show starts the timer, OnFrame advances it, and passing
 * timeoutLength leads through Timeout to OnClose, which tells the listener. A failure takes the
 * base class's path and reports only the failure.
 */
namespace HullDown.Live;

/// <summary>A placement for an advert from one of several sources, which counts as closed when none answers in time.</summary>
public sealed class ShowMediatedAdOnLoad : AdPlacement
{
    public AdType adType;
    public float timeoutLength;

    private bool timeoutRunning;
    private float timeoutTimer;

    public enum AdType
    {
        Network,
        Video,
        InHouse,
    }

    public void Show()
    {
        timeoutTimer = 0;
        // An error left from an earlier showing would keep OnClose from telling its listener.
        error = false;
        timeoutRunning = true;
        Log.Info($"{this} : Show - AdType : {adType}");
    }

    public void Timeout()
    {
        if (adType == AdType.InHouse)
            Time.Scale = 1;
        OnClose();
    }

    public void OnFail() => Fail();

    public void OnError(string err) => Fail();

    public override void OnClose()
    {
        // Stopped here so that Timeout can't run again on the next frame.
        timeoutRunning = false;
        timeoutTimer = 0;
        base.OnClose();
    }

    public void InvokeClose() => OnCloseCallBack?.Invoke();

    public void OnReceive()
    {
    }

    protected override void OnFrame()
    {
        if (timeoutRunning && (timeoutTimer += Time.RealDelta) > timeoutLength)
            Timeout();
    }
}
