using HullDown.Content.Terrains;
using OstmereGames.Garage;

namespace HullDown.Content.Screens;

/// <summary>The carousel of tanks on its turntable, the camera that frames it, and the panel by which it is turned.</summary>
public sealed class Showroom
{
    // Three quarters on, with the gun pointing to the right.
    private const float RestingYaw = 128;

    private static readonly Template Tank =
        new("Garage Tank", () => new SceneObject("Tank", new RigidBody(), new GaragePlayer()));

    public Showroom()
    {
        var turning = new CameraTouchPanel { drag = 7, multiplier = 2.8f, Invert = true };
        TurningPanel = Area("Turning Panel", new HitArea(), turning).Filling();

        // The camera has a panel of its own that nothing drags, so the tank turns and the workshop stands still.
        var still = new CameraTouchPanel();
        var camera = new ShopCamera { TouchPanel = still, currentOffset = 14 };
        Carousel = new GarageMenu
        {
            ID = GarageMenu.ShopID,
            ShopMenu = Menus.Shop,
            TankTemplate = Tank,
            ItemParent = Tanks.Transform,
            CameraTouchPanel = turning,
            ShopCamera = camera,
        };
        Root = new SceneObject(
            "Showroom",
            Carousel,
            Tanks,
            WorkshopSet.Turntable().With(new TurntableDisc { Garage = Carousel }),
            new SceneObject("Camera", new Camera { FieldOfView = WorkshopSet.FieldOfView }, new AudioListener(), still, camera));
        camera.Target = Root;
    }

    public SceneObject Root { get; }

    public SceneObject Tanks { get; } = new("Tanks") { LocalEulerAngles = new Vector3(0, RestingYaw, 0) };

    public GarageMenu Carousel { get; }

    /// <summary>Goes on the canvas, behind the menus.</summary>
    public SceneObject TurningPanel { get; }
}
