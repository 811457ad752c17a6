/*
 * Plays the game by weighted chance, one deed for each call to Act, with one set of deeds while
 * the pointer is captured and another while it is free. Keys and the mouse button can stay down
 * from one deed to the next, which is why FindTheWayOut and LetTheBotPlay begin by letting go. Its
 * own choices all draw on the Random passed in, so adding or moving a draw changes what follows
 * for a given seed.
 */
using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Endurance;

/// <summary>Does whatever a player could, at random and without waiting for anything. In battle the bot has turns, so that battles end.</summary>
internal sealed class Monkey(TestGame game, Random chance, Action<string> note)
{
    private const int TriesAtTheWayOut = 60;

    private static readonly string[] WaysOn = ["Missions Button", "Start Button", "Next Button", "Resume Button"];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.F1];

    private static readonly Key[] BattleKeys =
        [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private static readonly Vector2[] Windows = [new(640, 400), new(1024, 768), new(1280, 720), new(2560, 1080), new(700, 1200), new(3840, 2160)];

    /// <summary>
    /// Counts clicks by control path for as long as the monkey lives.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>Does one thing, and lets anything from a frame to a second or two pass.</summary>
    public void Act()
    {
        (int Weight, Action Deed)[] deeds = Pointer.IsCaptured
            ? [(30, LetTheBotPlay), (30, () => HoldKey(BattleKeys)), (9, Doze), (9, Aim), (9, ClickAnywhere), (6, TapMenuKey), (6, Disturb)]
            : [(60, ClickControl), (12, PressOn), (6, ClickAnywhere), (5, Drag), (3, TurnWheel), (8, TapMenuKey), (6, Disturb)];

        var draw = chance.Next(deeds.Sum(deed => deed.Weight));
        // Each weight is taken off the draw until it falls below zero. In the menus, a draw of 65
        // leaves 5 after ClickControl's 60 and -7 after PressOn's 12, so PressOn is done. The test
        // changes the draw, so the deeds must be visited once each and in order.
        deeds.First(deed => (draw -= deed.Weight) < 0).Deed();
        // The pick is only an upper bound: 90 gives anything from 1 to 90 frames, so short waits
        // are the commoner.
        game.Step(1 + chance.Next(Pick([2, 12, 40, 90])));
    }

    /// <summary>Backs out as a player who is lost would: with Esc first, and then with whatever can be clicked.</summary>
    public void FindTheWayOut()
    {
        note("looks for the way out");
        game.SetFocus(true);
        LetGo();
        // The look comes before the deed, so nothing is pressed if the game is already at home.
        for (var tries = 0; !game.TryRunUntil(() => Time.Frame % Watchdog.FramesPerLook == 0 && Whereabouts.IsAtHome(game), 1); tries++)
        {
            if (tries == TriesAtTheWayOut)
                throw new PlayFailure("there is no way out");

            // Tries 3, 7, 11 and so on click; the three before each of them press Esc.
            if (tries % 4 == 3)
                ClickControl();
            else
                TapKey([Key.Escape]);
        }
    }

    /// <summary>Of two controls it takes the one it knows less, which leads it into the corners.</summary>
    private void ClickControl()
    {
        if (Whereabouts.Controls() is not [_, ..] controls)
            return;

        // Both picks may be the same control. One that was never clicked counts as zero.
        var control = new[] { Pick([.. controls]), Pick([.. controls]) }.MinBy(candidate => clicks.GetValueOrDefault(candidate.Path))!;
        clicks[control.Path] = clicks.GetValueOrDefault(control.Path) + 1;
        var point = CentreOf(control);
        // Four times in six this is a single click. The point is fixed beforehand, so a second
        // click lands on the same spot even if the first has changed what is there.
        for (var times = Pick([1, 1, 1, 1, 2, 3]); times > 0; times--)
        {
            note($"clicks {control.Path}");
            game.ClickAt(point);
        }
    }

    /// <summary>Left to chance alone, it would spend its life in the shop.</summary>
    private void PressOn()
    {
        if (Whereabouts.Controls().Find(control => WaysOn.Contains(control.Name)) is not { } control)
            return;

        note($"presses on with {control.Path}");
        game.ClickAt(CentreOf(control));
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        note($"clicks at {point}, on {HitTest.At(point)?.Path}");
        game.ClickAt(point);
    }

    private void Drag()
    {
        var from = Whereabouts.Controls() is [_, ..] controls ? CentreOf(Pick([.. controls])) : AnyPoint();
        note($"drags {HitTest.At(from)?.Path}");
        // The end may lie a tenth of the screen beyond any edge: on a width of 1000, x runs from
        // -100 to nearly 1100.
        game.Drag(from, AnyPoint() * 1.2f - Screen.Size * 0.1f);
    }

    private void TurnWheel()
    {
        game.MovePointer(AnyPoint());
        game.TurnWheel(chance.Next(-10, 11));
    }

    private void Aim() => game.NudgePointer(AnyPoint() - Screen.Centre);

    private void TapMenuKey() => TapKey(MenuKeys);

    /// <summary>Now and then two keys in the same frame.</summary>
    private void TapKey(Key[] keys)
    {
        Key[] pressed = chance.Next(5) == 0 ? [Pick(keys), Pick(keys)] : [Pick(keys)];
        note($"taps {string.Join('+', pressed)}");
        Array.ForEach(pressed, game.Hold);
        Array.ForEach(pressed, game.Release);
    }

    private void HoldKey(Key[] keys)
    {
        var key = Pick(keys);
        note($"{(Keyboard.IsHeld(key) ? "lets go of" : "holds")} {key}");
        // A toggle: the key stays down through later deeds until something releases it.
        game.SetKey(key, !Keyboard.IsHeld(key));
    }

    private void Disturb() => Pick<Action>([LookAway, Resize, ChangeTheDate, () => HoldKey(AllKeys), LetGo, PressAndHold])();

    private void LookAway()
    {
        note("looks away");
        game.SetFocus(false);
        // This can come to zero frames, in which case focus goes and returns with no frame
        // between.
        game.Step(chance.Next(Pick([2, 30, 300])));
        game.SetFocus(true);
    }

    private void Resize()
    {
        var size = Pick(Windows);
        note($"resizes to {size}");
        game.Resize(size);
    }

    private void ChangeTheDate()
    {
        // A value of 25 is listed twice, so a step just past one day is twice as likely as any
        // other. Negative values turn the clock back.
        var hours = Pick([1, 13, 25, 25, 49, 24 * 400, -1, -30]);
        note($"moves the clock by {hours} hours");
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(hours));
    }

    private void PressAndHold()
    {
        note("holds the button");
        game.SetButton(true);
    }

    private void LetGo()
    {
        game.SetButton(false);
        foreach (var key in AllKeys.Where(Keyboard.IsHeld))
            game.Release(key);
    }

    /// <summary>The turn ends with the battle, and the moments between that and the result are not left in peace.</summary>
    private void LetTheBotPlay()
    {
        if (!Whereabouts.IsFighting)
        {
            Pick<Action>([LookAway, TapMenuKey])();
            return;
        }

        note("lets the bot play");
        // A new bot's Hands starts with no key on record, and ignores a request to release a key
        // it did not press. Anything the monkey left down would stay down throughout the bot's
        // turn.
        LetGo();
        var bot = new TankBot(game);
        // The turn lasts 2 to 24 seconds, counted in frames.
        for (var left = chance.Next(2, 25) * Time.FramesPerSecond; left > 0; left--)
        {
            if (left % Watchdog.FramesPerLook == 0 && !Whereabouts.IsFighting)
                break;

            bot.Act();
            game.Step();
        }

        bot.LetGo();
    }

    /// <summary>This is how battles get lost.</summary>
    private void Doze()
    {
        note("dozes");
        for (var seconds = chance.Next(60); seconds > 0 && Whereabouts.IsFighting; seconds--)
            game.Run(1);
    }

    private static Vector2 CentreOf(SceneObject control) => ((RectTransform)control.Transform).ScreenRect.Centre;

    private Vector2 AnyPoint() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    private T Pick<T>(T[] choices) => choices[chance.Next(choices.Length)];
}
