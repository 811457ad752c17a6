namespace HullDown.Live;

/// <summary>The game's side of the host's advert network.</summary>
public static class AdvertBridge
{
    private static Queue<Grant> Waiting => PerRun<Queue<Grant>>.Value;

    public static void ShowInterstitial() => Host.Adverts.Call(IAdvertService.ShowInterstitial, OnHostMessage);

    /// <summary>Plays a rewarded video. <paramref name="grant"/> runs once, at the host's next report of a reward.</summary>
    /// <param name="grant">What the video pays.</param>
    /// <param name="screen">
    /// The grant is dropped if this is destroyed first; by default the component whose operation it is.
    /// </param>
    public static void ShowRewardedVideo(Action grant, Component? screen = null)
    {
        Waiting.Enqueue(new Grant(grant, screen ?? grant.Target as Component));
        Host.Adverts.Call(IAdvertService.ShowVideo, OnHostMessage);
    }

    private static void OnHostMessage(string message)
    {
        if (message != IAdvertService.RewardEarned)
            return;

        // A grant that asks for another video has to wait for that video's report.
        for (var earned = Waiting.Count; earned > 0 && Waiting.TryDequeue(out var grant); earned--)
        {
            if (grant.Screen is not { IsDestroyed: true })
                grant.Pay();
        }
    }

    private sealed record Grant(Action Pay, Component? Screen);
}
