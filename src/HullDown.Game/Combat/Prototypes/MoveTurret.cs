namespace HullDown.Combat;

/// <summary>Turns a turret with A and D.</summary>
public sealed class MoveTurret : PrototypePart
{
    public float speed = 30;

    protected override void OnFrame()
    {
        var side = (Keyboard.IsHeld(Key.D) ? 1 : 0) - (Keyboard.IsHeld(Key.A) ? 1 : 0);
        Transform.Rotate(Vector3.Up * (side * speed * Time.Delta));
    }
}
