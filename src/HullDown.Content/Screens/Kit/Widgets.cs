using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Controls and readouts made of several pieces.</summary>
public static class Widgets
{
    public static SceneObject KeyCap(Key key, float height = 18) => KeyCap(NameOf(key), height);

    public static SceneObject KeyCap(string legend, float height = 18)
    {
        SceneObject label = Figure(legend, height * 0.72f).Tinted(Theme.Ink).Set<Text>(text => text.Shadow = null);
        SceneObject cap = Row(0, label).Named("Key").Padded(new Insets(height * 0.33f, 0)).Tall(height).On(Plates.Key);
        return legend.Length == 1 ? cap.Wide(height) : cap;
    }

    public static SceneObject PriceTag(CurrencyType currency, out Text amount, float size = 24) => Row(
        6,
        Icon(Icons.Of(currency), size * 1.15f, Theme.Of(currency)),
        Figure("0", size).Tinted(Theme.Of(currency)).Its(out amount)).Named("Price");

    /// <summary>A sunk track with a bar that follows the image's fill amount.</summary>
    public static SceneObject Meter(Colour colour, out Image fill, float width = 240, float height = 14) =>
        Surface(Plates.Well, Bar(colour).Its(out fill)).Named("Meter").Sized(width, height);

    /// <summary>An icon, a name and a notched bar. The preview behind the fill shows what an upgrade would add.</summary>
    public static SceneObject StatBar(Sprite icon, string term, out Image fill, out Image preview, float width = 280)
    {
        const int Notches = 10;
        const float BarLeft = 42;
        SceneObject track = Surface(
            Plates.Well,
            Bar(Theme.Cash).Named("Preview").Its(out preview),
            Bar(Theme.Amber).Its(out fill)).Sized(width - BarLeft, 14);
        preview.FillAmount = 0;
        for (int i = 1; i < Notches; i++)
            track.With(Swatch(Theme.Ink.WithAlpha(0.8f)).Sized(2, 10).At(Anchor.Left, (width - BarLeft) * i / Notches - 1));

        return Area(
            Labels.NameFrom(term, "Stat"),
            Icon(icon, 32).At(Anchor.Left),
            Label(term, 17).At(Anchor.TopLeft, BarLeft),
            track.At(Anchor.BottomLeft, BarLeft)).Sized(width, 36);
    }

    /// <summary>A slider from 0 to 1 or, given steps, through the whole numbers up to that many.</summary>
    public static SceneObject SliderBar(string name, out Slider slider, int steps = 0, float width = 280)
    {
        SceneObject fill = Bar(Theme.Amber).Filling();
        SceneObject handle = Surface(Plates.Key, Swatch(Theme.Ink.WithAlpha(0.55f)).Sized(2, 12)).Sized(16, 28);
        slider = new Slider
        {
            MaxValue = Math.Max(steps, 1),
            WholeNumbers = steps > 0,
            FillRect = fill.Rect,
            HandleRect = handle.Rect,
            TargetGraphic = handle.Get<Graphic>(),
            Colours = new ColourBlock { Normal = Colour.White.Shaded(0.86f), Highlighted = Colour.White, Pressed = Theme.Amber },
        };
        SceneObject track = Surface(Plates.Well, Area("Travel", fill, handle).Filling(3)).Filling(new Insets(5, 9));
        return Area(name, new HitArea(), slider, track).Sized(width, 32);
    }

    /// <summary>A row of tabs of which one is selected.</summary>
    public static SceneObject Choice(out UIToggleGroup group, params SceneObject[] tabs) =>
        Row(8, [group = new UIToggleGroup { UIButtons = ButtonsOf(tabs) }, .. tabs]).Named("Choice");

    /// <summary>A row of tabs that each show one page. The pages are placed by the caller.</summary>
    public static SceneObject Tabs(out UISwitchMenu pager, SceneObject[] tabs, SceneObject[] pages)
    {
        pager = new UISwitchMenu { UIButtons = ButtonsOf(tabs), Menus = [.. pages.Select(page => page.Rect)] };
        return Row(8, [pager, .. tabs]).Named("Tabs");
    }

    /// <summary>A window, to be sized, on a row, column or grid that may be longer than it.</summary>
    public static SceneObject Scrolling(Axis direction, SceneObject content)
    {
        bool vertical = direction == Axis.Vertical;
        SceneObject thumb = Swatch(Theme.Muted.WithAlpha(0.7f)).Filling();
        return Area(
            "Scroll",
            new HitArea(),
            new Mask(),
            new ScrollView { Direction = direction, Content = content.Rect, Thumb = thumb.Rect },
            content.At(vertical ? Anchor.Top : Anchor.Left),
            Area("Scroll Bar", thumb).Along(vertical ? Anchor.Right : Anchor.Bottom, 4));
    }

    /// <summary>A heading with an engraved line after it.</summary>
    public static SceneObject Section(string term, float width) =>
        Row(12, Caption(term).Tinted(Theme.Amber), Divider().Growing()).Named("Section").Wide(width);

    /// <summary>A line of a form: an icon and a name on the left, the control on the right.</summary>
    public static SceneObject Setting(Sprite icon, string term, SceneObject control, float width) =>
        Row(12, Icon(icon, 24, Theme.Muted), Label(term, 21).Aligned(Anchor.Left).Growing(), control)
            .Named("Setting").Wide(width);

    private static SceneObject Bar(Colour colour) => Surface(Plates.Flat).Named("Fill").Tinted(colour).Filling(3);

    private static UIButton[] ButtonsOf(SceneObject[] tabs) => [.. tabs.Select(tab => tab.Get<UIButton>()!)];

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => key.ToString(),
    };
}
