/*
 * Drives the vibration manager through an engine whose host notes each vibration as text, to check
 * which presets get past the switch and what a restart leaves of it.
 */
namespace Chalkline.Tests;

public sealed class VibrationManagerTests : IDisposable
{
    private readonly RecordingJava _java = new() { ApiLevel = 25 };
    private readonly TestEngine _engine;

    public VibrationManagerTests() => _engine = new TestEngine(engine => engine.Host.Java = _java);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_switch_starts_on_and_gates_every_preset()
    {
        var manager = Launch();

        // The switch goes off at the end of the first round, so the six entries come from that
        // round and the second adds none.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            manager.PlayVibrationOnce();
            manager.PlayVibrationOnceStrong();
            manager.PlayVibrationOnceWeak();
            manager.PlayVibrationDoubleStrong();
            manager.PlayVibrationDoubleWeak();
            manager.PlayVibrationTriple();
            manager.IsEnable = false;
        }

        Assert.Equal(["20 ms", "50 ms", "10 ms", "80 ms", "100 ms", "200 ms"], _java.Vibrations);
    }

    [Fact]
    public void Only_a_saved_switch_outlives_the_process()
    {
        Launch().IsEnable = false;
        Assert.True(Launch().IsEnable);

        VibrationManager.Instance.SaveEnable(false);

        Assert.False(VibrationManager.Instance.IsEnable);
        Assert.False(Launch().IsEnable);
        Assert.False(MelkoStorageManager.Load<bool>(MelkoStorageFilename.Settings_Data, "Vibration"));
        // One manager is alive since the last launch, so a second one added beside it doesn't
        // survive.
        Assert.False(new SceneObject("Second").Add<VibrationManager>().IsAlive);
    }

    private VibrationManager Launch()
    {
        _engine.Restart();
        return new SceneObject("Vibration").Add<VibrationManager>();
    }
}
