namespace HullDown.Combat;

/// <summary>A piece of the keyboard-driven tank that tries a model out in a test scene.</summary>
public abstract class PrototypePart : Component
{
    public void Main()
    {
    }
}
