/// <summary>The place for checks that only an editor needs. A running game has none.</summary>
public sealed class InitializeEditorChecker : Script
{
    [BeforeFirstScene]
    private static void Initialize() { }
}
