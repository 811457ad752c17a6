using HullDown.Content.Battle;
using HullDown.Content.Terrains;
using OstmereGames.Hud;

namespace HullDown.Playtest.Stops;

/// <summary>
/// A destination marker beside each control that it must stay off, with the stick and with the pedals; going round the
/// control in each corner, a few steps at a time; passing abeam, as the view turns and as the tank drives round it; and beside
/// the card of the lesson that sends the player to it.
/// </summary>
internal sealed class MarkersStop : ITourStop
{
    /// <summary>About as far as the first mission's flag when it is seen at the edge.</summary>
    private const float Distance = 10;

    /// <summary>How far beyond the edges, as a share of the screen, the points lie that go round a corner.</summary>
    private const float Beyond = 0.04f;

    private const int StepsRound = 5;

    public string Name => "markers";

    public void Visit(Tour tour)
    {
        foreach (var (driving, stick) in new[] { (ThrottleType.Joystick, "Joystick"), (ThrottleType.Paddels, "Pedals") })
        {
            using var game = tour.NewGame();
            var field = Battlefield.Named(LoadInScenes.GetCampaignName(1));
            game.EnterBattle(new() { Campaign = 1, Start = field.Place("Open Fields").Centre, Powers = 1, Driving = driving });
            var destination = Stage.Add(new SceneObject("Destination"));
            Markers.Destination.Instantiate(destination.Transform);
            EventManager.RegisterDestination(destination.Transform);

            var name = $"markers-{stick.ToLowerInvariant()}";
            Show(game, destination, new Vector2(-0.3f, Height($"NewControls/{stick}")), behind: false, $"{name}-left");
            Show(game, destination, new Vector2(-0.3f, -0.1f), behind: true, $"{name}-behind-left");
            Show(game, destination, new Vector2(1.3f, Height("NewControls/Fire")), behind: false, $"{name}-right");
            Show(game, destination, new Vector2(1.3f, Height("Radar")), behind: false, $"{name}-radar");
            Show(game, destination, new Vector2(0.92f, 1.3f), behind: false, $"{name}-above-right");

            // The other corners' controls are the same with either way of driving.
            var corners = driving == ThrottleType.Joystick
                ? new[] { (stick, Vector2.Zero), ("Fire", Vector2.UnitX), ("Radar", Vector2.One) }
                : [(stick, Vector2.Zero)];
            foreach (var (control, corner) in corners)
            {
                var steps = RoundCorner(Area(control == "Radar" ? control : $"NewControls/{control}"), corner);
                for (var step = 0; step < steps.Length; step++)
                    Show(game, destination, steps[step], behind: false, $"{name}-round-{control.ToLowerInvariant()}-{step + 1}");
            }

            if (driving == ThrottleType.Joystick)
            {
                // Turning right on the spot from a point seen a third of the way up the screen, its marker comes to the stick on
                // the screen, goes over it and out along the left edge.
                Turn(tour, game, destination, game.PointSeenAt(new Vector2(0.3f, 1 / 3f), 40), 6, 8, $"{name}-turning");

                // Turning left past a point out to the right at the camera's own height, as it comes round abeam and goes on
                // behind, its marker stays on the right edge, at about half its height, and goes down it.
                var eye = Camera.Main?.Transform ?? throw new PlayFailure("There is no camera.");
                var abeam = eye.Position + Quaternion.AngleAxis(75, Vector3.Up) * Level(eye) * 125;
                Turn(tour, game, destination, abeam, -5, StepsRound, "markers-abeam-turning");
                DriveRound(tour, game, destination, "markers-abeam-driving");
                EventManager.SetObjectiveTimeLimit(90, 75, "Reach the ridge");
                Show(game, destination, new Vector2(0.45f, 1 + Beyond), behind: false, $"{name}-above-countdown");
            }
        }

        ShowBesideTheLesson(tour);

        void Show(TestGame game, SceneObject destination, Vector2 viewport, bool behind, string picture)
        {
            destination.Transform.Position = game.PointSeenAt(viewport, Distance, behind);
            game.Run(0.2f);
            tour.Photograph(picture);
        }
    }

    /// <summary>The view turns with the mouse, a few degrees at a time, from a point placed where it starts.</summary>
    private static void Turn(Tour tour, TestGame game, SceneObject destination, Vector3 start, float degrees, int steps, string name)
    {
        destination.Transform.Position = start;
        for (var step = 1; step <= steps; step++)
        {
            game.NudgePointer(new Vector2(degrees / ChaseCamera.DegreesPerPixel, 0));
            game.Run(0.2f);
            tour.Photograph($"{name}-{step}");
        }
    }

    /// <summary>
    /// The flag of a destination passes abeam on the left, 36 metres off, as the tank drives round it with the view still: its
    /// marker stays on the left edge.
    /// </summary>
    private static void DriveRound(Tour tour, TestGame game, SceneObject destination, string name)
    {
        const float Reach = 36;
        var level = Level(Camera.Main?.Transform ?? throw new PlayFailure("There is no camera."));
        var tank = game.Player.Transform.Position;
        for (var step = 1; step <= StepsRound; step++)
        {
            var bearing = -80 - 5 * (step - 1);
            destination.Transform.Position = tank + Vector3.Up * 4 + Quaternion.AngleAxis(bearing, Vector3.Up) * level * Reach;
            game.Run(0.2f);
            tour.Photograph($"{name}-{step}");
        }
    }

    /// <summary>The flag of the first mission under the card that tells the player to find it, and beyond the edge above it.</summary>
    private static void ShowBesideTheLesson(Tour tour)
    {
        using var game = tour.NewGame();
        game.StartMission(1);
        var lesson = Stage.Find<SteeringTutorial>() ?? throw new PlayFailure("The first mission has no lesson.");
        lesson.SkipTo(3);
        lesson.Target?.Active = true;

        // The mission's name is announced at first over where the marker goes.
        game.Run(4);
        var flag = Stage.FindAll<ObjectiveIcon>().FirstOrDefault(icon => icon.Object.IsActiveInScene)
            ?? throw new PlayFailure("The lesson's flag has no marker.");
        var card = ((RectTransform)lesson.Pages[3].Transform).ScreenRect;
        foreach (var (viewport, picture) in new[]
        {
            (new Vector2(card.Centre.X / Screen.Width + 0.05f, card.Centre.Y / Screen.Height), "markers-lesson-under-card"),
            (new Vector2(card.Centre.X / Screen.Width - 0.1f, 1 + Beyond), "markers-lesson-above-card"),
        })
        {
            flag.Transform.Position = game.PointSeenAt(viewport, 40);
            game.Run(0.2f);
            tour.Photograph(picture);
        }
    }

    /// <summary>
    /// Points just beyond the edges whose markers, without the control in a corner, would stand at even steps round the
    /// margins from beside the control on the side edge, by the corner, to beside it on the top or bottom.
    /// </summary>
    /// <param name="corner">Which corner, as a share of the screen: (0, 0) is the bottom left.</param>
    private static Vector2[] RoundCorner(Rect control, Vector2 corner)
    {
        var hud = Stage.Find<HudObjective>() ?? throw new PlayFailure("The battle has no markers.");
        var scale = hud.GetInParents<CanvasScaler>()?.Transform.LocalScale.X ?? 1;
        var margin = Vector2.Lerp(hud.Offset * scale, Screen.Size - hud.Offset * scale, corner);
        var past = Screen.Size * 0.08f;
        var start = new Vector2(margin.X, corner.Y == 0 ? control.Max.Y + past.Y : control.Y - past.Y);
        var end = new Vector2(corner.X == 0 ? control.Max.X + past.X : control.X - past.X, margin.Y);
        var (down, across) = (MathF.Abs(start.Y - margin.Y), MathF.Abs(end.X - margin.X));

        var steps = new Vector2[StepsRound];
        for (var step = 0; step < StepsRound; step++)
        {
            var along = (down + across) * step / (StepsRound - 1);
            var beyond = corner * (1 + 2 * Beyond) - new Vector2(Beyond);
            steps[step] = along <= down
                ? new Vector2(beyond.X, Vector2.Lerp(start, margin, along / down).Y / Screen.Height)
                : new Vector2(Vector2.Lerp(margin, end, (along - down) / across).X / Screen.Width, beyond.Y);
        }

        return steps;
    }

    /// <summary>The way a view looks, along the ground.</summary>
    private static Vector3 Level(Transform eye) => (eye.Forward with { Y = 0 }).Normalised;

    private static Rect Area(string path) => Stage.FindByPath($"HUD/{path}")?.Transform is RectTransform part
        ? part.ScreenRect
        : throw new PlayFailure($"The HUD shows no {path}.");

    /// <summary>The middle of a part of the HUD, as a share of the screen's height.</summary>
    private static float Height(string path) => Area(path).Centre.Y / Screen.Height;
}
