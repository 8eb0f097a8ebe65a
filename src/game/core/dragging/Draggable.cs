namespace Utilities;

/// <summary>
/// The life of a drag: a press on the node's collider starts it, and the release, a block or a cancel ends it, once.
/// A refused or cancelled press is not taken up again while it is held.
/// </summary>
public abstract class Draggable : Component
{
    protected Draggable() => Blocks = new(OnChangedCanDrag);

    public bool IsDragging { get; private set; }

    protected BoolModifierWithRegisteredSource Blocks { get; set; }

    /// <summary>Ends a running drag just as a release does.</summary>
    public void CancelDragging()
    {
        if (Stop())
            RaiseEnd();
    }

    public void OnChangedCanDrag()
    {
        if (Blocks.Value)
            CancelDragging();
    }

    protected virtual bool AcceptsPress() => true;
    protected abstract void TakeHold();
    protected abstract void Follow();
    protected virtual void LetGo() { }
    protected abstract void RaiseEnd();

    protected override void OnPointerPressed()
    {
        if (Blocks.Value || IsDragging || !AcceptsPress())
            return;
        IsDragging = true;
        TakeHold();
    }

    protected override void OnPointerDragged()
    {
        if (IsDragging)
            Follow();
    }

    protected override void OnPointerReleased() => CancelDragging();

    // The release will not reach us now. An object that was hidden or destroyed has not been dropped, so it tells nobody.
    protected override void OnDisabled()
    {
        if (Stop() && !Enabled)
            RaiseEnd();
    }

    private bool Stop()
    {
        if (!IsDragging)
            return false;
        IsDragging = false;
        LetGo();
        return true;
    }
}
