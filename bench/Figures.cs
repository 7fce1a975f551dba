/*
 * Turns the benches' samples into printed figures: percentiles, memory read from Linux's /proc,
 * and lines that set a value against its limit.
 */
using System.Globalization;

namespace Chalkline.Bench;

internal static class Figures
{
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        // Rounds up to a value that was measured: the median of 4 values has index 2, of 9 values
        // index 4. An empty sequence throws.
        return sorted[(int)Math.Ceiling(percent / 100 * (sorted.Length - 1))];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>A process's memory in MiB: "VmHWM" for its peak, "VmRSS" for what it holds now.</summary>
    public static double Memory(int processId, string kind)
    {
        var line = File.ReadLines($"/proc/{processId}/status")
            .First(line => line.StartsWith(kind, StringComparison.Ordinal));
        // The second field is the number, in units of 1024 bytes, hence the division.
        return double.Parse(
                line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries)[1],
                CultureInfo.InvariantCulture
            ) / 1024;
    }

    /// <summary>
    /// A value equal to its limit is still ok.
    /// </summary>
    public static void Print(string what, double value, string unit, double? limit = null) =>
        Console.WriteLine(
            $"{what, -52} {value, 9:F2} {unit, -6}{(limit is null ? "" : $"limit {limit, -5} {(value <= limit ? "ok" : "OVER")}")}"
        );
}
