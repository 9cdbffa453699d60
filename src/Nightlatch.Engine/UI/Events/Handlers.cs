namespace Nightlatch.Engine.UI.Events;

// Components implement these to receive UI events. An event goes to the nearest object, from the one
// hit up through its parents, that has an active, enabled component implementing the handler.

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData data); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData data); }

public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }

public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }

public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData data); }

public interface IDragHandler { void OnDrag(PointerEventData data); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData data); }

public interface IScrollHandler { void OnScroll(PointerEventData data); }

public interface ISelectHandler { void OnSelect(UiEventData data); }

public interface IDeselectHandler { void OnDeselect(UiEventData data); }

public interface IMoveHandler { void OnMove(UiEventData data); }

public interface ISubmitHandler { void OnSubmit(UiEventData data); }

public interface ICancelHandler { void OnCancel(UiEventData data); }
