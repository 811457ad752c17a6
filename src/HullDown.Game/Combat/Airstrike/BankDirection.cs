namespace HullDown.Combat;

/// <summary>Which way an aircraft is turning.</summary>
public enum BankDirection
{
    Left,
    Right,
    None,
}
