/*
 * Turns the barrel about its right axis while W or S is held, and keeps the running angle in
 * curRotation, which is what the limits are tested against.
 */
namespace HullDown.Combat;

/// <summary>Lowers a barrel with W and raises it with S.</summary>
public sealed class MoveGun : PrototypePart
{
    private const float Lowest = -5;
    private const float Highest = 45;

    public float speed = 15;
    public float curRotation;

    protected override void OnFrame()
    {
        // The limit is tested before the step, so the angle can end past it by less than one
        // frame's turn.
        if (Keyboard.IsHeld(Key.W) && curRotation > Lowest)
            Raise(-speed * Time.Delta);
        if (Keyboard.IsHeld(Key.S) && curRotation < Highest)
            Raise(speed * Time.Delta);
    }

    private void Raise(float degrees)
    {
        Transform.Rotate(Vector3.Right * -degrees);
        curRotation += degrees;
    }
}
