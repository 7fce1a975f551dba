/*
 * Raises its Clicked signal on a pointer click, but only while it is interactable.
 */
namespace Chalkline.Engine;

public class Button : Selectable, IPointerClick
{
    [Content]
    public Signal Clicked { get; private set; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Raise();
    }
}
