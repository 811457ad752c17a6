/*
 * Builds the mission select page from a row of episode tabs above a list of missions, a map and a
 * briefing. CanPlayMission and MissionDescriptions are made first, since the building methods
 * write their controls into the fields of these two, and both join the page at the end.
 * UISwitchMenu receives the tabs and the lists in the same order. From then on the components do
 * the work, such as MissionLock, which compares the selected mission with the unlocked ones in
 * each frame.
 */
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Mission select: the episodes along the top, and under them the missions, the staff map and the briefing.</summary>
internal static class MissionsPage
{
    /// <summary>
    /// Sets how many tabs and lists are built, and how wide a tab is: (1232 - 3 * 12) / 4 = 299,
    /// the width of a mission card, so the first tab stands flush with the list below it.
    /// </summary>
    private const int Episodes = 4;
    private const float Gap = 12;
    private const float Width = 1232;
    /// <summary>
    /// Also the width of the map, which is square, so a taller page leaves less room for the
    /// briefing.
    /// </summary>
    private const float Height = 524;
    /// <summary>
    /// What remains of the row after the list, the map and two gaps: 1232 - 299 - 524 - 24 = 385.
    /// </summary>
    private const float BriefingWidth = Width - MissionCards.Width - Height - 2 * Gap;
    private const float TextWidth = BriefingWidth - 2 * Theme.Margin;

    public static SceneObject Build()
    {
        var select = new CanPlayMission();
        var descriptions = new MissionDescriptions();
        int[] episodes = [.. Enumerable.Range(1, Episodes)];
        // Tabs and lists are stored as arrays because each is walked twice, for the pager and for
        // the board. A lazy query would build a second set of objects, and the pager would steer
        // ones that are not on the page.
        SceneObject[] tabs = [.. episodes.Select(EpisodeTab)];
        // Each call adds its cards to select.buttons, so the episodes must be built in ascending
        // order for that list to follow the campaign. The lists lie on top of each other and start
        // hidden.
        SceneObject[] lists = [.. episodes.Select(episode => MissionCards.Of(episode, select.buttons).At(Anchor.Top).Hidden())];
        var pager = new UISwitchMenu
        {
            UIButtons = [.. tabs.Select(tab => tab.Get<UIButton>())],
            Menus = [.. lists.Select(list => list.Rect)],
        };

        SceneObject board = Column(
            Gap,
            Row(Gap, tabs),
            Row(
                Gap,
                Area("Mission List", lists).Sized(MissionCards.Width, Height),
                Map(select, descriptions.DescriptionComponents),
                Briefing(select, descriptions.DescriptionComponents)));
        return Page(GarageMenu.MissionsMenu, "Missions Screen/Title", board).With(descriptions, pager, select);
    }

    /// <summary>
    /// The tab's key is counted up from Digit0, so episode 3 answers to the 3 key; this holds for
    /// episodes up to 9.
    /// </summary>
    private static SceneObject EpisodeTab(int episode) => CardButton(
        $"Episode {episode}",
        Area("Poster", new RawImage { Texture = PosterOf(episode), Crop = true, BlocksPointer = false }).Filling(4),
        Wash(Theme.Ink.WithAlpha(0.92f), Theme.Ink.WithAlpha(0.1f), Axis.Horizontal).Filling(4),
        Caption("", 14).Saying(Localiser.Get("Missions Screen/Episode Text").Replace("%", $"{episode}"))
            .Tinted(Theme.Amber).At(Anchor.TopLeft, 16, 10),
        Title($"Episodes/Episode 0{episode} Title", 21).At(Anchor.BottomLeft, 16, 10),
        Icon(Icons.Lock, 26).At(Anchor.Right, 14).With(new EpisodeLock { Episode = episode }))
        .With(new KeyBinding { Keys = [Key.Digit0 + episode] })
        .Sized((Width - (Episodes - 1) * Gap) / Episodes, 64);

    /// <summary>
    /// Episodes 1 and 4 both fall through to the winter poster, as would any number added later.
    /// </summary>
    private static Texture PosterOf(int episode) => episode switch
    {
        2 => Poster.Coast,
        3 => Poster.Desert,
        _ => Poster.Winter,
    };

    /// <summary>
    /// The staff map is 36 smaller than its panel, 488 against 524, which leaves a rim of 18 on
    /// each side if it is centred.
    /// </summary>
    private static SceneObject Map(CanPlayMission select, MissionDescriptions.Components texts) => Surface(
        Plates.Panel,
        StaffMap.Build(select, Height - 36),
        Row(10, Caption("").Tinted(Theme.Amber).Its(out select.EpisodeNumber), Label("", 18).Its(out texts.episodeTitle))
            .Padded(new Insets(14, 6)).On(Plates.Glass).At(Anchor.TopLeft, 26, 26)).Named("Map").Sized(Height, Height);

    private static SceneObject Briefing(CanPlayMission select, MissionDescriptions.Components texts)
    {
        // Stands in for the difficulties while the mission is locked. Both are 56 high, so
        // swapping them does not shift the rest of the column.
        SceneObject locked = Row(10, Icon(Icons.Lock, 24, Theme.Amber), Paragraph("Missions Screen/Locked", 250, 17))
            .Named("Locked").Sized(TextWidth, 56).On(Plates.Well).Hidden();
        SceneObject difficulties = Difficulties(select);
        SceneObject start = Primary("Missions Screen/Start Button", Icons.Play, 30).Sized(TextWidth, 64).Hotkey(Key.Enter)
            .Does(select, screen => screen.StartMission()).Its(out UIButton startButton);

        // MissionLock gets the very objects that are placed in the column below, and switches them
        // there.
        return Panel(
            new MissionLock { Select = select, StartButton = startButton, WhileOpen = difficulties, WhileLocked = locked },
            Column(
                0,
                Caption("").Named("Mission Number").Tinted(Theme.Amber).Aligned(Anchor.Left).Wide(TextWidth)
                    .Its(out texts.missionNumber),
                Title("", 28).Named("Mission Title").Aligned(Anchor.Left).Sized(TextWidth, 38).Its(out texts.missionTitle)),
            Paragraph("", TextWidth, 18).Named("Briefing").Aligned(Anchor.TopLeft).Tall(0).Growing()
                .Its(out texts.missionDescription),
            Section("Missions Screen/Difficulty", TextWidth),
            difficulties,
            locked,
            Row(
                16,
                Caption("Missions Screen/Reward").Aligned(Anchor.Left).Growing(),
                PriceTag(CurrencyType.SoftCurrency, out texts.money).Named("Cash Reward"),
                PriceTag(CurrencyType.HardCurrency, out texts.gold).Named("Gold Reward"))
                .Padded(new Insets(14, 0)).Sized(TextWidth, 48).On(Plates.Well),
            start).Set<LayoutGroup>(column => column.Gap = Gap).Sized(BriefingWidth, Height);
    }

    /// <summary>
    /// Normal has no lock, as it gets neither a lock badge nor a button field. The assignments
    /// inside With both store the badge in select and attach it to the tab.
    /// </summary>
    private static SceneObject Difficulties(CanPlayMission select) => Choice(
        out select.DifficultyToggleGroup,
        Difficulty(DifficultyType.Normal, out select.NormalCompleted),
        Difficulty(DifficultyType.Hard, out select.HardCompleted).With(select.HardLocked = Lock()).Its(out select.HardButton),
        Difficulty(DifficultyType.Veteran, out select.VeteranCompleted).With(select.VeteranLocked = Lock())
            .Its(out select.VeteranButton))
        .Wide(TextWidth);

    private static SceneObject Difficulty(DifficultyType difficulty, out SceneObject tick) => Tab($"Difficulty/{difficulty}")
        .With(tick = Badge(Icons.Tick, Theme.Cash).Named("Completed"))
        .Tall(56)
        .Growing();

    private static SceneObject Lock() => Badge(Icons.Lock, Theme.Paper).Named("Lock");

    /// <summary>
    /// Ticks and locks take the same corner, so one would cover the other if both were shown on a
    /// tab. They start hidden.
    /// </summary>
    private static SceneObject Badge(Sprite icon, Colour colour) =>
        Icon(Icons.Disc, 26, Theme.Ink).With(Icon(icon, 15, colour)).At(Anchor.TopRight, -5, -8).Hidden();
}
