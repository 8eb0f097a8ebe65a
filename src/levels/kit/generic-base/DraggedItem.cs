namespace Orvick;

/// <summary>
/// A thing the player picks up, that follows the pointer while held and, let go, goes to a place or is refused where it
/// lies. The level says when presses are blocked; the thing says what its pick and its release do.
/// </summary>
public abstract class DraggedItem : PellinDraggable
{
    /// <summary>The point tested against places; the thing itself when unset.</summary>
    public Node? posCheck;

    public Sound? putSfx;
    public bool isUseOffset;
    public Vec3 offsetPick;
    /// <summary>Keeps the thing on the screen while it is held.</summary>
    public PellinLockObjectInScreen? lockObjectInScreen;

    private bool isHeld;

    public bool IsHeld => isHeld;
    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    /// <summary>Whether the level takes no presses now, as while a popup is open.</summary>
    protected abstract bool IsBlocked { get; }

    protected abstract Sound? PickSfx { get; }

    /// <summary>Whether something else keeps a press from picking this, such as another thing already held.</summary>
    protected virtual bool CanPick => true;

    public void ToggleLockObj(bool on) => lockObjectInScreen?.Enabled = on;

    /// <summary>Drops the hold without a release, when the level takes the thing back itself.</summary>
    public void EndHold()
    {
        isHeld = false;
        ToggleLockObj(false);
    }

    public sealed override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked || isHeld || !CanPick)
            return;
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(PickSfx);
        ToggleLockObj(true);
        OnPick(eventData);
    }

    /// <summary>Takes the thing from its place and lifts it to the pointer, mostly with <see cref="Lift"/>.</summary>
    protected abstract void OnPick(PointerEvent eventData);

    public sealed override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || IsBlocked)
            return;
        Follow(eventData, isUseOffset, offsetPick);
        OnMoved();
    }

    /// <summary>What a move of the held thing does besides following, such as making way in a row of places.</summary>
    protected virtual void OnMoved() { }

    public sealed override void MouseUp(PointerEvent eventData)
    {
        if (!isHeld || IsBlocked)
            return;
        EndHold();
        OnLetGo();
    }

    /// <summary>Sends the thing to a place under its check point, or refuses it.</summary>
    protected abstract void OnLetGo();

    /// <summary>Stands the thing upright at the pointer, lifted to the scene's root or left in its parent.</summary>
    protected void Lift(PointerEvent eventData, bool toRoot = true) => Grab(eventData, isUseOffset, offsetPick, toRoot);

    /// <summary>Stays where it was let go, tilted a little to a random side, and says so.</summary>
    /// <param name="overAPlace">A place under it turned it down: lying there still it could pass for put away, so it shakes.</param>
    public virtual void OnDropMiss(bool overAPlace = false) => SortIntoHolders.RefuseWhereLetGo(Node, overAPlace);
}
