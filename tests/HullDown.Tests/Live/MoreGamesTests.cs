/*
 * Drives the page of other games from its feed to its tiles, against a loopback server that each
 * test fills with banners, pictures or faulty answers. The usual path is Feed to set the answer,
 * Show to open the page and wait until it stops waiting, then Outcome to read the tiles or the
 * notice as text; ShowPictures also waits for the pictures. The test class itself acts as the
 * game's package service, and a list takes the place of the browser. Each test gets a new
 * instance, and so a new server and game.
 */
using HullDown.Content.Screens;
using OstmereGames.MoreGames;
using HullDown.Tests.Engine;
using SkiaSharp;
using static HullDown.Harness.ScriptedNetwork;

namespace HullDown.Tests.Live;

public sealed class MoreGamesTests : IDisposable, IPackageService
{
    /// <summary>
    /// Without a length, the body lasts until the connection closes, so the reader cannot tell from
    /// the head where the answer ends.
    /// </summary>
    private const string EndlessHead = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    private readonly LoopbackServer server = new();
    private readonly List<string> opened = [];
    private readonly TestGame game;

    public MoreGamesTests()
    {
        // The page asks for this address before it counts as online, so without it Show would give
        // offline in every test that expects tiles.
        server.Serve("/online", "yes");
        game = new TestGame(new()
        {
            Host = new()
            {
                Settings = new() { PromotionServer = server.Address, ReachabilityPage = server.Address + "/online" },
                DataPath = "/data/com.first/com.ostmere.hulldown/files",
                Packages = this,
                Browser = new(address => opened.Add(address.OriginalString)),
            },
        });
    }

    /// <summary>
    /// The instance is looked up on each use rather than kept in a field, so the tests work with
    /// the page of the running game.
    /// </summary>
    private static MoreGamesManager Page => MoreGamesManager.Instance;

    private static List<BannerItem> Tiles => Stage.Find<MoreGamesContent>()?.Items ?? [];

    /// <summary>The names on the tiles, or else the notice.</summary>
    private string Outcome =>
        game.IsShown("No Internet") ? "offline"
        : game.IsShown("Unreadable") ? "unreadable"
        : game.IsShown("No Items") ? "none"
        : string.Join(' ', Tiles.Select(tile => tile.NameField!.Value));

    public bool IsInstalled(string packageId) => packageId == "com.example.Owned";

    /// <summary>
    /// The game goes first, so that it is not left asking a server that has already gone.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(1280, 720, "Landscape")]
    [InlineData(720, 1280, "Portrait")]
    public void The_feed_is_fetched_once_and_laid_out_featured_first_without_installed_games(int width, int height, string layout)
    {
        game.Resize(new Vector2(width, height));
        game.Step();
        // Only the first featured banner moves to the front: B leads, while C is featured too but
        // keeps its place after A. Owned is dropped because IsInstalled says so. The three digits
        // of F00 are not accepted as a colour, so C gets the default green like B.
        Feed(server.Banner("A", colour: "FF0000") + server.Banner("Owned")
            + server.Banner("B", true) + server.Banner("C", true, "F00"));
        Assert.Equal("B A C", Show());
        Assert.Equal(
            [Colour.Hex(0x689F38), Colour.Red, Colour.Hex(0x689F38)], Tiles.Select(tile => tile.InstallButtonImage!.Colour));

        game.Click($"{layout}/Featured Game/Install");
        Assert.Equal(["https://example.org/?a=1&b=2"], opened);
        game.Tap(Key.Escape);
        Assert.False(game.IsShown(layout));

        Assert.Equal("B A C", Show());
        // The feed is the only request with a query, so a single match after two showings proves
        // that the second used the banners already read. The bid is the last package name in the
        // data path, not com.first.
        Assert.Equal(
            FeedPath + "?bid=com.ostmere.hulldown&moregamesversion=1",
            Assert.Single(server.Requests, path => path.Contains('?')));

        // Banners that are already loaded do not make the page available offline: being online is
        // checked anew at each showing.
        server.Pages.TryRemove("/online", out _);
        Assert.Equal("offline", Show());
    }

    /// <summary>A feed that came but cannot be read is not told to the player as one that did not come.</summary>
    [Theory]
    [InlineData("<feed/>", "none")]
    [InlineData("", "unreadable")]
    [InlineData("<feed>{0}<banner><packed>x</packed></banner>{0}</feed>", "A")]
    [InlineData("<feed><deep>{0}</deep>{0}<banner><pack", "A A")]
    [InlineData("<feed><banner><pack", "unreadable")]
    [InlineData("<!DOCTYPE feed [<!ENTITY x SYSTEM 'file:///etc/passwd'>]><feed>{0}</feed>", "unreadable")]
    [InlineData(
        "<!DOCTYPE feed [<!ENTITY a 'aaaaaaaa'><!ENTITY b '&a;&a;&a;&a;&a;&a;&a;&a;'><!ENTITY c '&b;&b;&b;&b;&b;&b;&b;&b;'>]>"
        + "<feed>&c;{0}</feed>",
        "unreadable")]
    public void A_faulty_feed_shows_the_banners_before_the_fault_or_else_a_notice(string feed, string outcome)
    {
        // Reading stops at the first fault and keeps what came before it, so a packed banner
        // between two good ones leaves one A. Banners inside another element count as well, hence
        // A A. A feed that declares a document type is refused whole, even though a good banner
        // follows.
        server.Serve(FeedPath, feed.Replace("{0}", server.Banner("A")));
        Assert.Equal(outcome, Show());
        Assert.Equal(outcome == "unreadable", game.VisibleTexts().Contains("The list of our other games could not be read."));
    }

    /// <summary>
    /// A button colour that is none gives the default green, and a colour for its words that is none leaves them the colour
    /// they have on every other button. One with a character that is no digit is logged.
    /// </summary>
    [Theory]
    [InlineData("GG0000", "FFFFFF", 0x689F38, 0xFFFFFF, true)]
    [InlineData("FF0000", "12345Z", 0xFF0000, -1, true)]
    [InlineData("", "", 0x689F38, -1, false)]
    [InlineData("", "F00", 0x689F38, -1, false)]
    public void A_colour_that_is_no_colour_gives_the_default_and_a_spoilt_one_is_logged(
        string colour, string textColour, int button, int words, bool logged)
    {
        // The odd banner stands between two ordinary ones, so it is neither the featured tile nor
        // the last, and its neighbours show that the rest of the feed is still read.
        Feed(server.Banner("A") + server.Banner("B", colour: colour, textColour: textColour) + server.Banner("C"));

        Assert.Equal("A B C", Show());
        var tile = Tiles[1];
        Assert.Equal(Colour.Hex(button), tile.InstallButtonImage!.Colour);
        // No colour is negative, so -1 is free to mean the colour of the theme.
        Assert.Equal(words < 0 ? Theme.Paper : Colour.Hex(words), tile.InstallButtonText!.Colour);
        Assert.Equal(logged, game.Logged.Exists(line => line.Level == LogLevel.Warning && line.Message.Contains("com.example.B")));
    }

    [Fact]
    public void A_feed_gets_a_bounded_number_of_tiles_and_no_say_in_how_text_is_drawn()
    {
        // The tags are real elements, 15,000 deep, so a reader that called itself for each level
        // would use up its stack. The size tag comes as CDATA instead and reaches the name as
        // plain text. The name must still end with at most 120 characters and no opening bracket.
        string nested = string.Concat(Enumerable.Repeat("<i>", 15_000)) + "x" + string.Concat(Enumerable.Repeat("</i>", 15_000));
        string loud = server.Banner("A").Replace("A|Free", $"<![CDATA[<size=9000>]]>{nested}{new string('W', 9000)}");
        // With 201 banners in the feed, the number of tiles is set by the limit and not by the
        // feed.
        Feed(loud + string.Concat(Enumerable.Repeat(server.Banner("B"), 200)));
        Show();
        Assert.Equal(BannerFeed.MostBanners, Tiles.Count);
        Assert.Matches("^[^<]{1,120}$", Tiles[0].NameField!.Value);
    }

    [Fact]
    public void An_endless_answer_is_cut_off_and_the_next_showing_tries_again()
    {
        server.Pages[FeedPath] = async stream =>
        {
            // The head promises no length and the loop ends only when a write fails, so it is the
            // game that has to cut the answer off. A failed fetch is not remembered as a result,
            // and so the next showing asks again and finds A.
            await LoopbackServer.Write(stream, EndlessHead);
            while (true)
                await stream.WriteAsync(new byte[4096]);
        };
        Assert.Equal("offline", Show());

        Feed(server.Banner("A"));
        Assert.Equal("A", Show());
    }

    [Theory]
    [InlineData(FeedPath, "")]
    [InlineData(FeedPath, EndlessHead + "<feed>")]
    [InlineData("/online", "")]
    public void A_server_that_falls_silent_holds_up_no_frame_and_is_given_up_on(string page, string saidFirst)
    {
        // The good feed is set first and may then be overwritten. When the silent page is the
        // online check, the feed behind it is fine, so the silence alone explains the notice.
        Feed(server.Banner("A"));
        server.Pages[page] = async stream =>
        {
            await LoopbackServer.Write(stream, saidFirst);
            await server.Silence();
        };
        Page.Show();
        // The seconds are counted only once the request has reached the server. The page still
        // waits after five of them and must give up by ten. The path is compared by its start
        // because the feed's address carries a query.
        game.AwaitNetwork(() => server.Requests.Any(request => request.StartsWith(page, StringComparison.Ordinal)));
        game.Run(5);
        Assert.True(game.IsShown("Waiting"));
        game.Run(5);
        game.AwaitNetwork(() => Outcome == "offline");
    }

    [Fact]
    public void A_page_that_is_closed_while_it_waits_stays_closed()
    {
        Feed(server.Banner("A"));
        Page.Show();
        Page.Close();
        // Waiting for the banner count shows that the feed did arrive after the page was closed.
        // Two more seconds then give it the chance to open wrongly.
        game.AwaitNetwork(() => Page.BannerCount == 1);
        game.Run(2);
        Assert.Empty(game.VisibleTexts());
    }

    [Fact]
    public void Bad_pictures_give_way_to_the_fallback_and_only_web_addresses_are_fetched_or_opened()
    {
        using var folder = new TemporaryFolder();
        string local = folder["local.png"];
        // The file is a sound picture, so it would be shown if file addresses were followed.
        File.WriteAllBytes(local, Png(8));
        server.Serve("/Good.png", Png(8));
        server.Serve("/Broken.png", "no picture");
        server.Serve("/Vast.png", Png(3000));
        // The picture itself is good, but the three million bytes after its end make the answer
        // too long.
        server.Serve("/Heavy.png", [.. Png(8), .. new byte[3_000_000]]);
        // This one has a second header, whose first value is 67,108,863, placed before the end of
        // an otherwise good picture.
        server.Serve("/Doubled.png", PngFile.BeforeEnd(Png(8), "IHDR", PngFile.Header((1 << 26) - 1, 8, 8, 6)));
        server.Serve("/Empty.png", []);
        server.Serve("/Unsummed.png", PngFile.Changed(Png(8), "IDAT", body => body, resealed: false));
        // In a PNG, a lower-case first letter marks a chunk that a reader may skip. Flipping IDAT
        // to iDAT would thus drop half of the pixels quietly, so it has to be refused whether it
        // happens to the first or the second half.
        server.Serve("/HeadRenamed.png", PngFile.Flipped(PngFile.SplitPixels(Png(8)), "IDAT", index: 0));
        server.Serve("/TailRenamed.png", PngFile.Flipped(PngFile.SplitPixels(Png(8)), "IDAT", index: 1));
        server.Pages["/Slow.png"] = _ => server.Silence();
        // This banner comes first in the feed and so takes the featured tile, whose Install button
        // is clicked below. Its link is no web address, so nothing may be opened.
        string hostile = server.Banner("Local", link: "file:///bin/sh")
            .Replace($"{server.Address}/Local.png", new Uri(local).AbsoluteUri);
        string[] others =
            ["Good", "Broken", "Vast", "Heavy", "Doubled", "Missing", "Empty", "Slow", "Unsummed", "HeadRenamed", "TailRenamed"];
        Feed(hostile + string.Concat(others.Select(name => server.Banner(name))));
        Show();

        // The slow one's time runs out only once the others are in, or theirs would run out with it.
        game.AwaitNetwork(() => Tiles.TrueForAll(tile => tile.Face!.Texture is not null || tile.bundleID == "com.example.Slow"));
        game.Calendar.Advance(TimeSpan.FromSeconds(16));
        game.AwaitNetwork(() => Tiles.TrueForAll(tile => tile.Face!.Texture is not null));
        game.Click("Featured Game/Install");

        Assert.Equal("Good", Assert.Single(Tiles, tile => tile.Face!.Texture != Page.FallbackImg).NameField!.Value);
        Assert.Empty(opened);

        // Each is told once, by its banner and its address, with the reason.
        (string Banner, string Why)[] told =
        [
            ("Local", "http"), ("Broken", "no picture"), ("Vast", "3000x3000"), ("Heavy", "too long"), ("Doubled", "one header"),
            ("Missing", "404"), ("Empty", "empty"), ("Slow", "took too long"), ("Unsummed", "checksum"), ("HeadRenamed", "iDAT"),
            ("TailRenamed", "iDAT"),
        ];
        Assert.All(told, bad =>
        {
            string address = bad.Banner == "Local" ? new Uri(local).AbsoluteUri : $"{server.Address}/{bad.Banner}.png";
            // The icons are not served here and fail too, but their addresses end in -icon.png and
            // do not contain this one, so a single line is still expected.
            string line = Assert.Single(game.Logged, line => line.Message.Contains(address, StringComparison.Ordinal)).Message;
            Assert.Contains($"com.example.{bad.Banner}", line, StringComparison.Ordinal);
            Assert.Contains(bad.Why, line, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// A picture with a spoilt chunk of text, which it can do without, is checked beside the game, so that a large one holds
    /// up no frame, and shown without that chunk, with one warning that names it by its banner and its address.
    /// </summary>
    [Fact]
    public void A_picture_is_checked_beside_the_game_and_a_spoilt_chunk_that_it_can_do_without_is_left_out_with_a_warning()
    {
        string address = $"{server.Address}/Remarked.png";
        // The chunk goes in sound and is spoilt in the next step, so the checksum is the only
        // thing wrong with the picture.
        byte[] remarked = PngFile.BeforeEnd(Png(8), "tEXt", "Title\0Tanks"u8.ToArray());
        server.Serve("/Remarked.png", PngFile.Changed(remarked, "tEXt", body => body, resealed: false));
        server.Serve("/Remarked-icon.png", Png(8));
        Feed(server.Banner("Remarked"));
        List<int> toldOn = [];
        Log.Written += Note;
        try
        {
            ShowPictures();
        }
        finally
        {
            // The event is static and would go on calling this test's handler after it ended.
            Log.Written -= Note;
        }

        Assert.NotSame(Page.FallbackImg, Tiles[0].Face!.Texture);
        // The colour shows that the pixels were really decoded and not just replaced by an empty
        // picture.
        Assert.Equal(SKColors.Olive, Tiles[0].Face!.Texture!.Bitmap.GetPixel(0, 0));
        var told = Assert.Single(game.Logged, line => line.Message.Contains(address, StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, told.Level);
        Assert.StartsWith($"The picture of com.example.Remarked ({address}): ", told.Message, StringComparison.Ordinal);
        Assert.Contains("tEXt", told.Message, StringComparison.Ordinal);
        // The test runs the game's frames on its own thread, so a warning from another thread
        // shows that the check did not hold them up.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(toldOn));

        void Note(LogLevel level, string message)
        {
            if (message.Contains(address, StringComparison.Ordinal))
            {
                // The handler may be called on any thread, and a List does not bear additions from
                // several at once.
                lock (toldOn)
                    toldOn.Add(Environment.CurrentManagedThreadId);
            }
        }
    }

    [Fact]
    public void A_picture_costs_what_it_is_drawn_at_and_goes_when_the_page_closes()
    {
        // A few hundred bytes each, that claim 16 MB of pixels.
        byte[] vast = Png(2048);
        string[] names = [.. Enumerable.Range(0, BannerFeed.MostBanners).Select(index => $"G{index}")];
        foreach (string name in names)
        {
            server.Serve($"/{name}.png", vast);
            server.Serve($"/{name}-icon.png", vast);
        }

        Feed(string.Concat(names.Select(name => server.Banner(name))));
        game.Resize(new Vector2(1920, 1080));
        List<Texture> shown = ShowPictures();

        Assert.All(Tiles.SelectMany(tile => (RawImage[])[tile.Face!, tile.Icon!]), picture =>
        {
            var (drawn, decoded) = (picture.RectTransform.ScreenRect.Size, picture.Texture!.Bitmap);
            // The picture is square and has to cover its frame without being larger than needed.
            // In a frame of 300 by 200 it must be 300 wide and between 200 and 300 high, far below
            // the 2048 it came with.
            Assert.InRange(decoded.Width, drawn.X, MathF.Ceiling(Math.Max(drawn.X, drawn.Y)));
            Assert.InRange(decoded.Height, drawn.Y, MathF.Ceiling(Math.Max(drawn.X, drawn.Y)));
            // A pixel of the last row is taken, so a picture that was only decoded in part would
            // be noticed.
            Assert.Equal(SKColors.Olive, decoded.GetPixel(decoded.Width / 2, decoded.Height - 1));
        });

        game.Tap(Key.Escape);
        game.Step();
        // The expression is null only when both the face and the icon have let go of their
        // textures.
        Assert.All(Tiles, tile => Assert.Null(tile.Face!.Texture ?? tile.Icon!.Texture));
        Assert.DoesNotContain(shown, texture => texture.IsPainted);

        // Two new textures for each banner show that the pictures are made again on reopening and
        // that none of the released ones is used.
        Assert.Equal(names.Length * 2, ShowPictures().Except(shown).Count());
    }

    [Theory]
    [InlineData(1280, 720, "Operation Thunderclap: the extended campaign edition of the longest-named armoured battle game")]
    [InlineData(720, 1280, "Operation Thunderclap: the extended campaign edition of the longest-named armoured battle game")]
    [InlineData(1280, 720, "Panzerkampfwagenkommandantenausbildungssimulatorgesamtausgabe")]
    [InlineData(720, 1280, "Panzerkampfwagenkommandantenausbildungssimulatorgesamtausgabe")]
    public void A_long_name_or_message_stays_inside_its_tile(int width, int height, string words)
    {
        game.Resize(new Vector2(width, height));
        game.Step();
        string banner = server.Banner("A").Replace("A|Free", words).Replace("Play now", words);
        // The same banner comes once as featured and once as ordinary, because the two kinds of
        // tile give their text different room. The names without spaces cannot be wrapped between
        // words, so they test the fit harder.
        Feed(banner.Replace("<featured>0", "<featured>1") + banner);
        Show();

        // Without this count, the check below would also pass on an empty page.
        Assert.Equal(2, Tiles.Count);
        Assert.All(
            Tiles.SelectMany(tile => (Text?[])[tile.NameField, tile.MessageText, tile.InstallButtonText]).OfType<Text>(),
            text => Assert.False(text.Overflows, $"{text.Object.Name}: {text.Value}"));
    }

    private static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Olive);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    private void Feed(string banners) => server.Serve(FeedPath, $"<feed>{banners}</feed>");

    /// <summary>Shows the page and waits for every tile's pictures, which it gives.</summary>
    private List<Texture> ShowPictures()
    {
        Show();
        // The fallback counts as a texture too, so this wait also ends when a picture has failed;
        // a caller that wants the real one must compare it.
        game.AwaitNetwork(() => Tiles.TrueForAll(tile => tile is { Face.Texture: not null, Icon.Texture: not null }));
        return [.. Tiles.SelectMany(tile => new[] { tile.Face!.Texture!, tile.Icon!.Texture! })];
    }

    private string Show()
    {
        Page.Show();
        // Waiting ends with tiles or with a notice, so this returns for failures as well. One more
        // frame then lets the result settle before it is read.
        game.AwaitNetwork(() => !game.IsShown("Waiting"));
        game.Step();
        return Outcome;
    }
}
