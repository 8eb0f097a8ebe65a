namespace Orvick.Shoes;

/// <summary>The free end of the lace, which the finger drags over the eyelets.</summary>
public sealed class LaceController : Component, IPressListener, IDragListener
{
    public Vec3 pos => Node.Position with { Z = 0 };

    public void OnDrag(PointerEvent pointer)
    {
        var level = Level128.Ins;
        if (level.IsBlocked || level.isResetting)
            return;
        Node.Position = pointer.WorldPosition.WithZ(0);
        level.OnDrawShoeLace(pos);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var level = Level128.Ins;
        if (level.IsBlocked || level.isResetting)
            return;
        level.CheckWin();
    }
}
