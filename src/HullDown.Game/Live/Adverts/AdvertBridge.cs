namespace HullDown.Live;

/// <summary>The game's side of the host's advert network.</summary>
public static class AdvertBridge
{
    private static Queue<Action> Waiting => PerRun<WaitingGrants>.Value;

    public static void ShowInterstitial() => Host.Adverts.Call(IAdvertService.ShowInterstitial, OnHostMessage);

    /// <summary>Plays a rewarded video. <paramref name="grant"/> runs once, at the host's next report of a reward.</summary>
    public static void ShowRewardedVideo(Action grant)
    {
        Waiting.Enqueue(grant);
        Host.Adverts.Call(IAdvertService.ShowVideo, OnHostMessage);
    }

    private static void OnHostMessage(string message)
    {
        if (message != IAdvertService.RewardEarned)
            return;

        // A grant that asks for another video has to wait for that video's report.
        for (var earned = Waiting.Count; earned > 0 && Waiting.TryDequeue(out var grant); earned--)
            grant();
    }

    private sealed class WaitingGrants : Queue<Action>;
}
