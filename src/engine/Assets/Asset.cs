namespace Chalkline.Engine;

/// <summary>
/// Data that is loaded by key and shared by all who use it. A subclass with <see cref="ContentAttribute"/>
/// members is read from JSON with no more ado.
/// </summary>
public abstract class Asset
{
    /// <summary>The last step of the key that it was loaded by, without an extension.</summary>
    public string Name { get; set; } = "";

    /// <summary>Runs when content has set the members. An <see cref="InvalidDataException"/> fails the load.</summary>
    protected virtual void OnLoaded() { }

    internal void FinishLoading() => OnLoaded();
}
