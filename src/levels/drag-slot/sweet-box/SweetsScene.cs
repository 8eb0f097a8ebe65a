namespace Quorrel.Levels.DragSlot;

/// <summary>A box of four compartments, twelve sweets of four kinds lying about, and the lid waiting off to the right.</summary>
public abstract class SweetsScene : SlotScene
{
    protected const int BoxOrder = -60, LidOrder = 200;

    /// <summary>Where the lid rides in, and where it stands before it does, in the lid's parent.</summary>
    protected static readonly Vec2 LidRoad = (-0.5f, -2.85f);
    protected const float LidStartX = 6;

    private const float Rim = 0.22f, Divider = 0.2f;

    /// <summary>
    /// Where the box stands, how big it is inside its rim, its compartments and the walls between them, and the scale at
    /// which its picture and its lid's are drawn to that size.
    /// </summary>
    protected sealed record Layout(
        Vec2 At, Vec2 Size, (Vec2 At, Vec2 Size)[] Compartments, (Vec2 At, Vec2 Size)[] Dividers, float SweetScale = 1,
        float SpreadTop = -1.25f, float SpreadSquash = 1, float BoxScale = 1);

    /// <summary>
    /// Four even compartments, two by two, the box drawn a twentieth larger, so that two of the widest sweets lie side by
    /// side with a third above them, and room round each for an unsteady drop, while the box stays well in from the
    /// screen's sides; the sweets lie a little closer together below it.
    /// </summary>
    protected static readonly Layout Grid = new(
        (0, 1.24f), (5.04f, 4.62f),
        [((-1.197f, 1.092f), (2.184f, 1.974f)), ((1.197f, 1.092f), (2.184f, 1.974f)), ((-1.197f, -1.092f), (2.184f, 1.974f)), ((1.197f, -1.092f), (2.184f, 1.974f))],
        [((0, 0), (1.05f * Divider, 4.62f)), ((0, 0), (5.04f, 1.05f * Divider))],
        SpreadTop: -1.66f, SpreadSquash: 0.875f, BoxScale: 1.05f);

    /// <summary>Each kind with its picture.</summary>
    private static readonly (SweetType Kind, string Picture, float Scale)[] Kinds =
    [
        (SweetType.Candy, "food/candy", 0.75f),
        (SweetType.Chocolate, "food/chocolate", 0.5f),
        (SweetType.Donut, "food/donut", 0.66f),
        (SweetType.Cookie, "food/cookie", 0.76f),
    ];

    /// <summary>A deeper tone of the compartments' floor, in which a sweet is printed on each.</summary>
    protected abstract Color FloorPrint { get; }

    /// <summary>Where the sweets lie at first, each with its kind: mixed, so that none is next to its own.</summary>
    private static readonly (int Kind, Vec2 At)[] Spread =
    [
        (0, (-1.9f, -1.25f)), (2, (-0.4f, -1.4f)), (1, (1.05f, -1.3f)), (3, (2.2f, -1.75f)),
        (3, (-0.85f, -2.5f)), (0, (0.4f, -2.5f)), (2, (1.85f, -2.95f)), (1, (-2.2f, -3.1f)),
        (1, (-0.6f, -3.4f)), (2, (-1.75f, -4.3f)), (0, (1.05f, -3.95f)), (3, (0.05f, -4.45f)),

    ];

    protected sealed record Box(
        SpriteRenderer Body, Slot LidSlot, DraggableWall Wall, List<Slot> Compartments, Draggable[] Sweets,
        Draggable Lid, Node Paw, Node Sparkles);

    /// <summary>Builds it all; the caller wires the sounds of the sweets to its level.</summary>
    /// <param name="handWaitsFor">
    /// Until this holds, the sweets are not yet where they lie, and the hand waits lifted on the first sweet wherever it
    /// is, so that the opening already shows where the sweets come from and the hand goes out with the first.
    /// </param>
    protected Box Build(
        string box, string lid, string paw, Node? sweetsParent = null, Node? boxParent = null, Layout? layout = null,
        Func<bool>? handWaitsFor = null)
    {
        var (boxAt, boxSize, compartmentsAt, dividers, sweetScale, spreadTop, squash, boxScale) = layout ?? Grid;
        // What lies in the box keeps its own scale, so only the box's picture is drawn larger.
        var body = Group(box, boxAt, boxParent);
        var picture = Sprite(box, scale: boxScale, order: BoxOrder, parent: body);
        // Under the box, not over its lower compartments as a shadow's usual order would have it.
        Shadow((0, -boxSize.Y / 2 - 0.15f), width: boxSize.X + 0.6f, parent: body).SortingOrder = BoxOrder - 1;

        var wall = Group("walls", parent: body).Add(new DraggableWall()).Marked(layer: "Wall");
        var (half, rim) = (boxSize / 2, Rim * boxScale);
        foreach (var (at, size) in new (Vec2, Vec2)[]
        {
            ((0, half.Y - rim / 2), (boxSize.X, rim)), ((0, rim / 2 - half.Y), (boxSize.X, rim)),
            ((rim / 2 - half.X, 0), (rim, boxSize.Y)), ((half.X - rim / 2, 0), (rim, boxSize.Y)),
        }.Concat(dividers))
            wall.Add(new BoxShape { Size = size, Offset = at, IsTrigger = true });

        List<Slot> compartments = [.. compartmentsAt.Select(place => Rack(place.At, place.Size, parent: body))];

        // A sweet printed on each compartment's floor, flat in a deeper tone of it with a trace of the sweet's marks, says
        // that it holds one kind, and reads as a label rather than a pale sweet already there; any compartment may take
        // any kind. It goes while sweets lie there, so that they read on a clear floor.
        foreach (var (compartment, place, kind) in compartments.Zip(compartmentsAt, Spread.Select(spot => spot.Kind).Distinct()))
        {
            var (_, print, scale) = Kinds[kind];
            var ghost = PrintedGhost(print, FloorPrint, place.At, scale * sweetScale * 1.2f, parent: body, trace: 0.14f);
            compartment.OnChangeCurrentDraggableList.Add(_ => ghost.Node.Active = compartment.CurrentDraggableList.Count == 0);
        }
        var lidSlot = Spot(Vec3.Zero, (3.2f, 2.6f), body);

        var sweets = Spread.Select(spot =>
        {
            var (kind, picture, scale) = Kinds[spot.Kind];
            var at = (spot.At.X, spreadTop + (spot.At.Y - Spread[0].At.Y) * squash);
            var sprite = Sprite(picture, at, scale * sweetScale, order: 5, parent: sweetsParent);
            var sweet = Grabbable(sprite).Tilted(4, 16);
            // Its soft shadow goes with it, onto the counter or a compartment's floor.
            var size = sprite.Sprite!.Size;
            Shadow((0.06f, -size.Y * 0.45f), width: size.X * 1.1f, parent: sprite.Node);
            var marker = Sprite("invalid", scale: 0.56f / scale, order: 4, parent: sprite.Node);
            marker.Add(new InvalidEffect { _spriteRenderer = marker });
            sprite.Add(new Sweet { _sweetType = kind, _draggable = sweet, _invalidGO = marker.Node });
            return sweet;
        }).ToArray();

        var road = Group("lid road", LidRoad);
        var lidSprite = Sprite(lid, (LidStartX, 0), boxScale, order: LidOrder, parent: road);
        var lidThing = Grabbable(lidSprite.With(new BoxShape()));
        lidThing._canIncreaseSortingOrderForever = false;
        lidSlot.Takes(lidThing);

        // The paw pushes the lid from its right side, reaching in from off the screen.
        var pawNode = Group("paw", (LidStartX, 0), road);
        Sprite(paw, (boxSize.X / 2 + 2.3f, -0.3f), order: LidOrder + 10, parent: pawNode);

        var sparkles = HiddenEffect(ParticlePresets.Sparkle(radius: 2.2f), boxAt);
        // The first sweet goes into the compartment whose faint sweet is of its kind. The finger takes it by its lower
        // edge, so that the sweet itself shows above the hand.
        var first = sweets[0].GetSpriteRenderer();
        Node[] move = [first.Node.AddChild("grip", (0, -first.Sprite!.Size.Y * 0.3f)), compartments[0].Node];
        if (handWaitsFor is null)
            ShowMove(move);
        else
        {
            // A touch while it waits takes nothing, so the hand stays to show the move still to come.
            var guide = ShowMove(() => handWaitsFor() ? move : [move[0]]);
            (guide.PressesWhen, guide.OutlastsEarlyTouches) = (handWaitsFor, true);
        }
        return new(picture, lidSlot, wall, compartments, sweets, lidThing, pawNode, sparkles);
    }

    /// <summary>The level's pick and drop sounds for every sweet and the lid.</summary>
    protected static void Wire(Box box, SweetSortLevel level)
    {
        foreach (var thing in box.Sweets.Append(box.Lid))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnBeginDrop.Add(level.PlayDropSound);
        }
    }
}
