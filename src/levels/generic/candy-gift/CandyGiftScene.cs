using Orvick.Christmas.XepKeoGS;

namespace Quorrel.Levels.Generic;

[Level(2021, "Sweets for the gift box", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.CutByEdge, "The gift box comes in from beyond the view.", "gift-box")]
public sealed class CandyGiftScene : LevelScene
{
    private const int BoxOrder = 2, PlacedOrder = 4, TreatOrder = 6;

    // The sweets' places printed flat, where see-through or traced ones read as faded sweets already there: the canes a
    // shade deeper than the jar's pale glass, the gingerbread a shade deeper than the platter they lie in. The treats'
    // places in the gift box are printed a shade deeper than its red.
    // The guiding hand's palm, below and to the right of its fingertip, and a cane's two ends.
    private static readonly Rect Palm = new(-0.35f, -1.1f, 0.97f, 0.8f);
    private static readonly Vec2[] CaneEnds = [(0.16f, -0.4f), (-0.16f, 0.22f)];
    private const float SweetReach = 0.45f;
    private const float SledgeScale = 0.9f, BoxScale = 0.9f, Inward = 0.1f;

    private static readonly Color GlassInk = "#B4D7E3", PlatterInk = "#DCCFB6", GiftInk = "#CF4338";

    private readonly List<Orvick.Christmas.XepKeoGS.Item> loose = [], treats = [];

    protected override void Build()
    {
        Room(Rooms.SnowyYardFestive);
        // The jar and the plate stand on a sledge with a cloth over it, not on the bare snow; all three a little smaller
        // than drawn, so that the sledge keeps clear of the screen's sides.
        Decor("sledge", Anchor("sledge")).Node.LocalScale = (SledgeScale, SledgeScale, 1);

        var gift = Sprite("gift-box", Anchor("gift-start"), order: BoxOrder).Node;
        var giftBox = gift.Add(new Orvick.Christmas.XepKeoGS.BoxHolder { isCorrectCheck = true });
        giftBox.mins.Add(Group("Min", (-1.9f, -1.1f), gift));
        giftBox.maxs.Add(Group("Max", (1.9f, 1.6f), gift));
        gift.Active = false;

        var jar = Stage1("cane-jar", Anchor("jar") + new Vec2(Inward, 0), "candy-cane", GlassInk, [(-0.7f, -0.15f), (0, -0.15f), (0.7f, -0.15f)], "cane-bundle", (0, -0.15f), giftBox, (-0.85f, 0.25f), gift);
        var plate = Stage1("cookie-plate", Anchor("plate") - new Vec2(Inward, 0), "gingerbread", PlatterInk, [(-0.84f, 0.14f), (0, 0.72f), (0.84f, 0.14f)], "cookie-stack", (0, 0.3f), giftBox, (0.85f, 0.2f), gift,
            leans: [-12, 0, 12]);
        // The jar's shadow goes with it, rather than lie on bare snow once its bundle is in the gift box.
        Shadow((0, -0.8f), width: 2.6f, parent: jar.Node);

        var lid = Sprite("gift-lid", Anchor("lid-start"), order: TreatOrder + 4).Node;
        lid.Active = false;
        Root.Add(new LevelKGS
        {
            items_1 = loose,
            boxHolders_1 = [jar, plate],
            items_2 = treats,
            boxHolders_2 = [giftBox],
            capBoxGift = lid,
            posCapBoxGift = Anchor("lid-closed"),
            boxGift = gift,
            posBoxGift = Anchor("gift"),
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutSoft,
            dropSfx = Sounds.Thud,
            minSpawn = Group("spawn-min", Anchor("spawn-min")),
            maxSpawn = Group("spawn-max", Anchor("spawn-max")),
            hints = [.. BakedHints(1, 1)],
        });
        // The finger takes a cane by one of its ends, once the sweets are strewn: the end from which the cane runs up or
        // away from the hand, so it shows whole beside it, on a cane whose hand hides no other sweet and stays on the screen.
        var grips = loose.Where(item => item.targetHolder?.Node.Parent == jar.Node)
            .SelectMany(cane =>
            {
                var (foot, hook) = (Point(CaneEnds[0].X, CaneEnds[0].Y, cane.Node), Point(CaneEnds[1].X, CaneEnds[1].Y, cane.Node));
                return new[] { (At: foot, Far: hook), (At: hook, Far: foot) };
            }).ToArray();
        ShowMove(() => loose.Any(item => item.Node.Position.XY == Vec2.Zero)
            ? []
            : [grips.MinBy(grip => Covered(grip.At, grip.Far)).At, jar.holders[0].Node]);
    }

    /// <summary>
    /// How much a guiding hand pressed at one end of a cane would hide: sweets under it, its own cane, and itself past
    /// the bottom; among equals, the end from which the cane runs furthest up.
    /// </summary>
    private float Covered(Node end, Node far)
    {
        var (at, cane) = (end.Position.XY, end.Parent!);
        var palm = new Rect(at.X + Palm.X, at.Y + Palm.Y, Palm.Width, Palm.Height);
        var near = new Rect(palm.X - SweetReach, palm.Y - SweetReach, palm.Width + 2 * SweetReach, palm.Height + 2 * SweetReach);
        var others = loose.Count(item => item.Node != cane && near.Contains(item.Node.Position.XY));
        // How much of the palm lies over the other sweets themselves: a sweet whose middle is clear of it can still lie
        // half under it.
        var over = loose.Where(item => item.Node != cane).Sum(item => Shared(palm, item.spr!.Bounds.Rect)) / (palm.Width * palm.Height);
        var own = new[] { 0.5f, 0.75f, 1 }.Count(t => palm.Contains(Vec2.Lerp(at, far.Position.XY, t)));
        var off = palm.Y < -UsualCameraSize ? 1 : 0;
        return others * 10 + over * 40 + own * 3 + off * 100 - (far.Position.Y - at.Y);
    }

    private static float Shared(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));

    /// <summary>
    /// A box of three places for one kind of sweet, holding the treat it turns into, standing where the box stood, and that
    /// treat's place in the gift box.
    /// </summary>
    private Orvick.Christmas.XepKeoGS.BoxHolder Stage1(
        string picture, Vec3 at, string sweet, Color ink, Vec2[] places, string treat, Vec2 treatAt, Orvick.Christmas.XepKeoGS.BoxHolder giftBox,
        Vec2 giftPlace, Node gift, float[]? leans = null)
    {
        var node = Sprite(picture, at, order: BoxOrder).Node;
        node.LocalScale = (BoxScale, BoxScale, 1);
        var box = node.Add(new Orvick.Christmas.XepKeoGS.BoxHolder());
        box.mins.Add(Group("Min", (-1.45f, -0.9f), node));
        box.maxs.Add(Group("Max", (1.45f, 1.4f), node));
        foreach (var (place, k) in places.Select((place, k) => (place, k)))
        {
            var slot = Group($"{sweet}-place-{k}", place.WithZ(0), node).Add(new Holder { itemLayer = PlacedOrder });
            // Side places leaning outwards keep their arms clear of the raised middle one's; a sweet set there leans with it.
            slot.Node.LocalAngle = leans?[k] ?? 0;
            // Rimmed, with the sweet's own lines, so that each place reads as the shape of one sweet to set there, not
            // as a pale cloud over the plate or the glass.
            RimmedPrint(sweet, ink, parent: slot.Node, order: BoxOrder + 1);
            box.holders.Add(slot);
            loose.Add(Piece(sweet, (0, 0), slot, box, Root));
        }

        var giftSlot = Group($"{treat}-place", giftPlace.WithZ(0), gift).Add(new Holder { itemLayer = TreatOrder });
        FlatPrint(treat, GiftInk, parent: giftSlot.Node, order: BoxOrder + 1);
        giftBox.holders.Add(giftSlot);
        var finished = Piece(treat, treatAt, giftSlot, giftBox, node);
        finished.Node.Active = false;
        treats.Add(finished);
        box.itemFull = finished;
        return box;
    }

    private Orvick.Christmas.XepKeoGS.Item Piece(string picture, Vec2 at, Holder target, Orvick.Christmas.XepKeoGS.BoxHolder box, Node parent)
    {
        var sprite = Touchable(picture, at.WithZ(0), order: 10, parent: parent);
        var item = sprite.Node.Add(new Orvick.Christmas.XepKeoGS.Item
        {
            targetHolder = target,
            spr = sprite,
            lockObjectInScreen = sprite.Node.Add(new Orvick.PellinLockObjectInScreen { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true }),
        });
        item.boxHolders.Add(box);
        return item;
    }
}
