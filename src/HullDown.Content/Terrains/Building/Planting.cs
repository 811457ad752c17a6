/*
 * Scatters props over a measured map in four passes, which read thicket depth, road distance,
 * height and lushness from one Survey. Landmarks returns a finished list, since its obstacles must
 * keep clear of the plan's solids and of each other. Thickets, Scrub and Clutter yield their props
 * lazily and check no gaps between them. Scrub also takes the standing placements, so the
 * landmarks must be sown before it can plant at their feet. The dice have fixed seeds, so in a
 * pass that shares one set, an extra draw shifts everything after it.
 */
namespace HullDown.Content.Terrains;

/// <summary>Scatters a climate's trees, rocks and undergrowth wherever the plan leaves room for them.</summary>
public static class Planting
{
    /// <summary>The least gap that a scattered obstacle leaves to any other, so that no hull wedges between them.</summary>
    private const float Passage = 15;

    /// <summary>The single trees and boulders of the open ground: the only scattered things that are obstacles.</summary>
    public static List<Placement> Landmarks(Survey survey)
    {
        var plan = survey.Plan;
        // Starts with the plan's solid props and grows with each landmark sown, so an earlier
        // square wins over a later one.
        var taken = plan.Placements.Where(placement => placement.Prop.Body != Body.None)
            .Select(solid => solid.Footprint).ToList();
        var landmarks = new List<Placement>();
        foreach (var (square, point) in Jittered(new Dice(2), 9, MapGrid.PlayReach).Index())
        {
            // Each square has its own dice, so that changing one corner of a map moves nothing under a mission elsewhere.
            var dice = new Dice(square + 100);
            bool lush = plan.Climate.LushLandmarks is not null && survey.LushnessAt(point) > 0.2f;
            // The chance runs from 0.04 where the noise is 0.1 to 0.34 where it is 0.6, which
            // gives groves and bare stretches. A lush point is wanted without a draw.
            bool wanted = lush || dice.Next() < 0.04f + 0.3f * Noise.Ramp(0.1f, 0.6f, Noise.Smooth(point, 85));
            if (!wanted || !IsOpen(point, lush) || taken.Exists(plot => plot.IsWithin(lush ? Passage - 2 : Passage, point)))
                continue;

            landmarks.Add(Sown(dice, lush ? plan.Climate.LushLandmarks! : plan.Climate.Landmarks, point));
            // An ordinary landmark holds a square of 4 metres, and the gap is measured from its
            // sides; a lush one counts as a bare point.
            taken.Add(new Plot(point, new Vector2(lush ? 0 : 4), 0));
        }

        return landmarks;

        // Thicket depth is negative in the open, so the first test asks for more than 17 metres to
        // the nearest thicket. A lush landmark may stand lower, and nearer the middle of a wide
        // place.
        bool IsOpen(Vector2 point, bool lush) =>
            survey.Thickets.At(point) < -Passage - 2 && survey.RoadDistances.At(point) > 13
            && survey.Heights.At(point) > (lush ? 1.7f : 2.4f) && survey.FieldAt(point) is null
            && !survey.IsInWash(point)
            && !plan.Places.Exists(place => Vector2.Distance(point, place.Centre) < (lush ? Passage : place.Radius));
    }

    /// <summary>
    /// The trees or outcrops of the thickets: dense at the edge, and larger and fewer where only their tops show.
    /// </summary>
    public static IEnumerable<Placement> Thickets(Survey survey)
    {
        var dice = new Dice(3);
        var climate = survey.Plan.Climate;
        bool rocky = climate.CragHeight > 0;
        // The grid draws from the same dice as the loop body, point by point, so a change to the
        // chances below also moves later points.
        foreach (var point in Jittered(dice, rocky ? 10.5f : 5.6f, MapGrid.Reach))
        {
            float depth = survey.Thickets.At(point);
            float inner = Noise.Ramp(9, 30, depth);
            // Trees thin from a chance of 0.92 at a depth of 9 metres to 0.24 at 30, and outcrops
            // to 0.04. An outcrop 7 metres in has a scale of 0.5, and from 21 metres inwards 1.5.
            if (depth > (rocky ? 4 : 2.2f) && dice.Next() < float.Lerp(0.92f, rocky ? 0.04f : 0.24f, inner))
                yield return Sown(dice, climate.Thicket, point, rocky ? Math.Min(depth / 14, 1.5f) : 0.92f + 0.4f * inner);
        }

        // The fringe follows the contour 1.3 metres in, just behind the fence that Barriers raises
        // where the depth is 0.
        foreach (var line in Contours.Of(survey.Thickets, 1.3f).Select(corners => new MapLine(corners)))
        {
            for (float along = 0; along < line.Length; along += dice.Between(2.5f, 5))
                yield return Sown(dice, climate.Fringe, line.At(along) + dice.Offset(1), dice.Between(0.6f, 1.15f));
        }
    }

    /// <summary>Bushes in loose drifts, along the verges and at the feet of the landmarks; trees round a green's pool.</summary>
    public static IEnumerable<Placement> Scrub(Survey survey, IEnumerable<Placement> standing)
    {
        var dice = new Dice(4);
        var scrub = survey.Plan.Climate.Scrub;
        foreach (var point in Jittered(dice, 4.5f, MapGrid.PlayReach))
        {
            float road = survey.RoadDistances.At(point);
            float height = survey.Heights.At(point);
            // In a full drift the chance of a bush is about 0.5 on a verge, 8.5 to 13 metres from
            // a road, and about 0.07 farther out.
            float drift = Noise.Ramp(0.3f, 0.8f, Noise.Smooth(point, 23));
            if (height is > 0.05f and < Battlefield.ShoreHeight && survey.LushnessAt(point) > 0.5f)
                yield return Sown(dice, survey.Plan.Climate.Waterside, point);
            else if (road > 8.5f && height > 1.8f && dice.Next() < 0.003f + drift * (road < 13 ? 0.5f : 0.07f)
                && IsWild(survey, point))
                yield return Sown(dice, scrub, point, dice.Between(0.55f, 1));
        }

        foreach (var landmark in standing.Where(placement => placement.Prop.Body == Body.Trunk))
        {
            var point = landmark.Point + Compass.Ahead(landmark.Yaw) * 2;
            if (survey.RoadDistances.At(point) > 9)
                yield return Sown(dice, scrub, point, 0.8f);
        }
    }

    /// <summary>The tufts, flowers, stones and crops that give a sense of speed.</summary>
    public static IEnumerable<Placement> Clutter(Survey survey)
    {
        var dice = new Dice(5);
        var climate = survey.Plan.Climate;
        foreach (var point in Jittered(dice, climate.ClutterSpacing * 0.8f, MapGrid.PlayReach))
        {
            float height = survey.Heights.At(point);
            if (height < -0.15f || survey.RoadDistances.At(point) < Road.Width / 2 + 0.5f || !IsWild(survey, point))
                continue;

            // A point outside the greens and below 1.5 metres gets beach grass or nothing.
            // Elsewhere a failed lushness draw falls through to ordinary clutter, so the rim of a
            // green mixes both.
            if (height < 1.5f && survey.LushnessAt(point) == 0)
            {
                if (Noise.Smooth(point, 17) > 0.35f)
                    yield return Sown(dice, height < 0.3f ? climate.Lush : [Undergrowth.DryGrass], point);
            }
            else if (dice.Next() < survey.LushnessAt(point))
            {
                for (int i = 0; i < 3; i++)
                    yield return Sown(dice, height < 0.8f ? climate.Lush : [Undergrowth.Grass], point + dice.Offset(2));
            }
            else if (dice.Next() < 0.65f + 0.6f * Noise.Smooth(point, 13))
            {
                yield return Sown(dice, climate.Clutter, point);
            }
        }

        // IsWild kept the grid above out of the fields, so their crops and litter are added here,
        // with the same dice.
        foreach (var placement in survey.Plan.Fields.SelectMany(field => Crop(survey, dice, field)))
            yield return placement;
        foreach (var placement in Debris(survey.Plan, dice))
            yield return placement;
    }

    /// <summary>The stones of craters, roads and riverbeds, and the litter of yards.</summary>
    private static IEnumerable<Placement> Debris(Plan plan, Dice dice)
    {
        var stones = plan.Climate.Stones;
        foreach (var crater in plan.Craters)
        {
            // Turns of 137 degrees put the five stones at 0, 137, 274, 51 and 188, spread round
            // the rim.
            for (int i = 0; i < 5; i++)
            {
                yield return Sown(dice, [stones],
                    crater.Centre + Compass.Ahead(i * 137) * crater.Radius * dice.Between(1, 1.9f), 0.7f);
            }
        }

        foreach (var road in plan.Roads)
        {
            for (float along = 0; along < road.Line.Length; along += 5)
                yield return Sown(dice, [stones], road.Line.At(along) + dice.Offset(5.5f), 0.45f);
        }

        foreach (var wash in plan.Climate.IsSnowing ? [] : plan.Washes)
        {
            for (float along = 0; along < wash.Length; along += 0.6f)
                yield return Sown(dice, [stones], wash.At(along) + dice.Offset(16), dice.Between(0.6f, 1.6f));
        }

        foreach (var yard in plan.Fields.Where(field => field.Furrows is null))
        {
            // One piece for every 90 square metres: a yard of 116 by 96 gets 124, of which 21 are
            // litter.
            for (int i = 0; i < yard.Plot.Size.X * yard.Plot.Size.Y / 90; i++)
            {
                yield return Sown(dice, [i % 6 == 0 ? Wreckage.Litter : stones],
                    yard.Plot.At(dice.Spread(1), dice.Spread(1)), 0.8f);
            }
        }
    }

    private static IEnumerable<Placement> Crop(Survey survey, Dice dice, Field field)
    {
        var size = field.Plot.Size;
        // A field without a crop ends the loop at once. Rows and steps are in metres, turned into
        // the plot's range of -1 to 1 below.
        for (float across = Field.FurrowSpacing / 2; field.Crop is not null && across < size.X; across += Field.FurrowSpacing)
        {
            for (float along = 1; along < size.Y; along += dice.Between(1.2f, 2.4f))
            {
                var point = field.Plot.At(across / size.X * 2 - 1, along / size.Y * 2 - 1);
                if (survey.RoadDistances.At(point) > Road.Width * 0.65f)
                    yield return Sown(dice, [field.Crop], point);
            }
        }
    }

    private static bool IsWild(Survey survey, Vector2 point) =>
        survey.Thickets.At(point) < 1 && survey.FieldAt(point) is null && !survey.IsInWash(point);

    /// <summary>
    /// The arguments draw kind, yaw and scale in that order; swapping them would change every map.
    /// A scale of 0.45 comes out between 0.34 and 0.54.
    /// </summary>
    private static Placement Sown(Dice dice, Prop[] kinds, Vector2 point, float scale = 1) =>
        new(dice.Pick(kinds), point, dice.Between(0, 360), scale * dice.Between(0.75f, 1.2f));

    /// <summary>One point somewhere in each square of a grid.</summary>
    private static IEnumerable<Vector2> Jittered(Dice dice, float step, float reach)
    {
        // The offset is kept under half a step, so that a point stays in its own square.
        for (float z = step / 2 - reach; z < reach; z += step)
        {
            for (float x = step / 2 - reach; x < reach; x += step)
                yield return new Vector2(x, z) + dice.Offset(step * 0.42f);
        }
    }
}
