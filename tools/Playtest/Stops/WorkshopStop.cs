using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>The garage's set with a tank on the turntable, and no screen in front of it.</summary>
internal sealed class WorkshopStop : ITourStop
{
    public string Name => "workshop";

    public void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        Stage.Add(WorkshopSet.Build());
        var turntable = Stage.Add(WorkshopSet.Turntable()).Transform;
        Resources.Load<Template>("Tanks/USA_M4_Sherman")!.Instantiate(turntable);
        turntable.EulerAngles = new(0, 228, 0);
        tour.LookFrom(WorkshopSet.CameraPosition, WorkshopSet.CameraTarget, WorkshopSet.FieldOfView);
        game.Step(2);
        tour.Photograph("workshop");
    }
}
