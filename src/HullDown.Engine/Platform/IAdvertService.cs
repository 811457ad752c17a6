namespace HullDown.Engine.Platform;

/// <summary>The host's advert network, reached by method name.</summary>
public interface IAdvertService
{
    const string ShowInterstitial = "ShowYS";
    const string ShowVideo = "ShowVideo";
    const string RewardEarned = "RewardCallBack";

    /// <summary>Calls a method of the host, which may reply with messages later, on the main thread.</summary>
    void Call(string method, Action<string> reply);
}
