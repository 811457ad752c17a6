namespace HullDown.Content.Screens;

/// <summary>Fills a bar as the step of the lesson above it nears its end.</summary>
public sealed class LessonProgress : Component
{
    public required Image Bar;

    protected override void OnLateFrame() => Bar.FillAmount = GetInParents<UIPageSequence>()?.StepProgress ?? 0;
}
