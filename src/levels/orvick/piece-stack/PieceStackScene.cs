using Orvick.Quorrel.Piece;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A stacking toy on a wooden stand in the nursery, its rings piled in the wrong order; a card pinned above shows the
/// tower as it should stand, largest ring at the bottom and the smiling knob on top.
/// </summary>
[Level(2150, "Stack the rings")]
public sealed class PieceStackScene : LevelScene
{
    private const float Floor = -4, RingHeight = 0.5f;

    /// <summary>Each ring's width, from the bottom of the finished tower up.</summary>
    private static readonly float[] Rings = [1.5f, 1.3f, 1.1f, 0.9f, 0.7f];
    private static readonly Vec2 StandAt = (1.5f, Floor + 0.7f), CapSize = (0.6f, 0.53f);

    protected override void Build()
    {
        Room(Rooms.Nursery);
        // The card is laid at the top right once the screen is known; where it is built it would take the crib away.
        KeepWallProps("crib");
        // The toy shelf would run on behind the card, its toys hidden, and the bunting's middle pennants would hang behind it.
        LeaveOutWallProps("shelf", "bunting");
        Decor("teddy", (-2.05f, 0.1f), scale: 0.9f);
        // Toys left at the back of the floor, above the highest pile of rings put down.
        Decor("pet-items/toy-ball", (0.1f, -0.6f), scale: 0.65f);
        Decor("pet-items/toy-duck", (-0.85f, -0.3f), scale: 0.7f);
        // The floor takes no press, so that one on the lower edge of a piece lying there is for the piece.
        var floor = Barrier((0, Floor - 0.5f), (8, 1));
        floor.Friction = 0.9f;
        floor.Node.Add(new Ground());
        var stand = Sprite("stand", StandAt, order: -1);
        // Up through the middle of the rings, so the stand reads as the ring toy on the card.
        Sprite("spindle", (StandAt.X, StandAt.Y + 0.62f), order: -2);
        var tray = stand.Node.Add(new Tray { collider = stand.Node.Add(new BoxShape { Size = (1.4f, 1.4f), Friction = 0.9f }) });

        // Built up solved, so that the knob starts where it will stand; the rules shuffle the rings below it.
        var top = StandAt.Y + 0.7f;
        var pieces = Rings.Select((width, i) => Piece($"ring-{i + 1}", (width, RingHeight), i, ref top)).ToList();
        var cap = Piece("cap", CapSize, Rings.Length, ref top);
        pieces.Add(cap);
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].targets = [.. new[] { i - 1, i + 1 }.Where(j => j >= 0 && j < pieces.Count).Select(j => pieces[j])];

        var tips = Sprite("tips", order: -5);
        tips.Node.Add(new Lv126_Tips { rectTransform = tips });
        // Gripped by its lower right edge, so that the knob's face stays in sight beside the finger.
        var (grip, aside) = (Point(0.22f, -0.16f, cap.Node), Point(-1.6f, Floor + 0.4f));
        var guide = ShowMove(grip, aside);
        // A dashed arrow from the knob down to the bare floor says where a piece taken off goes: it is set down there.
        var aim = aside.Position.XY - grip.Position.XY;
        HandArrow(guide, aim * 0.2f, aim * 0.95f);
        Root.Add(new Level126
        {
            minPos = Point(0, Floor),
            pieces = pieces,
            tray = tray,
            pickUpSpx = Sounds.Pick,
            dropSpx = Sounds.PutWood,
        });
    }

    private Piece Piece(string picture, Vec2 size, int order, ref float top)
    {
        var sprite = Sprite(picture, (StandAt.X, top + size.Y / 2), order: order);
        top += size.Y;
        return sprite.Node.Add(new Piece
        {
            rb = sprite.Node.Add(new Body2D { FreezeRotation = true }),
            collider2D = sprite.Node.Add(new BoxShape { Size = size, Friction = 0.9f, Bounciness = 0 }),
            spriteRenderer = sprite,
        });
    }
}
