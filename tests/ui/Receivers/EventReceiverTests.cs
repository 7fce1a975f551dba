/*
 * Checks components that turn clicks, animation clip events and animator states into sounds,
 * vibrations and bound calls. The constructor starts an engine with a recording phone, writes
 * three sounds and spawns the sound and vibration services. Tests then spawn a receiver, click or
 * run frames, and read what was played from the services' audio sources and from the phone. The
 * animator tests look at signals and objects instead.
 */
namespace Chalkline.Tests;

public sealed class EventReceiverTests : IDisposable
{
    private readonly RecordingJava _phone = new();
    private readonly TestEngine _engine;
    private readonly SceneObject _services;

    public EventReceiverTests()
    {
        // The recording bridge is set in the engine's setup callback, so vibrations end up in a
        // list that the tests can read.
        _engine = new TestEngine(engine => engine.Host.Java = _phone);
        foreach (var name in new[] { "Tap", "Pop", "Hey" })
            _engine.WriteSound(name, 10);
        _services = _engine.Spawn("""{ "components": { "SoundManager": {}, "VibrationManager": {} } }""");
    }

    private IEnumerable<AudioSource> Sources => _services.GetAll<AudioSource>();
    /// <summary>
    /// Sounds come first, in the order of their sources, and vibrations after them, so the text
    /// says nothing about the order between the two kinds. It needs a clip on each source.
    /// </summary>
    private string Heard =>
        string.Join(' ', Sources.Select(source => source.Clip!.Name).Concat(_phone.Vibrations));

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Lists with one entry make the random choice predictable. A button click plays the random
    /// effect, the random voice and then the fixed sound, twice over for two clicks. The toggle
    /// answers one of its two clicks, the slider both, and a receiver without settings stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(
        """
            "Button": {}, "ButtonEventReceiver": {
              "onClickPlaySEFilename": "Tap", "randomPlaySEFilenames": ["Pop"], "randomPlayVoiceFilenames": ["Hey"], "vibrationType": "Once" }
            """,
        "Pop Hey Tap Pop Hey Tap EFFECT_CLICK EFFECT_CLICK"
    )]
    [InlineData(""" "Button": {}, "ButtonEventReceiver": {} """, "")]
    [InlineData(
        """ "Toggle": {}, "ToggleEventReceiver": { "onClickPlaySEFilename": "Tap", "vibrationType": "OnceWeak" } """,
        "Tap EFFECT_TICK"
    )]
    [InlineData(""" "Slider": {}, "SliderEventReceiver": { "onClickPlaySEFilename": "Tap" } """, "Tap Tap")]
    public void Two_clicks_on_a_control_are_answered_as_its_receiver_says(string components, string heard)
    {
        _engine.SpawnWidget<Image>(""" "Image": {}, """ + components);

        // The two clicks lie on either side of the middle, x 270, so a slider gets a different
        // position from each.
        _engine.Click(new Vector2(250, 480));
        _engine.Click(new Vector2(290, 480));

        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData("SE")]
    [InlineData("Voice")]
    public void A_clips_events_play_sounds_with_their_limits_and_volumes(string kind)
    {
        // The second Tap is dropped because its limit is 1 and one is already playing. Random
        // index 0 finds "Hey", while index 1 is past the single list and adds no sound. That
        // leaves three sources, with Pop at half volume.
        SpawnAnimated(
            $$""" "randomPlay{{kind}}Filenames": [{ "stringArray": ["Hey"] }] """,
            $$"""
            { "method": "OnPlay{{kind}}", "text": "Tap" },
            { "method": "OnPlay{{kind}}MaxCount", "text": "Tap", "int": 1 },
            { "method": "OnPlay{{kind}}Volume", "text": "Pop", "float": 0.5 },
            { "method": "OnPlayRandom{{kind}}", "int": 0 },
            { "method": "OnPlayRandom{{kind}}", "int": 1 },
            { "method": "OnPlayVibrationDoubleStrong" }
            """
        );

        _engine.RunFrame();

        Assert.Equal("Tap Pop Hey EFFECT_DOUBLE_CLICK", Heard);
        Assert.Equal([1, 0.5f, 1], Sources.Select(source => source.Volume));
    }

    [Fact]
    public void A_clips_events_raise_bound_signals_and_draw_numbers()
    {
        // A draw from 3 to 4 must give 3, so the upper bound is excluded. Index 1 picks the second
        // list of calls, which destroys the receiver; its event waits until 0.5 s so that the
        // number can be read first.
        var receiver = SpawnAnimated(
            """
            "randomIntMin": 3, "randomIntMax": 4,
            "eventArray": [[], [{ "target": ".", "call": "AnimationEventReceiver.DestroyObject" }]]
            """,
            """{ "method": "OnRandomInt" }, { "method": "OnEventArray", "int": 1, "time": 0.5 }"""
        );

        _engine.RunFrame();
        Assert.Equal(3, receiver.Require<Animator>().GetInt(Animator.Hash("RandomInt")));
        _engine.RunFor(0.6);
        Assert.False(receiver.IsAlive);
    }

    [Fact]
    public void An_index_out_of_range_in_the_first_event_names_the_object()
    {
        var receiver = SpawnAnimated("", "");
        // No event lists are set, so index 0 is already out of range. The failure arises inside
        // the signal and comes out of OnEvent1 wrapped, with the object's path in front of it.
        receiver.onEvent1.Add(() => receiver.OnEventArray(0));

        var failure = Assert.Throws<InvalidOperationException>(receiver.OnEvent1);

        Assert.StartsWith(
            $"{receiver.SceneObject.Path} System.IndexOutOfRangeException",
            failure.Message,
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void A_state_raises_a_signal_for_each_of_its_callbacks()
    {
        // State A carries the receiver and B does not, so what is raised comes from A alone.
        var animator = _engine.SpawnWidget<Animator>(
            """ "Animator": { "controller": { "layers": [{ "states": { "A": { "behaviours": [{ "type": "SMBEventReceiver" }] }, "B": {} } }] } } """
        );
        var receiver = animator.GetBehaviour<SMBEventReceiver>()!;
        var raised = new List<string>();
        receiver.onStateEnter.Add(() => raised.Add("enter"));
        receiver.onStateUpdate.Add(() => raised.Add("update"));
        receiver.onStateMove.Add(() => raised.Add("move"));
        receiver.onStateIK.Add(() => raised.Add("ik"));
        receiver.onStateExit.Add(() => raised.Add("exit"));

        _engine.RunFrame();
        // The next frame leaves A, which adds the exit but no second update, move or IK signal.
        animator.Play("B");
        _engine.RunFrame();

        Assert.Equal(["enter", "update", "move", "ik", "exit"], raised);
    }

    [Fact]
    public void A_call_bound_to_a_state_goes_to_an_object_of_the_animator_that_plays_it()
    {
        var first = _engine.Spawn(
            """
            {
              "components": { "Animator": { "controller": { "layers": [{ "states": { "A": {}, "B": { "behaviours": [{
                "type": "SMBEventReceiver",
                "onStateEnter": [{ "target": "Lamp", "call": "SceneObject.SetActive", "argument": false }]
              }] } } }] } } },
              "children": { "Lamp": {} }
            }
            """
        );
        // The copy is made before either animator plays B. Its bound target has to be looked up
        // under the copy, or the call would switch off the first object's lamp.
        var second = first.Copy();

        second.Require<Animator>().Play("B");
        _engine.RunFrame();

        Assert.True(first.Transform.Find("Lamp")!.SceneObject.IsActive);
        Assert.False(second.Transform.Find("Lamp")!.SceneObject.IsActive);
    }

    /// <summary>
    /// The events go into a one-second clip of the single state A, which plays from the start.
    /// Those without a time are therefore due in the first frame.
    /// </summary>
    private AnimationEventReceiver SpawnAnimated(string fields, string events) =>
        _engine.SpawnWidget<AnimationEventReceiver>(
            $$"""
            "AnimationEventReceiver": { {{fields}} },
            "Animator": { "controller": { "layers": [{ "states": { "A": { "clip": { "length": 1, "events": [{{events}}] } } } }] } }
            """
        );
}
