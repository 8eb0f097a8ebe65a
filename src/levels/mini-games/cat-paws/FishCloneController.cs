/*
 * Turns a press and release on a fish into callbacks that its level acts on. A press that isn't
 * blocked raises OnPickFish, and the release raises OnPlaceFish with whether the fish lies within
 * dropDistance of its placeholder. A hit also locks the fish, hands it to its paw and ends with
 * OnCheckWin.
 */
namespace Alvenor;

/// <summary>A fish for one cat. Picked up, it calls every hungry paw out; let go on its own spot, its paw takes it.</summary>
public sealed class FishCloneController : SnapDragItem
{
    public const string Idle = "idle", Idle2 = "idle2";

    public required CatHandCloneController catHand;
    public required Node placeholder;
    public required float dropDistance;
    public required Skeleton skeAnim;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Sound meowSfx;

    public bool IsCorrect;
    public bool IsBlocked;

    public Callbacks OnPickFish { get; } = [];
    public Callbacks<CatHandCloneController, bool, Node> OnPlaceFish { get; } = [];
    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public void PlayIdle1Anim() => skeAnim.Play(Idle, loop: true);

    public void PlayIdle2Anim() => skeAnim.Play(Idle2, loop: true);

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        OnPickFish.Invoke();
        Lift(pickSfx, skeAnim);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        if (!IsWithin(placeholder, dropDistance))
        {
            OnPlaceFish.Invoke(catHand, false, Node);
            IsCorrect = false;
            return;
        }
        AudioManager.PlaySFX(meowSfx);
        // Set before the callbacks below, as the level's win check reads IsCorrect from its fish;
        // IsBlocked makes later presses and releases return early.
        IsCorrect = IsBlocked = true;
        PlayIdle2Anim();
        catHand.PlayAnimAction2();
        Node.MoveTo(placeholder.XY, 0.15f);
        // As a child of the paw, the fish rides along when the level draws the paw back half a
        // second later.
        Node.SetParent(catHand.Node);
        OnPlaceFish.Invoke(catHand, true, Node);
        OnCheckWin.Invoke();
    }

    protected override void OnFirstFrame() => PlayIdle1Anim();
}
