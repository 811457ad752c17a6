using HullDown.Content.Sounds;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The themed buttons. Each is named after its term's last segment, and answers with light and sound.</summary>
public static class Buttons
{
    private const float UsualWidth = 240;
    private const float DisabledAlpha = 0.62f;

    private static readonly Colour DarkLettering = Colour.Hex(0x241A06);

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject Primary(string term, Sprite? icon = null, float textSize = 24) =>
        Lettered(Plates.Amber, term, icon, textSize, DarkLettering).Set<Text>(text =>
        {
            text.Font = Fonts.Condensed.Bold;
            text.Shadow = new TextEdge(Colour.White.WithAlpha(0.3f), Offset: new Vector2(0, -1));
        });

    public static SceneObject Secondary(string term, Sprite? icon = null, float textSize = 22) =>
        Lettered(Plates.Olive, term, icon, textSize, Theme.Paper);

    /// <summary>For an action that gives something up.</summary>
    public static SceneObject Destructive(string term, Sprite? icon = null) => Lettered(Plates.Red, term, icon, 22, Theme.Paper);

    public static SceneObject IconButton(string name, Sprite icon, float size = Theme.ButtonHeight) =>
        PlateButton(name, Plates.Steel, Icon(icon, size * 0.54f)).Sized(size, size);

    /// <summary>An icon with the Esc key beside it, for going back or closing.</summary>
    public static SceneObject EscapeButton(string name, Sprite icon, float height) =>
        PlateButton(name, Plates.Steel, Row(6, Icon(icon, height / 2), KeyCap(Key.Escape)))
            .With(new KeyBinding { Keys = [Key.Escape] })
            .Sized(height + 40, height);

    /// <summary>A square with an icon over a word, for the side of a screen.</summary>
    public static SceneObject Tile(string term, Sprite icon) => PlateButton(
        Labels.NameFrom(term, "Tile"),
        Plates.Steel,
        Icon(icon, 40).At(Anchor.Top, 0, 12),
        Label(term, 16).Sized(84, 20).At(Anchor.Bottom, 0, 8)).Sized(96, 84);

    /// <summary>A button whose text is a price, with the currency's icon beside it.</summary>
    public static SceneObject PriceButton(string name, CurrencyType currency) =>
        PlateButton(name, Plates.Steel, PriceTag(currency, out Text price)).Set<UIButton>(own => own.Text = price);

    /// <summary>A card to be filled freely, framed in amber while it is selected.</summary>
    public static SceneObject CardButton(string name, params IEnumerable<SceneItem?> contents) =>
        PlateButton(name, Plates.Card, contents).WhileSelected(Surface(Plates.Frame).Tinted(Theme.Amber).Filling());

    /// <summary>One of a row of choices, lit while it is selected.</summary>
    public static SceneObject Tab(string term, Sprite? icon = null) =>
        PlateButton(Labels.NameFrom(term, "Tab"), Plates.Steel)
            .WhileSelected(Surface(Plates.Olive, Swatch(Theme.Amber).Along(Anchor.Bottom, 3, inset: 3).Wide(-24)).Filling())
            .Lettering(term, icon, 20, Theme.Paper)
            .Sized(176, 44);

    public static SceneObject PlateButton(string name, Plate plate, params IEnumerable<SceneItem?> contents) =>
        Area(name, contents).On(plate).Sized(UsualWidth, Theme.ButtonHeight).Pressable();

    /// <summary>Makes a button of any piece that has a graphic.</summary>
    public static SceneObject Pressable(this SceneObject piece)
    {
        Graphic face = piece.Blocking().Get<Graphic>()!;
        FadeGroup fade = piece.Add(new FadeGroup());
        var dimming = new ActivateObjects.ActivateObjectInfo();
        dimming.Event.Wire(fade, (group, interactable) => group.Alpha = interactable ? 1 : DisabledAlpha);

        // A tint can only darken, so a button rests a little below its full brightness.
        Colour full = face.Colour;
        face.Colour = full.Shaded(0.87f);
        ButtonBehaviour[] reactions =
        [
            new ColorTint
            {
                normalColor = face.Colour,
                highlightedColor = full,
                pressedColor = full.Shaded(0.68f),
                SelectedColor = full,
                disabledColor = full.Shaded(0.72f),
                fadeDuration = 0.08f,
            },
            new LocalScale { SelectedScale = Vector3.One, scaleByPercentage = 0.92f, fadeDuration = 0.06f },
            new Sound { OnClick = InterfaceSounds.Click, OnEnter = InterfaceSounds.Hover },
            new ActivateObjects { Interactable = [dimming] },
        ];
        return piece.With(new UIButton { buttonBehaviours = [.. reactions], Rect = piece.Rect }).With(reactions);
    }

    /// <summary>Adds a child that is shown only while the button is selected.</summary>
    public static SceneObject WhileSelected(this SceneObject button, SceneObject mark) =>
        button.Switching(mark, invert: false).With(mark.Named("Selected").Hidden());

    public static SceneObject HidesWhileSelected(this SceneObject button, SceneObject part) =>
        button.Switching(part, invert: true);

    private static SceneObject Switching(this SceneObject button, SceneObject part, bool invert)
    {
        var showing = new ActivateObjects.ActivateObjectInfo { Invert = invert };
        showing.Event.Wire(part, (shown, value) => shown.Active = value);
        return button.Set<ActivateObjects>(reaction => reaction.Selected = [.. reaction.Selected, showing]);
    }

    private static SceneObject Lettered(Plate plate, string term, Sprite? icon, float size, Colour colour) =>
        PlateButton(Labels.NameFrom(term, "Button"), plate).Lettering(term, icon, size, colour);

    private static SceneObject Lettering(this SceneObject button, string term, Sprite? icon, float size, Colour colour)
    {
        SceneObject label = Label(term, size).Named("Label").Tinted(colour).Its(out Text text);
        return button
            .With(icon is null ? label.Filling(new Insets(12, 4)) : Row(10, Icon(icon, size * 1.1f, colour), label))
            .Set<UIButton>(own => own.Text = text);
    }
}
