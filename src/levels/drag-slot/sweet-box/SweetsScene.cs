namespace Quorrel.Levels.DragSlot;

/// <summary>A box of four compartments, twelve sweets of four kinds lying about, and the lid waiting off to the right.</summary>
public abstract class SweetsScene : SlotScene
{
    protected const int BoxOrder = -60, LidOrder = 200;
    protected static readonly Vec2 BoxAt = (0, 1.45f);

    /// <summary>Where the lid rides in, and where it stands before it does, in the lid's parent.</summary>
    protected static readonly Vec2 LidRoad = (-0.5f, -2.85f);
    protected const float LidStartX = 6;

    private const float Rim = 0.22f, Divider = 0.2f;
    private static readonly Vec2 BoxSize = (4.8f, 4), CompartmentSize = (2.08f, 1.68f);
    private static readonly Vec2[] Compartments = [(-1.14f, 0.94f), (1.14f, 0.94f), (-1.14f, -0.94f), (1.14f, -0.94f)];

    private static readonly (SweetType Kind, string Picture, float Scale)[] Kinds =
    [
        (SweetType.Candy, "food/candy", 0.64f),
        (SweetType.Chocolate, "food/chocolate", 0.5f),
        (SweetType.Donut, "food/donut", 0.66f),
        (SweetType.Cookie, "food/cookie", 0.76f),
    ];

    /// <summary>Where the sweets lie at first, each with its kind: mixed, so that none is next to its own.</summary>
    private static readonly (int Kind, Vec2 At)[] Spread =
    [
        (0, (-1.9f, -1.25f)), (2, (-0.4f, -1.4f)), (1, (1.05f, -1.3f)), (3, (2.2f, -1.75f)),
        (3, (-1.2f, -2.35f)), (0, (0.4f, -2.5f)), (2, (1.85f, -2.95f)), (1, (-2.2f, -3.1f)),
        (1, (-0.6f, -3.4f)), (2, (-1.75f, -4.3f)), (0, (1.05f, -3.95f)), (3, (0.05f, -4.45f)),

    ];

    protected sealed record Box(
        SpriteRenderer Body, Slot LidSlot, DraggableWall Wall, List<Slot> Compartments, Draggable[] Sweets,
        Draggable Lid, Node Paw, Node Sparkles);

    /// <summary>Builds it all; the caller wires the sounds of the sweets to its level.</summary>
    protected Box Build(string box, string lid, string paw, Node? sweetsParent = null, Node? boxParent = null)
    {
        var body = Sprite(box, BoxAt, order: BoxOrder, parent: boxParent);
        Shadow((0, -2.15f), width: 5.4f, parent: body.Node);

        var wall = Group("walls", parent: body.Node).Add(new DraggableWall()).Marked(layer: "Wall");
        var half = BoxSize / 2;
        foreach (var (at, size) in new (Vec2, Vec2)[]
        {
            ((0, half.Y - Rim / 2), (BoxSize.X, Rim)), ((0, Rim / 2 - half.Y), (BoxSize.X, Rim)),
            ((Rim / 2 - half.X, 0), (Rim, BoxSize.Y)), ((half.X - Rim / 2, 0), (Rim, BoxSize.Y)),
            ((0, 0), (Divider, BoxSize.Y)), ((0, 0), (BoxSize.X, Divider)),
        })
            wall.Add(new BoxShape { Size = size, Offset = at, IsTrigger = true });

        List<Slot> compartments = [.. Compartments.Select(at => Rack(at, CompartmentSize, parent: body.Node))];
        var lidSlot = Spot(Vec3.Zero, (3.2f, 2.6f), body.Node);

        var sweets = Spread.Select(spot =>
        {
            var (kind, picture, scale) = Kinds[spot.Kind];
            var sprite = Sprite(picture, spot.At, scale, order: 5, parent: sweetsParent);
            var sweet = Grabbable(sprite).Tilted(4, 16);
            var marker = Sprite("invalid", scale: 0.56f / scale, order: 4, parent: sprite.Node);
            marker.Add(new InvalidEffect { _spriteRenderer = marker });
            sprite.Add(new Sweet { _sweetType = kind, _draggable = sweet, _invalidGO = marker.Node });
            return sweet;
        }).ToArray();

        var road = Group("lid road", LidRoad);
        var lidSprite = Sprite(lid, (LidStartX, 0), order: LidOrder, parent: road);
        var lidThing = Grabbable(lidSprite.With(new BoxShape()));
        lidThing._canIncreaseSortingOrderForever = false;
        lidSlot.Takes(lidThing);

        // The paw pushes the lid from its right side, reaching in from off the screen.
        var pawNode = Group("paw", (LidStartX, 0), road);
        Sprite(paw, (BoxSize.X / 2 + 2.3f, -0.3f), order: LidOrder + 10, parent: pawNode);

        var sparkles = HiddenEffect(ParticlePresets.Sparkle(radius: 2.2f), BoxAt);
        return new(body, lidSlot, wall, compartments, sweets, lidThing, pawNode, sparkles);
    }
}
