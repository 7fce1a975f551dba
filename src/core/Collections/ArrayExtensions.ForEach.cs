namespace MyLib.Extensions;

public static class ArrayExtensions
{
    /// <summary>Visits every element in index order.</summary>
    public static void ForEach<T>(this T[] source, Action<T> onLoop) => Array.ForEach(source, onLoop);
}
