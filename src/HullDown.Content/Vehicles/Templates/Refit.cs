namespace HullDown.Content.Vehicles;

/// <summary>Gives a piece of a shared gun another shape on one kind of vehicle.</summary>
public sealed class Refit : Component
{
    public required string Vehicle;
    public required Mesh Near;
    public required Mesh Far;

    protected override void OnStart()
    {
        if (Object.GetInParents<CharacterShip>()?.ShipID == Vehicle && Get<MeshRenderer>() is { } renderer)
            (renderer.Mesh, renderer.FarMesh) = (Near, Far);
    }
}
