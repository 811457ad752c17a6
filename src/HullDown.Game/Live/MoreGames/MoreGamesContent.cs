namespace OstmereGames.MoreGames;

/// <summary>One layout of the page of other games: a large tile, as many small ones as it takes, and their pictures.</summary>
public sealed class MoreGamesContent : Component
{
    private const int LargestPicture = 2 * 1024 * 1024;
    private const int LargestSide = 2048;
    private const float SpinnerFadeSeconds = 1;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    public required Template LoadingPrefab;
    public required Template SmallGamePrefab;
    public required Transform SmallGameContent;

    /// <summary>The first is the large tile, which the layout brings along.</summary>
    public List<BannerItem> Items = [];
    public ScrollView? ScrollRect;
    public RectTransform? ContentRect;

    private readonly List<BannerItem> smallGames = [];
    private readonly List<SceneObject> loadingIcons = [];
    private readonly List<Tween> tweens = [];

    // Decoded from a stranger's bytes for this showing alone; the fallbacks are not among them.
    private readonly List<Texture> fetched = [];

    // Not routines: those would end with the page's closing, and leave their tiles blank for the rest of the run.
    private readonly List<Download> downloads = [];

    /// <summary>The tiles filled so far.</summary>
    public int currentItems { get; private set; }

    public void PopulateNextItem(AdBannerData data)
    {
        bool isFirst = currentItems++ == 0;
        var item = isFirst ? Items[0] : AddSmallTile();
        item.bundleID = data.BundleID;
        GetImage(data.ImageURL, item);
        GetIcon(data.IconURL, item);
        item.GameURL = data.MarketLink;
        item.NameField?.Value = data.Name;
        if (data.IsFeatured || isFirst)
            item.MessageText?.Value = data.IsFeatured ? data.InstallMessage : "Play these games!";
        if (data.ButtonColor.A > 0)
            item.InstallButtonImage?.Colour = data.ButtonColor;
        if (data.ButtonTextColor.A > 0)
            item.InstallButtonText?.Colour = data.ButtonTextColor;
        if (data.InstallMessage.Length > 0)
            item.InstallButtonText?.Value = data.InstallMessage;
    }

    public void Reset()
    {
        currentItems = 0;
        downloads.Clear();
        tweens.KillAll();
        loadingIcons.ForEach(spinner => spinner.OrNull?.DestroyNow());
        loadingIcons.Clear();
        smallGames.ForEach(tile => tile.Object.Destroy());
        Items.RemoveAll(smallGames.Contains);
        smallGames.Clear();
        Items.ForEach(Blank);
        fetched.ForEach(texture => texture.Discard());
        fetched.Clear();
    }

    public void ResetScrollPosition() => ScrollRect?.NormalisedPosition = Vector2.One;

    /// <summary>There is no cache.</summary>
    public Texture? LoadFromCache(int id) => null;

    protected override void OnActivate()
    {
        ContentRect?.SizeDelta = ContentRect.SizeDelta with { X = 0 };
        ContentRect?.AnchoredPosition = ContentRect.AnchoredPosition with { X = 0 };
    }

    protected override void OnFrame()
    {
        // One a frame, since each picture has to be decoded.
        int index = downloads.FindIndex(static download => download.Request.IsDone);
        if (index < 0)
            return;

        Show(downloads[index]);
        downloads.RemoveAt(index);
    }

    private static void Blank(BannerItem item)
    {
        foreach (var picture in (RawImage?[])[item.Face, item.Icon])
        {
            picture?.Colour = Colour.White.WithAlpha(0);
            picture?.Texture = null;
        }
    }

    private static WebRequest Fetch(string url) => WebRequest.Get(url, LargestPicture, TimeLimit);

    /// <summary>How the log names a picture: by its banner and its address, both written by the feed.</summary>
    private static string NameOf(string picture, BannerItem item, string url) =>
        $"The {picture} of {BannerFeed.Label(item.bundleID)} ({BannerFeed.Label(url)})";

    private BannerItem AddSmallTile()
    {
        var item = SmallGamePrefab.Instantiate(SmallGameContent).Get<BannerItem>()!;
        smallGames.Add(item);
        Items.Add(item);
        Blank(item);
        return item;
    }

    private void GetImage(string url, BannerItem item)
    {
        if (item.Face is null)
            return;

        var spinner = LoadingPrefab.Instantiate(item.Transform);
        spinner.Transform.LocalEulerAngles = new Vector3(0, 0, Chance.Range(0, 360));
        loadingIcons.Add(spinner);
        var fallback = MoreGamesManager.UnSafeInstance?.FallbackImg;
        downloads.Add(new Download(NameOf("picture", item, url), Fetch(url), item.Face, fallback, spinner));
    }

    private void GetIcon(string url, BannerItem item)
    {
        var fallback = MoreGamesManager.UnSafeInstance?.FallbackIconImg;
        if (item.Icon is not null)
            downloads.Add(new Download(NameOf("icon", item, url), Fetch(url), item.Icon, fallback, null));
    }

    private void Show(Download download)
    {
        var (name, request, picture, fallback, spinner) = download;
        // Decoded at the size it is drawn at: a file of a few hundred bytes can claim millions of pixels.
        var drawnAt = picture.RectTransform.ScreenRect.Size;
        var texture = request.Error.Length == 0
            ? Texture.FromEncoded(name, request.Bytes, LargestSide, drawnAt)
            : null;
        if (request.Error.Length > 0)
            Log.Info($"{name}: {request.Error}");
        if (texture is not null)
            fetched.Add(texture);
        picture.Texture = texture ?? fallback;
        picture.Colour = Colour.White;
        picture.Get<TweenIn>()?.Animate();
        if (spinner?.Get<FadeGroup>() is { } group)
            tweens.Add(group.TweenFade(0, SpinnerFadeSeconds).Unscaled().OnComplete(spinner.Destroy));
        else
            spinner?.Destroy();
    }

    private sealed record Download(string Name, WebRequest Request, RawImage Picture, Texture? Fallback, SceneObject? Spinner);
}
