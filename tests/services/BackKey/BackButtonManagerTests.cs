/*
 * Checks that BackButtonManager keeps its actions as a stack: a press runs and removes the newest,
 * and runs the fallback once none is left. Actions made by Push note in _ran whether the key or a
 * call in code ran them.
 */
namespace Chalkline.Tests;

public sealed class BackButtonManagerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _ran = [];
    private readonly BackButtonManager _back;

    public BackButtonManagerTests()
    {
        _back = new SceneObject("Back").Add<BackButtonManager>();
        _back.SetGenericAction(() => _ran.Add("fallback"));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_press_runs_the_newest_action_and_in_the_end_the_fallback()
    {
        Push("first");
        // This action pushes another while it runs, so it must be off the stack by then. It adds
        // nothing to _ran itself, which is why four presses leave three entries.
        _back.SetAction(() => Push("pushed by the second"));
        Push("dropped");
        _back.DestroyOneAction();

        for (var i = 0; i < 4; i++)
        {
            _engine.PressBack();
            _engine.RunFrames(3);
        }

        Assert.Equal(["pushed by the second, key", "first, key", "fallback"], _ran);
    }

    [Fact]
    public void The_switch_gates_only_the_key_and_queues_nothing()
    {
        Push("first");
        Push("second");

        _back.SetDisable();
        // Pressed while disabled, this is lost and not made up for after SetEnable, whereas
        // PopAction works regardless.
        _engine.PressBack();
        _back.PopAction();
        _back.SetEnable();
        _engine.RunFrame();
        _back.DestroyAllAction();
        _engine.PressBack();

        Assert.Equal(["second, code", "fallback"], _ran);
    }

    [Fact]
    public void A_failing_action_is_logged_and_gone_and_an_empty_stack_is_silent()
    {
        _back.SetAction(() => throw new InvalidOperationException("broken"));

        _back.PopAction();
        // The stack is empty now, and unlike a press, PopAction does not run the fallback.
        _back.PopAction();
        _back.DestroyOneAction();

        Assert.Contains("broken", Assert.Single(_engine.TakeErrors()));
        Assert.Empty(_ran);
    }

    private void Push(string name) =>
        _back.SetAction(byKey => _ran.Add($"{name}, {(byKey ? "key" : "code")}"));
}
