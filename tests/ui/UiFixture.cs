namespace Chalkline.Tests;

/// <summary>Sets up small UIs whose units are screen pixels.</summary>
internal static class UiFixture
{
    public static readonly Vector2 Middle = new(270, 480);

    /// <summary>Spawns a canvas with an event system and these children.</summary>
    public static SceneObject SpawnCanvas(this TestEngine engine, string children) =>
        engine.Spawn(
            $$"""{ "rect": {}, "components": { "Canvas": {}, "EventSystem": {} }, "children": { {{children}} } }"""
        );

    /// <summary>Spawns a canvas with one widget of 200 by 100 in its middle, and gives that one's component.</summary>
    public static T SpawnWidget<T>(this TestEngine engine, string components, string children = "")
        where T : class =>
        engine
            .SpawnCanvas(
                $$"""
                "Widget": { "rect": { "size": [200, 100] }, "components": { {{components}} }, "children": { {{children}} } }
                """
            )
            .Child<T>("Widget");

    public static T Child<T>(this SceneObject root, string path)
        where T : class => root.Transform.Find(path)!.Require<T>();

    /// <summary>Runs frames, and gives what is read after each.</summary>
    public static T[] Watch<T>(this TestEngine engine, int frames, double seconds, Func<T> read)
    {
        var seen = new T[frames];
        for (var i = 0; i < frames; i++)
        {
            engine.RunFrame(seconds);
            seen[i] = read();
        }
        return seen;
    }
}
