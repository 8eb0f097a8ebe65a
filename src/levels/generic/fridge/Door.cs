namespace Orvick.Plovar.CleanFridge;

/// <summary>A door of the fridge, which swings open when the finger lets go of it.</summary>
public sealed class Door : ItemDrag
{
    private const float SwingSeconds = 0.25f;

    public required Collider2D col;
    public required Node door;

    public bool IsOpen { get; private set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!Level.IsBlocked)
            Level.ItemDragging = this;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || IsOpen)
            return;
        LetGo();
        AudioManager.PlaySFX(Level.tapDoorSfx);
        IsOpen = true;
        col.Enabled = false;
        Swing();
        Level.OnOpenDoor();
    }

    /// <summary>The shut door folds in to its hinge on the right as the open one unfolds out from it, rather than swapping at once.</summary>
    private void Swing()
    {
        var shutHinge = Node.LocalPosition.X + spr.Sprite!.Size.X * Node.LocalScale.X / 2;
        Node.LocalMoveXTo(shutHinge, SwingSeconds).Ease(Ease.InQuad);
        Node.ScaleXTo(0, SwingSeconds).Ease(Ease.InQuad).OnComplete(() => Node.Destroy());

        var (x, width) = (door.LocalPosition.X, door.LocalScale.X);
        var openHalf = door.Get<SpriteRenderer>().Sprite!.Size.X * width / 2;
        door.LocalPosition = door.LocalPosition with { X = x - openHalf };
        door.LocalScale = door.LocalScale with { X = 0 };
        door.Active = true;
        door.LocalMoveXTo(x, SwingSeconds).Ease(Ease.OutQuad);
        door.ScaleXTo(width, SwingSeconds).Ease(Ease.OutQuad);
    }
}
