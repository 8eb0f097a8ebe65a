namespace Alvenor;

/// <summary>The capybara figure: it wakes up pleased when picked up, sits once in its place, and dozes off if dropped elsewhere.</summary>
public sealed class PimXmasCapy : PimRoomItem
{
    public required Skeleton skeAnim;
    public required string animPick;
    public required string animSit;
    public required string animSleep;

    private string? curAnim;

    /// <summary>It keeps the pose it was set in.</summary>
    protected override void OnCreated()
    {
    }

    public void PlayAnim(string anim, bool loop)
    {
        if (anim == curAnim)
            return;
        curAnim = anim;
        skeAnim.Play(anim, loop);
    }

    public override void OnHandleMouseDown()
    {
        base.OnHandleMouseDown();
        PlayAnim(animPick, loop: true);
    }

    public override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (IsCorrect)
            PlayAnim(animSit, loop: true);
    }

    /// <summary>It does not tilt: it lies down to sleep where it was left, told no if that is over a place.</summary>
    public override void OnFailedSnap()
    {
        isDragging = false;
        isFloating = true;
        IsCorrect = false;
        Node.KillTweens();
        Node.ScaleTo(sizeInit, 0.3f);
        PlayAnim(animSleep, loop: true);
        UpdateFloatingAnchor();
        RefuseIfOverAPlace(tilt: null);
    }
}
