/*
 * Raises the towel's sorting orders for the length of a hold and lowers them after it. Between
 * holds OnFrame draws it back to the position that OnSetup recorded, a share of the remaining way
 * each frame.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The towel: above the pet while it is held, back on its rail when it is let go.</summary>
public sealed class ToolPetSpaTowel : ToolPetSpaAbstract
{
    public required SpriteRenderer spriteRenderer;
    public SpriteRenderer? shadowRenderer;
    public float lerpSpeedToOrigin = 0.5f;
    public int sortOrderOnUsing = 2006;
    public int sortOrderShadowOnUsing = 2005;
    public int sortOrderOnNotUsed = -1;
    public int sortOrderShadowOnNotUsed = -2;

    private Vec3 _originPosition;

    protected override void OnSetup() => _originPosition = Node.Position;

    protected override void OnStartUse()
    {
        base.OnStartUse();
        SetOrders(sortOrderOnUsing, sortOrderShadowOnUsing);
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        SetOrders(sortOrderOnNotUsed, sortOrderShadowOnNotUsed);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The pull waits for the release, or it would work against the drag. At 100 frames a
        // second, a speed of 0.5 covers a quarter of the way left each frame.
        if (!IsUsing)
            Node.Position = Vec3.Lerp(Node.Position, _originPosition, Maths.Clamp01(lerpSpeedToOrigin * GameTime.Delta * 50));
    }

    private void SetOrders(int sprite, int shadow)
    {
        spriteRenderer.SortingOrder = sprite;
        if (shadowRenderer is not null)
            shadowRenderer.SortingOrder = shadow;
    }
}
