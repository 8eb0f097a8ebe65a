/*
 * Toggles the lid at each click, and the lens with it, until it is closed for good. The slides aim
 * at heights fixed in the first frame, so a click in mid-slide adds no drift.
 */
namespace Fennick.LevelMakeUp;

/// <summary>The lid of a lens case. The lens, whose collider starts switched off, can be taken while it is open.</summary>
public class LenBox : GatedBehaviour
{
    public AudioData openSound;
    public required Collider2D col;
    public required Len len;
    public float localMoveYOnOpen = 0.5f;

    private bool _isDone;
    private Tween? _moveTween;
    private float _initY;
    private bool _isOpen;

    /// <summary>Closes it for good.</summary>
    public void SetDone()
    {
        // Clicks end here, but the lens keeps whatever state the last click gave it.
        _isDone = true;
        col.Enabled = false;
        MoveBack();
    }

    public void MoveOut() => SlideTo(_initY + localMoveYOnOpen);
    public void MoveBack() => SlideTo(_initY);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col.Enabled = true;
        // Both slides build on this, so they must not run before it is read.
        _initY = Node.LocalY;
    }

    protected override void OnPointerClicked()
    {
        if (!_canInteract || _isDone)
            return;
        _isOpen = !_isOpen;
        if (_isOpen)
        {
            openSound.Play();
            len.Activate();
            MoveOut();
        }
        else
        {
            len.DeActivate();
            MoveBack();
        }
    }

    private void SlideTo(float y)
    {
        // Otherwise two tweens would pull at the same height.
        _moveTween?.Kill();
        _moveTween = Node.LocalMoveYTo(y, 0.3f);
    }
}
