namespace HullDown.Harness;

/// <summary>A script's hands. What only posts an event takes effect in the next frame; taps and clicks run their frames themselves.</summary>
public static class ScriptedInput
{
    extension(TestGame game)
    {
        public void SetKey(Key key, bool isDown) => game.Runtime.Post(new InputEvent.KeyChanged(key, isDown));

        public void Hold(Key key) => game.SetKey(key, true);

        public void Release(Key key) => game.SetKey(key, false);

        public void Tap(Key key)
        {
            game.Hold(key);
            game.Release(key);
            game.Step(2);
        }

        public void MovePointer(Vector2 position) => game.Runtime.Post(new InputEvent.PointerMoved(position));

        /// <summary>Moves the mouse by some pixels, as it is moved while captured.</summary>
        public void NudgePointer(Vector2 motion) => game.Runtime.Post(new InputEvent.PointerNudged(motion));

        public void SetButton(bool isDown) => game.Runtime.Post(new InputEvent.ButtonChanged(isDown));

        public void ClickAt(Vector2 position)
        {
            game.MovePointer(position);
            game.SetButton(true);
            game.SetButton(false);
            game.Step(2);
        }

        public void TurnWheel(float notches) => game.Runtime.Post(new InputEvent.WheelTurned(notches));

        public void SetFocus(bool hasFocus) => game.Runtime.Post(new InputEvent.FocusChanged(hasFocus));

        public void Resize(Vector2 size) => game.Runtime.Post(new InputEvent.Resized(size));
    }
}
