/// <summary>Binds components to the tracks of a timeline by name.</summary>
public static class PlayableDirectorExtensions
{
    /// <summary>Binds the component to the track that is named like its object.</summary>
    public static void BindName(this TimelinePlayer playableDirector, Component component) =>
        playableDirector.Bind(component.SceneObject.Name, component);

    /// <summary>Binds the component to the first track of exactly that name.</summary>
    /// <exception cref="KeyNotFoundException">No track has the name.</exception>
    public static void Bind(this TimelinePlayer playableDirector, string bindName, Component component)
    {
        var track =
            playableDirector.Timeline?.Tracks.FirstOrDefault(track => track.Name == bindName)
            ?? throw new KeyNotFoundException(
                $"The timeline of {playableDirector.SceneObject.Path} has no track \"{bindName}\"."
            );
        playableDirector.SetBinding(track, component);
    }
}
