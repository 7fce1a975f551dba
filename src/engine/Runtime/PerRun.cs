namespace Chalkline.Engine;

/// <summary>
/// Holds static state that lasts for one run of the engine. The game has one run in its process; a test
/// process has many, and each must find the state as new.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T _value = default!;
    private int _run = -1;

    public T Value
    {
        get
        {
            if (_run != Runtime.RunNumber)
                Value = create();
            return _value;
        }
        set
        {
            _value = value;
            _run = Runtime.RunNumber;
        }
    }
}
