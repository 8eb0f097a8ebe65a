/*
 * Lets the player drag a piece of rubbish to its bin: released less than 2 units away it shrinks
 * and fades into it, otherwise it stays where it was dropped, and when the fade ends Level442
 * checks whether all pieces are in.
 */
namespace Orvick.Plovar.CleanFridge;

/// <summary>A piece of rubbish, dropped into its bin.</summary>
public sealed class Trash : ItemDrag
{
    public required Collider2D col;
    public required Node trashBin;
    public SpriteRenderer? sprChild;

    public bool IsOnTrashBin { get; private set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!Level.IsBlocked && !IsOnTrashBin)
            Pick(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsHeld && !Level.IsBlocked)
            Follow(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsHeld || Level.IsBlocked)
            return;
        LetGo();
        if (Vec2.Distance(Node.XY, trashBin.XY) >= 2)
            return;
        AudioManager.PlaySFX(Level.trashSfx);
        // Set before the fade starts, so the piece cannot be picked up again meanwhile.
        IsOnTrashBin = true;
        col.Enabled = false;
        Node.MoveTo(trashBin.Position with { Z = Node.Z }, 0.15f);
        Node.ScaleTo(0.5f, 0.15f);
        sprChild?.FadeTo(0, 0.15f);
        spr.FadeTo(0, 0.15f).OnComplete(() => Level.OnCheckTrash(trashBin));
    }
}
