namespace Fennick.LevelMakeUp;

/// <summary>A tool that paints while it is held in one of its steps.</summary>
public class DrawObject : WorkingTool
{
    /// <summary>Switched off at rest, as <see cref="Painting.AddBrush"/> leaves it.</summary>
    public required Painter hitThrough;

    public bool canDraw = true;

    /// <summary>Home is kept in the parent's space, and so moves with a tray.</summary>
    public bool moveBackLocalPosition;

    public bool overrideScaleOfAlternativeSprite;
    public Vec3 scaleOfAlternativeSprite = Vec3.One;

    private Vec3 _initSpriteScale;

    public bool CanInteract { set => SetInteract(value, changeCollider: false); }
    public Painter HitThrough => hitThrough;

    private bool Rescales => hasAlternativeSprite && overrideScaleOfAlternativeSprite;

    /// <summary>In mid-stroke this takes hold at once, whatever the step.</summary>
    public void SetCanDraw(bool isCan)
    {
        canDraw = isCan;
        if (IsDragging)
            SetWorking(isCan);
    }

    protected override void OnFirstFrame()
    {
        _initSpriteScale = sprite.Node.LocalScale;
        base.OnFirstFrame();
    }

    protected override void SetWorking(bool isWorking)
    {
        hitThrough.Enabled = isWorking && canDraw;
        base.SetWorking(hitThrough.Enabled);
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        if (Rescales)
            sprite.Node.LocalScale = scaleOfAlternativeSprite;
    }

    protected override void OnPutDown()
    {
        base.OnPutDown();
        sprite.SortingOrder = spriteOrderOnRelease;
        if (Rescales)
            sprite.Node.LocalScale = _initSpriteScale;
    }

    private protected override RestPlace FindRestPlace() => RestPlace.Of(Node, moveBackLocalPosition);
}
