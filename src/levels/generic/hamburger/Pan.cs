/*
 * Carries the pan to its slot and then serves what happens in it: the range test, the frying
 * animation and the flip. A drop near a free slot gives up the collider and ends in
 * Level.OnPutPan. Level.EnPan later calls OnFryOil, which fades the plain picture and loops the
 * frying clip, while TimeScale decides whether that clip moves.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The pan: put on the stove once; its oil sizzles while the stove is on, and it flips the patty.</summary>
public sealed class Pan : ItemCooking
{
    public const string AnimFry = "chao", AnimFlip = "lat_thit_demo";

    public float rangeInPan = 2;
    public required Collider2D col;
    public required ClipPlayer animPan, animFlip;

    private float timeFlip;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        timeFlip = animFlip.Clip(AnimFlip).Duration;
    }

    /// <summary>
    /// Measured in X and Y only, and the edge is outside: with a range of 2, a point 1.9 away
    /// counts and one exactly 2 away does not.
    /// </summary>
    public bool IsInPan(Vec3 position) => Vec2.Distance(PosCheck.XY, position.XY) < rangeInPan;

    public void OnFryOil(bool value)
    {
        animPan.Node.Active = true;
        spr.FadeTo(0, 0.5f).OnComplete(() =>
        {
            animPan.TimeScale = value ? 1 : 0;
            animPan.Play(AnimFry, loop: true);
        });
    }

    /// <summary>
    /// For the length of the flip clip the patty and the frying picture are hidden behind animFlip.
    /// The caller's action2 runs before the patty is shown again.
    /// </summary>
    public void OnFlipPan(ItemCooking item, Action action1, Action action2) =>
        Tween.Sequence(this)
            .Append(() =>
            {
                action1();
                item.Node.Active = false;
                animPan.Node.Active = false;
                animFlip.Node.Active = true;
                animFlip.Play(AnimFlip, loop: false);
            })
            .Wait(timeFlip)
            .Append(() =>
            {
                action2();
                item.Node.Active = true;
                animPan.Node.Active = true;
                animFlip.Node.Active = false;
            });

    public void SetAnim(bool value) => animPan.TimeScale = value ? 1 : 0;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        if (CurrentHolder is { } holder)
        {
            // Both links are cut, or GetHolderNearest would pass over this slot as taken on the
            // next drop.
            holder.ItemInHolder = null;
            CurrentHolder = null;
        }
        StandardPick(eventData, rotate: true);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isHeld && !Level.IsBlocked)
            FollowPointer(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isHeld || Level.IsBlocked)
            return;
        DropPrelude();
        OnDrop();
    }

    protected override void OnDrop()
    {
        if (GetHolderNearest() is not { } slot)
        {
            GoHome();
            return;
        }
        col.Destroy();
        AudioManager.PlaySFX(Level.putPanSfx, 1);
        slot.OnItemJoin(this, Level.OnPutPan);
    }
}
