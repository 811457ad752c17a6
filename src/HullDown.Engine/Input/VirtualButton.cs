namespace HullDown.Engine.Input;

/// <summary>A named button that on-screen controls hold down and that any code can ask about.</summary>
public sealed class VirtualButton
{
    private VirtualButton()
    {
    }

    public bool IsHeld { get; private set; }

    /// <summary>The button of this name, which is registered on first use.</summary>
    public static VirtualButton Named(string name)
    {
        var buttons = PerRun<Dictionary<string, VirtualButton>>.Value;
        if (!buttons.TryGetValue(name, out var button))
            buttons[name] = button = new VirtualButton();
        return button;
    }

    public void Press() => IsHeld = true;

    public void Release() => IsHeld = false;
}
