namespace OstmereGames.MoreGames;

/// <summary>The page of the maker's other games. It fetches its feed at the first showing, and lays it out once.</summary>
// It runs early so that the back key closes the page, not a menu under it.
[RunOrder(-50)]
public sealed class MoreGamesManager : Singleton<MoreGamesManager>
{
    public const bool DefaultSendMoreGamesVersion = true;
    public const int Landscape = 0;
    public const int Portrait = 1;

    private const int LongestFeed = 256 * 1024;
    private const float PreloaderSeconds = 1;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(8);

    public string AndroidPublisherID = "";
    public string iOSPubliserID = "";

    /// <summary>The promotion server, as a host name or an http or https address. While it is empty nothing connects.</summary>
    public string AndroidMadsAddress = "";
    public string iOSMadsAddress = "";
    public bool UseHWBackButtonToClose;
    public bool UseHWBackButtonToShow;
    public bool AlwaysShowPreloader;
    public bool SendMoreGamesVersion = DefaultSendMoreGamesVersion;
    public SceneObject? ContainerLandscape;
    public SceneObject? ContainerPortrait;

    /// <summary>Landscape, then portrait.</summary>
    public MoreGamesContent[] Layouts = [];
    public SceneObject? PreLoader;
    public SceneObject? NoItemsLandscape;
    public SceneObject? NoInternetLandscape;
    public SceneObject? NoItemsPortrait;
    public SceneObject? NoInternetPortrait;

    /// <summary>For a list that came but could not be read, which is no fault of the player's connection.</summary>
    public SceneObject? UnreadableLandscape;
    public SceneObject? UnreadablePortrait;
    public Text[] UpdateMessage = [];
    public Texture? FallbackImg;
    public Texture? FallbackIconImg;
    public CanvasScaler? canvasScaler;
    public WiredEvent OnShow = new();
    public WiredEvent OnClose = new();
    public WiredEvent onDocProcessed = new();
    public WiredEvent onDocLoadError = new();

    private readonly List<AdBannerData> banners = [];
    private readonly List<AdBannerData> topBanners = [];
    private string bundleID = "";
    private BannerFeed? doc;
    private bool docIsDownloading;
    private Routine? revealing;
    private ScreenOrientationType currentScreenOrientation;

    private enum Sheet
    {
        None,
        Waiting,
        Banners,
        NoItems,
        NoInternet,
        Unreadable,
    }

    public WiredEvent ShowEventHandler => OnShow;

    public WiredEvent CloseEventHandler => OnClose;

    public WiredEvent DocProcessedEventHandler => onDocProcessed;

    public WiredEvent DocLoadErrorEventHandler => onDocLoadError;

    public int BannerCount => banners.Count + topBanners.Count;

    /// <summary>From <see cref="Show"/> to <see cref="Close"/>, waiting included.</summary>
    public bool isShowing { get; private set; }

    private MoreGamesContent? currentLayout => Layouts.ElementAtOrDefault((int)currentScreenOrientation);

    public static Colour ColorFromHexString(string text) => BannerFeed.ColorFromHexString(text);

    public static Colour HexToRGB(string text) => BannerFeed.HexToRGB(text);

    public void Show()
    {
        isShowing = true;
        OnShow.Raise();
        SetLayoutDisplay(Sheet.Waiting);
        revealing?.Stop();
        if (doc is not null)
            revealing = StartRoutine(RevealIfOnline());
        else if (!docIsDownloading)
            Load();
    }

    public void Close()
    {
        OnClose.Raise();
        isShowing = false;
        revealing?.Stop();
        SetLayoutDisplay(Sheet.None);

        // The pictures go with the page, and the next showing lays the tiles out and fetches them again: kept, they would
        // hold their memory, on the graphics card too, for the rest of the run.
        foreach (var layout in Layouts)
            layout.Reset();
    }

    public void GoToPublisherPage() => Host.Browser.Open("market://search?q=pub:" + AndroidPublisherID);

    public void Load() => StartRoutine(Download());

    public string GenerateUrl(string address)
    {
        string server = Browser.IsWebAddress(address, out _) ? address.TrimEnd('/') : "http://" + address;
        string version = SendMoreGamesVersion ? "&moregamesversion=1" : "";
        return $"{server}/loadmoregames.php?bid={Uri.EscapeDataString(bundleID)}{version}";
    }

    public bool IsInstalled(string bundleID) => Host.Packages.IsInstalled(bundleID);

    public ScreenOrientationType DetectScreenOrientation()
    {
        var orientation = Screen.Height > Screen.Width ? ScreenOrientationType.Portrait : ScreenOrientationType.Landscape;
        Log.Info($"Screen orientation: {orientation}");
        return orientation;
    }

    protected override void OnFrame()
    {
        if (!(isShowing ? UseHWBackButtonToClose : UseHWBackButtonToShow) || !UISystem.ClaimKey(Key.Escape))
            return;

        if (isShowing)
            Close();
        else
            Show();
    }

    private IEnumerator<Wait> Download()
    {
        bundleID = Host.DataPath.Split('/').LastOrDefault(segment => segment.StartsWith("com.", StringComparison.Ordinal)) ?? "";
        var request =
            WebRequest.Get(AndroidMadsAddress.Length > 0 ? GenerateUrl(AndroidMadsAddress) : "", LongestFeed, TimeLimit);
        docIsDownloading = true;
        while (!request.IsDone)
            yield return Wait.Frame;

        docIsDownloading = false;
        OnDocData(request.Error, request.Text);
    }

    private void OnDocData(string error, string text)
    {
        var feed = error.Length == 0 ? BannerFeed.Parse(text, IsInstalled) : null;
        if (feed is null)
        {
            Log.Info($"The list of other games could not be fetched. {error}");
            onDocLoadError.Raise();
            SetLayoutDisplay(Sheet.NoInternet);
            return;
        }

        if (feed is { Fault.Length: > 0, Banners.Count: 0 })
        {
            Log.Info($"The list of other games could not be read. {feed.Fault}");
            onDocLoadError.Raise();
            SetLayoutDisplay(Sheet.Unreadable);
            return;
        }

        doc = feed;
        DocToObjects(feed);
        if (isShowing)
            Show();
    }

    private void DocToObjects(BannerFeed feed)
    {
        banners.Clear();
        topBanners.Clear();
        foreach (var banner in feed.Banners)
            (banner.IsFeatured ? topBanners : banners).Add(banner);
    }

    private IEnumerator<Wait> RevealIfOnline()
    {
        // With no page to ask, that the feed came is proof enough.
        string page = Host.Settings.ReachabilityPage;
        var probe = page.Length > 0 ? WebRequest.Peek(page, 0, TimeLimit) : null;
        while (probe is { IsDone: false })
            yield return Wait.Frame;

        bool hasNetwork = probe is null or { Error.Length: 0 };
        if (hasNetwork && AlwaysShowPreloader)
            yield return Wait.RealSeconds(PreloaderSeconds);

        if (hasNetwork)
            ShowBanners();
        else
            SetLayoutDisplay(Sheet.NoInternet);
    }

    private void ShowBanners()
    {
        ValidateBanners();
        SetLayoutDisplay(BannerCount > 0 ? Sheet.Banners : Sheet.NoItems);

        // Each layout is filled when it is first seen, since the window can change its shape between showings.
        if (currentLayout is { currentItems: 0 } layout && BannerCount > 0)
            DisplayBanners(layout);
        currentLayout?.ResetScrollPosition();
    }

    private void ValidateBanners()
    {
        banners.RemoveAll(banner => IsInstalled(banner.BundleID));
        topBanners.RemoveAll(banner => IsInstalled(banner.BundleID));
    }

    private void DisplayBanners(MoreGamesContent layout)
    {
        AdBannerData[] tiles = [.. topBanners.Take(1), .. banners, .. topBanners.Skip(1)];
        if (tiles[0].UpdateMessage is { Length: > 0 } message)
            Array.ForEach(UpdateMessage, text => text.Value = message);

        layout.Reset();
        foreach (var banner in tiles)
            layout.PopulateNextItem(banner);
    }

    /// <summary>
    /// Shows one sheet in the layout that suits the screen, and hides all else. An answer that comes after closing shows nothing.
    /// </summary>
    private void SetLayoutDisplay(Sheet sheet)
    {
        if (!isShowing)
            sheet = Sheet.None;

        currentScreenOrientation = DetectScreenOrientation();
        bool isPortrait = currentScreenOrientation == ScreenOrientationType.Portrait;
        PreLoader?.Active = sheet == Sheet.Waiting;
        ContainerLandscape?.Active = sheet > Sheet.Waiting && !isPortrait;
        ContainerPortrait?.Active = sheet > Sheet.Waiting && isPortrait;
        NoItemsLandscape?.Active = sheet == Sheet.NoItems;
        NoItemsPortrait?.Active = sheet == Sheet.NoItems;
        NoInternetLandscape?.Active = sheet == Sheet.NoInternet;
        NoInternetPortrait?.Active = sheet == Sheet.NoInternet;
        UnreadableLandscape?.Active = sheet == Sheet.Unreadable;
        UnreadablePortrait?.Active = sheet == Sheet.Unreadable;
        foreach (var layout in Layouts)
            layout.Object.Active = sheet == Sheet.Banners && layout == currentLayout;
    }
}
