/// <summary>Changes the state of debug drawing for the length of a callback.</summary>
public static class GizmosExtensions
{
    public static void ChangeColor(Color color, Action action) =>
        With(color, DebugDraw.Color, static value => DebugDraw.Color = value, action);

    /// <summary>Has the callback draw in the transform's space.</summary>
    public static void ChangeMatrix(Transform transform, Action action)
    {
        var matrix =
            Matrix4x4.CreateScale(transform.WorldScale) * Matrix4x4.CreateFromQuaternion(transform.Rotation);
        matrix.Translation = transform.Position;
        With(matrix, DebugDraw.Matrix, static value => DebugDraw.Matrix = value, action);
    }

    private static void With<T>(T value, T previous, Action<T> set, Action action)
    {
        set(value);
        try
        {
            action();
        }
        finally
        {
            set(previous);
        }
    }
}
