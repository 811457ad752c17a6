namespace HullDown.Content.Screens;

/// <summary>Shows a slider's value beside it: the name of its step, or a percentage when the steps have no names.</summary>
public sealed class SliderReadout : Component
{
    public required Slider Slider;
    public required Text Text;
    public string[] StepTerms = [];

    private float shown = float.NaN;

    protected override void OnLateFrame()
    {
        if (shown == Slider.Value)
            return;

        shown = Slider.Value;
        Text.Value = StepTerms.Length > 0 ? Localiser.Get(StepTerms[(int)shown]) : $"{Scalar.RoundToInt(shown * 100)}%";
    }
}
