/*
 * Builds the HUD's text panels and bars, and connects each to the component that updates it. The
 * pattern is the same throughout: the pieces are made first, their Text and Image parts come back
 * through out parameters, and the component receives those references. BattleCanvas then decides
 * where each panel stands. Gauge and Notched are the shared helpers for labelled bars and their
 * divisions.
 */
using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>The HUD's words and bars, each on smoked glass so that it reads on any ground.</summary>
internal static class Readouts
{
    /// <summary>The running objective's lines, and under them the health of the player's allies if there are any.</summary>
    public static SceneObject Objectives()
    {
        // A hidden model line, given to MissionObjectiveUI as its template and laid out as the
        // last item of the column.
        SceneObject line = Figure("", 20).Named("Line").Aligned(Anchor.Left).Its(out Text template).Hidden();
        // The text handed out as counter is the heading's own, so whatever MissionObjectiveUI
        // writes to ObjectiveText replaces the wording set here.
        SceneObject heading = Caption("", 15).Named("Heading").Saying(Localiser.Get("Hud/Orders"))
            .Tinted(Theme.Amber).Its(out Text counter);
        SceneObject orders = Column(
            3,
            new MissionObjectiveUI { ObjectiveText = counter, LineTemplate = template },
            Swatch(Theme.Amber).Along(Anchor.Left, 3, inset: 7).Tall(-20),
            heading,
            line).Named("Orders").Aligned(Anchor.TopLeft).Padded(new Insets(20, 9, 18, 10)).On(Plates.Glass);
        // Gauge returns it hidden. ConvoyUI gets the whole object as well as the fill, so it can
        // switch the panel and not only the bar.
        SceneObject allies = Gauge("Allies", Icons.Shield, Label("Hud/Allies", 17), Theme.Friendly, 180, out Image health);
        return Column(6, new ConvoyUI { ConvoySliderObj = allies, ConvoySlider = health }, orders, allies.Aligned(Anchor.Left))
            .Named("MissionObjectives").Aligned(Anchor.TopLeft);
    }

    public static SceneObject Status()
    {
        // Created before the layout because the meters and the figure below write their images and
        // text straight into its fields.
        var status = new Status();
        return Column(
            6,
            status,
            Row(8, Icon(Icons.Armour, 26), Meter(Theme.Cash, out status.HealthBar, 200, 22).Named("Health").Notched(10)),
            Row(
                8,
                Icon(Icons.Speed, 26, Theme.Muted),
                Meter(Theme.Amber, out status.speedBar, 118, 12),
                Figure("", 24).Named("Speed").Aligned(Anchor.Right).Sized(74, 26).Its(out status.SpeedText)))
            .Named("Status").Padded(new Insets(12, 10, 14, 8)).On(Plates.Glass);
    }

    public static SceneObject Boss()
    {
        SceneObject bar = Gauge("Bar", Icons.Skull, Figure("", 18).Its(out Text name), Theme.Danger, 380, out Image health);
        SceneObject destroyed = Caption("Hud/Destroyed", 13).Tinted(Theme.Amber).At(Anchor.Bottom, 0, 8).Hidden();
        // The bar starts hidden inside a holder that stays shown, so the component sits on the
        // holder and not on the object it has to switch. The destroyed caption hangs on the bar,
        // and has its own hidden state besides.
        var boss = new BossSliderUI { Bar = bar.With(destroyed), BossName = name, BossSlider = health, HideObject = destroyed };
        return Column(0, boss, bar).Named("Boss");
    }

    /// <summary>The warning that runs down while the enemy stands in a territory.</summary>
    public static SceneObject TimeBar()
    {
        // The inset of 4 leaves a rim of glass round the red fill, and the words are added after
        // it so that they lie over the bar.
        SceneObject fill = Surface(Plates.Flat).Named("Fill").Tinted(Theme.Danger).Filling(4).Its(out Image bar);
        SceneObject words = Figure("", 21).Outlined().Filling(new Insets(12, 4)).Its(out Text text);
        return Surface(Plates.Glass, fill, words, new MissionTimeSliderUI { TimeSlider = bar, ObjectiveDescriptionText = text })
            .Named("MissionTimeBG").Sized(440, 38);
    }

    /// <summary>
    /// A captioned bar that starts hidden; the component that receives it is the one to show it.
    /// </summary>
    private static SceneObject Gauge(string name, Sprite icon, SceneObject label, Colour colour, float width, out Image fill) =>
        Column(3, Row(8, Icon(icon, 20, colour), label), Meter(colour, out fill, width, 16))
            .Named(name).Padded(new Insets(12, 5, 12, 8)).On(Plates.Glass).Hidden();

    /// <summary>
    /// Marks a meter into equal parts by adding thin dark strips, and returns the same meter for
    /// chaining. It reads the size at once, so the meter must already have its final size.
    /// </summary>
    private static SceneObject Notched(this SceneObject meter, int parts)
    {
        Vector2 size = meter.Rect.Size;
        // Starts at 1 and stops short of parts, so only inner borders are marked. Ten parts of a
        // 200 wide meter give nine strips at 19, 39 and so on to 179; the 1 taken off centres a
        // strip of 2 on its border.
        for (int part = 1; part < parts; part++)
            meter.With(Swatch(Theme.Ink.WithAlpha(0.55f)).Sized(2, size.Y - 6).At(Anchor.Left, size.X * part / parts - 1));
        return meter;
    }
}
