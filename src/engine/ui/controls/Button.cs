namespace Quorrel.Engine;

public class Button : UiControl, IClickListener
{
    public Callbacks Clicked { get; } = [];

    /// <summary>The face, for a button that has one on its own node.</summary>
    public UiImage Image => Node.Get<UiImage>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked.Invoke();
    }
}
