namespace HullDown.Combat;

/// <summary>Something that is thrown in a direction and falls.</summary>
public interface IDirectionMover
{
    float Speed { get; set; }
    Vector3 Direction { get; set; }
    Vector3 Gravity { get; set; }
}
