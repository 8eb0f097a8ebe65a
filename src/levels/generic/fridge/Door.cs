namespace Orvick.Plovar.CleanFridge;

/// <summary>A door of the fridge, which swings open when the finger lets go of it.</summary>
public sealed class Door : ItemDrag
{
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
        door.Active = true;
        Node.Active = false;
        Level.OnOpenDoor();
    }
}
