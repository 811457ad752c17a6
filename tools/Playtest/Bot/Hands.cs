namespace HullDown.Playtest.Bot;

/// <summary>The bot's keyboard and mouse: all that it can do to the game.</summary>
internal sealed class Hands(TestGame game)
{
    private readonly HashSet<Key> held = [];

    public void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            game.SetKey(key, isDown);
    }

    public void Press(Key key)
    {
        game.Hold(key);
        game.Release(key);
    }

    public void MoveMouse(Vector2 pixels) => game.NudgePointer(pixels);

    public void LetGo()
    {
        foreach (var key in held.ToList())
            Set(key, false);
    }
}
