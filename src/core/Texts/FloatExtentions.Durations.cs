// Texts for a number of seconds, which is rounded to the millisecond first.
public static partial class FloatExtentions
{
    /// <summary>As 01'05"123, with the hours in front where there are any. Days are left out.</summary>
    public static string ToTimeString(this float f)
    {
        var span = ToSpan(f);
        return $"{HoursPrefix(span)}{span.Minutes:D2}'{span.Seconds:D2}\"{span.Milliseconds:D3}";
    }

    /// <summary>As 05, 01:05 or 01:02:05. Days are left out.</summary>
    public static string ToTimerString(this float f)
    {
        var span = ToSpan(f);
        return span.Hours > 0 || span.Minutes > 0
            ? $"{HoursPrefix(span)}{span.Minutes:D2}:{span.Seconds:D2}"
            : $"{span.Seconds:D2}";
    }

    /// <summary>
    /// As 1h02m05s. A unit without a word is counted into the next smaller one. After the leading unit, those
    /// that are 0 show only with <paramref name="isFull"/>.
    /// </summary>
    public static string ToTimeString(
        this float f,
        string secondsStr = "",
        string minutesStr = "",
        string hoursStr = "",
        string daysStr = "",
        bool isFull = false
    ) => Join(ShownUnits(f, [daysStr, hoursStr, minutesStr, secondsStr], isFull));

    /// <summary>
    /// The text for a count-down, which never shows 0: in full, with one added to the seconds; otherwise the
    /// leading unit alone, with one added to it.
    /// </summary>
    public static string ToTimerString(
        this float f,
        string secondsStr = "",
        string minutesStr = "",
        string hoursStr = "",
        string daysStr = "",
        bool isFull = true
    )
    {
        var units = ShownUnits(f, [daysStr, hoursStr, minutesStr, secondsStr], isFull);
        if (!isFull)
            return Join(units.Take(1).Select(unit => (unit.Count + 1, unit.Word)));

        if (secondsStr.Length > 0)
            units[^1] = (units[^1].Count + 1, secondsStr);
        return Join(units);
    }

    /// <summary>With the Japanese unit words, as 1時間02分05秒.</summary>
    public static string ToTimeStringJ(this float f, bool isFull = false) =>
        f.ToTimeString("秒", "分", "時間", "日", isFull);

    /// <summary>The full Japanese text of one second more, for a count-down.</summary>
    public static string ToTimerStringJ(this float f) => (f + 1).ToTimeStringJ(isFull: true);

    /// <summary>Too long a duration counts as the longest there is, and one that is not a number as 0.</summary>
    private static TimeSpan ToSpan(float seconds) =>
        new(
            (long)(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond)
        );

    private static string HoursPrefix(TimeSpan span) => span.Hours > 0 ? $"{span.Hours:D2}:" : "";

    /// <summary>The words, like the result, go from days down to seconds.</summary>
    private static List<(long Count, string Word)> ShownUnits(float seconds, string[] words, bool isFull)
    {
        var span = ToSpan(seconds);
        long[] counts = [span.Days, span.Hours, span.Minutes, span.Seconds];
        List<(long Count, string Word)> shown = [];
        for (var i = 0; i < counts.Length; i++)
        {
            var isSeconds = i == counts.Length - 1;
            if (words[i].Length == 0)
            {
                if (!isSeconds)
                    counts[i + 1] += counts[i] * (i == 0 ? 24 : 60);
            }
            else if (counts[i] > 0 || (shown.Empty() ? isSeconds : isFull))
                shown.Add((counts[i], words[i]));
        }
        return shown;
    }

    private static string Join(IEnumerable<(long Count, string Word)> units) =>
        string.Concat(
            units.Select((unit, i) => i == 0 ? $"{unit.Count}{unit.Word}" : $"{unit.Count:D2}{unit.Word}")
        );
}
