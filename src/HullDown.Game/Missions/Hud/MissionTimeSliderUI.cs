using System.Globalization;

namespace HullDown.Missions;

/// <summary>A draining bar with a countdown, shown while the hub names a time limit. It sits on the bar's background.</summary>
public sealed class MissionTimeSliderUI : Component
{
    private const int LongestText = 128;

    public required Text ObjectiveDescriptionText;
    public required Image TimeSlider;

    private string objectiveDescription = "";
    private float timeLimit;
    private float startTime;
    private bool active;

    public void SetObjectiveTimeLimit(float limit, float remainingTime, string description)
    {
        (timeLimit, objectiveDescription) = (limit, description);
        startTime = Time.Now - (limit - remainingTime);
        SetActive(true);
    }

    public void OnHideObjectiveTimeLmit() => SetActive(false);

    public void SetActive(bool value)
    {
        active = TimeSlider.Enabled = ObjectiveDescriptionText.Enabled = value;
        Get<Image>()?.Enabled = value;
    }

    protected override void OnCreate()
    {
        SetActive(false);

        // It listens while it is switched off too, so that it never comes back with a countdown that has ended.
        EventManager.OnSetObjectiveTimeLimit += SetObjectiveTimeLimit;
        EventManager.OnHideObjectiveTimeLimit += OnHideObjectiveTimeLmit;
    }

    protected override void OnDestroy()
    {
        EventManager.OnSetObjectiveTimeLimit -= SetObjectiveTimeLimit;
        EventManager.OnHideObjectiveTimeLimit -= OnHideObjectiveTimeLmit;
    }

    protected override void OnLateFrame()
    {
        if (!active)
            return;

        var remaining = MathF.Max(timeLimit - (Time.Now - startTime), 0);
        TimeSlider.FillAmount = Scalar.Clamp01(remaining / timeLimit);

        Span<char> text = stackalloc char[LongestText];
        text.TryWrite(CultureInfo.InvariantCulture, $"{objectiveDescription} - {(int)MathF.Ceiling(remaining)}s", out var length);
        ObjectiveDescriptionText.Write(text[..length]);
        if (remaining <= 0)
            SetActive(false);
    }
}
