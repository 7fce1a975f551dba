namespace Chalkline.Engine;

/// <summary>Turns a picture of a shape into each pixel's distance from the shape's edge.</summary>
internal static class DistanceField
{
    /// <summary>The distance in pixels at which the field runs out.</summary>
    public const int Reach = 10;

    private const float Far = Reach * Reach;

    /// <summary>From coverage, 0 to 255, to 0 at <see cref="Reach"/> outside, 128 on the edge and 255 as far inside.</summary>
    public static byte[] FromCoverage(byte[] coverage, int width)
    {
        // A partly covered pixel says how far its middle is from the edge.
        var outside = Array.ConvertAll(
            coverage,
            static c => c == 0 ? Far : Squared(MathF.Max(0, 0.5f - c / 255f))
        );
        var inside = Array.ConvertAll(
            coverage,
            static c => c == 255 ? Far : Squared(MathF.Max(0, c / 255f - 0.5f))
        );
        outside = SpreadAndTurn(SpreadAndTurn(outside, width), coverage.Length / width);
        inside = SpreadAndTurn(SpreadAndTurn(inside, width), coverage.Length / width);

        var field = new byte[coverage.Length];
        for (var i = 0; i < field.Length; i++)
            field[i] = Color.ToByte(0.5f + (MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i])) / (2 * Reach));
        return field;
    }

    /// <summary>Spreads squared distances along the rows, and swaps rows for columns so that a second call does those.</summary>
    private static float[] SpreadAndTurn(float[] squared, int width)
    {
        var height = squared.Length / width;
        var turned = new float[squared.Length];
        for (var y = 0; y < height; y++)
        {
            var row = squared.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var best = row[x];
                for (var step = 1; step * step < best; step++)
                {
                    var nearer = MathF.Min(
                        x >= step ? row[x - step] : Far,
                        x + step < width ? row[x + step] : Far
                    );
                    best = MathF.Min(best, nearer + step * step);
                }
                turned[x * height + y] = best;
            }
        }
        return turned;
    }

    private static float Squared(float value) => value * value;
}
