namespace Scrapmoor.SpinTheWheel;

/// <summary>Marks an object as a reward of the wheel. It does nothing.</summary>
public sealed class DailySpinTheWheelReward : Component;
