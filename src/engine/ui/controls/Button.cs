namespace Quorrel.Engine;

public class Button : UiControl, IClickListener
{
    public Callbacks Clicked { get; } = [];

    /// <summary>
    /// Whether the back key presses it: a popup's close, a level's pause, a screen's way back. The front-most one on the
    /// screen that the pointer could reach answers.
    /// </summary>
    public bool AnswersBack { get; set; }

    /// <summary>The face, for a button that has one on its own node.</summary>
    public UiImage Image => Node.Get<UiImage>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked.Invoke();
    }
}
