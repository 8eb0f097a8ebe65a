/*
 * Carries the item on the stove to the dish: MouseDown notes the item, MouseDrag lifts it once it
 * is cooked and posScoop comes close, and OnDrop hands it to the level's PutToDish.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The spatula: it lifts the cooked thing off the pan and lays it on the dish.</summary>
public sealed class Spatula : ItemCooking
{
    public required Node posScoop;
    public float distanceCheck = 0.8f;

    private ItemCooking? target;
    private bool isScooped;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        restRotation = Node.LocalEuler;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsPressBlocked)
            return;
        // Chosen once per press, so an item that reaches the stove during a drag is not seen until
        // the next press.
        target = Level.ItemOnStove;
        ToolPick(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || IsPressBlocked)
            return;
        FollowPointer(eventData);
        if (!isScooped && target is { IsCookDone: true } item && Vec2.Distance(posScoop.XY, item.Node.XY) < distanceCheck)
        {
            // Keeps later drag events from scooping again; a drop off the dish leaves it set, with
            // the item still on the scoop.
            isScooped = true;
            Level.OnDisSmoke(1.5f);
            item.Node.SetParent(posScoop);
            item.Node.LocalPosition = Vec3.Zero;
            AudioManager.PlaySFX(Sounds.Pick, 0.8f);
        }
    }

    protected override void OnDrop()
    {
        var level = Level;
        // Judged by the scoop, not by the tool's own position.
        if (level.IsInDish(posScoop.Position) && isScooped && target is { } item)
        {
            OnResetInit();
            level.PutToDish(item, () => level.OnDishAndSpatulaAct(false));
            isScooped = false;
            return;
        }
        OnResetInit();
    }
}
