/*
 * Builds the battle's weapon controls: a fire button wired to the input manager, and a row of
 * buttons for the special powers. Powers makes one SpecialPowers component, and Power then adds a
 * record to it for every SpecialType value, so that component ends up holding the button, count
 * label and infinity badge it has to drive. The component sits in the same row as the buttons it
 * refers to.
 */
using HullDown.Content.Screens;
using OstmereGames.UI;

namespace HullDown.Content.Battle;

/// <summary>The fire button and the five special powers.</summary>
internal static class WeaponControls
{
    private const float FireSize = 100;
    private const float PowerSize = 58;

    public static SceneObject FireButton(InputManager input)
    {
        // Kept in a local because it plays two parts: a component on the button, and the receiver
        // of both the press and the release wired below. Two separate instances would leave the
        // attached one without those events.
        var trigger = new TempFireButtonFix();
        return Picture(HudPictures.Knob, FireSize, FireSize)
            .Named("Fire")
            .Tinted(Colour.Hex(0xE0563C))
            .Pressable()
            .Sounding(null)
            .With(
                trigger,
                new KeyBinding { Keys = [Key.Space], Held = true, CapturedButton = true },
                Icon(Icons.MainGun, 46),
                Row(3, MouseCap(), KeyCap(Key.Space)).At(Anchor.Bottom, 0, -11))
            .Set<UIButton>(button =>
            {
                button.onDown.Wire(input, manager => manager.PressFire()).Wire(trigger, held => held.OnFireButtonDown());
                button.onUp.Wire(trigger, held => held.OnFireButtonUp());
            });
    }

    public static SceneObject Powers()
    {
        var powers = new SpecialPowers { NormalColor = Theme.Paper, EmptyColor = Theme.Danger };
        // Building the collection runs Power for each type, which fills powers.Specials in the
        // order of the enum's values.
        return Row(8, [powers, .. Enum.GetValues<SpecialType>().Select(type => Power(type, powers))]).Named("Power-Ups");
    }

    private static SceneObject MouseCap() => Surface(Plates.Key, Icon(Icons.Mouse, 14, Theme.Ink)).Named("Key").Sized(18, 18);

    private static SceneObject Power(SpecialType type, SpecialPowers powers)
    {
        var count = Figure("0", 17).Named("Count").Its(out Text label);
        var infinity = Surface(Plates.Flat, Icon(Icons.Endless, 18, Theme.Amber)).Named("Infinity").Tinted(Theme.Ink).Hidden();
        var badge = Surface(Plates.Flat, count, infinity.Filling()).Named("Stock").Tinted(Theme.Ink).Sized(24, 20);
        // The enum's number picks the hotkey: value 0 gets Digit1 and value 2 the key two further
        // on, so renumbering SpecialType moves the keys.
        var button = PlateButton($"{type}", Plates.Steel, Icon(Icons.Of(type), 34), badge.At(Anchor.TopRight, -3, -8))
            .Sized(PowerSize, PowerSize)
            .Hotkey(Key.Digit1 + (int)type);
        powers.Specials.Add(new() { Type = type, Button = button.Require<UIButton>(), Label = label, Infinity = infinity });
        return button;
    }
}
