/*
 * Makes Java calls on a machine without a phone and checks what each gives: a width, silence, a
 * delayed result or a JavaException.
 */
namespace Chalkline.Tests;

public sealed class PhonelessJavaTests
{
    [Fact]
    public void A_machine_that_is_no_phone_gives_its_size_lets_a_vibration_pass_and_fails_a_share()
    {
        using var engine = new TestEngine();
        var receiver = new SceneObject(PhonelessJava.ShareReceiver).Add<ShareWitness>();
        var activity = Java.FindClass(Java.PlayerClass).GetField<IJavaObject>("currentActivity");

        activity.Call<IJavaObject>("getSystemService", "vibrator").Call("vibrate", 10L);
        activity.Call("createChooser", "text");
        // The share result comes with a later frame and not within the call.
        Assert.Empty(receiver.Results);
        engine.RunFrames(2);

        Assert.Equal(["1"], receiver.Results);
        Assert.Equal(540, activity.Call<float>("getWidthPixels"));
        Assert.Throws<JavaException>(() => activity.Call("takePhoto"));
    }

    private sealed class ShareWitness : Script
    {
        public List<string> Results { get; } = [];

        /// <summary>
        /// It is neither an override nor called by the test, so the message has to find it by name.
        /// </summary>
        public void OnShareManagerResult(string result) => Results.Add(result);
    }
}
