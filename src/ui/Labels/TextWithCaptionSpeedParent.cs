/// <summary>The base of typewriter labels, which reveal a text character by character on real time.</summary>
public abstract class TextWithCaptionSpeedParent : Label
{
    [Content]
    public Signal onEndChangingCaption = new();

    /// <summary>Seconds for each character.</summary>
    [Content]
    public float intervalForCharacterDisplay = 0.05f;

    protected string currentText = "";

    /// <summary>The real time at which the reveal began.</summary>
    protected float timeElapsed = 1;

    protected int lastUpdateCharacter = -1;
    protected int textLength;

    private Action? waitingCallbacks;

    public bool IsChangingCaption { get; private set; }

    /// <summary>The length of the whole reveal in seconds.</summary>
    public float TimeUnitlDisplay { get; private set; }

    public void BeginChangingCaption(string text) => BeginChangingCaption(text, ActionExtensions.EmptyAction);

    /// <summary>Starts over with this text. The callback runs once, when a reveal next ends.</summary>
    public void BeginChangingCaption(string text, Action callback)
    {
        IsChangingCaption = true;
        currentText = text;
        waitingCallbacks += callback;
        textLength = text.Length;
        TimeUnitlDisplay = intervalForCharacterDisplay * textLength;
        timeElapsed = Clock.RealTime;
        lastUpdateCharacter = -1;
    }

    /// <summary>The interval stays for later reveals.</summary>
    public void BeginChangingCaption(string text, float intervalForCharacterDisplay, Action? callback = null)
    {
        this.intervalForCharacterDisplay = intervalForCharacterDisplay;
        BeginChangingCaption(text, callback ?? ActionExtensions.EmptyAction);
    }

    /// <summary>Reveals the text that the label has, as do the other forms without a text.</summary>
    public void BeginChangingCaption() => BeginChangingCaption(Text);

    public void BeginChangingCaption(Action callback) => BeginChangingCaption(Text, callback);

    public void BeginChangingCaption(float intervalForCharacterDisplay, Action? callback = null) =>
        BeginChangingCaption(Text, intervalForCharacterDisplay, callback);

    /// <summary>Reports the end and shows the whole text, even if no reveal is running.</summary>
    public void ImmidiateEnd()
    {
        var callbacks = waitingCallbacks;
        (IsChangingCaption, waitingCallbacks) = (false, null);
        onEndChangingCaption.Raise();
        callbacks?.Invoke();

        // A listener may have begun the next text, which must not flash up whole.
        if (!IsChangingCaption)
            Text = currentText;
    }

    /// <summary>Shows the text with that many of its 16-bit units revealed.</summary>
    protected abstract void UpdateText(string currentText, int displayCharacterCount);

    protected override void OnFrame()
    {
        if (!IsChangingCaption)
            return;

        var count = RevealedCount();
        if (count == lastUpdateCharacter)
            return;

        UpdateText(currentText, count);
        lastUpdateCharacter = count;
        if (count == textLength)
            ImmidiateEnd();
    }

    private int RevealedCount()
    {
        var elapsed = Clock.RealTime - timeElapsed;
        if (elapsed >= TimeUnitlDisplay)
            return textLength;

        var count = (int)(elapsed / TimeUnitlDisplay * textLength);
        return count > 0 && char.IsSurrogatePair(currentText, count - 1) ? count - 1 : count;
    }
}
