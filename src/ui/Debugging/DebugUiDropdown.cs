namespace MyLib.Debug;

/// <summary>Marks a debug panel's drop-down list. It has no behaviour.</summary>
public class DebugUiDropdown : Script;
