namespace HullDown.Engine.Platform;

/// <summary>Stands in for an advert network: an interstitial shows nothing, and a video is a short card that then pays.</summary>
public sealed class LocalAdverts : IAdvertService
{
    /// <summary>The resource with the card's look. Its root carries a <see cref="RewardedVideoCard"/>.</summary>
    public const string CardResource = "Host/RewardedVideo";

    private RewardedVideoCard? card;

    public void Call(string method, Action<string> reply)
    {
        if (method != IAdvertService.ShowVideo || card.Exists)
            return;

        var shown =
            Resources.Load<Template>(CardResource)?.Instantiate() ?? Stage.Add(new SceneObject("Video", new RewardedVideoCard()));
        Stage.KeepAcrossScenes(shown);
        card = shown.Get<RewardedVideoCard>()!;
        card.Finished = () =>
        {
            card = null;
            reply(IAdvertService.RewardEarned);
        };
    }
}
