/*
 * Logs pointer callbacks as short fixed words in a single list, in the order they arrive, so a
 * test can assert a whole sequence such as enter, down, up, click, exit. The event data itself is
 * dropped.
 */
namespace Orbwright.Engine.Tests;

/// <summary>Writes down every pointer notice its object gets, by name.</summary>
public sealed class PointerRecorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Notices { get; } = [];

    /// <summary>
    /// Matches the whole word exactly, case included, and gives 0 for a word that was never logged.
    /// </summary>
    public int Count(string notice) => Notices.FindAll(n => n == notice).Count;

    public void OnPointerEnter(PointerEvent pointer) => Notices.Add("enter");

    public void OnPointerExit(PointerEvent pointer) => Notices.Add("exit");

    public void OnPointerDown(PointerEvent pointer) => Notices.Add("down");

    public void OnPointerUp(PointerEvent pointer) => Notices.Add("up");

    public void OnPointerClick(PointerEvent pointer) => Notices.Add("click");

    public void OnBeginDrag(PointerEvent pointer) => Notices.Add("begin");

    public void OnDrag(PointerEvent pointer) => Notices.Add("drag");

    public void OnEndDrag(PointerEvent pointer) => Notices.Add("end");
}
