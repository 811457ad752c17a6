/*
 * Feeds pointer, button, key and focus changes into an empty game and reads the input state back
 * frame by frame.
 */
namespace HullDown.Tests.Engine;

public sealed class InputTests
{
    [Fact]
    public void Clicks_made_between_two_frames_are_each_held_for_a_frame_where_they_were_made()
    {
        using var game = TestGame.Empty();
        List<Vector2> heldAt = [];
        // Notes the position on frames where the button is held. Six steps leave room to spare, so
        // a click held for two frames would show up as an extra entry.
        game.Stepped += () => heldAt.AddRange(Pointer.IsHeld ? [Pointer.Position] : []);

        Vector2[] places = [new(10, 10), new(200, 50)];
        foreach (var place in places)
        {
            game.MovePointer(place);
            game.SetButton(true);
            game.SetButton(false);
        }

        game.Step(6);
        Assert.Equal(places, heldAt);
    }

    [Fact]
    public void Losing_focus_lets_go_of_held_keys()
    {
        using var game = TestGame.Empty();
        game.Hold(Key.W);
        game.Step();
        Assert.True(Keyboard.IsHeld(Key.W));

        game.SetFocus(false);
        game.Step();
        Assert.True(Keyboard.WentUp(Key.W));
    }
}
