using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>A selectable that does something when clicked or submitted.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks the button as a pointer would, when it is interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
            OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (data.Button == PointerButton.Primary)
            Press();
    }

    public virtual void OnSubmit(UiEventData data) => Press();
}
