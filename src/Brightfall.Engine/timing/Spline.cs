namespace Brightfall.Engine.Timing;

/// <summary>Smooth paths through given points.</summary>
public static class Spline
{
    /// <summary>The point at a share <paramref name="t"/> of a Catmull-Rom path, each stretch taking an equal share.</summary>
    public static Vector3 PointAt(ReadOnlySpan<Vector3> points, float t)
    {
        int last = points.Length - 1;
        if (t >= 1 || last == 0)
        {
            return points[last];
        }

        float along = MathF.Max(t, 0) * last;
        int i = Math.Min((int)along, last - 1);
        float u = along - i;
        var (from, to) = (points[i], points[i + 1]);

        // Beyond its ends the path is taken to go straight on.
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 1 < last ? points[i + 2] : 2 * to - from;
        return from + 0.5f * u * (to - before
            + u * (2 * before - 5 * from + 4 * to - after + u * (3 * (from - to) + after - before)));
    }
}
