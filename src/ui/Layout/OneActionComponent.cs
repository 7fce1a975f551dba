/// <summary>Runs one action in the next frame update, and then destroys its object.</summary>
public class OneActionComponent : Script
{
    private Action action = ActionExtensions.EmptyAction;
    private bool hasAction;

    public void SetAction(Action action) => (this.action, hasAction) = (action, true);

    protected override void OnFrame()
    {
        if (!hasAction)
            return;

        // An action that fails must not run again in every frame.
        try
        {
            action();
        }
        finally
        {
            SceneObject.Destroy();
        }
    }
}
