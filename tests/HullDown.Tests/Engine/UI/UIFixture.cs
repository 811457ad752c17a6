/*
 * Gives UI tests an engine, a canvas root and helpers to build, show and measure boxes. A test
 * makes a tree with Box, attaches it with Show and reads its pixels with OnScreen.
 */
namespace HullDown.Tests.Engine.UI;

/// <summary>A bare engine with one scaled canvas.</summary>
public abstract class UIFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game is already up when the canvas is added
    /// to the Stage.
    /// </summary>
    protected UIFixture() => Root = Stage.Add(new SceneObject("Canvas", new RectTransform(), new Canvas(), new CanvasScaler()));

    protected TestGame Game { get; } = TestGame.Empty();

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Contents may be components or child boxes; they follow the box's own RectTransform in the
    /// given order.
    /// </summary>
    protected static SceneObject Box(string name, float width, float height, params SceneItem[] contents) =>
        new(name, [new RectTransform { SizeDelta = new Vector2(width, height) }, .. contents]);

    protected static Rect OnScreen(SceneObject box) => ((RectTransform)box.Transform).ScreenRect;

    protected SceneObject Show(SceneObject box) => Root.AddChild(box);
}
