/*
 * Drags a carrot vertically between minY and maxY, keeping its X. A release near minY snaps it
 * there and raises OnDone; one higher up leaves it hanging. OnBeEaten, called from outside, plays
 * the ending.
 */
namespace Alvenor;

/// <summary>A carrot on a string, to be pulled down to where the sheep will find it.</summary>
public sealed class PimCarotController : PimEventTriggerBehaviour
{
    private const float Catch = 0.3f, EatDelay = 0.5f, SinkTime = 1;

    public required SpriteRenderer sprite;
    public required Sound pickSfx, dropSfx, eatSfx;
    public required float endY, minY, maxY;

    private Collider2D coll2d = null!;
    private Vec3 mOffset;

    public bool IsBlock { get; set; }

    public Callbacks OnDone { get; } = [];

    protected override void OnCreated() => coll2d = Node.Get<Collider2D>();

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        mOffset = this.GrabOffset();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlock)
            Node.Position = (Node.X, Math.Clamp(GetMouseWorldPos().Y + mOffset.Y, minY, maxY), 0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        // With minY at -2, a release at -1.8 is 0.2 away and catches; at -1.5 it is 0.5 away and
        // stays.
        if (MathF.Abs(Node.Y - minY) >= Catch)
            return;
        // Nothing here enables the collider again, so a caught carrot stays put.
        coll2d.Enabled = false;
        Node.Position = (Node.X, minY, 0);
        OnDone.Invoke();
    }

    public void OnBeEaten() => StartRoutine(BeEaten());

    private IEnumerator BeEaten()
    {
        // Hides just the picture, since the node must stay active until its move to endY ends.
        sprite.Enabled = false;
        AudioManager.PlaySFX(eatSfx, 1);
        yield return Wait.Seconds(EatDelay);
        Node.MoveYTo(endY, SinkTime).OnComplete(() => Node.Active = false);
    }
}
