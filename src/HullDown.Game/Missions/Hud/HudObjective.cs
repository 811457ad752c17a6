namespace OstmereGames.Hud;

/// <summary>Draws a marker over each objective point, or at the edge of the screen in its direction.</summary>
// The camera has to have moved first, or the markers trail it by a frame.
[RunOrder(100)]
public sealed class HudObjective : Component
{
    /// <summary>The room that a distance takes up, in canvas units.</summary>
    private static readonly Vector2 TextRoom = new(48, 18);

    /// <summary>The space that a marker leaves between itself and a control, in canvas units.</summary>
    private const float ClearGap = 8;

    /// <summary>Moving off one control can put a marker on another, so the controls are gone through a few times.</summary>
    private const int ClearingPasses = 4;

    private static HudObjective? instance;

    /// <summary>From world units to the distance shown.</summary>
    public float UnitScale = 1;

    public string UnitType = "M";

    /// <summary>The margin that markers keep from the edges, in canvas units.</summary>
    public Vector2 Offset;

    /// <summary>The main camera when unset.</summary>
    public Camera? Camera;

    /// <summary>What markers are kept off, so that neither hides the other: the controls that the player works, the radar, the
    /// readouts at the edges and a lesson's card. Only those that are shown count.</summary>
    public List<RectTransform> KeepClearOf = [];

    private readonly List<ObjectiveIcon> objectiveIcons = [];

    /// <summary>Where each marker stood as this frame's placing began, if it was showing; in the order of the list.</summary>
    [NotCopied] private Vector2?[] shownAt = [];

    /// <summary>The screen pixels of the shown controls, the gap about each included, as this frame's placing began.</summary>
    [NotCopied] private Rect[] keptClear = [];
    private int keptClearCount;
    private CanvasScaler? canvasScaler;

    public static HudObjective? Instance => instance = instance.OrNull ?? Stage.Find<HudObjective>();

    private static Vector2 Half => new(Screen.Width / 2, Screen.Height / 2);
    private float CanvasScale => canvasScaler?.Transform.LocalScale.X ?? 1;

    /// <summary>Tells whether the value had to be clamped.</summary>
    public static bool Clamp(float value, out float clampValue, float min, float max)
    {
        clampValue = MathF.Min(MathF.Max(value, min), max);
        return clampValue != value;
    }

    public void RegisterIcon(ObjectiveIcon objectiveIcon)
    {
        if (objectiveIcons.Contains(objectiveIcon))
            return;

        if (objectiveIcon.UIIcon is not { } image)
        {
            Log.Warning("UIIcon is NULL");
            return;
        }

        image.Transform.SetParent(Transform, keepWorldPose: false);
        Utility.UtilityFunctions.ResetLocalTransform(image.Transform);
        image.Object.Active = true;
        objectiveIcons.Add(objectiveIcon);
    }

    public void RemoveIcon(ObjectiveIcon objectiveIcon)
    {
        if (objectiveIcons.Remove(objectiveIcon))
            objectiveIcon.UIIcon.OrNull?.Object.Active = false;
    }

    public void SetObjective(ObjectiveIcon icon)
    {
        NoteShownMarkers();
        NoteControls();
        SetObjective(icon, objectiveIcons.IndexOf(icon));
    }

    private void SetObjective(ObjectiveIcon icon, int index)
    {
        if (Camera.Main?.Transform is not { } eye)
            return;

        var margin = (Offset + icon.ScreenOffset) * CanvasScale;
        var towards = icon.Transform.Position - eye.Position;

        // A point behind the camera projects upside down, so its mirror image in front stands in for it.
        var isBehind = Vector3.Dot(towards, eye.Forward) <= 0;
        var point = eye.Position + (isBehind ? Vector3.Reflect(towards, eye.Forward) : towards);
        var isOutside = ClampWorldToViewportScreen(point, margin, out var place) || isBehind;
        if (isBehind)
            place = new Vector3(FindClosedPointInCorner(GetCenterRotation(place), margin), 0);

        var edge = isOutside ? GetPointAlignment(GetCenterRotation(place)) : Alignment.Bottem;
        icon.SetArrowActive(isOutside);
        icon.SetArrowRotation(GetCornerRotation(edge));
        icon.UIIcon?.Transform.Position = place with { Z = 0 };

        var clear = IsOnMargins(place.XY, margin) ? GoRound(icon, place.XY, margin) : KeepClear(icon, place.XY, margin, edge);
        icon.SetTextAlignment(IsCrowdedOut(index, clear) ? Alignment.None : edge);
        icon.SetUnit(UnitType, towards.Length() * UnitScale);
        icon.UIIcon?.Transform.Position = new Vector3(clear, 0);
    }

    /// <summary>Projects a point and keeps it within the margins. Tells whether it was off the screen.</summary>
    public bool ClampWorldToViewportScreen(Vector3 pos, Vector2 screenOffset, out Vector3 screenPoint)
    {
        var viewport = (Camera.OrNull ?? Camera.Main)?.WorldToViewportPoint(pos).XY ?? default;
        var isOutside = Clamp(viewport.X, out var x, 0, 1) | Clamp(viewport.Y, out var y, 0, 1);
        screenPoint = new Vector3(WithinMargins(new Vector2(x, y) * Screen.Size, screenOffset), pos.Z);
        return isOutside;
    }

    /// <summary>The direction from a screen point to the centre, in degrees: 0 from the left, 90 from below.</summary>
    public float GetCenterRotation(Vector3 screenPos) =>
        MathF.Atan2(Half.Y - screenPos.Y, Half.X - screenPos.X) * Scalar.RadiansToDegrees;

    /// <summary>The screen's diagonals part the four edges.</summary>
    public Alignment GetPointAlignment(float rotation)
    {
        var corner = MathF.Atan2(Screen.Height, Screen.Width) * Scalar.RadiansToDegrees;
        var turn = MathF.Abs(rotation);
        if (turn > corner && turn < 180 - corner)
            return rotation > 0 ? Alignment.Bottem : Alignment.Top;

        return turn < corner ? Alignment.Left : turn > 180 - corner ? Alignment.Right : Alignment.None;
    }

    /// <summary>The point on the margins from which the centre lies in the given direction.</summary>
    public Vector2 FindClosedPointInCorner(float rotation, Vector2 screenOffset)
    {
        var point = GetPointAlignment(rotation) switch
        {
            Alignment.Left => new Vector2(0, Tan(-rotation) * Half.X + Half.Y),
            Alignment.Right => new Vector2(Screen.Width, Tan(rotation) * Half.X + Half.Y),
            Alignment.Top => new Vector2(Tan(90 - rotation) * Half.Y + Half.X, Screen.Height),
            Alignment.Bottem => new Vector2(Tan(rotation + 90) * Half.Y + Half.X, 0),
            _ => Vector2.Zero,
        };
        return WithinMargins(point, screenOffset);

        static float Tan(float degrees) => MathF.Tan(degrees * Scalar.DegreesToRadians);
    }

    /// <summary>The turn that makes a downward arrow point out of the screen at an edge.</summary>
    public float GetCornerRotation(Alignment alignment) => alignment switch
    {
        Alignment.Left => -90,
        Alignment.Right => 90,
        Alignment.Top => 180,
        _ => 0,
    };

    protected override void OnCreate()
    {
        instance = this;
        Camera ??= Camera.Main;
        canvasScaler = GetInParents<CanvasScaler>();
    }

    /// <summary>Absent once destroyed, but held here it would keep the battle's HUD until the next one.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is null)
            return;

        // Each distance is worked out once rather than at every comparison; the sort compares the same numbers all the same.
        var eye = Camera.Main.Transform.Position;
        foreach (var icon in objectiveIcons)
            icon.DistanceSquared = Vector3.DistanceSquared(icon.Transform.Position, eye);

        objectiveIcons.Sort(static (left, right) => right.DistanceSquared.CompareTo(left.DistanceSquared));

        // A marker moves only when its own turn comes, so the nearer ones stand where they were until then.
        NoteShownMarkers();
        NoteControls();
        for (var i = 0; i < objectiveIcons.Count; i++)
        {
            if (objectiveIcons[i].UIIcon?.Transform is { } marker && marker.SiblingIndex != i)
                marker.SiblingIndex = i;

            SetObjective(objectiveIcons[i], i);
        }
    }

    private void NoteShownMarkers()
    {
        if (shownAt.Length < objectiveIcons.Count)
            shownAt = new Vector2?[objectiveIcons.Count * 2];
        for (var i = 0; i < objectiveIcons.Count; i++)
            shownAt[i] = objectiveIcons[i].UIIcon is { Object.Active: true } shown ? shown.Transform.Position.XY : null;
    }

    private static Vector2 WithinMargins(Vector2 point, Vector2 margin) => Vector2.Clamp(point, margin, Screen.Size - margin);

    private void NoteControls()
    {
        if (keptClear.Length < KeepClearOf.Count)
            keptClear = new Rect[KeepClearOf.Count];

        // A hidden control, such as the stick while the pedals are chosen or a button that a lesson takes away, leaves its room;
        // and so does one that is there but draws nothing of itself, as the countdown between time limits does.
        var gap = new Vector2(ClearGap * CanvasScale);
        keptClearCount = 0;
        foreach (var control in KeepClearOf)
        {
            if (control.OrNull is { Object.IsActiveInScene: true } shown && shown.Get<Graphic>() is null or { Enabled: true })
                keptClear[keptClearCount++] = Rect.Between(shown.ScreenRect.Min - gap, shown.ScreenRect.Max + gap);
        }
    }

    /// <summary>
    /// Where a marker over a point within the margins stands clear of the controls: moved off each that it lies on, the least
    /// way that keeps it within the margins. The same place always gives the same result, so a marker stands still while its
    /// point does; but as its point crosses the middle of a control, it has to go from the one side to the other.
    /// </summary>
    private Vector2 KeepClear(ObjectiveIcon icon, Vector2 place, Vector2 margin, Alignment textEdge)
    {
        if (keptClearCount == 0)
            return place;

        var bounds = icon.ScreenBounds(textEdge, icon.Arrow is { Object.Active: true } ? GetCornerRotation(textEdge) : null);
        var clear = place;
        for (var pass = 0; pass < ClearingPasses; pass++)
        {
            var moved = false;
            for (var i = 0; i < keptClearCount; i++)
            {
                var shown = new Rect(bounds.Min + clear - place, bounds.Size);
                if (!shown.Overlaps(keptClear[i]))
                    continue;

                var way = WayOff(shown, keptClear[i], clear, margin);
                clear += way;
                moved |= way != Vector2.Zero;
            }

            if (!moved)
                break;
        }

        return clear;
    }

    /// <summary>The least move that takes a marker off a control within the margins; none if every way leaves them.</summary>
    private static Vector2 WayOff(Rect shown, Rect control, Vector2 place, Vector2 margin)
    {
        Span<Vector2> ways =
        [
            new(control.X - shown.Max.X, 0),
            new(control.Max.X - shown.X, 0),
            new(0, control.Y - shown.Max.Y),
            new(0, control.Max.Y - shown.Y),
        ];

        var best = Vector2.Zero;
        var bestLength = float.PositiveInfinity;
        foreach (var way in ways)
        {
            if (way.Length() < bestLength && WithinMargins(place + way, margin) == place + way)
                (best, bestLength) = (way, way.Length());
        }

        return best;
    }

    private static bool IsOnMargins(Vector2 place, Vector2 margin)
    {
        var far = Screen.Size - margin;
        return place.X == margin.X || place.X == far.X || place.Y == margin.Y || place.Y == far.Y;
    }

    /// <summary>
    /// Where a marker on the margins stands clear of the controls. The margins run round the screen, and where a control
    /// stands on them the marker goes round its inner side instead, as far along that way as its place is along the stretch of
    /// the margins that the control covers. So a marker whose point goes steadily round the screen goes steadily round each
    /// control too, at the speed of its point where the control stands in a corner.
    /// </summary>
    private Vector2 GoRound(ObjectiveIcon icon, Vector2 place, Vector2 margin)
    {
        if (keptClearCount == 0)
            return place;

        var room = Rect.Between(margin, Screen.Size - margin);
        var footprint = Footprint(icon, place);

        // Where the marker's middle may not go is each control grown by the marker's footprint, and what counts of that lies
        // within the margins. Those that meet are taken as the box round them all, so that the way round one never crosses
        // another.
        Span<Rect> blocks = stackalloc Rect[keptClearCount];
        var count = 0;
        for (var i = 0; i < keptClearCount; i++)
        {
            var block = Rect.Between(keptClear[i].Min - footprint.Max, keptClear[i].Max - footprint.Min).Intersect(room);
            if (block is { Width: > 0, Height: > 0 })
                blocks[count++] = block;
        }

        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < count && !merged; i++)
            {
                for (var j = i + 1; j < count && !merged; j++)
                {
                    if (Touch(blocks[i], blocks[j]))
                    {
                        blocks[i] = blocks[i].Enclosing(blocks[j]);
                        blocks[j] = blocks[--count];
                        merged = true;
                    }
                }
            }
        }

        foreach (var block in blocks[..count])
        {
            if (Covers(block, room, place))
                return RoundBlock(block, room, place);
        }

        return place;

        static bool Touch(Rect one, Rect other) =>
            one.X <= other.Max.X && other.X <= one.Max.X && one.Y <= other.Max.Y && other.Y <= one.Max.Y;

        // A block's inner sides are clear, and so are the ways round it; its sides on the margins are not.
        static bool Covers(Rect block, Rect room, Vector2 place) =>
            (place.X > block.X || (place.X == block.X && block.X <= room.X))
            && (place.X < block.Max.X || (place.X == block.Max.X && block.Max.X >= room.Max.X))
            && (place.Y > block.Y || (place.Y == block.Y && block.Y <= room.Y))
            && (place.Y < block.Max.Y || (place.Y == block.Max.Y && block.Max.Y >= room.Max.Y));
    }

    /// <summary>
    /// The room that a marker on the margins takes about its middle, as screen pixels from there: all that it covers at either
    /// edge that it can stand at in its quarter of the screen, or over its point. Near a corner the edge that its distance
    /// stands by changes, and with a footprint that changed with it, the marker would hop.
    /// </summary>
    private Rect Footprint(ObjectiveIcon icon, Vector2 place)
    {
        var side = place.X < Half.X ? Alignment.Left : Alignment.Right;
        var level = place.Y < Half.Y ? Alignment.Bottem : Alignment.Top;
        var bounds = icon.ScreenBounds(side, GetCornerRotation(side))
            .Enclosing(icon.ScreenBounds(level, GetCornerRotation(level)))
            .Enclosing(icon.ScreenBounds(Alignment.Bottem, null));
        return new Rect(bounds.Min - place, bounds.Size);
    }

    /// <summary>
    /// The place on the inner sides of a block within the margins that answers to a place on the stretch of the margins that it
    /// covers: as far round the one, from where they meet, as the place is round the other.
    /// </summary>
    private static Vector2 RoundBlock(Rect block, Rect room, Vector2 place)
    {
        // Anticlockwise from the bottom left: a side runs from one corner to the next.
        Span<Vector2> corners = [block.Min, new(block.Max.X, block.Y), block.Max, new(block.X, block.Max.Y)];
        Span<bool> onMargins = [block.Y <= room.Y, block.Max.X >= room.Max.X, block.Max.Y >= room.Max.Y, block.X <= room.X];
        var outer = 0;
        var first = -1;
        for (var side = 0; side < 4; side++)
        {
            if (!onMargins[side])
                continue;
            outer++;
            if (!onMargins[(side + 3) % 4])
                first = side;
        }

        // The sides on the margins have to run on from one another, or the block cuts the room in two and a marker has to go
        // to the one part or the other: the nearer end of its side.
        if (first < 0 || !IsRun(onMargins, first, outer))
            return NearerEnd(corners, onMargins, place);

        var alongMargins = 0f;
        var marginsLength = 0f;
        for (var i = 0; i < outer; i++)
        {
            var side = (first + i) % 4;
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            if (alongMargins == marginsLength && IsOnSide(place, from, to))
                alongMargins += Vector2.Distance(from, place);
            else if (alongMargins == marginsLength)
                alongMargins += Vector2.Distance(from, to);
            marginsLength += Vector2.Distance(from, to);
        }

        var perimeter = 2 * (block.Width + block.Height);
        var left = alongMargins / marginsLength * (perimeter - marginsLength);

        // Round the inner sides the other way, from the corner where the stretch on the margins begins.
        for (var i = 1; i <= 4 - outer; i++)
        {
            var (from, to) = (corners[(first - i + 5) % 4], corners[(first - i + 4) % 4]);
            var length = Vector2.Distance(from, to);
            if (left <= length)
                return Vector2.Lerp(from, to, length > 0 ? left / length : 0);
            left -= length;
        }

        return corners[(first + outer) % 4];
    }

    private static bool IsRun(ReadOnlySpan<bool> onMargins, int first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (!onMargins[(first + i) % 4])
                return false;
        }

        return true;
    }

    private static bool IsOnSide(Vector2 place, Vector2 from, Vector2 to) =>
        Vector2.Clamp(place, Vector2.Min(from, to), Vector2.Max(from, to)) == place && (from.X == to.X ? place.X == from.X : place.Y == from.Y);

    private static Vector2 NearerEnd(ReadOnlySpan<Vector2> corners, ReadOnlySpan<bool> onMargins, Vector2 place)
    {
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            if (onMargins[side] && IsOnSide(place, from, to))
                return Vector2.DistanceSquared(place, from) <= Vector2.DistanceSquared(place, to) ? from : to;
        }

        return place;
    }

    /// <summary>Of markers that bunch up, as a column's do, only the nearest shows its distance. The list runs far to near.</summary>
    private bool IsCrowdedOut(int index, Vector2 place)
    {
        var room = TextRoom * CanvasScale;
        for (var nearer = index + 1; nearer < objectiveIcons.Count; nearer++)
        {
            if (shownAt[nearer] is { } other && Vector2.LessThanAll(Vector2.Abs(other - place), room))
                return true;
        }

        return false;
    }
}
