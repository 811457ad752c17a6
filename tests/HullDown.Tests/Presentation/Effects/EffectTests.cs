/*
 * Checks numbered effect handlers, a colour fade and a scaling pop-up. The two timed effects start
 * by themselves when put on the stage and use their default durations, so the run times below sit
 * just before and after the moments at which their state should change.
 */
using OstmereGames.Effects;
using OstmereGames.Effects.Impl;

namespace HullDown.Tests.Presentation;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_collection_keeps_the_first_handler_of_a_number_and_ignores_unknown_numbers()
    {
        EffectHandler Handler() => game.Add(new EffectHandler { _effectGO = Stage.Add(new SceneObject("Sparks", new Effect())) });
        var (first, effects) = (Handler(), game.Add(new EffectHandlerCollection()));
        // Playing before Instantiation, with no handler registered, must pass without an
        // exception.
        effects.Play(3);
        effects.Instantiation();
        effects.Add(3, first);
        // The number is taken, so this handler is dropped; the assertion below looks at the first
        // one, which must have moved to the given position and be playing.
        effects.Add(3, Handler());
        effects.Play(4);
        effects.Play(3, Vector3.One);
        Assert.Equal((true, Vector3.One), (first.IsPlaying, first.Transform.Position));

        effects.StopAll();
        Assert.Equal(0, effects.CountAlive(3));
    }

    [Fact]
    public void A_fade_reaches_one_colour_then_the_other_and_switches_itself_off()
    {
        var image = new Image();
        var fade = new FadeInFadeOutImage { Graphics = [image], StartColor = Colour.Red, EndColor = Colour.Blue };
        Stage.Add(new SceneObject("Flash", new RectTransform(), image, fade));
        // After 1.5 seconds the start colour is reached and the fade still runs; by 3.1 seconds it
        // has gone on to the end colour and stopped.
        game.Run(1.5f);
        Assert.Equal((Colour.Red, true), (image.Colour, fade.IsRunning));
        game.Run(1.6f);
        Assert.Equal((Colour.Blue, false), (image.Colour, fade.IsRunning));
    }

    [Fact]
    public void A_pop_up_scales_in_waits_and_switches_itself_off()
    {
        var shown = Stage.Add(new SceneObject("Shown")).Transform;
        var popUp = game.Add(new ScaleInScaleOutObject { Object = shown });
        // The scale is zero as soon as the pop-up is added, before any step, so the object does
        // not appear at full size first.
        Assert.Equal(Vector3.Zero, shown.LocalScale);
        // Still running at 6.9 seconds and off by 7.1, so the default times add up to about seven
        // seconds.
        game.Run(6.9f);
        Assert.Equal((Vector3.One, true), (shown.LocalScale, popUp.IsRunning));
        game.Run(0.2f);
        Assert.False(popUp.IsRunning);
    }
}
