namespace HullDown.Live;

/// <summary>What the advert placements share: their state and their two notices.</summary>
public abstract class AdPlacement : Component
{
    public bool firstRun = true;
    public bool refFound;
    public bool error;
    public bool isPreLoad;
    public Action? OnFailCallBack;
    public Action? OnCloseCallBack;

    /// <summary>There is no advert source to load from.</summary>
    public void Preload()
    {
    }

    /// <summary>An advert that failed does not also report that it closed.</summary>
    public virtual void OnClose()
    {
        if (!error)
            OnCloseCallBack?.Invoke();
    }

    public void ClearFailCallBack() => OnFailCallBack = null;

    public void ClearCloseCallBack() => OnCloseCallBack = null;

    protected void Fail()
    {
        error = true;
        OnFailCallBack?.Invoke();
        OnClose();
    }
}
