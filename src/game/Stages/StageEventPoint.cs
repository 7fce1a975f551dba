namespace Project.Game.Stage;

public enum StageEventType
{
    Goal = 0,
}

/// <summary>Marks a place in a level. The goal line runs through the goal marker's z.</summary>
public class StageEventPoint : Script
{
    [Content]
    private StageEventType _eventType = StageEventType.Goal;

    public StageEventType EventType => _eventType;

    public virtual void Init() { }
}
