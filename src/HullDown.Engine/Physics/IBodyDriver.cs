namespace HullDown.Engine.Physics;

/// <summary>Works a body from inside the physics step, after every component has had its say.</summary>
internal interface IBodyDriver
{
    void Drive(float seconds);
}
