/// <summary>
/// A label that counts between two given numbers, over seconds of smoothed frame time. Each number is the
/// argument 0 of the format text. On an inactive object, it shows the last at once.
/// </summary>
public class TextWithCountUp : Label
{
    private NumberCount<int> Ints => field ??= NumberCount.OfInts(this, text => Text = text);
    private NumberCount<float> Floats => field ??= NumberCount.OfFloats(this, text => Text = text);

    public void CountUpAnimation(string format, int oldCount, int count, float duration)
    {
        Floats.Stop();
        Ints.Count(format, oldCount, count, duration);
    }

    public void CountUpAnimation(string format, float oldCount, float count, float duration)
    {
        Ints.Stop();
        Floats.Count(format, oldCount, count, duration);
    }
}
