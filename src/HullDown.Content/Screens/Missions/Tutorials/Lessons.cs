/*
 * Builds the cards of the steering and shooting tutorials. Each tutorial is a UIPageSequence whose
 * Pages are made by Card, and Overlay puts the pages, the sequence and a pause button on one
 * canvas. Cards start hidden. Measured adds a bar to those whose progress is shown, and
 * LessonProgress fills it from the sequence it finds among its parents, so such a card has to sit
 * under an Overlay.
 */
using HullDown.Content.Battle;
using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Screens;

/// <summary>The pages of the two tutorials: a card at the top of the screen, with the keys that it speaks of.</summary>
internal static class Lessons
{
    private const float KeySize = 32;
    private const float TextWidth = 400;

    public static SceneObject Steering()
    {
        var lesson = new SteeringTutorial();
        // The pages must be set before Overlay is called, as it reads them to fill the canvas.
        // Five cards share three step numbers: Look and Tilt are both step 2, Radar and Driven
        // both step 3.
        lesson.Pages =
        [
            Card("Drive", 1, 3, DrivingKeys()).Measured(),
            Card("Look", 2, 3, Mouse()).Measured(),
            Card("Tilt", 2, 3, Mouse()).Measured(),
            Card("Radar", 3, 3, Icon(Icons.Flag, 56, Theme.Amber)),
            Card("Driven", 3, 3, Icon(Icons.Tick, 56, Theme.Cash)),
        ];
        return Overlay("Steering Tutorial", lesson);
    }

    /// <summary>
    /// Six cards for five steps: the closing card, Trained, repeats the number of Repair.
    /// </summary>
    public static SceneObject Shooting() => Overlay("Shooting Tutorial", new ShootingTutorial
    {
        Pages =
        [
            Card("Fire", 1, 5, Column(6, Icon(Icons.Mouse, 40), KeyCap(Key.Space, 26))),
            Card("Aim", 2, 5, Icon(Icons.Target, 60, Theme.Danger)),
            Card("Destroy", 3, 5, Icon(Icons.Explosion, 60, Theme.Amber)),
            Card("Powers", 4, 5, Row(12, Power(SpecialType.Airstrike), Power(SpecialType.Flamethrower))).Measured(),
            Card("Repair", 5, 5, Power(SpecialType.Repair)),
            Card("Trained", 5, 5, Icon(Icons.Tick, 56, Theme.Cash)),
        ],
    });

    // A lesson takes the HUD's pause button away with the rest, so it brings its own: there is always a way out.
    private static SceneObject Overlay(string name, UIPageSequence lesson) =>
        ScreenCanvas(name, CanvasOrder.Lessons, lesson.Pages)
            .With(lesson, new FadeGroup(), new FadeWhileCovered(), PauseMenu.Opener().With(new ClearOfMarkers()));

    /// <summary>
    /// The step and the count are merely printed, so they have to be kept right by hand when a card
    /// is added. The name also picks the texts: Drive reads Lessons/Drive and Lessons/Drive Text.
    /// </summary>
    private static SceneObject Card(string name, int step, int steps, SceneObject picture) => Row(
        18,
        new FadeGroup(),
        new FadeIn { Seconds = 0.3f },
        new ClearOfMarkers(),
        SoundRigs.Flat(InterfaceSounds.Objective, SoundType.UI, volume: 0.6f),
        Surface(Plates.Well, picture).Sized(128, 92),
        Column(
            4,
            Row(
                8,
                Title($"Lessons/{name}", 24).Tinted(Theme.Amber).Aligned(Anchor.Left).Growing(),
                Caption("").Saying($"{step} / {steps}")).Wide(TextWidth),
            Paragraph($"Lessons/{name} Text", TextWidth, 18).Aligned(Anchor.Left)).Named("Words"))
        .Named($"{name} Lesson").Padded(new Insets(20, 18, 24, 18)).On(Plates.Panel).Blocking(false)
        .At(Anchor.Top, 0, 16).Hidden();

    private static SceneObject Measured(this SceneObject card)
    {
        // Finds the column by the name that Card gives it; renaming it there would break this at
        // run time and not when compiling.
        card.Transform.Find("Words")!.Object.With(Meter(Theme.Amber, out Image bar, TextWidth, 12));
        return card.With(new LessonProgress { Bar = bar });
    }

    private static SceneObject DrivingKeys() =>
        Column(4, KeyCap(Key.W, KeySize), Row(4, KeyCap(Key.A, KeySize), KeyCap(Key.S, KeySize), KeyCap(Key.D, KeySize)));

    private static SceneObject Mouse() =>
        Row(2, Icon(Icons.Left, 22, Theme.Amber), Icon(Icons.Mouse, 56), Icon(Icons.Right, 22, Theme.Amber));

    /// <summary>
    /// The key is counted on from Digit1 by the power's numeric value, so value 0 shows the 1 key.
    /// Reordering the enum changes the keys on the cards.
    /// </summary>
    private static SceneObject Power(SpecialType power) =>
        Column(6, Icon(Icons.Of(power), 40, Theme.Amber), KeyCap(Key.Digit1 + (int)power, 26));
}
