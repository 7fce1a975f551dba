namespace Chalkline.Engine;

/// <summary>What <c>Engine.json</c> sets for the whole application.</summary>
internal sealed class EngineContent : Asset
{
    /// <summary>The layers' names by index.</summary>
    [Content]
    public string[] Layers { get; private set; } = ["Default"];

    /// <summary>The layers that a layer's colliders pass through without a contact or a trigger entry.</summary>
    [Content]
    public Dictionary<string, string[]> PassesThrough { get; private set; } = [];

    [Content]
    public Vector3 Gravity { get; private set; } = new(0, -9.81f, 0);

    public static EngineContent Load()
    {
        using var handle = AssetCatalog.Load<EngineContent>("Engine");
        handle.Wait().ThrowIfFailed();
        return handle.Result!;
    }

    protected override void OnLoaded()
    {
        Engine.Layers.Define(Layers);
        if (
            PassesThrough.SelectMany(pair => pair.Value.Append(pair.Key)).Except(Layers).FirstOrDefault() is
            { } unknown
        )
            throw new InvalidDataException($"\"{unknown}\" is not one of the layers");
    }
}
