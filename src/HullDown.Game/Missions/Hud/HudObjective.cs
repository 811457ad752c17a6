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

    private static readonly Alignment[] Edges = [Alignment.Left, Alignment.Right, Alignment.Top, Alignment.Bottem];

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
    private readonly MarkerRoom clearRoom = new();
    private CanvasScaler? canvasScaler;

    public static HudObjective? Instance => instance = instance.OrNull ?? Stage.Find<HudObjective>();

    private static Vector2 Half => new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>One camera both places the markers and measures their distances.</summary>
    private Camera? View => Camera.OrNull ?? Camera.Main;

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
        if (View?.Transform is not { } eye)
            return;

        var margin = (Offset + icon.ScreenOffset) * CanvasScale;
        var isOutside = ClampWorldToViewportScreen(icon.Transform.Position, margin, out var place);
        var edge = isOutside ? GetPointAlignment(GetCenterRotation(place)) : Alignment.Bottem;
        icon.SetArrowActive(isOutside);
        icon.SetArrowRotation(GetCornerRotation(edge));

        var clear = KeepClear(icon, place.XY, margin);
        icon.SetTextAlignment(IsCrowdedOut(index, clear) ? Alignment.None : edge);
        icon.SetUnit(UnitType, Vector3.Distance(icon.Transform.Position, eye.Position) * UnitScale);
        icon.UIIcon?.Transform.Position = new Vector3(clear, 0);
    }

    /// <summary>
    /// Where a point is marked within the margins, by one rule for every direction from the camera. Tells whether it is off the
    /// screen, behind the camera included.
    /// </summary>
    /// <remarks>
    /// Ahead, a point projects by its depth; but as it comes round to the side its depth goes to nothing and the projection runs
    /// off without bound, so that a hair's change of height would send it from one corner to the other. So the depth is taken as
    /// no less than the point's offset across over the reach to the margins' corners: a point abeam or behind projects onto the
    /// circle through those corners, in its own direction about the camera's axis, and a point ahead onto that circle or within
    /// it. Clamped to the margins, that circle goes once round them, one place for each direction, with the corners on the
    /// diagonals; and a point on the screen within the margins stands where it is seen. Only straight behind has no direction:
    /// it is marked at the bottom, where the ground behind is.
    /// </remarks>
    public bool ClampWorldToViewportScreen(Vector3 pos, Vector2 screenOffset, out Vector3 screenPoint)
    {
        if (View is not { } camera)
        {
            screenPoint = new Vector3(WithinMargins(Screen.Size / 2, screenOffset), pos.Z);
            return false;
        }

        var local = camera.Transform.InverseTransformDirection(pos - camera.Transform.Position);
        var across = local.XY;
        var middle = Screen.Size / 2;
        var focal = middle.Y / camera.Spread.Y;
        var reach = MathF.Max((middle - screenOffset).Length(), 1);
        var depth = MathF.Max(local.Z, focal * across.Length() / reach);
        var offset = depth > 0 ? across * (focal / depth) : new Vector2(0, -reach);
        screenPoint = new Vector3(WithinMargins(middle + offset, screenOffset), pos.Z);
        return local.Z <= 0 || Vector2.GreaterThanAny(Vector2.Abs(across) * focal, middle * local.Z);
    }

    /// <summary>The direction from a screen point to the centre, in degrees: 0 from the left, 90 from below.</summary>
    public float GetCenterRotation(Vector3 screenPos) =>
        MathF.Atan2(Half.Y - screenPos.Y, Half.X - screenPos.X) * Scalar.RadiansToDegrees;

    /// <summary>
    /// The screen's diagonals part the four edges; a direction along one goes to the side, and its place there is the corner, as
    /// it is on the edge beside. Only a direction that is no number has no edge.
    /// </summary>
    public Alignment GetPointAlignment(float rotation)
    {
        var corner = MathF.Atan2(Screen.Height, Screen.Width) * Scalar.RadiansToDegrees;
        var turn = MathF.Abs(rotation);
        if (turn > corner && turn < 180 - corner)
            return rotation > 0 ? Alignment.Bottem : Alignment.Top;

        return turn <= corner ? Alignment.Left : turn >= 180 - corner ? Alignment.Right : Alignment.None;
    }

    /// <summary>The point on the margins from which the centre lies in the given direction.</summary>
    public Vector2 FindClosedPointInCorner(float rotation, Vector2 screenOffset)
    {
        if (GetPointAlignment(rotation) == Alignment.None)
            return WithinMargins(Vector2.Zero, screenOffset);

        // Straight to the margins along the direction, not to the screen's edge and then back within them: that would land off
        // the line, and a few pixels off a place that is already on the margins.
        var (sin, cos) = MathF.SinCos(rotation * Scalar.DegreesToRadians);
        var outwards = -new Vector2(cos, sin);
        var (near, far) = (screenOffset, Screen.Size - screenOffset);
        var side = new Vector2(outwards.X > 0 ? far.X : near.X, outwards.Y > 0 ? far.Y : near.Y);
        var reach = Vector2.Abs(side - Half) / Vector2.Abs(outwards);
        var place = reach.X <= reach.Y
            ? new Vector2(side.X, Half.Y + outwards.Y * reach.X)
            : new Vector2(Half.X + outwards.X * reach.Y, side.Y);
        return WithinMargins(place, screenOffset);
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
        if (View is null)
            return;

        // Each distance is worked out once rather than at every comparison; the sort compares the same numbers all the same.
        var eye = View.Transform.Position;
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
    /// Where a marker stands clear of the controls for a place within the margins. Its footprint is all that it can show at any
    /// edge or over its point: were it only what shows where it stands, its room would change as its distance went from one side
    /// to another, and it would hop.
    /// </summary>
    private Vector2 KeepClear(ObjectiveIcon icon, Vector2 place, Vector2 margin)
    {
        if (keptClearCount == 0 || icon.UIIcon is not { } marker)
            return place;

        var footprint = icon.ScreenBounds(Alignment.Bottem, null);
        foreach (var edge in Edges)
            footprint = footprint.Enclosing(icon.ScreenBounds(edge, GetCornerRotation(edge)));

        var middle = marker.Transform.Position.XY;
        clearRoom.Mark(Rect.Between(margin, Screen.Size - margin), keptClear.AsSpan(0, keptClearCount), new Rect(footprint.Min - middle, footprint.Size));
        return clearRoom.Clear(place);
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
