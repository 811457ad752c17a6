using System.Text.RegularExpressions;
using HullDown.Content.Battle;
using OstmereGames.Hud;

namespace HullDown.Tests.Missions;

public sealed class HudTests
{
    /// <summary>A HUD given a camera of its own places and measures by it, whichever camera is the main one.</summary>
    [Theory]
    [InlineData(0, 0, 12.5f, 640, 360, "Top", "12 M", null, false)]
    [InlineData(-400, 0, 300, 40, 360, "Right", "500 M", 270f, false)]
    [InlineData(30, 0, -400, 1240, 360, "Left", "401 M", 90f, false)]
    [InlineData(0, -30, -40, 640, 40, "Top", "50 M", 0f, false)]
    [InlineData(-400, 0, 300, 40, 360, "Right", "500 M", 270f, true)]
    [InlineData(0, -30, -40, 640, 40, "Top", "50 M", 0f, true)]
    public void A_marker_sits_over_its_point_or_at_the_edge_towards_it(
        float x, float y, float z, float screenX, float screenY, string side, string distance, float? arrow, bool ownCamera)
    {
        using var game = TestGame.Empty();
        var eye = game.Add(new Camera());
        if (ownCamera)
            Stage.Add(new SceneObject("Elsewhere", new Camera { Priority = 1 }) { LocalPosition = new Vector3(300, 80, -900) });
        Stage.Add(new SceneObject("HUD", new RectTransform(), new Canvas(), new CanvasScaler(),
            new HudObjective { Offset = new Vector2(40), Camera = ownCamera ? eye : null }));
        var icon = new ObjectiveIcon
        {
            IconTemplate = new(),
            Arrow = new(),
            TextLeft = new(),
            TextRight = new(),
            TextTop = new(),
        };
        var look = Piece("Look", icon.IconTemplate,
            Piece("Arrow", icon.Arrow), Piece("Left", icon.TextLeft), Piece("Right", icon.TextRight), Piece("Top", icon.TextTop));
        look.Active = false;
        var point = Stage.Add(new SceneObject("Point", icon, look) { LocalPosition = new Vector3(x, y, z) });

        game.Step(2);

        var label = Assert.Single(icon.UIIcon!.GetAllInChildren<Text>());
        Assert.Equal(0, Vector2.Distance(new(screenX, screenY), icon.UIIcon.Transform.Position.XY), 0.5f);
        Assert.Equal((side, distance), (label.Object.Name, label.Value));
        Assert.Equal(arrow, icon.Arrow.Object.Active ? MathF.Round(icon.Arrow.Transform.EulerAngles.Z) : null);

        point.DestroyNow();
        game.Step();
        Assert.Empty(Stage.FindAll<Image>(includeInactive: true));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(784, 441)]
    public void The_place_on_the_margins_towards_a_direction_lies_on_its_line_from_the_centre(int width, int height)
    {
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        var hud = new HudObjective();
        Stage.Add(new SceneObject("HUD", new RectTransform(), new Canvas(), new CanvasScaler(), hud));
        var margin = new Vector2(48, 136);

        List<string> faults = [];
        for (var rotation = -180f; rotation < 180; rotation += 0.5f)
        {
            var place = hud.FindClosedPointInCorner(rotation, margin);
            var onMargins = place.X == margin.X || place.X == width - margin.X || place.Y == margin.Y || place.Y == height - margin.Y;
            var within = Vector2.Clamp(place, margin, Screen.Size - margin) == place;
            var turn = Scalar.DeltaAngle(rotation, hud.GetCenterRotation(new Vector3(place, 0)));
            if (!onMargins || !within || MathF.Abs(turn) > 0.01f)
                faults.Add($"at {rotation}°: {place:0.0}, {turn:0.00}° off the line");
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(20))}");
    }

    [Fact]
    public void Of_markers_that_bunch_up_only_the_nearest_shows_its_distance()
    {
        using var game = TestGame.Empty();
        game.Add(new Camera());
        Stage.Add(new SceneObject("Canvas", new RectTransform(), new Canvas(), new CanvasScaler(), new HudObjective()));
        Vector3[] points = [new(0, 0, 100), new(2, 0, 120), new(40, 0, 140)];
        foreach (var point in points)
        {
            var icon = new ObjectiveIcon { IconTemplate = new(), TextTop = new() };
            var look = Piece("Look", icon.IconTemplate, Piece("Top", icon.TextTop));
            look.Active = false;
            Stage.Add(new SceneObject("Point", icon, look) { LocalPosition = point });
        }

        game.Step(3);

        Assert.Equal(["100 M", "146 M"], Stage.FindAll<Text>().Select(text => text.Value).Order());
    }

    [Theory]
    [InlineData(1280, 720, ThrottleType.Joystick)]
    [InlineData(1280, 720, ThrottleType.Paddels)]
    [InlineData(1024, 768, ThrottleType.Joystick)]
    [InlineData(1024, 768, ThrottleType.Paddels)]
    [InlineData(2560, 1080, ThrottleType.Joystick)]
    [InlineData(640, 400, ThrottleType.Joystick)]
    public void A_marker_and_its_distance_stay_clear_of_the_controls(int width, int height, ThrottleType driving)
    {
        using var game = InBattle(width, height, driving, timed: false);
        var (point, icon, controls) = MarkedDestination();
        var stick = controls[driving == ThrottleType.Joystick ? "Joystick" : "Pedals"];

        List<string> faults = [];
        foreach (var (where, viewport, behind) in new[]
        {
            ("ahead to the left, at the stick's height", new Vector2(-0.3f, stick.Centre.Y / height), false),
            ("ahead, over the stick", stick.Centre / Screen.Size, false),
            ("behind to the left", new Vector2(-0.3f, -0.1f), true),
            ("ahead to the right, at the fire button's height", new Vector2(1.3f, controls["Fire"].Centre.Y / height), false),
            ("behind to the right", new Vector2(1.3f, -0.1f), true),
            ("ahead to the right, at the radar's height", new Vector2(1.3f, controls["Radar"].Centre.Y / height), false),
        })
        {
            point.Transform.Position = game.PointSeenAt(viewport, distance: 10, behind);
            game.Step(2);

            var marker = icon.UIIcon!;
            if (marker.Transform.Position.X > Screen.Width / 2 != viewport.X > 0.5f)
                faults.Add($"{where}: the marker stands at {marker.Transform.Position.XY}, on the other side");
            faults.AddRange(FaultsOfLook(icon, controls).Select(fault => $"{where}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1194, 672, ThrottleType.Joystick, false)]
    [InlineData(1194, 672, ThrottleType.Paddels, true)]
    [InlineData(784, 441, ThrottleType.Joystick, true)]
    [InlineData(784, 441, ThrottleType.Paddels, false)]
    [InlineData(1024, 768, ThrottleType.Joystick, true)]
    [InlineData(2560, 1080, ThrottleType.Joystick, true)]
    [InlineData(2560, 1080, ThrottleType.Paddels, false)]
    public void A_marker_goes_round_the_controls_without_a_jump_as_its_point_goes_round_the_screen(
        int width, int height, ThrottleType driving, bool timed)
    {
        const int Steps = 600;
        const float Beyond = 0.04f;
        using var game = InBattle(width, height, driving, timed);
        var (point, icon, controls) = MarkedDestination();
        Assert.Equal(timed, controls.ContainsKey("MissionTimeBG"));
        var marker = icon.UIIcon!.Transform;
        var eye = Camera.Main!.Transform;

        List<string> faults = [];
        foreach (var (way, beyond, behind) in new[] { ("ahead", Beyond, false), ("behind", Beyond, true), ("on the screen", -0.02f, false) })
        {
            // Once round, anticlockwise from the bottom left corner, just beyond the edges or just within them: across the
            // bottom, up the right side, back along the top and down the left side.
            Vector2[] corners = [new(-beyond), new(1 + beyond, -beyond), new(1 + beyond), new(-beyond, 1 + beyond), new(-beyond)];
            var round = Enumerable.Range(0, Steps + 1).Select(step =>
            {
                var along = 4f * step / Steps;
                var side = Math.Min((int)along, 3);
                return Vector2.Lerp(corners[side], corners[side + 1], along - side);
            }).ToList();

            Vector2? was = null;
            for (var step = 0; step < round.Count; step++)
            {
                point.Transform.Position = game.PointSeenAt(round[step], distance: 40, behind);
                game.Step();
                var at = marker.Position.XY;
                var stride = step == 0 ? 0 : Vector2.Distance(round[step] * Screen.Size, round[step - 1] * Screen.Size);

                // A point behind is marked by its direction round the camera's axis, and near straight behind those directions
                // crowd together: the mirror image's stride measures the point's turn round the axis short by the sine of its
                // angle from straight behind. Above and below the middle of a wide screen the ring behind passes within 30° of it.
                if (behind)
                    stride /= MathF.Sin(Angle(point.Transform.Position - eye.Position, -eye.Forward));
                if (was is { } before && Vector2.Distance(before, at) > 2 * stride)
                    faults.Add($"{way}, at {round[step]:0.00}: the marker jumped from {before:0} to {at:0}, where its point moved {stride:0} px");
                faults.AddRange(FaultsOfLook(icon, controls).Select(fault => $"{way}, at {round[step]:0.00}: {fault}"));
                was = at;
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>
    /// The marker is one steady function of its point's place. Its point goes every way it can: once round the screen beyond the
    /// edges, on them and at rings well within, ahead and behind; along lines right across the screen at many heights and
    /// places; round the tank as it turns on the spot, seen low, a third of the way up, at the middle and high; and past it as it
    /// drives, on either side. Wherever a step moves the marker by more than a couple of pixels, the step is halved, and halved
    /// again: a marker that follows its point moves less each time, and one that jumps moves as far however short the step.
    /// </summary>
    [Theory]
    [InlineData(1194, 672, ThrottleType.Joystick, false)]
    [InlineData(1280, 720, ThrottleType.Paddels, true)]
    [InlineData(1920, 1080, ThrottleType.Joystick, true)]
    [InlineData(2560, 1080, ThrottleType.Joystick, false)]
    [InlineData(2560, 1080, ThrottleType.Paddels, true)]
    [InlineData(784, 441, ThrottleType.Joystick, true)]
    [InlineData(784, 441, ThrottleType.Paddels, false)]
    [InlineData(1024, 768, ThrottleType.Joystick, false)]
    public void A_marker_never_jumps_wherever_its_point_goes(int width, int height, ThrottleType driving, bool timed)
    {
        const int Steps = 240;
        using var game = InBattle(width, height, driving, timed);
        var (point, icon, controls) = MarkedDestination();
        var tank = game.Player.Transform.Position;

        List<(string Way, Func<double, Vector3> Path)> paths = [];
        foreach (var (inset, behind) in new[] { (-0.04f, false), (0, false), (0.02f, false), (0.08f, false), (0.15f, false), (0.3f, false), (-0.04f, true), (0.15f, true) })
            paths.Add(($"round {(behind ? "behind" : "ahead")}, {inset:0.00} within the edges", along => game.PointSeenAt(Round(along, inset), 40, behind)));
        for (var level = 0.05f; level < 1; level += 0.1f)
        {
            var at = level;
            paths.Add(($"across at {at:0.00} up", along => game.PointSeenAt(new((float)along * 1.2f - 0.1f, at), 40)));
            paths.Add(($"up at {at:0.00} across", along => game.PointSeenAt(new(at, (float)along * 1.2f - 0.1f), 40)));
        }

        // Turning on the spot swings the camera round the tank, so the point goes round the tank the other way.
        foreach (var level in new[] { 0.1f, 1 / 3f, 0.5f, 0.8f })
        {
            var offset = game.PointSeenAt(new(0.5f, level), 40) - tank;
            paths.Add(($"turning, seen {level:0.00} up", along => tank + Vector3.Transform(offset, Quaternion.AngleAxis(-360 * (float)along, Vector3.Up))));
        }

        // Driving by, the point comes from far ahead to far behind on one side.
        var eye = Camera.Main!.Transform;
        foreach (var (side, level) in new[] { (-12f, -3f), (-4f, -2f), (4f, -2f), (12f, -3f) })
        {
            var (right, ahead) = (eye.Right with { Y = 0 }, eye.Forward with { Y = 0 });
            var beside = eye.Position + right.Normalised * side + Vector3.Up * level;
            paths.Add(($"driving by {side} m aside", along => beside + ahead.Normalised * (80 - 160 * (float)along)));
        }

        List<string> faults = [];
        foreach (var (way, path) in paths)
        {
            var was = At(0);
            for (var step = 1; step <= Steps; step++)
            {
                var (from, to) = ((double)(step - 1) / Steps, (double)step / Steps);
                var at = At(to);
                faults.AddRange(FaultsOfLook(icon, controls).Select(fault => $"{way}, at {to:0.000}: {fault}"));
                if (Jump(from, to, was, at, At) is { } jump)
                    faults.Add($"{way}, at {jump.Along:0.00000}: the marker jumped from {jump.From:0} to {jump.To:0}");
                was = at;
            }

            Vector2 At(double along)
            {
                point.Transform.Position = path(along);
                game.Step();
                return icon.UIIcon!.Transform.Position.XY;
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(30))}");

        // Once round, anticlockwise from the bottom left corner: across the bottom, up the right side, back along the top and
        // down the left side.
        static Vector2 Round(double along, float inset)
        {
            Vector2[] corners = [new(inset), new(1 - inset, inset), new(1 - inset), new(inset, 1 - inset), new(inset)];
            var share = 4 * along;
            var side = Math.Min((int)share, 3);
            return Vector2.Lerp(corners[side], corners[side + 1], (float)(share - side));
        }
    }

    /// <summary>
    /// A marker's place is one steady function of its point's direction from the camera, measured as an angle: away from
    /// straight behind, no step of the marker is more than four times what the same turn moves a point at the middle of the
    /// screen, however near the side the point is, where its projection runs off without bound. Its point goes round by quarter
    /// degrees: as the view turns full circles, with the point at the camera's height and a little below it and above; round the
    /// ring square to the camera's axis, just ahead of it and just behind; over the top and under; and round the tank as it
    /// drives about it with the view still. Near straight behind, where directions round the axis crowd together, the marker
    /// still may not jump: there steps are halved as in the test above.
    /// </summary>
    [Theory]
    [InlineData(784, 441, ThrottleType.Joystick, true)]
    [InlineData(784, 441, ThrottleType.Paddels, false)]
    [InlineData(1024, 768, ThrottleType.Joystick, false)]
    [InlineData(1024, 768, ThrottleType.Paddels, true)]
    [InlineData(1194, 672, ThrottleType.Joystick, true)]
    [InlineData(1194, 672, ThrottleType.Paddels, false)]
    [InlineData(1280, 720, ThrottleType.Joystick, false)]
    [InlineData(1280, 720, ThrottleType.Paddels, true)]
    [InlineData(1920, 1080, ThrottleType.Joystick, true)]
    [InlineData(1920, 1080, ThrottleType.Paddels, false)]
    [InlineData(2560, 1080, ThrottleType.Joystick, false)]
    [InlineData(2560, 1080, ThrottleType.Paddels, true)]
    public void A_marker_moves_steadily_with_its_points_direction_all_round_the_camera(
        int width, int height, ThrottleType driving, bool timed)
    {
        const int Steps = 4 * 360;
        const float MostStretch = 4;
        const float NearBehind = 30;
        using var game = InBattle(width, height, driving, timed);
        var (point, icon, controls) = MarkedDestination();
        var eye = Camera.Main!.Transform;
        var (from, ahead, right, up) = (eye.Position, eye.Forward, eye.Right, eye.Up);
        var tank = game.Player.Transform.Position;

        List<(string Way, Func<double, Vector3> Path)> paths = [];
        foreach (var below in new[] { 0, 0.3f, 0.7f, 2, 4, -1.5f })
        {
            var level = Quaternion.AngleAxis(below, right) * (ahead with { Y = 0 }).Normalised;
            paths.Add(($"turning, {below}° below the camera's height", along => from + Quaternion.AngleAxis(Turn(along), Vector3.Up) * level * 125));
        }

        foreach (var (side, lean) in new[] { ("ahead", 1f), ("behind", -1f) })
        {
            var tilt = float.DegreesToRadians(lean);
            paths.Add(($"round the ring square to the axis, 1° {side}", along =>
                from + (Quaternion.AngleAxis(Turn(along), ahead) * right * MathF.Cos(tilt) + ahead * MathF.Sin(tilt)) * 60));
        }

        paths.Add(("over the top and under", along => from + Quaternion.AngleAxis(-Turn(along), right) * ahead * 60));
        foreach (var reach in new[] { 15f, 36, 60 })
            paths.Add(($"driving round it {reach} m away", along => tank + Vector3.Up * 4 + Quaternion.AngleAxis(Turn(along), Vector3.Up) * Vector3.Forward * reach));

        List<string> faults = [];
        foreach (var (way, path) in paths)
        {
            var (was, wasTowards) = At(0);
            for (var step = 1; step <= Steps; step++)
            {
                var (to, previous) = ((double)step / Steps, (double)(step - 1) / Steps);
                var (at, towards) = At(to);
                faults.AddRange(FaultsOfLook(icon, controls).Select(fault => $"{way}, at {Turn(to):0.00}°: {fault}"));
                if (FromBehind(wasTowards) > NearBehind && FromBehind(towards) > NearBehind)
                {
                    var most = MostStretch * Focal() * Angle(wasTowards, towards);
                    if (Vector2.Distance(was, at) > most + 0.01f)
                        faults.Add($"{way}, at {Turn(to):0.00}°: the marker moved from {was:0} to {at:0}, {Vector2.Distance(was, at):0.0} px where its direction turned as far as {most / MostStretch:0.0} px at the middle");
                }
                else if (FromBehind(wasTowards) > 1 && FromBehind(towards) > 1
                    && Jump(previous, to, was, at, along => At(along).Marker) is { } jump)
                {
                    faults.Add($"{way}, at {Turn(jump.Along):0.00000}°, near straight behind: the marker jumped from {jump.From:0} to {jump.To:0}");
                }

                (was, wasTowards) = (at, towards);
            }

            (Vector2 Marker, Vector3 Towards) At(double along)
            {
                point.Transform.Position = path(along);
                game.Step();
                return (icon.UIIcon!.Transform.Position.XY, point.Transform.Position - eye.Position);
            }
        }

        Assert.Equal((from, ahead), (eye.Position, eye.Forward));
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(30))}");

        static float Turn(double along) => (float)(360 * along);

        // Pixels a radian at the middle of the screen.
        static float Focal() => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(Camera.Main!.FieldOfView) / 2);

        float FromBehind(Vector3 towards) => float.RadiansToDegrees(Angle(towards, -ahead));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(784, 441)]
    [InlineData(2560, 1080)]
    public void The_flag_that_a_lesson_sends_the_player_to_stays_readable_beside_its_card(int width, int height)
    {
        const int Steps = 40;
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        game.StartMission(1);
        var lesson = Stage.Find<SteeringTutorial>()!;
        lesson.SkipTo(3);
        lesson.Target!.Active = true;
        game.Step();
        var card = lesson.Pages[3];
        var flag = Assert.Single(Stage.FindAll<ObjectiveIcon>(), icon => icon.Object.IsActiveInScene);
        var controls = ShownControls();
        controls.Add(card.Name, ((RectTransform)card.Transform).ScreenRect);
        var across = controls[card.Name] with { Width = controls[card.Name].Width + 0.2f * width, X = controls[card.Name].X - 0.1f * width };

        // Across the card just beyond the top edge, and across it on the screen, just above its middle and just below.
        List<string> faults = [];
        foreach (var (way, level) in new[] { ("ahead above", 1.04f), ("under the card", across.Centre.Y / height), ("under its bottom", (across.Y + 4) / height) })
        {
            Vector2? was = null;
            for (var step = 0; step <= Steps; step++)
            {
                var viewport = new Vector2((across.X + across.Width * step / Steps) / width, level);
                flag.Transform.Position = game.PointSeenAt(viewport, distance: 40);
                game.Step();
                var at = flag.UIIcon!.Transform.Position.XY;
                if (level > 1 && was is { } before && Vector2.Distance(before, at) > 2 * across.Width / Steps)
                    faults.Add($"{way}, at {viewport:0.00}: the marker jumped from {before:0} to {at:0}");
                faults.AddRange(FaultsOfLook(flag, controls).Select(fault => $"{way}, at {viewport:0.00}: {fault}"));
                was = at;
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(20))}");
    }

    [Theory]
    [InlineData(-0.3f, 0.6f, -0.3f, -0.3f)]
    [InlineData(1.3f, 1.3f, 1.3f, -0.3f)]
    [InlineData(0.5f, 1.3f, 0.95f, 1.3f)]
    public void A_marker_slides_past_the_controls_as_its_point_goes_by(float fromX, float fromY, float toX, float toY)
    {
        const int Steps = 90;
        using var game = TestGame.InBattle();
        var point = Stage.Add(new SceneObject("Destination"));
        var marker = Markers.Destination.Instantiate(point.Transform).Require<ObjectiveIcon>().UIIcon!.Transform;
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        var stride = (to - from) * Screen.Size / Steps;

        List<(Vector2 From, Vector2 To)> hops = [];
        for (var step = 0; step <= Steps; step++)
        {
            var before = marker.Position.XY;
            point.Transform.Position = game.PointSeenAt(Vector2.Lerp(from, to, (float)step / Steps), distance: 40);
            game.Step();
            if (step > 0 && Vector2.Distance(before, marker.Position.XY) > 2 * stride.Length())
                hops.Add((before, marker.Position.XY));
        }

        Assert.Empty(hops);
    }

    [Fact]
    public void The_radar_turns_with_the_view_keeps_far_blips_on_its_ring_and_drops_the_dead()
    {
        using var game = TestGame.Empty();
        var disc = new RectTransform { SizeDelta = new Vector2(300) };
        var target = new Image { Sprite = new Sprite(Texture.Painted("Target", 1, 1, _ => { })) };
        var radar = new GameRadar
        {
            thisRadar = disc,
            EnemyBlip = new(),
            AllyBlip = new(),
            DestinationBlip = new(),
            TargetSprite = target,
        };
        Stage.Add(new SceneObject("Radar", disc, radar, Piece("Enemy", radar.EnemyBlip), Piece("Target", target)));
        var (near, far) = (At(60), At(510));
        EventManager.RegisterPlayer(At(10));
        EventManager.RegisterEnemy(near);
        EventManager.RegisterTargetEnemy(far);
        EventManager.RegisterEnemy(far);
        EventManager.CameraYawChanged(90);

        game.Step(2);
        Assert.Equal([(0, 50), (0, 133)], radar.Blips.Select(blip => blip.image.Transform.Position - disc.Position)
            .Select(offset => (Scalar.RoundToInt(offset.X), Scalar.RoundToInt(offset.Y))));

        EventManager.EnemyKilled(far);
        near.Object.DestroyNow();
        game.Step();
        Assert.Empty(radar.Blips);

        static Transform At(float east) =>
            Stage.Add(new SceneObject("Unit") { LocalPosition = new Vector3(east, 0, 0) }).Transform;
    }

    [Theory]
    [InlineData(true, "25 <size=16>Kmh</size>")]
    [InlineData(false, "12 <size=16>Mph</size>")]
    public void Low_health_pulses_until_it_is_repaired_and_speed_is_in_the_regions_unit(bool metric, string speed)
    {
        using var game = new TestGame(new() { Host = new() { UsesMetricUnits = metric } });
        game.EnterBattle(new());
        var status = game.Add(new Status { HealthBar = new Image { Colour = Colour.Green }, SpeedText = new Text() });

        EventManager.PlayerHealthChanged(0.25f);
        game.Run(0.5f);
        Assert.True(status.HealthBar!.Colour.R > 0.9f);

        EventManager.PlayerHealthChanged(0.5f);
        game.Run(0.2f);
        game.Player.Controller!.ForwardTopSpeed = 10;
        EventManager.PlayerSpeedChanged(-0.5f);
        Assert.Equal((Colour.Green, speed), (status.HealthBar.Colour, status.SpeedText!.Value));
    }

    [Fact]
    public void The_boss_and_convoy_bars_follow_their_units()
    {
        using var game = TestGame.InBattle();
        var boss = game.Add(new BossSliderUI { BossName = new Text(), BossSlider = new Image() });
        var convoy = game.Add(new ConvoyUI { ConvoySliderObj = new SceneObject("Bar"), ConvoySlider = new Image() });
        Assert.False(convoy.ConvoySliderObj.Active);
        var units = new[]
        {
            HullDown.Content.Battle.Units.EnemyTank(TankType.German_Tiger, isBoss: true),
            HullDown.Content.Battle.Units.Standing(GroundType.ConvoyTruck, allied: true),
            HullDown.Content.Battle.Units.Standing(GroundType.ConvoyTruck, allied: true),
        }.Select((unit, i) => game.Spawn(unit, new Vector2(i * 300 - 300, 350)).Require<Health>()).ToList();

        units[0].TakeDamage(units[0].StartHealth / 4);
        units[1].TakeDamage(units[1].StartHealth / 2);
        game.Step();

        Assert.Equal(("Enemy Boss: Tiger", 0.75f), (boss.BossName!.Value, boss.BossSlider!.FillAmount));
        Assert.Equal((true, 0.75f), (convoy.ConvoySliderObj.Active, convoy.ConvoySlider.FillAmount));
    }

    /// <summary>
    /// A jump within a step of a marker's point, if there is one. A step that moves the marker by more than a couple of pixels
    /// is halved, and halved again: a marker that follows its point moves less each time, and one that jumps moves as far
    /// however short the step.
    /// </summary>
    private static (double Along, Vector2 From, Vector2 To)? Jump(
        double from, double to, Vector2 atFrom, Vector2 atTo, Func<double, Vector2> at, int halvings = 12)
    {
        const float Still = 2;
        if (Vector2.Distance(atFrom, atTo) <= Still)
            return null;
        if (halvings == 0)
            return (from, atFrom, atTo);

        var middle = (from + to) / 2;
        var atMiddle = at(middle);
        return Jump(from, middle, atFrom, atMiddle, at, halvings - 1) ?? Jump(middle, to, atMiddle, atTo, at, halvings - 1);
    }

    private static float Angle(Vector3 one, Vector3 other) => MathF.Atan2(Vector3.Cross(one, other).Length(), Vector3.Dot(one, other));

    /// <summary>A battle on a screen of that size, and with a time limit's countdown if asked, long enough for any sweep.</summary>
    private static TestGame InBattle(int width, int height, ThrottleType driving, bool timed)
    {
        var game = new TestGame(new() { ScreenSize = new(width, height) });
        game.EnterBattle(new() { Driving = driving, Powers = 1 });
        if (timed)
            EventManager.SetObjectiveTimeLimit(3600, 3600, "Reach the ridge");
        game.Step();
        return game;
    }

    /// <summary>A destination with its marker, and the controls that the marker has to stay off.</summary>
    private static (SceneObject Point, ObjectiveIcon Icon, Dictionary<string, Rect> Controls) MarkedDestination()
    {
        var point = Stage.Add(new SceneObject("Destination"));
        return (point, Markers.Destination.Instantiate(point.Transform).Require<ObjectiveIcon>(), ShownControls());
    }

    /// <summary>The controls, the radar, the status and the countdown that the battle shows, by name, as the screen's pixels.</summary>
    private static Dictionary<string, Rect> ShownControls() =>
        new[] { "Joystick", "Pedals", "Fire", "Power-Ups", "Pauze" }
            .Select(name => Stage.FindByPath($"HUD/NewControls/{name}"))
            .Append(Stage.FindByPath("HUD/Radar"))
            .Append(Stage.FindByPath("HUD/Status"))
            .Append(Stage.Find<MissionTimeSliderUI>()?.Object)
            .OfType<SceneObject>()
            .Where(control => control.IsActiveInScene && control.Get<Graphic>() is null or { Enabled: true })
            .ToDictionary(control => control.Name, control => ((RectTransform)control.Transform).ScreenRect);

    /// <summary>What is wrong with a marker as it stands: a distance that does not read, a part cut off or on a control.</summary>
    private static IEnumerable<string> FaultsOfLook(ObjectiveIcon icon, Dictionary<string, Rect> controls)
    {
        var marker = icon.UIIcon!;
        var label = Assert.Single(marker.GetAllInChildren<Text>());
        var distance = label.RectTransform.ScreenRect;
        var arrowheads = icon.Arrow!.Object.Active ? icon.Arrow.GetAllInChildren<Image>().Where(part => part.Enabled) : [];
        var shown = arrowheads.Select(head => (Name: "arrowhead", Area: head.RectTransform.ScreenRect))
            .Append((Name: "marker", Area: marker.RectTransform.ScreenRect)).Append((Name: "distance", Area: distance));
        if (!Regex.IsMatch(label.Value, @"^\d+ M$"))
            yield return $"the distance reads '{label.Value}'";
        foreach (var (part, rect) in shown)
        {
            if (Vector2.LessThanAny(rect.Min, Vector2.Zero) || Vector2.GreaterThanAny(rect.Max, Screen.Size))
                yield return $"the {part} at {Show(rect)} is cut off";
            foreach (var (control, area) in controls.Where(control => control.Value.Overlaps(rect)))
                yield return $"the {part} at {Show(rect)} lies on the {control} at {Show(area)}";
        }

        static string Show(Rect rect) => $"({rect.X:0}, {rect.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})";
    }

    private static SceneObject Piece(string name, params SceneItem[] contents) => new(name, [new RectTransform(), .. contents]);
}
