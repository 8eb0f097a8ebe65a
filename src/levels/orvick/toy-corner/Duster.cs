/*
 * Wipes only while held: MouseDown turns on the painter and the sound, and MouseUp turns both off.
 * Level299 calls OnInit at the start and OnMoveOut when the cleaning ends. It also reads
 * IsPicking, to let go of a dragged toy.
 */
namespace Orvick.Plovar.Toy;

/// <summary>The duster: held, it wipes the dirt off the play mat where it passes.</summary>
public sealed class Duster : HeldInCorner
{
    public required ToolPainter hitThrough;
    public required Collider2D collider;
    public required SoundSource audioSource;
    public required Fennick.TouchSpeedSoundController touch;
    public required SpriteRenderer spr;
    public bool IsPicking { get; private set; }

    public void OnInit()
    {
        hitThrough.Enabled = false;
        audioSource.Stop();
    }

    public void OnReset()
    {
        audioSource.Stop();
        IsPicking = false;
    }

    public override void MouseDown()
    {
        if (Level.IsBlocked)
            return;
        IsPicking = true;
        TakeUp();
        hitThrough.Enabled = true;
        audioSource.Play();
        Node.RotateTo(new Vec3(0, 0, 30), 0.15f);
    }

    public override void MouseUp()
    {
        if (Level.IsBlocked)
            return;
        IsPicking = false;
        PutDown();
        hitThrough.Enabled = false;
        audioSource.Stop();
        Node.KillTweens();
        Wobble();
    }

    public void OnMoveOut(Vec3 target, float time)
    {
        // The screen clamp goes off first, or it could hold the duster back from a target beyond
        // the edge.
        lockObjectInScreen.Enabled = false;
        collider.DestroyNow();
        touch.DestroyNow();
        audioSource.Stop();
        Node.MoveTo(target, time);
    }

    /// <summary>
    /// Each toy picked up raises maxLayer, so the order is renewed every frame to stay above the
    /// latest one.
    /// </summary>
    protected override void OnLateFrame() => spr.SortingOrder = Item.maxLayer + 1;
}
