namespace MyLib.Debug;

/// <summary>Marks a debug panel's statistics and their frame rate label. It has no behaviour.</summary>
public class DebugUiStatsView : Script
{
    [Content]
    private Label? _textFps;
}
