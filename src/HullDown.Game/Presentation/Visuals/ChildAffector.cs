/*
 * The images are gathered once at creation, and Play puts them back to the starting colour, waits,
 * and then queues all the tweens in one go. The stagger comes from each image's index, not from
 * one tween starting the next.
 */
namespace HullDown.Presentation;

/// <summary>Flashes the images of its children one after another.</summary>
public sealed class ChildAffector : Component
{
    public bool PlayOnAwake;

    /// <summary>Seconds of real time before the first flash.</summary>
    public float Delay;
    public float ChildDelay = 1;
    public float EndDelay = 1;
    public Colour StartingColor;
    public Colour FlashToColor;
    public Colour EndColor;
    public float ScaleFrom = 1;
    public float FlashToDuration = 1;
    public float ToEndDuration = 1;

    private Image[] images = [];

    public void Play()
    {
        ResetColours();
        this.TweenDelay(Delay, Animate).Unscaled();
    }

    protected override void OnCreate()
    {
        // Children without an image are left out, so they take no turn in the sequence.
        images = [.. Transform.Children.ToArray().Select(child => child.Get<Image>()).OfType<Image>()];
        ResetColours();
        if (PlayOnAwake)
            Play();
    }

    private void ResetColours()
    {
        foreach (var image in images)
            image.Colour = StartingColor;
    }

    private void Animate()
    {
        foreach (var (index, image) in images.Index())
        {
            image.Transform.LocalScale = new Vector3(ScaleFrom, ScaleFrom, 1);
            image.Transform.TweenScale(1, FlashToDuration).After(ChildDelay * index).Eased(Ease.Linear);
            image.TweenColour(FlashToColor, FlashToDuration).After(ChildDelay * index);
            // With all durations and delays at 1, image 2 flashes from second 2 to 3 and begins to
            // fade at 1 + 1 * 2 = 3. The fade follows directly on the flash only while EndDelay
            // equals ChildDelay.
            image.TweenColour(EndColor, ToEndDuration).After(FlashToDuration + EndDelay * index);
        }
    }
}
