namespace HullDown.Content.Vehicles;

/// <summary>Makes the object tree of one kind of vehicle, without colliders. Its meshes are shared by all it makes.</summary>
public interface IVehicleModel
{
    VehicleSize Size { get; }

    SceneObject Create(string id);
}
