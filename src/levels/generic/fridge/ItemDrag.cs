namespace Orvick.Plovar.CleanFridge;

/// <summary>Something of the fridge that the finger holds.</summary>
public class ItemDrag : PellinDraggable
{
    public required SpriteRenderer spr;
    public PellinLockObjectInScreen? lockObjectInScreen;

    protected static Level442 Level => Level442.Ins;

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    /// <summary>Whether this holds the finger's press, so that a release elsewhere is not taken for its own.</summary>
    protected bool IsHeld => Level.ItemDragging == this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lockObjectInScreen?.Enabled = false;
    }

    public virtual void OnEndDrag() { }

    /// <summary>Held, drawn above what was picked before, and followed from where the finger took it.</summary>
    protected void Pick(PointerEvent eventData)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        Level.ItemDragging = this;
        lockObjectInScreen?.Enabled = true;
        TakeOffset(eventData);
        SortingOrder = Level.NextLayer();
        Node.KillTweens();
    }

    protected void Follow(PointerEvent eventData, Vec3 extra = default) =>
        Node.Position = eventData.WorldPosition.WithZ(Node.Z) + (offset + extra) with { Z = 0 };

    protected void LetGo()
    {
        if (Level.ItemDragging == this)
            Level.ItemDragging = null;
        lockObjectInScreen?.Enabled = false;
    }
}
