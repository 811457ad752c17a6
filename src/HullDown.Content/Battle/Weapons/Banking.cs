/*
 * Rolls the airframe towards 55 degrees to the side the flight controller is turning to, and back
 * to level otherwise.
 */
namespace HullDown.Content.Battle;

/// <summary>Leans an aircraft into its turns.</summary>
public sealed class Banking : Component
{
    private const float BankAngle = 55;
    private const float RollSharpness = 3.5f;

    public required Transform Airframe;

    private AirCraftController flight = null!;
    private float roll;

    protected override void OnStart() => flight = Require<AirCraftController>();

    protected override void OnFrame()
    {
        var wanted = flight.currentDirection switch
        {
            BankDirection.Left => BankAngle,
            BankDirection.Right => -BankAngle,
            _ => 0,
        };
        // Each frame covers a share of what remains: at 60 frames a second about 6%, so the first
        // step towards 55 is some 3 degrees.
        roll = Scalar.Lerp(roll, wanted, RollSharpness * Time.Delta);
        Airframe.LocalEulerAngles = new Vector3(0, 0, roll);
    }
}
