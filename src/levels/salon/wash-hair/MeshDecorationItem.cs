namespace Alvenor;

/// <summary>A hair thing to take out and drop in the box; dropped anywhere else it goes back.</summary>
public sealed class MeshDecorationItem : Component
{
    private const float Snap = 0.15f;

    public required BoxHolderMeshItem boxHolder;
    public required Node defaultItem;
    public Node? pickUpItem;
    public required Node placeHolderItem;
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, dropSfx;
    public int selectOrder = 20;
    public int dropLayer;

    private Vec2 initPos;
    private Vec3 mOffset;

    public Callbacks OnPlaceItem { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    protected override void OnCreated()
    {
        InitItem();
        // Remembers the order set on the renderer at creation, so a missed drop can undo
        // selectOrder.
        dropLayer = spriteRenderer.SortingOrder;
    }

    public void InitItem() => initPos = Node.XY;

    public Vec3 GetMouseWorldPos() => Camera.Main.ScreenToWorld(Input.Pointer);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        mOffset = Node.Position - GetMouseWorldPos();
        spriteRenderer.SortingOrder = selectOrder;
        // Without a separate picture for the hand, the resting one grows to 1.2 instead; MouseUp
        // scales whichever was used back to 1.
        if (pickUpItem is not null)
        {
            (defaultItem.Active, pickUpItem.Active) = (false, true);
            pickUpItem.ScaleTo(1.5f, Snap);
        }
        else
        {
            defaultItem.ScaleTo(1.2f, Snap);
        }
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        var view = Camera.Main.View;
        Node.Position = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, view.Bottom, view.Top), 0);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        // Only a miss clears this again, so a thing already in the box can't be picked up a second
        // time.
        IsBlocked = true;
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        (pickUpItem ?? defaultItem).ScaleTo(1, Snap);
        if (boxHolder.IsMeshItemInsideBox(this))
        {
            // Must be set before OnPlaceItem, because the level's listener asks whether all things
            // are correct: with two of them, the second drop is what moves it to step 1.
            IsCorrect = true;
            Node.MoveTo(placeHolderItem.XY, Snap).OnComplete(() =>
            {
                Node.Active = false;
                placeHolderItem.Active = true;
            });
            OnPlaceItem.Invoke();
            return;
        }
        if (pickUpItem is not null)
            (defaultItem.Active, pickUpItem.Active) = (true, false);
        spriteRenderer.SortingOrder = dropLayer;
        IsBlocked = false;
        Node.MoveTo(initPos.WithZ(0), Snap);
    }
}
