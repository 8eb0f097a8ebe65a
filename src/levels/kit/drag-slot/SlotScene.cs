using Fennick;
using Quorrel.Kit;
using static Brantle.P3dAdvancedController;

namespace Brantle;

/// <summary>A scene of things to drag, places to put them and dirt to wipe, a line each. Keep all of them at depth 0.</summary>
public abstract class SlotScene : LevelScene
{
    /// <summary>The scene's one drag controller. It keeps things on the screen and clear of the HUD.</summary>
    protected ObjectDragController Controller => field ??= Group("drag controller").Add(new ObjectDragController
    {
        DragLimitOffset = new(Left: 50, Right: 50, Top: 260, Bottom: 50),
        _canDropOnSlotThroughDraggable = true,
    });

    /// <summary>A thing that lies where it is let go, unless a slot takes it.</summary>
    protected Draggable Item(
        string name, Vec3 at, float scale = 1, float angle = 0, int order = 5, Node? parent = null, Sound? sound = null) =>
        Sounding(Grabbable(Sprite(name, at, scale, angle, order, parent)), Sounds.Pick, sound ?? Sounds.Put);

    /// <summary>A thing that goes back to its place when let go: its <see cref="Draggable.CurrentSlot"/>.</summary>
    protected Draggable Tool(
        string name, Vec3 at, float scale = 1, float angle = 0, int order = 10, Node? parent = null, Sound? sound = null)
    {
        var tool = Item(name, at, scale, angle, order, parent, sound);
        tool.CanDropFree = false;
        return Seat(tool, Spot(at, Vec2.One, parent).Takes(tool));
    }

    /// <summary>
    /// A <see cref="Tool"/> for slim things, such as spoons, swabs and bottles: it is held by a box at least a fingertip wide.
    /// </summary>
    protected Draggable Handle(string name, Vec3 at, float scale = 1, float angle = 0, int order = 30, Node? parent = null)
    {
        const float Grip = 0.62f;
        var sprite = Sprite(name, at, scale, angle, order, parent);
        var (picture, least) = (Picture(name), Grip / scale);
        sprite.Add(new BoxShape { Size = (Math.Max(picture.Size.X, least), Math.Max(picture.Size.Y, least)), Offset = picture.Rect.Center });
        var tool = Grabbable(sprite);
        tool.CanDropFree = false;
        return Seat(tool, Spot(at, Vec2.One * 0.5f, parent).Takes(tool));
    }

    /// <summary>Makes any sprite a silent <see cref="Item"/>, with its outline as its trigger unless it has a collider.</summary>
    protected Draggable Grabbable(SpriteRenderer sprite)
    {
        _ = Controller;
        (sprite.Node.Find<Collider2D>() ?? sprite.Add(new PolygonShape())).IsTrigger = true;
        return sprite.Add(new Draggable { CanDropFree = true, _canIncreaseSortingOrderForever = true })
            .Marked(layer: "Draggable");
    }

    /// <summary>An unseen slot for one thing. It takes what has no targets of its own, and what it <c>Takes</c>.</summary>
    protected Slot Spot(Vec3 at, Vec2 size, Node? parent = null) => Zone(at, size, parent).Add(new Slot()).Marked("slot");

    /// <summary>The slot where a thing belongs, showing its ghost.</summary>
    protected Slot Hole(Draggable item, Vec3 at, float reach = 0.6f, Node? parent = null)
    {
        var slot = Spot(at, Vec2.One * 2 * reach, parent).Takes(item);
        var ghost = Ghost("effects/dot", angle: item.CanChangeRotation ? 0 : item.Node.LocalAngle, parent: slot);
        (ghost.Sprite, ghost.Node.LocalScale) = (item.GetSpriteRenderer().Sprite, item.Node.LocalScale);
        return slot;
    }

    /// <summary>An unseen slot for several, on the nearest of its local points; with none they lie as dropped.</summary>
    protected Slot Rack(Vec3 at, Vec2 size, IEnumerable<Vec2>? points = null, bool swaps = false, Node? parent = null)
    {
        var slot = Spot(at, size, parent);
        slot._alignedPointList = [.. (points ?? []).Select(point => Point(point.X, point.Y, slot))];
        slot.CanHaveMultipleDraggables = slot._canAlignToNearestPoint = true;
        (slot.CanAlignDraggable, slot.CanSwapDraggables) = (slot._alignedPointList.Count > 0, swaps);
        return slot;
    }

    /// <summary>Starts a thing off in a slot.</summary>
    protected static Draggable Seat(Draggable item, Slot slot)
    {
        item.EnterSlot(slot);
        if (slot.CanAlignDraggable)
            item.Node.LocalPosition = Vec3.Zero;
        return item;
    }

    protected DraggableWall Wall(Vec3 at, Vec2 size, Node? parent = null) =>
        Zone(at, size, parent).Add(new DraggableWall()).Marked(layer: "Wall");

    /// <summary>The spot where a tool acts.</summary>
    protected EventTriggerZone Detector(Vec3 at, Vec2 size, Node? parent = null) =>
        Zone(at, size, parent).Add(new EventTriggerZone());

    /// <summary>It stands a little forward, so that no slot takes its taps.</summary>
    protected SpriteButton Button(string name, Vec3 at, float scale = 1, float angle = 0, int order = 0, Node? parent = null)
    {
        var sprite = Touchable(name, at + Vec3.Back * 0.1f, scale, angle, order, parent);
        return sprite.Add(new SpriteButton { SpriteRenderer = sprite });
    }

    /// <summary>
    /// Prints a player's key on the face of their own button or mat, <paramref name="at"/> under <paramref name="face"/>:
    /// the key and what it presses read as one thing, where a key drawn apart reads as one more thing in the scene.
    /// It stays upright, as the keyboard is, for both players.
    /// </summary>
    protected TextRenderer KeyLetter(Key key, Node face, Vec2 at, float size, Color ink, int order)
    {
        var letter = Group($"key {key}", at, face);
        letter.Angle = 0;
        return letter.Add(new TextRenderer
        {
            Text = $"{key}",
            Style = new() { Size = size, Color = ink },
            Box = (1, 1),
            SortingOrder = order,
        });
    }

    protected Blink Blinker(string name, Vec3 at, float scale = 1, int order = 20, Node? parent = null)
    {
        var sprite = Sprite(name, at, scale, order: order, parent: parent);
        return sprite.Add(new Blink { _targetSpriteRenderer = sprite });
    }

    /// <summary>
    /// A picture for a tool to wipe away, or to draw in, which finishes by itself once <paramref name="share"/> of it is done.
    /// A tool has one brush, at its <paramref name="tip"/>, for all its layers.
    /// </summary>
    protected BrantleLevelBase.DirtyLayer Dirt(
        SpriteRenderer surface, Draggable tool, ActionType action = ActionType.Erase, float share = 0.9f, float radius = 0.5f,
        Vec2 tip = default, Sound? sound = null)
    {
        var painter = tool.Node.FindBelow<ToolPainter>(includeInactive: true)
            ?? Point(tip.X, tip.Y, tool).AddBrush(new() { Radius = radius });
        var (isWiped, layer) = (action == ActionType.Erase, surface.MakeWipeable());
        var counter = layer.CountChange();
        var controller = surface.Add(new P3dAdvancedController
        {
            texture = surface.Sprite!,
            actionType = action,
            targetStartType = isWiped ? TargetStartType.Full : TargetStartType.None,
            isAutoComplete = true,
            PaintableTexture = layer,
            ChangeCounter = counter,
            ChangeCounterEvent = counter.When(isWiped ? new Vec2(share, 1) : new Vec2(0, 1 - share)),
            HitThrough = painter,
            PaintDecal = painter.Node.Get<Brush>(),
            SoundController = Rubbing(sound ?? Sounds.Scrub).Hidden(),
        });
        return new(controller, surface, tool);
    }

    private static Draggable Sounding(Draggable item, Sound pick, Sound put)
    {
        item.OnBeginDrag.Add(Play(pick));
        item.OnBeginDrop.Add(Play(put));
        return item;
    }

    private TouchSpeedSoundController Rubbing(Sound sound)
    {
        var speaker = Speaker(sound, loop: true, volume: 0);
        speaker.PlayOnEnable = true;
        return speaker.Add(new TouchSpeedSoundController { audioSource = speaker });
    }
}
