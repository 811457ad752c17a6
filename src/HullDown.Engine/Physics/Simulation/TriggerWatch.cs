namespace HullDown.Engine.Physics;

/// <summary>Remembers what is inside each trigger, and reports what has come and gone since the last step.</summary>
internal sealed class TriggerWatch
{
    private List<ColliderPair> inside = [];
    private List<ColliderPair> before = [];

    public void Look(Survey placed, PhysicsNews news)
    {
        (inside, before) = (before, inside);
        FindOverlaps(placed);

        int old = 0;
        foreach (var pair in inside)
        {
            while (old < before.Count && before[old].Key < pair.Key)
                news.Left(before[old++]);

            if (old < before.Count && before[old].Key == pair.Key)
                old++;
            else
                news.Entered(pair);
        }

        while (old < before.Count)
            news.Left(before[old++]);
    }

    private void FindOverlaps(Survey placed)
    {
        inside.Clear();
        for (int i = 0; i < placed.Count; i++)
        {
            ref readonly var trigger = ref placed[i];
            if (!trigger.IsTrigger || !trigger.IsConvex)
                continue;

            foreach (int j in placed.Near(trigger))
            {
                // Two triggers are one pair, found by the earlier of them.
                ref readonly var other = ref placed[j];
                if (trigger.IsApartFrom(other) && (!other.IsTrigger || j > i) && trigger.Overlaps(other))
                    inside.Add(new ColliderPair(trigger.Collider, other.Collider));
            }
        }
    }
}
