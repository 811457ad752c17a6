namespace HullDown.Harness;

/// <summary>A script's view of the screens. An object goes by its name, or by the end of its path ("Pause/Resume").</summary>
public static class ScriptedScreens
{
    private const float SecondsToAppear = 3;
    private const int DragFrames = 6;

    extension(TestGame game)
    {
        /// <summary>Moves the pointer to a control and clicks. A screen on its way in is given a moment to arrive.</summary>
        public void Click(string name) => game.ClickAt(game.PointOn(name));

        public void Click(SceneObject control) => game.ClickAt(WaitFor(game, control.Path, () => [control]));

        public void Hover(string name)
        {
            game.MovePointer(game.PointOn(name));
            game.Step();
        }

        /// <summary>Presses the middle of an object and lets go some pixels away.</summary>
        public void Drag(string name, Vector2 distance)
        {
            Vector2 start = game.PointOn(name);
            game.Drag(start, start + distance);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            game.MovePointer(from);
            game.SetButton(true);
            game.Step();
            for (int frame = 1; frame <= DragFrames; frame++)
            {
                game.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
                game.Step();
            }

            game.SetButton(false);
            game.Step();
        }

        public Vector2 PointOn(string name) => WaitFor(game, name, () => Named(name));

        public bool CanClick(string name) => Named(name).Any(IsUnderPointerAtCentre);

        public bool IsShown(string name) => Named(name).Any();

        /// <summary>The active interface object of that name that is drawn last.</summary>
        public SceneObject Shown(string name) => Named(name).LastOrDefault() ?? throw new PlayFailure($"'{name}' is not shown.");

        public string TextOf(string name) => game.Shown(name).GetInChildren<Text>()?.Value ?? "";

        /// <summary>The words of every text that is switched on, not faded out and within the window.</summary>
        public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.Value)];

        /// <summary>The paths of the visible texts that do not fit their rectangles.</summary>
        public List<string> OverflowingTexts() =>
            [.. VisibleLabels().Where(label => label.Overflows).Select(label => label.Object.Path)];
    }

    /// <summary>Whether a click on the middle of an object would land on it or on a part of it.</summary>
    public static bool IsUnderPointerAtCentre(SceneObject control) =>
        !Pointer.IsCaptured
        && WholeScreen.Contains(CentreOf(control))
        && HitTest.At(CentreOf(control)) is { } hit
        && hit.Transform.IsWithin(control.Transform);

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    private static Vector2 CentreOf(SceneObject control) => ((RectTransform)control.Transform).ScreenRect.Centre;

    private static Vector2 WaitFor(TestGame game, string name, Func<IEnumerable<SceneObject>> candidates)
    {
        Vector2? before = null;
        for (int frame = 0; frame < SecondsToAppear * Time.FramesPerSecond; frame++)
        {
            Vector2? now = candidates().LastOrDefault(IsUnderPointerAtCentre) is { } control ? CentreOf(control) : null;
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < 1)
                return point;

            before = now;
            game.Step();
        }

        game.FailOnErrors();
        throw new PlayFailure(
            Pointer.IsCaptured ? $"'{name}' cannot be clicked while the pointer is captured."
            : candidates().LastOrDefault() is not { IsActiveInScene: true } shown ? $"'{name}' is not shown."
            : $"'{name}' cannot be clicked: at its centre is '{HitTest.At(CentreOf(shown))?.Path ?? "nothing"}'.");
    }

    private static IEnumerable<T> OnCanvases<T>() where T : Component =>
        Stage.FindAll<Canvas>().OrderBy(canvas => canvas.SortOrder).SelectMany(canvas => canvas.GetAllInChildren<T>());

    private static IEnumerable<SceneObject> Named(string name) => OnCanvases<RectTransform>()
        .Select(rect => rect.Object)
        .Where(item => name.EndsWith(item.Name, StringComparison.Ordinal) && Matches(item.Transform, name.Split('/')));

    // The names of a path must come in order, but objects in between may be left out.
    private static bool Matches(Transform node, string[] names)
    {
        int left = names.Length;
        if (node.Object.Name != names[--left])
            return false;

        for (Transform? above = node.Parent; above is not null && left > 0; above = above.Parent)
            left -= above.Object.Name == names[left - 1] ? 1 : 0;
        return left == 0;
    }

    private static IEnumerable<Text> VisibleLabels() => OnCanvases<Text>().Where(label =>
        label is { Enabled: true, Value.Length: > 0, Colour.A: > 0 }
        && !IsFadedOut(label.Transform)
        && label.RectTransform.ScreenRect.Overlaps(WholeScreen));

    private static bool IsFadedOut(Transform? node) =>
        node is not null && (node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 } || IsFadedOut(node.Parent));
}
