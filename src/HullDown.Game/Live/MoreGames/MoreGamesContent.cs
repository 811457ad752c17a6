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

        // A picture still being checked for the last showing goes with its download, and is never painted.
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
        for (int index = downloads.Count - 1; index >= 0; index--)
        {
            var download = downloads[index];
            if (!download.Request.IsDone)
                continue;
            if (download.Checking is null && download.Request.Error.Length == 0)
                download.Checking = Check(download);
            if (download.Checking is { IsCompleted: false })
                continue;

            // Taken off the list first: a picture that fails to show is not tried again every frame.
            downloads.RemoveAt(index);
            Show(download);
        }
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

    /// <summary>What a picture is, by its banner and its address, both written by the feed.</summary>
    private static string Subject(string picture, BannerItem item, string url) =>
        $"{picture} of {BannerFeed.Label(item.bundleID)} ({BannerFeed.Label(url)})";

    /// <summary>
    /// Checks the picture beside the game, since a large one takes milliseconds, handing that work the bytes and the size that
    /// the picture is drawn at, read here. The picture's pixels are decoded later, as it is first drawn.
    /// </summary>
    private static Task<Texture?> Check(Download download)
    {
        var (name, bytes) = (download.Name, download.Request.Bytes);

        // Decoded at the size it is drawn at: a file of a few hundred bytes can claim millions of pixels.
        var drawnAt = download.Picture.RectTransform.ScreenRect.Size;
        return Background.Compute($"checking the {download.Subject}", _ => Texture.FromEncoded(name, bytes, LargestSide, drawnAt));
    }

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
        downloads.Add(new Download(Subject("picture", item, url), Fetch(url), item.Face, fallback, spinner));
    }

    private void GetIcon(string url, BannerItem item)
    {
        var fallback = MoreGamesManager.UnSafeInstance?.FallbackIconImg;
        if (item.Icon is not null)
            downloads.Add(new Download(Subject("icon", item, url), Fetch(url), item.Icon, fallback, null));
    }

    private void Show(Download download)
    {
        var (request, picture, fallback, spinner) = (download.Request, download.Picture, download.Fallback, download.Spinner);
        var texture = download.Checking?.Result;
        if (request.Error.Length > 0)
            Log.Info($"{download.Name}: {request.Error}");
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

    /// <summary>A picture on its way: fetched, then checked, then shown.</summary>
    private sealed class Download(string subject, WebRequest request, RawImage picture, Texture? fallback, SceneObject? spinner)
    {
        /// <summary>What the picture is, as a sentence would name it after its first word.</summary>
        public string Subject { get; } = subject;

        /// <summary>How the log names the picture.</summary>
        public string Name => $"The {Subject}";

        public WebRequest Request { get; } = request;
        public RawImage Picture { get; } = picture;
        public Texture? Fallback { get; } = fallback;
        public SceneObject? Spinner { get; } = spinner;

        /// <summary>The picture as it is checked, once its bytes are in; null until then, and for a fetch that failed.</summary>
        public Task<Texture?>? Checking { get; set; }
    }
}
