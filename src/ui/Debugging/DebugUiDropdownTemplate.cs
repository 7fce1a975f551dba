namespace MyLib.Debug;

/// <summary>Marks the pattern for the rows of a debug panel's drop-down list. It has no behaviour.</summary>
public class DebugUiDropdownTemplate : Script;
