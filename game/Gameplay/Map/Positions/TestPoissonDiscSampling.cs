/*
 * UpdateLocalPoints keeps one sample for DrawDebug to draw, while CalculateAverage and CheckRatio
 * draw samples of their own and leave the kept points alone. They share the public fields as the
 * sampler's settings.
 */
namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>Lets a developer try out the point sampler.</summary>
[Uncalled("A developer's tool for trying out the point sampler.")]
public sealed class TestPoissonDiscSampling : Component
{
    public float radius = 1;
    public Vector2 regionSize = Vector2.One;
    public int rejectionSamples = 30;
    public float displayRadius = 1;

    /// <summary>
    /// CheckRatio averages for 11 radii, which makes 11,000 samplings in one call.
    /// </summary>
    private const int Runs = 1000;

    private List<Vector2> _points = [];

    public void UpdateLocalPoints()
    {
        _points = Sample();
        Log.Info(_points.Count.ToString());
    }

    /// <summary>The mean number of points over many runs.</summary>
    public float CalculateAverage()
    {
        var total = 0f;
        for (var i = 0; i < Runs; i++)
        {
            var count = Sample().Count;
            if (count == 0)
            {
                // An empty run is logged but still counts as zero in the mean.
                Log.Error("NOT GOOOOOOD");
            }

            total += count;
        }

        return total / Runs;
    }

    /// <summary>Logs how densely the sampler packs the region, for radii from 10 to 20.</summary>
    public void CheckRatio()
    {
        for (var tried = 10; tried <= 20; tried++)
        {
            // Sample reads the field, so the tried radius has to be written there; it stays at 20
            // afterwards.
            radius = tried;
            // A region of 100 by 100 has the area of about 31.8 circles of radius 10.
            var circles = regionSize.X * regionSize.Y / (MathF.PI * radius * radius);
            var average = CalculateAverage();
            Log.Info($"For {radius}: reactAreaDividedByCircleArea: {circles}"
                + $" | average: {average} | ratio: {average / circles}");
        }
    }

    public void DrawDebug()
    {
        DebugDraw.Outline(Rect.Between(Vector2.Zero, regionSize), Color.White);
        _points.ForEach(point => DebugDraw.Circle(point, displayRadius, Color.White));
    }

    private List<Vector2> Sample() => PoissonDiscSampling.GeneratePoints(radius, regionSize, rejectionSamples);
}
