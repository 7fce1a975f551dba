namespace Melko.Utilities;

/// <summary>A fixed table of English given names.</summary>
public static partial class PersonalNameList
{
    /// <summary>2000 slots. 72 common names stand in two of them, and so are drawn twice as often.</summary>
    public static readonly string[] USNameList = Table.Split(
        [' ', '\r', '\n'],
        StringSplitOptions.RemoveEmptyEntries
    );

    /// <summary>The name in a slot drawn by the engine's random generator.</summary>
    public static string RandomName() => USNameList.RandomChoose();
}
