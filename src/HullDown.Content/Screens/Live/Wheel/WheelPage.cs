/*
 * Builds the daily-spin page from the sector rows, which decide the slices, the wheel items and
 * the list of chances. Build makes one DailySpin, which the machine, the free-spin items, the
 * controls and the page then share. References run both ways, so the order matters: the slices
 * come before the spin that lists them, and the spin comes before the panel that fills in its
 * counter text. A sector's place in the array is also its place in WheelItems and on the face.
 */
using HullDown.Content.Sounds;
using HullDown.Content.Tables;
using OstmereGames.Audio;
using OstmereGames.Effects;
using OstmereGames.ShaderFx;
using OstmereGames.SpinTheWheel;
using OstmereGames.UI;
using OstmereGames.Utility;
using Scrapmoor.SpinTheWheelMiniGame;

namespace HullDown.Content.Screens;

/// <summary>The page with the prize wheel, its chances on the left and its buttons on the right.</summary>
public static class WheelPage
{
    /// <summary>
    /// The bulbs stand 360 / 30 = 12 degrees apart. Keep this a multiple of the five lamps in
    /// WheelShow's chase, or the pattern breaks where the last bulb meets the first.
    /// </summary>
    private const int Bulbs = 30;
    private const float PanelWidth = 284;
    private const float FaceSize = 2 * WheelArt.FaceRadius;

    public static SceneObject Build(SectorRow[] sectors)
    {
        SceneObject[] slices = [.. sectors.Select((sector, index) => Slice(sector, index, sectors.Length))];
        var face = Picture(WheelArt.Face(sectors), FaceSize, FaceSize).Named("Face").Its(out Image faceImage).With(slices);
        var streaks = Picture(WheelArt.Streaks, FaceSize, FaceSize).Named("Streaks")
            .With(new UIRotate { speed = new Vector3(0, 0, -9) });
        var banner = Banner(out TextShakeEffect prizeText);
        // WaveFx and the full-screen image below must hold this same instance, so that what WaveFx
        // changes on it shows on the page.
        var waves = new Material(Shader.Waves);

        var spin = new DailySpin
        {
            WheelItems = [.. slices.Select(slice => slice.Get<WheelItemBase>()!)],
            Wheel = face,
            WheelImage = faceImage,
            SpinEffect = streaks,
            TextShakeEffect = prizeText,
            Button = Primary("Daily Spins/Spin", textSize: 34).Sized(PanelWidth - 48, 72).Hotkey(Key.Space).Get<UIButton>()!,
            WaveFx = new WaveFx
            {
                WaveMaterial = waves, DefaultWaveColor = new Vector3(1.7f, 0.85f, 0.18f),
                DefaultBackground = Theme.Ink.WithAlpha(0),
            },
            StartWheelSound = InterfaceSounds.Whoosh,
            totalSpins = 9,
            duration = 6,
            EaseType = Ease.OutCubic,
            StartScale = 1,
            EndScale = 1.05f,
            StartScaleDelay = 0.05f,
            EndScaleDelay = 3.4f,
            OverdriverColor = new Colour(1, 0.82f, 0.55f),
        };
        // These items need the spin, and the spin needs the finished list of items, so this link
        // can be made only now.
        foreach (var extra in spin.WheelItems.OfType<FreeSpinWheelItem>())
            extra.SpinTheWheelObject = spin;

        var page = Page(
            LiveFeatures.WheelMenu,
            "Daily Spins/Title",
            Shine.Sunburst(Theme.Amber.WithAlpha(0.5f), 980),
            Machine(spin, face, streaks).At(Anchor.Centre, 0, -6),
            banner,
            Chances(sectors).At(Anchor.Left),
            Controls(spin).At(Anchor.Right));

        // The rays cover the whole screen, between the shade and everything else.
        var backdrop =
            page.AddChild(Swatch(Colour.White).Named("Waves").Set<Image>(image => image.Material = waves).Filling(-64));
        backdrop.Transform.SiblingIndex = 1;
        return page.With(spin.WaveFx, SoundRigs.Flat(null, SoundType.UI), spin);
    }

    /// <summary>
    /// Bulbs, rim, hub and pointer are siblings of the face, not its children, so they do not turn
    /// with it. The lamps are passed in index order, which the chase follows.
    /// </summary>
    private static SceneObject Machine(DailySpin spin, SceneObject face, SceneObject streaks)
    {
        SceneObject[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        var pointer = Picture(WheelArt.Pointer, 128, 128).Named("Pointer").At(Anchor.Centre, 0, WheelArt.BulbRadius + 14);
        var show = new WheelShow
        {
            Spin = spin, Pointer = pointer.Transform, Lamps = [.. bulbs.Select(bulb => bulb.GetInChildren<FadeGroup>()!)],
        };
        var rim = Picture(WheelArt.Rim, 2 * WheelArt.RimRadius, 2 * WheelArt.RimRadius);
        return Area("Machine", [show, face, streaks, rim, .. bulbs, Picture(WheelArt.Hub, 128, 128), pointer]);
    }

    private static SceneObject Bulb(int index)
    {
        // Sine goes across and cosine up, so bulb 0 is at the top, bulb 15 at the bottom, and the
        // index grows clockwise.
        var (across, up) = MathF.SinCos(MathF.Tau * index / Bulbs);
        // The fade group holds the glow and the bright disc alone. When its alpha drops, the dull
        // disc beneath remains and the bulb looks unlit.
        var lit = Shine.Glow(Theme.Amber, 58).With(new FadeGroup(), Icon(Icons.Disc, 14, Colour.Hex(0xFFF8DC)));
        return Icon(Icons.Disc, 19, Theme.Ink).Named("Bulb").With(Icon(Icons.Disc, 14, Colour.Hex(0x8A6528)), lit)
            .At(Anchor.Centre, across * WheelArt.BulbRadius, up * WheelArt.BulbRadius);
    }

    private static SceneObject Slice(SectorRow sector, int index, int count)
    {
        WheelItemBase item = sector.Kind switch
        {
            PrizeKind.Cash => new SoftCurrencyWheelItem { Amount = sector.Amount },
            PrizeKind.Gold => new HardCurrencyWheelItem { Amount = sector.Amount },
            PrizeKind.Spins => new FreeSpinWheelItem { Amount = sector.Amount },
            _ => new NoLuckWheelItem(),
        };
        float artSize = sector.Kind is PrizeKind.Cash or PrizeKind.Gold ? 84 : 50;
        var slice = Area(
            $"Sector {index}",
            item,
            Picture(WheelArt.Wedge(count), FaceSize, FaceSize).Tinted(Theme.Gold.WithAlpha(0.8f)).Its(out item.Overlay!),
            Shine.Art(Shine.PictureOf(sector.Kind, sector.Amount), artSize, artSize)
                .At(Anchor.Centre, 0, 150).Its(out item.WinningItem!),
            Figure("", 23).Outlined().Sized(108, 30).At(Anchor.Centre, 0, 206).Its(out item.itemNameText!));

        item.LocalisedID = Shine.TermOf(sector.Kind);
        // The weight is a number of tickets, not a percentage. It must not be negative, because
        // the cast could wrap it to a huge value.
        item.ChancesOfWinning = (uint)sector.Weight;
        item.WinningSound = sector.Kind == PrizeKind.Nothing ? InterfaceSounds.Denied : InterfaceSounds.Reward;
        // The half step puts a sector's edge, not its middle, at the top of an unturned face. With
        // 8 sectors, sector 0 gets -22.5 degrees and sector 1 gets -67.5. Turning the face by 22.5
        // brings sector 0 upright, and 22.5 / 45 in WheelShow truncates to the same 0.
        slice.Transform.LocalEulerAngles = new Vector3(0, 0, -(index + 0.5f) * 360 / count);
        return slice;
    }

    private static SceneObject Banner(out TextShakeEffect effect)
    {
        var plate = Surface(Plates.Red, Title("", 50).Named("Prize").Filling(new Insets(20, 8)).Its(out Text words))
            .Sized(400, 88);
        effect = new TextShakeEffect { TextObjects = [words], MaxScakeX = 1.5f, MaxScakeY = 1.5f };
        var popIn = new ScaleInScaleOutObject
        {
            Object = plate.Transform, StartEase = Ease.OutBack, StartScaleDuration = 0.35f, disableOnComplete = false,
        };
        return Area(
            "Banner",
            effect,
            popIn,
            Shine.Sunburst(Theme.Gold, 420),
            plate.With(Surface(Plates.Frame).Tinted(Theme.Gold).Filling()))
            .At(Anchor.Centre, 0, -24);
    }

    private static SceneObject Chances(SectorRow[] sectors)
    {
        // Integer division below cuts the percentages down: weights of 1, 1 and 1 show as 33%
        // each. The weights must add up to more than zero, or that division throws.
        int tickets = sectors.Sum(sector => sector.Weight);
        // Sorted for reading, so the order can differ from that on the wheel. The height test
        // relies on the enum's order: kinds above Gold get the smaller picture.
        var lines = sectors.OrderBy(sector => sector.Kind).ThenByDescending(sector => sector.Amount).Select(sector => Row(
            10,
            Shine.Art(Shine.PictureOf(sector.Kind, sector.Amount), 38, sector.Kind > PrizeKind.Gold ? 22 : 30),
            Figure(Describe(sector), 20).Tinted(Shine.ColourOf(sector.Kind)).Aligned(Anchor.Left).Growing(),
            Figure($"{100 * sector.Weight / tickets}%", 20).Tinted(Theme.Muted)).Sized(PanelWidth - 48, 30));
        return Panel(Section("Daily Spins/Chances", PanelWidth - 48), Column(4, lines)).Named("Chances");
    }

    /// <summary>
    /// The term is added after the whole switch, so an arm supplies just a prefix with its trailing
    /// space. Spins with an amount of 3 give "1-3 " and then the term.
    /// </summary>
    private static string Describe(SectorRow sector) => sector.Kind switch
    {
        PrizeKind.Spins => $"1-{sector.Amount} ",
        PrizeKind.Nothing => "",
        _ => $"{UtilityFunctions.ConvertToMoney(sector.Amount)} ",
    } + Localiser.Get(Shine.TermOf(sector.Kind));

    /// <summary>
    /// Completes the spin it is given: the counter text is created here and stored in
    /// SpinCounterText, while the button already exists and is merely placed.
    /// </summary>
    private static SceneObject Controls(DailySpin spin) => Panel(
        Section("Daily Spins/Spins Left", PanelWidth - 48),
        Surface(Plates.Well, Title("", 84).Named("Spins").Tinted(Theme.Amber).Filling(8).Its(out spin.SpinCounterText!))
            .Sized(PanelWidth - 48, 120),
        spin.Button.Object,
        Paragraph("Daily Spins/Explanation", PanelWidth - 48, 18).Tinted(Theme.Muted),
        Divider(PanelWidth - 48),
        Secondary("Daily Spins/Video Spin", Icons.Video).Wide(PanelWidth - 48)
            .With(new VideoAdFreeSpinButton { SpinTheWheelObject = spin }))
        .Named("Controls");
}
