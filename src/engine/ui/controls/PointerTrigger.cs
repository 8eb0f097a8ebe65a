namespace Quorrel.Engine;

public enum PointerEventKind { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag }

/// <summary>
/// Hands the pointer events of a UI element or a collider to callbacks.
/// None of them goes on to the nodes above.
/// </summary>
public class PointerTrigger : Component, IPressListener, IClickListener, IDragListener, IHoverListener
{
    [Copied] private readonly List<Entry> entries = [];

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>Appends an entry. Its callback is bound, so a copy of the node has it too.</summary>
    public PointerTrigger On(PointerEventKind kind, Action<PointerEvent> call)
    {
        entries.Add(new(kind, []));
        entries[^1].Callbacks.Bind(call);
        return this;
    }

    public PointerTrigger On(PointerEventKind kind, Action call) => On(kind, _ => call());

    public virtual void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventKind.Enter, pointer);
    public virtual void OnPointerExit(PointerEvent pointer) => Raise(PointerEventKind.Exit, pointer);
    public virtual void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);
    public virtual void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);
    public virtual void OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);
    public virtual void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventKind.BeginDrag, pointer);
    public virtual void OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);
    public virtual void OnEndDrag(PointerEvent pointer) => Raise(PointerEventKind.EndDrag, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].Kind == kind)
                entries[i].Callbacks.Invoke(pointer);
        }
    }

    public sealed record Entry(PointerEventKind Kind, Callbacks<PointerEvent> Callbacks);
}
