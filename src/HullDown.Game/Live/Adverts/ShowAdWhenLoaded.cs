namespace HullDown.Live;

/// <summary>A placement for an advert that is loaded ahead of its showing.</summary>
public sealed class ShowAdWhenLoaded : AdPlacement
{
    public void Show() => isPreLoad = false;

    public void OnReceive() => isPreLoad = true;

    public void OnError() => Fail();

    public void InvokeClose()
    {
    }

    protected override void OnStart() => firstRun = false;
}
