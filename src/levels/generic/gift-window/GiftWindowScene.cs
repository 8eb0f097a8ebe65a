using Orvick.Christmas.SortStore;

namespace Quorrel.Levels.Generic;

[Level(2022, "The Christmas window", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.CutByEdge, "The balloon sets the gift box down and floats off the top.", "balloon")]
public sealed class GiftWindowScene : LevelScene
{
    private const int FurnitureOrder = -20, HangingOrder = 1, GlassOrder = 900;

    private readonly List<ItemXmas> decorations = [];

    /// <summary>
    /// The places' inks: paler than the green boughs and the red bricks and a shade deeper than the pink wall, so that each
    /// reads as a place to fill, not as an ornament already hung there.
    /// </summary>
    private static readonly Color BoughInk = "#D3ECC0", WallInk = "#EDB9AC", BrickInk = "#F6C4B8";

    protected override void Build()
    {
        Stage("window-display");
        Decor("rug", Anchor("rug"));

        var tree = Sprite("tree", Anchor("tree"), order: FurnitureOrder);
        Shadow(Anchor("tree") - (0, 2.05f), width: 2.4f);
        var treeBox = Furniture(tree.Node, (-1.55f, -2.15f), (1.55f, 2.4f));
        Place(treeBox, "star", (0, 1.9f), WallInk, hangs: false);
        Place(treeBox, "bell", (0.35f, 0.64f), BoughInk, hangs: true, loop: (0, 0.46f));
        Place(treeBox, "bauble", (-0.58f, -0.34f), BoughInk, hangs: true, loop: (0, 0.46f));
        Place(treeBox, "gingerbread", (0.72f, -0.36f), BoughInk, hangs: true, loop: (0, 0.48f));

        var fireplace = Sprite("fireplace", Anchor("fireplace"), order: FurnitureOrder);
        Shadow(Anchor("fireplace") - (0, 1.1f), width: 2.6f);
        var mantelBox = Furniture(fireplace.Node, (-1.25f, -1.1f), (1.25f, 2.1f));
        Place(mantelBox, "teddy", (-0.55f, 1.46f), WallInk, hangs: false);
        Place(mantelBox, "snow-globe", (0.6f, 1.44f), WallInk, hangs: false);
        Place(mantelBox, "stocking", (-0.73f, 0.5f), BrickInk, hangs: true, loop: (-0.15f, 0.56f));

        var box = GiftBox();
        var glass = Sprite("glass", order: GlassOrder, tint: Color.White.WithAlpha(0));
        glass.Material = new(Shaders.Shine);
        var snow = ParticlePresets.Falling();
        snow.Rate = 0;
        // Quicker and shorter-lived than a drift, so that a heavy fall stays light to draw.
        (snow.Lifetime, snow.Speed) = (4.5f, (2.2f, 3.2f));
        snow.Size = (0.05f, 0.14f);

        Root.Add(new Level429
        {
            items = decorations,
            boxHolders = [treeBox, mantelBox],
            boxSpawn = box,
            glass = glass,
            blinkGlass = glass.Material,
            snowEff = Effect(snow, Anchor("snow"), order: GlassOrder + 10),
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutSoft,
            tapSfx = Sounds.Pop,
            shinySfx = Sounds.Shine,
            dropSfx = Sounds.Thud,
            winSfx = Sounds.Jingle,
            minSpawn = Group("spawn-min", Anchor("spawn-min")),
            maxSpawn = Group("spawn-max", Anchor("spawn-max")),
        });
        // On the box from the opening, lifted while it floats the last bit down and pressing once it has landed.
        var hand = ShowMove(box.sprFront.Node);
        (hand.PressesWhen, hand.OutlastsEarlyTouches) = (() => box.canSpawnItem, true);
    }

    /// <summary>The area over which a decoration let go goes to one of this furniture's places.</summary>
    private Orvick.Christmas.SortStore.BoxHolder Furniture(Node furniture, Vec2 min, Vec2 max)
    {
        var box = furniture.Add(new Orvick.Christmas.SortStore.BoxHolder { isCorrectCheck = true });
        box.mins.Add(Group("Min", min.WithZ(0), furniture));
        box.maxs.Add(Group("Max", max.WithZ(0), furniture));
        return box;
    }

    /// <summary>A place for one decoration, its ghost showing what belongs there, and the decoration, packed in the gift box.</summary>
    /// <param name="loop">Where the decoration's loop is, from its middle, for one that hangs by it.</param>
    private void Place(Orvick.Christmas.SortStore.BoxHolder box, string picture, Vec2 at, Color ink, bool hangs, Vec2 loop = default)
    {
        var slot = Group($"{picture}-place", at.WithZ(0), box.Node).Add(new HolderXmas { itemLayer = HangingOrder, isHang = hangs });
        // Printed in a shade of what it hangs or stands on, rimmed and with the decoration's own lines, so that a bell
        // reads as a bell to come on the green boughs and a teddy as a teddy on the pink wall, and neither as one already
        // there.
        RimmedPrint(picture, ink, (-loop).WithZ(0), order: FurnitureOrder + 1, parent: slot.Node);
        box.holders.Add(slot);

        var sprite = Touchable(picture, parent: Root);
        var hook = hangs ? Group("HangPos", loop.WithZ(0), sprite.Node) : null;
        var item = sprite.Node.Add(new ItemXmas
        {
            targetHolder = slot,
            hangPos = hook,
            posCheck = hook,
            spr = sprite,
            col = sprite.Node.Get<PolygonShape>()!,
            lockObjectInScreen = sprite.Node.Add(new Orvick.PellinLockObjectInScreen
            {
                spr = sprite,
                isClampLeft = true,
                isClampRight = true,
                isClampDown = true,
                isClampTop = true,
            }),
        });
        item.boxHolders.Add(box);
        decorations.Add(item);
    }

    /// <summary>The gift box under its balloon, with a lid that a first tap throws open.</summary>
    private BoxSpawnXmas GiftBox()
    {
        var gift = Group("gift", Anchor("box-start"));
        var body = Group("body", parent: gift);
        var front = Touchable("gift-box", parent: body);
        var lid = Touchable("gift-lid", (0, 1, 0), parent: body);
        var balloon = Sprite("balloon", (-0.06f, 1.69f, 0), scale: 0.8f, order: 40, parent: gift);
        var idle = new Clip("shut", 0.1f);
        var open = new Clip("capBox", 0.45f)
            .Move("gift-lid", (0, 0), (0.5f, 0.9f), (1.45f, -0.6f))
            .Turn("gift-lid", 0, -30, -80)
            .Ease(Ease.OutQuad);
        return gift.Add(new BoxSpawnXmas
        {
            anim = gift.Add(new Animator { Graph = new(idle, open) }),
            sprFront = front,
            sprNap = lid,
            col = front.Node.Get<PolygonShape>()!,
            colNap = lid.Node.Get<PolygonShape>()!,
            body = body,
            balloon = balloon.Node,
            targetPos = Anchor("box-landed"),
            // Just above the rug and down in a moment, so the opening shows the box to open, not an empty rug.
            descentSeconds = 1.2f,
        });
    }
}
