namespace Chalkline.Tools;

/// <summary>Synthesises the game's sounds. A sound is a function from seconds to a sample.</summary>
internal static class Sounds
{
    private const int SampleRate = 44100;

    public static IEnumerable<DerivedFile> Make() =>
        [
            Render("Click", Click, seconds: 0.12, peak: 0.4),
            Render("Success", Success, seconds: 1.7, peak: 0.55),
        ];

    /// <summary>A soft wooden pop, whose pitch rises a little.</summary>
    private static double Click(double t) =>
        Struck(t, decay: 45) * (Sine(620 * t + 1500 * t * t) + 0.25 * Struck(t, decay: 110) * Sine(1860 * t));

    /// <summary>A run up the chord of C major on a marimba, and the chord to end on.</summary>
    private static double Success(double t)
    {
        (double At, int Note, double Ring)[] notes =
        [
            (0, 67, 0.5),
            (0.09, 72, 0.5),
            (0.18, 76, 0.5),
            (0.27, 79, 0.6),
            (0.45, 76, 0.4),
            (0.54, 84, 2),
            (0.555, 79, 1.6),
            (0.57, 76, 1.6),
            (0.54, 60, 1.8),
        ];
        var dry = notes.Sum(note => Marimba(t - note.At, note.Note, note.Ring));
        var echo = notes.Sum(note => Marimba(t - note.At - 0.135, note.Note, note.Ring));
        return dry + 0.18 * echo;
    }

    /// <param name="note">In semitones, where 69 is the A of 440 Hz.</param>
    /// <param name="ring">Roughly the seconds for which it is heard.</param>
    private static double Marimba(double t, int note, double ring)
    {
        var cycles = 440 * Math.Pow(2, (note - 69) / 12.0) * t;
        return Struck(t, 7 / ring) * (Sine(cycles) + 0.2 * Sine(2 * cycles))
            + 0.22 * Struck(t, 30) * Sine(4 * cycles);
    }

    /// <summary>Rises within a few milliseconds, so as not to crackle, and dies away.</summary>
    private static double Struck(double t, double decay) =>
        t < 0 ? 0 : (1 - Math.Exp(-t / 0.0015)) * Math.Exp(-t * decay);

    private static double Sine(double cycles) => double.SinPi(2 * cycles);

    /// <param name="peak">Of full scale. The peaks of the sounds that can meet add up to less than 1.</param>
    private static DerivedFile Render(string name, Func<double, double> sound, double seconds, double peak)
    {
        const double FadeOut = 0.03;
        var wave = Enumerable
            .Range(0, (int)(seconds * SampleRate))
            .Select(i => (double)i / SampleRate)
            .Select(t => sound(t) * Math.Min(1, (seconds - t) / FadeOut))
            .ToArray();
        var gain = peak * short.MaxValue / wave.Max(Math.Abs);
        return new DerivedFile(
            $"Sounds/{name}.wav",
            new AudioClip([.. wave.Select(sample => (short)(sample * gain))], SampleRate).ToWav()
        );
    }
}
