/*
 * Runs a tool's life: SetUp wires its parts, Show brings it in, StartUse and StopUse follow the
 * drag control's callbacks, and Exit takes it away. Subclasses fill in the hooks and IsComplete.
 * UsableModifier says whether it is the tool's turn; the tool can be dragged out of turn, but then
 * gets a delayed negative emoji and reports nothing. Completion is tested on release, not during
 * the drag.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>
/// A carpet cleaning tool: it flies in, is picked up, moved and put down, and reports that it is done only when put down
/// while it is the tool whose turn it is.
/// </summary>
public abstract class ToolCleanCarpetAbstract : Component
{
    public required ToolCarpetCleanFlyInOut _animFlyInOut;
    public required ToolCarpetCleanDragControl _dragControl;
    public required CarpetPinchPullControl _carpetPinchPullControl;
    public float _delayShowEmojiAfterUse = 1;

    protected Carpet _carpet = null!;
    protected Floor _floor = null!;
    private Action<ToolCleanCarpetAbstract>? _onDone;
    private Routine? _emoji;

    public ToolCarpetCleanDragControl DragControl => _dragControl;
    public BoolModifierWithRegisteredSource UsableModifier { get; private set; } = new();
    public bool IsUsing { get; private set; }
    protected bool IsUsable => UsableModifier.Value;

    public void SetUp(Carpet carpet, Floor floor)
    {
        (_carpet, _floor) = (carpet, floor);
        // This replaces the drag control's IsPreventDrag, so it must come before
        // _animFlyInOut.SetUp, which adds its lock to the new one.
        _dragControl.SetUp(carpet);
        _dragControl.onStartUse.Add(_ => StartUse());
        _dragControl.onStopUse.Add(_ => StopUse());
        _animFlyInOut.SetUp();
        _carpetPinchPullControl.SetUp(carpet);
        _carpetPinchPullControl.Enabled = false;
        OnSetUp();
        // Made after OnSetUp so that a subclass's parts are ready when a change calls its
        // OnUsableModifierChanged; the direct call below applies the starting state.
        UsableModifier = new BoolModifierWithRegisteredSource(OnUsableModifierChanged);
        OnUsableModifierChanged();
        Node.Active = false;
    }

    public void Show(Action<ToolCleanCarpetAbstract>? onDone)
    {
        Node.Active = true;
        _onDone = onDone;
        OnStartShow();
        _animFlyInOut.Show(null);
    }

    public void ShowImmediate(Action<ToolCleanCarpetAbstract>? onDone)
    {
        _onDone = onDone;
        OnStartShow();
        _animFlyInOut.ShowImmediate();
    }

    public void Exit(Action<ToolCleanCarpetAbstract>? onDisappeared)
    {
        _dragControl.IsPreventDrag.AddModifier(this);
        _animFlyInOut.Exit(() =>
        {
            // Clean-up comes before the callback, which may bring in the next tool, and the node
            // goes inactive last.
            OnDoneExit();
            onDisappeared?.Invoke(this);
            Node.Active = false;
        });
    }

    public void ExitImmediate(Action<ToolCleanCarpetAbstract>? onDisappeared)
    {
        _dragControl.IsPreventDrag.AddModifier(this);
        _animFlyInOut.ExitImmediate();
        OnDoneExit();
        onDisappeared?.Invoke(this);
        Node.Active = false;
    }

    protected virtual void OnSetUp() { }

    protected virtual void OnUsableModifierChanged() => _dragControl.IsAllowPlayVfx = IsUsable;

    protected virtual void OnStartShow() { }

    protected virtual void OnStartUse() { }

    protected virtual void OnStopUse() { }

    protected abstract bool IsComplete();

    protected virtual void OnCompleted() { }

    protected virtual void OnDoneExit() { }

    private void StartUse()
    {
        IsUsing = true;
        _carpetPinchPullControl.Enabled = true;
        _animFlyInOut.StopReturnToPlacePoint();
        OnStartUse();
        // Out of turn, the negative emoji waits for the delay, so a tool put down sooner than the
        // default 1 s doesn't trigger it: StopUse stops the routine.
        if (IsUsable)
            _floor.emojiControl?.HideEmoji();
        else
            _emoji = this.WaitToDo(() => _floor.emojiControl?.ShowNegative(), _delayShowEmojiAfterUse);
    }

    private void StopUse()
    {
        IsUsing = false;
        _carpetPinchPullControl.Enabled = false;
        _animFlyInOut.BeginReturnToPlacePoint();
        OnStopUse();
        _emoji?.Stop();
        _floor.emojiControl?.HideEmoji();
        // A job that is complete out of turn isn't reported; it takes a release while the tool is
        // usable.
        if (!IsComplete() || !IsUsable)
            return;
        OnCompleted();
        _onDone?.Invoke(this);
    }
}
