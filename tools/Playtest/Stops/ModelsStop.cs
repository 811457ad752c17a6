/*
 * Photographs the content models on a bare, lit ground instead of in a mission. Visit names each
 * picture and gives it an eye, a target and an action that arranges the models. Show starts a new
 * game for every picture, lays the ground and light, runs that action, and then aims the camera
 * and draws. Vehicles go through Showpiece, while props, pickups and ordnance go through Put.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Props;
using HullDown.Content.Vehicles;

namespace HullDown.Playtest.Stops;

/// <summary>
/// Every vehicle from the front as delivered and from behind fully upgraded; then line-ups, paints, props and pickups.
/// </summary>
internal sealed class ModelsStop : ITourStop
{
    private static readonly string[] Tanks = [.. VehicleCatalogue.All.Where(entry => entry.Value is TankModel)
        .Select(entry => entry.Key)];

    public string Name => "models";

    public void Visit(Tour tour)
    {
        foreach (var (id, model) in VehicleCatalogue.All)
        {
            // The eye moves away in proportion to the model's size, so a Size of length 9 puts it
            // 1.5 times as far out and small and large vehicles fill the frame alike.
            var zoom = model.Size.Length / 6;
            // Grades count from zero, so the top one is Grades - 1; models that are not tanks stay
            // at grade 0.
            var best = model is TankModel ? TankModel.Grades - 1 : 0;
            Show(tour, $"vehicle-{id}-front", new Vector3(8.5f, 4.4f, 8) * zoom,
                new(0, 1.4f, 0.5f), () => Showpiece.Place(id, default));
            Show(tour, $"vehicle-{id}-rear", new Vector3(7.5f, 6, -9) * zoom, new(0, 1.5f, 0),
                () => Showpiece.Place(id, default, grade: best));
        }

        Show(tour, "vehicles-line-up", new(0, 23, 42), new(0, 0, 2), LineUp);
        Show(tour, "vehicles-from-afar", new(0, 40, 85), new(0, 0, 1), LineUp, fieldOfView: 13);
        Show(tour, "vehicles-paints", new(0, 21, 39), new(0, 0, 1.5f), Paints);
        Show(tour, "props", new(10, 14, 44), new(0, 4.5f, 0), Props);
        Show(tour, "pickups", new(0, 6, 26), new(0, 2.5f, 0), Pickups);
    }

    /// <summary>
    /// The models come as an action, not as finished objects, because they are added to the Stage
    /// and must land in the game that this method has just started.
    /// </summary>
    private static void Show(Tour tour, string name, Vector3 eye, Vector3 target, Action arrange, float fieldOfView = 28)
    {
        using var game = tour.NewGame();
        var ground = new MeshBuilder().Paint(Colour.Hex(0x8C8770)).Patch(Outline.Circle(400, 12), 0).Build("Ground");
        game.Add(new MeshRenderer(ground, new Material(Shader.Lit)) { CastsShadows = false });
        game.Add(new Lighting { SunBearing = 65, SunElevation = 40, ShadowDistance = eye.Length() * 1.6f });
        arrange();
        tour.LookFrom(eye, target, fieldOfView);
        game.Step(10);
        tour.Photograph(name);
    }

    private static void LineUp()
    {
        // Rows of four: tank 5 has column 1 and row 1, which puts it at x = 12 - 8.4 = 3.6 and z =
        // 11.5 - 8 = 3.5.
        foreach (var (i, id) in Tanks.Index())
            Showpiece.Place(id, new Vector3(12 - i % 4 * 8.4f, 0, 11.5f - i / 4 * 8), yaw: -60);
    }

    private static void Paints()
    {
        string[] armies = ["USA_M4_Sherman", "UK_Cromwell", "Russian_T34_85", "German_PanzerIII", "German_Panther"];
        foreach (var (i, id) in armies.Index())
        {
            // One number serves as both gun grade and paint, so the rows at z = 9.5, 0.5 and -8.5
            // differ in both.
            for (var paint = 0; paint < 3; paint++)
                Showpiece.Place(id, new Vector3(12 - i * 6, 0, 9.5f - paint * 9), yaw: -35, grade: paint, paint);
        }
    }

    private static void Props()
    {
        // Each kind keeps one x for both states, with the intact model at z = -6 and its wreck at
        // z = 8.
        foreach (var (i, kind) in Enum.GetValues<PropKind>().Index())
        {
            Put(PropModels.Intact(kind), new(13 - i * 11, 0, -6), yaw: -50);
            Put(PropModels.Wrecked(kind), new(13 - i * 11, 0, 8), yaw: 80);
        }

        Put(StrikeAircraft.Create(), new(8, 11, 4), yaw: 50, roll: 30);
    }

    private static void Pickups()
    {
        foreach (var (i, type) in Enum.GetValues<PickupType>().Index())
            Put(PickupModels.Create(type), new(10 - i * 2.5f, 1.6f, 0), yaw: 20);

        foreach (var (i, piece) in new[] { Ordnance.Shell(), Ordnance.Rocket(), Ordnance.Missile(), Ordnance.Bomb() }.Index())
            Put(piece, new(3.3f - i * 2.2f, 5.5f, 10), yaw: 70);
    }

    private static void Put(SceneObject model, Vector3 position, float yaw = 0, float roll = 0)
    {
        model.Transform.LocalPosition = position;
        model.Transform.LocalEulerAngles = new Vector3(0, yaw, roll);
        Stage.Add(model);
    }
}
