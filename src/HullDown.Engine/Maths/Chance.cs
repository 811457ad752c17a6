namespace HullDown.Engine.Maths;

/// <summary>The run's one seeded source of chance, so that a seed and a list of inputs replay exactly.</summary>
public static class Chance
{
    /// <summary>0 (included) to 1 (excluded).</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    private static Random Source => Runtime.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
