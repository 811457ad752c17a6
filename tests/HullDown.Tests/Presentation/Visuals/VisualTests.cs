/*
 * Checks two small visual helpers: one that flashes the images of its child objects in turn, and
 * one that fills a placeholder in a translated text. Both are put on the stage with the objects
 * they act on and observed after the game has run.
 */
namespace HullDown.Tests.Presentation;

public sealed class VisualTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Children_flash_one_after_another()
    {
        Image first = new(), second = new();
        var flasher = new ChildAffector { StartingColor = Colour.Black, FlashToColor = Colour.Red, EndColor = Colour.Blue };
        Stage.Add(new SceneObject(
            "Lamps",
            flasher,
            new SceneObject("First", new RectTransform(), first),
            new SceneObject("Second", new RectTransform(), second)));

        flasher.Play();
        // At 0.9 seconds the first image is almost fully red while the second has not begun; by
        // 3.1 seconds both have settled on the end colour.
        game.Run(0.9f);
        Assert.Equal((true, Colour.Black), (first.Colour.R > 0.9f, second.Colour));
        game.Run(2.2f);
        Assert.Equal((Colour.Blue, Colour.Blue), (first.Colour, second.Colour));
    }

    [Fact]
    public void A_placeholder_is_filled_in_again_after_each_translation()
    {
        Localiser.Add("Wave", "Wave {0}");
        Localiser.Add("Wave", "Welle {0}", "German");
        var text = new Text();
        var filler = new ReplaceTextAfterLocalisation { ReplaceText = "{0}", ReplaceWith = "5" };
        // Attached by hand, and before the label goes on the stage, so the filler is told of the
        // change ahead of any handler added later. After the step, "Welle {0}" must read "Welle
        // 5".
        Localiser.LanguageChanged += filler.OnTextLocalised;
        Stage.Add(new SceneObject("Label", new RectTransform(), text, new LocalisedText { Term = "Wave" }, filler));

        Localiser.Language = "German";
        game.Step();
        Assert.Equal("Welle 5", text.Value);
    }
}
