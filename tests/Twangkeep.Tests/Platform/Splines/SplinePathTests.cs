/*
 * Checks that a spline path is walked at even speed, moves with its transform and reports failure
 * when it has no knots.
 */
using Twangkeep.Platform.Splines;

namespace Twangkeep.Tests.Platform.Splines;

public sealed class SplinePathTests : WorldTest
{
    [Fact]
    public void Equal_shares_are_equal_distances_however_the_knots_are_spaced()
    {
        var path = Spawn(new SplinePath(new(0, 0), new(2, 1), new(5, 0), new(10, 3)));
        path.Transform.Position = new Vector2(1, 1);
        // The 51 points bound 50 steps. Each straight step must match a fiftieth of the length,
        // although the knots lie about 2.2, 3.2 and 5.8 apart.
        var points = Enumerable.Range(0, 51).Select(i => path.TryEvaluate(i / 50f, out var point) ? point : default).ToList();

        Assert.Equal((new Vector2(1, 1), new Vector2(11, 4)), (points[0], points[^1]));
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), step => Assert.Equal(path.Length / 50, step, tolerance: 0.005f));
        Assert.False(Spawn(new SplinePath()).TryEvaluate(0.5f, out _));
    }
}
