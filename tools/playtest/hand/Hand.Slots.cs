using Brantle;
using Draggable = Brantle.Draggable;

namespace Quorrel.Playtest;

// Gestures for the levels that a drag controller runs.
public sealed partial class Hand
{
    /// <summary>Waits until a thing can be picked up and shows somewhere that a press would take it, and holds it.</summary>
    public void Grab(Draggable item)
    {
        Vec2? grip = null;
        WaitUntil(() => item is { IsRunning: true, CanBeDragged: true } && Ready() is { } controller && (grip = GripOn(item, controller)) is not null,
            what: $"{item} can be picked up, and is not covered, out of sight or off the screen");
        Press(Aim.OnScreen(grip!.Value));
        WaitFrames(2);

        static ObjectDragController? Ready() =>
            Scenes.All<ObjectDragController>().FirstOrDefault(controller => controller is { IsRunning: true, CanDrag: true });
    }

    /// <summary>Whether a press could reach a thing now: it shows somewhere, on the screen and clear of the HUD.</summary>
    public bool CanPress(Aim at) => at.Grip(this) is not null;

    /// <summary>Whether a thing could be picked up now: it shows somewhere that a press would take it and nothing else.</summary>
    public bool CanGrab(Draggable item) =>
        item is { IsRunning: true, CanBeDragged: true } && Scenes.All<ObjectDragController>().FirstOrDefault(controller => controller is { IsRunning: true, CanDrag: true }) is { } controller
        && GripOn(item, controller) is not null;

    private Vec2? GripOn(Draggable item, ObjectDragController controller) =>
        Seen(Aim.Outwards(((Aim)item).Point)
            .Where(point => !IsUnderHud(point) && controller.DetectDraggable(Camera.Main.ScreenToPlane(point)) == item), item.Node).FirstOrDefault();

    /// <summary>Takes a thing to a slot or any other place. With none named, to a free one of its targets.</summary>
    public void Place(Draggable item, Aim? at = null)
    {
        Grab(item);
        at ??= item.TargetSlots.First(slot => slot.IsRunning && slot != item.CurrentSlot && slot.CurrentDraggable is null);
        Carry(item, at);
        LetGo();
    }

    /// <summary>Rubs a layer with its tool until the layer's goal is reached, or until a condition holds.</summary>
    public void Wipe(BrantleLevelBase.DirtyLayer layer, Func<bool>? until = null)
    {
        var (dirt, tool) = (layer.CleanObjAdvancedController, layer.CleanObjDraggable);
        var isReached = false;
        dirt.onReachChangeCounter.Add(Notice);
        Grab(tool);
        Scrub(
            layer.SurfaceRenderer.Bounds.Rect, until ?? (() => isReached), dirt.HitThrough, dirt.PaintDecal.Radius,
            $"{dirt} is done");
        dirt.onReachChangeCounter.Remove(Notice);
        LetGo();

        void Notice() => isReached = true;
    }

    /// <summary>Waits until a sprite button answers, and taps it.</summary>
    public void Push(SpriteButton button)
    {
        WaitUntil(() => button is { IsRunning: true, Clickable: true }, what: $"{button} can be tapped");
        Tap(button);
    }

    private void LetGo()
    {
        Release();
        Wait(Beat);
    }
}
