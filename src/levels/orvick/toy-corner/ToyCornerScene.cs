using Orvick.Plovar.Toy;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// The toy corner is a mess: wipe the mud off the play mat, throw the worn-out toys into the bin and put its lid on; then
/// the toys tumble in, and each goes into its crate, on its own outline.
/// </summary>
[Level(2142, "Toy corner")]
public sealed class ToyCornerScene : LevelScene
{
    private const int MatOrder = -60, DirtOrder = -59, CrateOrder = -20, ToolOrder = 40;
    private const float LidLean = 78, BinScale = 0.84f, BinHalfHeight = 0.79f;
    /// <summary>
    /// The crates' toys and their places are drawn a little under the toys' own size, so that each place sits whole within
    /// its crate's rim, clear of the next, with the toy's own lines traced in it.
    /// </summary>
    private const float PlaceScale = 0.85f;
    private const float SlotStep = 0.74f, SlotLift = 0.15f, DusterScale = 0.9f, DusterAngle = 100;

    /// <summary>
    /// How much lower some places of a crate sit than the rest, so that no two places meet: the soft toys' outer two below
    /// the duck, and the car below the ukulele's neck and the blocks.
    /// </summary>
    private const float Drop = 0.12f;

    /// <summary>
    /// The worn-out toys are drawn a little larger than the crates' toys, so that their cracks, dent, lost arm and lost wheel
    /// show, and small enough that bare mat shows between each and the splashes beside it.
    /// </summary>
    private const float OldToyScale = 1f;

    /// <summary>
    /// The worn-out toys' tilts and sizes: the robot sits slumped upright in one cell of the mat, its lost arm beside it,
    /// small enough that its boots clear the splash below, and the ball and the car lie nearly straight, each beside a
    /// splash of its own.
    /// </summary>
    private static readonly (string Toy, float Angle, float Scale)[] OldToys =
        [("old-robot", 0, 0.88f), ("flat-ball", 0, 1), ("broken-car", 6, 1)];

    /// <summary>
    /// Each crate's toys, left to right, with the scale each is drawn at, and the inks their places are sunk in: deeper
    /// shades of the crate's inside, so that they read as hollows to fill rather than ghosts of toys, the middle one in the
    /// second ink so that it stands apart from its neighbours.
    /// </summary>
    private static readonly (string Crate, Color Ink, Color Middle, (string Toy, float Scale, bool Lower)[] Toys)[] Crates =
    [
        ("crate-soft", "#EBA99D", "#DE9184", [("pet-items/toy-teddy", 1, true), ("pet-items/toy-duck", 1, false), ("pet-items/toy-ball", 1, true)]),
        ("crate-play", "#A5D1EA", "#8CBFDD", [("pet-items/toy-ukulele", 0.64f, false), ("toy-car", 0.7f, true), ("toy-blocks", 0.7f, false)]),
    ];

    protected override void Build()
    {
        Room(Rooms.Nursery);
        var toyLayer = Layers.Named("Toys");
        var binLayer = Layers.Named("ToyBin");

        Sprite("mat", Anchor("mat"), order: MatOrder);
        var dirt = Sprite("mat-dirt", Anchor("mat"), order: DirtOrder).MakeWipeable();

        var items = new List<Item>();
        var boxes = Crates.Select(crate =>
        {
            var at = Anchor(crate.Crate);
            Shadow(at + (0, -0.85f), 2.6f);
            var box = Group(crate.Crate, at).Add(new BoxHolder { isCorrectCheck = true });
            // Laid a little wider than tall, nearly from the screen's side to the other crate, so its three places have room.
            Sprite(crate.Crate, scale: 0.95f, order: CrateOrder, parent: box.Node).Node.LocalScale = (1, 0.95f, 1);
            box.Node.Add(new BoxShape { Size = (2.5f, 1.6f), IsTrigger = true });
            foreach (var (i, (toy, scale, lower)) in crate.Toys.Index())
            {
                var slot = Group("place", ((i - 1) * SlotStep, SlotLift - (lower ? Drop : 0)), box.Node).Add(new Holder());
                Recess(toy, i == 1 ? crate.Middle : crate.Ink, scale: scale * PlaceScale, order: CrateOrder + 2 + i, parent: slot.Node, traced: true);
                box.holders.Add(slot);
                items.Add(Toy(toy, scale * PlaceScale, default, toyLayer, [box], slot));
            }
            return box;
        }).ToList();

        // A little under the art's size and standing on the same spot, so that its rim keeps clear below the mat's border.
        var binAt = Anchor("bin") - (0, BinHalfHeight * (1 - BinScale));
        var binSprite = Sprite("bin", binAt, scale: BinScale, order: -5);
        binSprite.Node.Layer = binLayer;
        var bin = binSprite.Node.Add(new Bin { col = binSprite.Node.Add(new BoxShape { Size = (1.3f, 1.5f) }) });
        // Off its bin and stood on edge against the bin's side, so that it reads as that bin's lid, not a pot's.
        var lidSprite = Touchable("bin-lid", binAt + (Anchor("bin-lid") - Anchor("bin")) * BinScale, scale: BinScale, angle: LidLean, order: 2);
        var lid = lidSprite.Node.Add(new BinCap
        {
            bin = bin,
            target = Point(0, 0.72f, binSprite.Node),
            col = lidSprite.Node.Get<Collider2D>(),
            lockObjectInScreen = lidSprite.Node.Add(Clamp(lidSprite)),
        });

        var oldToys = OldToys.Select(toy =>
        {
            var old = (OldItem)Toy(toy.Toy, OldToyScale * toy.Scale, Anchor(toy.Toy), toyLayer, [], null, binMask: 1 << binLayer);
            old.Node.Angle = toy.Angle;
            return old;
        }).ToList();

        var dusterSprite = Touchable("tools/duster", Anchor("duster"), scale: DusterScale, angle: DusterAngle, order: ToolOrder);
        var tip = Group("feathers", (0, 0.55f), dusterSprite.Node);
        var wiping = Speaker();
        wiping.Clip = Sounds.Wipe;
        wiping.Loop = true;
        var duster = dusterSprite.Node.Add(new Duster
        {
            hitThrough = tip.AddBrush(new() { Target = dirt, Radius = 0.6f, Hardness = 0.8f }),
            collider = dusterSprite.Node.Get<Collider2D>(),
            audioSource = wiping,
            touch = dusterSprite.Node.Add(new Fennick.TouchSpeedSoundController { audioSource = wiping }),
            spr = dusterSprite,
            lockObjectInScreen = dusterSprite.Node.Add(Clamp(dusterSprite)),
        });

        Root.Add(new Level299
        {
            duster = duster,
            cleanCounters = [dirt.CountVisible()],
            endPosDuster = (-4.8f, -4.2f, 0),
            bin = bin,
            binCap = lid,
            xTargetBin = 4.8f,
            oldItems = oldToys,
            items = items,
            boxHolders = boxes,
            minPos = Point(Anchor("land-min").X, Anchor("land-min").Y),
            maxPos = Point(Anchor("land-max").X, Anchor("land-max").Y),
            dropSfx = Sounds.Bump,
            layerMask = 1 << toyLayer,
        });
        // The duster is the first move: it lies large on its side on the floor below the mat, its handle rising to the right,
        // and the hand takes it by the handle and carries a picture of it over the mud, so that its feathers stay in sight and are seen to wipe.
        var grip = Point(0, -0.8f, duster.Node);
        var guide = ShowMove(grip, Point(-0.1f, -2.7f), Point(2.3f, -3.3f));
        var hand = guide.Node.LocalScale.X;
        guide.Tool = Sprite("tools/duster", at: (duster.Node.Position.XY - grip.Position.XY) / hand, scale: DusterScale / hand,
            angle: DusterAngle, order: EffectOrder - 1, parent: guide.Node).Node;
    }

    /// <summary>A toy on a node of its own in the toys' layer; an old one, given the bin's layer, is one for the bin.</summary>
    private Item Toy(string picture, float scale, Vec2 at, int layer, List<BoxHolder> boxes, Holder? slot, int? binMask = null)
    {
        var node = Group(picture[(picture.IndexOf('/') + 1)..], at);
        node.Layer = layer;
        var look = Sprite(picture, scale: scale, parent: node);
        node.Add(new BoxShape { Size = look.Size * scale });
        var keep = node.Add(Clamp(look));
        Item item = binMask is { } mask
            ? new OldItem { posCheck = node, spriteRenderer = look, lockObjectInScreen = keep, layerMask = mask }
            : new Item { posCheck = node, spriteRenderer = look, lockObjectInScreen = keep };
        (item.boxHolders, item.targetHolder, item.putSfx) = (boxes, slot, Sounds.PutSoft);
        return node.Add(item);
    }

    private static global::Orvick.PellinLockObjectInScreen Clamp(SpriteRenderer look) =>
        new() { spr = look, isClampDown = true, isClampTop = true, isClampLeft = true, isClampRight = true };
}
