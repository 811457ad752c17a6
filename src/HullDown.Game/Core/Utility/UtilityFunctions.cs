/*
 * Gathers stateless helpers for text, scene objects, geometry, meshes and debug drawing. Time and
 * money text is written in the invariant culture, so it does not vary with the player's locale.
 * The plane tests reuse the box tests with an infinite height, and the box drawings all come down
 * to DrawBox on a Box, whose corner order they rely on. Most helpers only compute a result, but
 * CombineMesh, CopyComponent and the layer and transform methods change the objects passed in.
 */
using System.Globalization;
using System.Reflection;
using static System.FormattableString;

namespace OstmereGames.Utility;

/// <summary>Small functions that the whole game shares.</summary>
public static class UtilityFunctions
{
    private const float UnitOfForce = 750;

    /// <summary>How every amount of cash or gold is written: with thousands separators, and a minus sign below zero.</summary>
    public static string ConvertToMoney(int money) => money.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Minutes, seconds and sixtieths of a second.</summary>
    public static string FormatToTime(float input)
    {
        // A countdown that has run past its end shows zeros, not negative parts.
        input = MathF.Max(input, 0);
        // 75.5 seconds gives "01:15:30". Minutes do not wrap, so an hour shows as "60:00:00".
        return Invariant($"{(int)(input / 60):00}:{(int)input % 60:00}:{(int)(input * 60 % 60):00}");
    }

    public static string FormatToTime(float input, TimeFormat format)
    {
        // Hours and minutes are both totals. 3725.25 seconds gives 1, 62 and 5, so MMSS shows
        // "62:05", and the formats with hours take minutes modulo 60 to show "01:02".
        var (hours, minutes, seconds) = ((int)(input / 3600), (int)(input / 60), (int)input % 60);
        // These are the same fraction at three precisions, not digits to be joined: .25 gives 2,
        // 25 and 250. The casts cut off and do not round.
        var (tenths, hundredths, thousandths) = ((int)(input * 10 % 10), (int)(input * 100 % 100), (int)(input * 1000 % 1000));
        return format switch
        {
            TimeFormat.SSMs => Invariant($"{seconds:00}:{tenths:0}"),
            TimeFormat.SSMsMs => Invariant($"{seconds:00}:{hundredths:00}"),
            TimeFormat.SSMsMsMs => Invariant($"{seconds:00}:{thousandths:000}"),
            TimeFormat.MMSS => Invariant($"{minutes:00}:{seconds:00}"),
            TimeFormat.MMSSMs => Invariant($"{minutes:00}:{seconds:00}:{tenths:0}"),
            TimeFormat.MMSSMsMs => Invariant($"{minutes:00}:{seconds:00}:{hundredths:00}"),
            TimeFormat.HHMM => Invariant($"{hours:00}:{minutes % 60:00}"),
            TimeFormat.HHMMSS => Invariant($"{hours:00}:{minutes % 60:00}:{seconds:00}"),
            TimeFormat.HHMMSSMs => Invariant($"{hours:00}:{minutes % 60:00}:{seconds:00}:{tenths:0}"),
            TimeFormat.HHMMSSMsMs => Invariant($"{hours:00}:{minutes % 60:00}:{seconds:00}:{hundredths:00}"),
            _ => "error",
        };
    }

    /// <summary>
    /// "HullDown" becomes "Hull Down", but a run of capitals is split too: "AIMode" gives "A I
    /// Mode". The first letter gets no space.
    /// </summary>
    public static string AddSpacesBeforeCapitals(string value) =>
        string.Concat(value.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>
    /// Red 1, green 0.5 and blue 0 give "#FF7F00".
    /// </summary>
    public static string ToHexadecimal(Colour c) => $"#{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}";
    /// <summary>
    /// Clamping first keeps the cast within a byte. The cast cuts off, so 0.5 gives 127 and only 1
    /// or more gives 255.
    /// </summary>
    public static byte ToByte(float f) => (byte)(Scalar.Clamp01(f) * byte.MaxValue);
    /// <summary>
    /// Both ends are excluded: 5 is not in the range 5 to 10.
    /// </summary>
    public static bool InRange(float point, float min, float max) => min < point && point < max;

    /// <summary>2 to the power of one less than <paramref name="value"/>, and at least 1.</summary>
    public static int TwoToThePowerOf(int value) => 1 << Math.Max(value - 1, 0);

    /// <summary>
    /// Gives -1 when the item is absent.
    /// </summary>
    public static int GetIndex<T>(T[] collection, T item) => Array.IndexOf(collection, item);

    /// <summary>The resource at a path; with a name, the first of that name among all the resources there.</summary>
    public static T? GetAsset<T>(string path, string name = "") where T : Asset =>
        name.Length == 0 ? Resources.Load<T>(path) : Resources.LoadAll<T>(path).Find(asset => asset.Name == name);

    /// <summary>Puts an object and its active descendants on a layer, except descendants on the ignored one.</summary>
    public static void SetLayerRecursively(SceneObject go, int layer, int ignoreLayer = 0)
    {
        // The object itself moves even if it stands on the ignored layer.
        go.Layer = layer;
        foreach (var member in go.GetAllInChildren<Transform>())
        {
            // An ignored layer of 0 or less means that none is ignored, so layer 0 cannot be
            // spared.
            if (ignoreLayer <= 0 || member.Object.Layer != ignoreLayer)
                member.Object.Layer = layer;
        }
    }

    /// <summary>
    /// Does nothing when there is no object.
    /// </summary>
    public static void SetSaveActive(SceneObject? obj, bool value) => obj.OrNull?.Active = value;

    public static void ResetTransform(Transform transform)
    {
        transform.SetPose(Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Lines the transform up with its parent, since all three values are relative to it.
    /// </summary>
    public static void ResetLocalTransform(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Gives an object a component like <paramref name="source"/>, or makes the one it has alike.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;
        // The run-time type, not T, so that a source passed as its base class is copied with its
        // own members too.
        var type = source.GetType();
        // Asks for the exact type, since a subclass or sibling would not have matching members.
        var existing = destination.GetAll<T>().Find(component => component.GetType() == type);
        // A new copy needs a public constructor without parameters.
        var copy = existing ?? (T)Activator.CreateInstance(type)!;
        // Only public members are carried over, and references are copied as they are, so both
        // components then share the objects behind them.
        foreach (var field in type.GetFields(Settings))
            field.SetValue(copy, field.GetValue(source));

        // Properties with a private setter or none are left out.
        var writable = type.GetProperties(Settings).Where(property => property is { CanRead: true, SetMethod.IsPublic: true });
        foreach (var property in writable)
            property.SetValue(copy, property.GetValue(source));

        // A new component joins the object only now, with its values already filled in.
        return existing ?? destination.Add(copy);
    }

    /// <summary>
    /// Takes the point into the box's own space, where the test is a comparison with half the size
    /// on each axis. With size 2, a local 0.9 is inside and 1 is not, as the faces are excluded. A
    /// matrix without an inverse gives false.
    /// </summary>
    public static bool PointInBox(Matrix4x4 mat, Vector3 size, Vector3 point) =>
        Matrix4x4.Invert(mat, out var inverse) && Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(point, inverse)), size / 2);

    /// <summary>
    /// Half of infinity is still infinity, so height never rules a finite point out.
    /// </summary>
    public static bool PointInPlane(Matrix4x4 mat, Vector2 size, Vector3 point) =>
        PointInBox(mat, size.AtHeight(float.PositiveInfinity), point);

    /// <summary>
    /// Clamps in the box's local space and converts back, so a turned box works too; a point
    /// already inside keeps its place.
    /// </summary>
    public static Vector3 ClampPointInBox(Transform trans, Vector3 size, Vector3 loc) =>
        trans.TransformPoint(Vector3.Clamp(trans.InverseTransformPoint(loc), -size / 2, size / 2));

    public static Vector3 ClampPointInPlane(Transform trans, Vector2 size, Vector3 loc) =>
        ClampPointInBox(trans, size.AtHeight(float.PositiveInfinity), loc);

    /// <summary>
    /// Squared distances give the same order without a square root. An empty sequence gives null,
    /// and the first of equals wins.
    /// </summary>
    public static Transform? GetClosest(IEnumerable<Transform> transforms, Vector3 refPoint) =>
        transforms.MinBy(transform => Vector3.DistanceSquared(transform.Position, refPoint));

    /// <summary>
    /// MinBy throws on an empty sequence of structs, so DefaultIfEmpty supplies one zero vector,
    /// which is then the result.
    /// </summary>
    public static Vector3 GetClosest(IEnumerable<Vector3> points, Vector3 refPoint) =>
        points.DefaultIfEmpty().MinBy(point => Vector3.DistanceSquared(point, refPoint));

    /// <summary>
    /// Turns the offset from the pivot, not the point: (2, 0, 0) given a half turn about the y axis
    /// at pivot (1, 0, 0) lands on (0, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (point - pivot);

    /// <summary>
    /// Impulse over the length of a step is the mean force in that step, given here in multiples of
    /// UnitOfForce: 15 over 0.02 s is 750, which gives 1.
    /// </summary>
    public static float AppliedForce(Contact collision) => collision.Impulse.Length() / Time.Step / UnitOfForce;

    /// <summary>
    /// Normalising makes the distance a true length whatever the length of the direction: (0, 0, 2)
    /// with distance 5 moves the centre by 5.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalised * hitInfoDistance;

    /// <summary>Joins meshes into one and their textures into two atlases, remapping the source meshes too.</summary>
    public static void CombineMesh(Mesh[] source, Texture[] mainTextures, Texture[] maskTextures, Matrix4x4[] positions,
        int atlasSize, out Mesh combinedMesh, out Texture mainAtlas, out Texture maskAtlas)
    {
        mainAtlas = TextureAtlas.Pack("Main Atlas", mainTextures, atlasSize, out var places);
        // The mask places are dropped because one set of coordinates serves both atlases. Each
        // mask must therefore pack to the same place as its main texture, so keep their order and
        // sizes alike.
        maskAtlas = TextureAtlas.Pack("Mask Atlas", maskTextures, atlasSize, out _);
        foreach (var (mesh, place) in source.Zip(places))
        {
            // Squeezes coordinates from 0 to 1 into the texture's place: 0.5 in a place that
            // starts at 0.5 with size 0.5 becomes 0.75. Running this again on the same mesh would
            // squeeze it twice.
            foreach (ref var uv in mesh.Uvs.AsSpan())
                uv = place.Min + uv * place.Size;

            mesh.MarkChanged();
        }

        // Has to follow the loop, so that the joined mesh takes the remapped coordinates. Meshes
        // and positions pair up by index.
        combinedMesh = MeshCombiner.Combine("Combined Mesh", source.Zip(positions));
    }

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Colour colour) =>
        DrawBox(new Box(origin, halfExtents, orientation), colour);

    public static void DrawBox(Box box, Colour colour)
    {
        var corners = box.Corners;
        // Each pass draws one front edge, one back edge and the edge between them, twelve in all.
        // The modulo closes each ring: pass 3 joins 3 to 0, 7 to 4 and 3 to 7.
        for (var i = 0; i < 4; i++)
        {
            DebugLine.Draw(corners[i], corners[(i + 1) % 4], colour);
            DebugLine.Draw(corners[i + 4], corners[(i + 1) % 4 + 4], colour);
            DebugLine.Draw(corners[i], corners[i + 4], colour);
        }
    }

    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Colour colour)
    {
        var start = new Box(origin, halfExtents, orientation);
        var end = new Box(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation);
        DrawBox(start, colour);
        DrawBox(end, colour);
        // Both boxes have the same size and turn, so equal indices are the same corner and the
        // lines trace the sweep.
        foreach (var (from, to) in start.Corners.Zip(end.Corners))
            DebugLine.Draw(from, to, colour);
    }

    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Colour colour) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, colour);

    /// <summary>An oriented box. Its front is the side that faces -z before it is turned.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents)
    {
        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation) : this(origin, halfExtents) =>
            Rotate(orientation);

        /// <summary>
        /// Just the four front corners are stored, as offsets from the centre.
        /// </summary>
        public Vector3 localFrontTopLeft { get; private set; } = halfExtents * new Vector3(-1, 1, -1);
        public Vector3 localFrontTopRight { get; private set; } = halfExtents * new Vector3(1, 1, -1);
        public Vector3 localFrontBottomLeft { get; private set; } = halfExtents * new Vector3(-1, -1, -1);
        public Vector3 localFrontBottomRight { get; private set; } = halfExtents * new Vector3(1, -1, -1);
        public Vector3 origin { get; } = origin;

        /// <summary>
        /// A box is symmetric about its centre, so each back corner is the negative of the front
        /// corner diagonally opposite. With half extents (1, 2, 3), front bottom right is (1, -2,
        /// -3) and back top left is (-1, 2, 3).
        /// </summary>
        public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
        public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
        public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
        public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

        public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 frontTopRight => origin + localFrontTopRight;
        public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
        public readonly Vector3 backTopLeft => origin + localBackTopLeft;
        public readonly Vector3 backTopRight => origin + localBackTopRight;
        public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
        public readonly Vector3 backBottomRight => origin + localBackBottomRight;

        /// <summary>Round the front, then round the back.</summary>
        internal readonly Vector3[] Corners =>
        [
            frontTopLeft, frontTopRight, frontBottomRight, frontBottomLeft,
            backTopLeft, backTopRight, backBottomRight, backBottomLeft,
        ];

        /// <summary>
        /// Turns the box about its own centre, on top of any earlier turn. The back corners follow
        /// by themselves, as they are derived from these four.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            localFrontTopLeft = orientation * localFrontTopLeft;
            localFrontTopRight = orientation * localFrontTopRight;
            localFrontBottomLeft = orientation * localFrontBottomLeft;
            localFrontBottomRight = orientation * localFrontBottomRight;
        }
    }
}
