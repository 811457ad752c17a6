/*
 * Turns named vector outlines from a JSON file into square white sprites, and maps currencies,
 * special powers and upgrade slots to them. Static initialisation reads the JSON first and then
 * runs Draw for each icon property, so the first use of one icon pays for the whole set. Draw
 * takes the property's own name as the key into the JSON and passes Outline's path to Painting to
 * be filled. The Of overloads draw nothing: they hand out the sprites already made.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>White icons, to be tinted. Each is drawn from the path of its name in Icons/Icons.json.</summary>
public static class Icons
{
    /// <summary>
    /// A float on purpose: with two integers, Pixels / PathSide would be 256 / 512 = 0 and the
    /// icons would shrink to nothing.
    /// </summary>
    private const float PathSide = 512;
    private const int Pixels = 256;

    /// <summary>
    /// Must stay above the icon properties. Static initialisers run in textual order, and an
    /// outline looked up before this one had run would meet an empty JsonElement, whose GetProperty
    /// throws.
    /// </summary>
    private static readonly JsonElement Paths = JsonElement.Parse(ContentFiles.ReadText("Icons/Icons.json"));

    public static Sprite Coins { get; } = Draw();
    public static Sprite Repair { get; } = Draw();
    public static Sprite Missile { get; } = Draw();
    public static Sprite Flamethrower { get; } = Draw();
    public static Sprite MainGun { get; } = Draw();
    public static Sprite AutomaticGun { get; } = Draw();
    public static Sprite Armour { get; } = Draw();
    public static Sprite Speed { get; } = Draw();
    public static Sprite Lock { get; } = Draw();
    public static Sprite Gear { get; } = Draw();
    public static Sprite Shop { get; } = Draw();
    public static Sprite Trophy { get; } = Draw();
    public static Sprite Wheel { get; } = Draw();
    public static Sprite Chest { get; } = Draw();
    public static Sprite OpenChest { get; } = Draw();
    public static Sprite Calendar { get; } = Draw();
    public static Sprite Video { get; } = Draw();
    public static Sprite Flag { get; } = Draw();
    public static Sprite Commander { get; } = Draw();
    public static Sprite Skull { get; } = Draw();
    public static Sprite Target { get; } = Draw();
    public static Sprite Clock { get; } = Draw();
    public static Sprite Shield { get; } = Draw();
    public static Sprite Truck { get; } = Draw();
    public static Sprite Tank { get; } = Draw();
    public static Sprite Map { get; } = Draw();
    public static Sprite Medal { get; } = Draw();
    public static Sprite Podium { get; } = Draw();
    public static Sprite Laurels { get; } = Draw();
    public static Sprite Rank { get; } = Draw();
    public static Sprite Upgrade { get; } = Draw();
    public static Sprite Endless { get; } = Draw();
    public static Sprite Gift { get; } = Draw();
    public static Sprite ThumbUp { get; } = Draw();
    public static Sprite Warning { get; } = Draw();
    public static Sprite Retry { get; } = Draw();
    public static Sprite Garage { get; } = Draw();
    public static Sprite Quit { get; } = Draw();
    public static Sprite Speaker { get; } = Draw();
    public static Sprite Music { get; } = Draw();
    public static Sprite Joystick { get; } = Draw();
    public static Sprite Gamepad { get; } = Draw();
    public static Sprite Explosion { get; } = Draw();
    public static Sprite Crate { get; } = Draw();
    public static Sprite Star { get; } = Draw();
    public static Sprite Tick { get; } = Draw();
    public static Sprite Close { get; } = Draw();
    public static Sprite Plus { get; } = Draw();
    public static Sprite Pause { get; } = Draw();
    public static Sprite Play { get; } = Draw();
    public static Sprite Left { get; } = Draw();
    public static Sprite Right { get; } = Draw();
    public static Sprite Up { get; } = Draw();
    public static Sprite Down { get; } = Draw();
    public static Sprite Arrow { get; } = Draw();
    public static Sprite Disc { get; } = Draw();
    public static Sprite Diamond { get; } = Draw();
    public static Sprite Help { get; } = Draw();
    public static Sprite Gold { get; } = Draw();
    public static Sprite Mouse { get; } = Draw();
    public static Sprite Keyboard { get; } = Draw();
    public static Sprite Torpedo { get; } = Draw();
    public static Sprite Airstrike { get; } = Draw();
    public static Sprite Cash { get; } = Draw();

    /// <summary>
    /// Any currency other than HardCurrency gets the Cash icon.
    /// </summary>
    public static Sprite Of(CurrencyType currency) => currency == CurrencyType.HardCurrency ? Gold : Cash;

    /// <summary>
    /// The last arm also catches values that are not listed, so a newly added power shows the
    /// flamethrower until it has an arm of its own.
    /// </summary>
    public static Sprite Of(SpecialType power) => power switch
    {
        SpecialType.Repair => Repair,
        SpecialType.Torpedo => Torpedo,
        SpecialType.Missile => Missile,
        SpecialType.Airstrike => Airstrike,
        _ => Flamethrower,
    };

    /// <summary>
    /// As with the powers, a slot without an arm falls through, here to Speed.
    /// </summary>
    public static Sprite Of(UpgradeSlotType slot) => slot switch
    {
        UpgradeSlotType.PrimairyGun => MainGun,
        UpgradeSlotType.SecondaryGun => AutomaticGun,
        UpgradeSlotType.Armor => Armour,
        _ => Speed,
    };

    /// <summary>An icon's outline in a square of 512, for painting it into a larger picture.</summary>
    public static SKPath Outline(string name) => SKPath.ParseSvgPathData(Paths.GetProperty(name).GetProperty("Path").GetString());

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so Coins looks up "Coins".
    /// Renaming a property therefore means renaming its JSON entry too, letter for letter, since
    /// GetProperty is case-sensitive and throws on a missing key.
    /// </summary>
    private static Sprite Draw([CallerMemberName] string name = "") => new(Painting.Texture(name, Pixels, Pixels, canvas =>
    {
        using SKPath outline = Outline(name);
        // Scales by 256 / 512 = 0.5, so that a path point at (512, 512) lands on the texture's far
        // corner at (256, 256).
        canvas.Scale(Pixels / PathSide);
        canvas.Fill(outline, Colour.White);
    }));
}
