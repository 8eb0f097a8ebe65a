namespace Quorrel.Levels.Unboxing;

[Level(2805, "Garden unpacking")]
public sealed class GardenScene : RoomScene
{
    // Played a size wider than the usual view, with the table set near the front and the carton beside it, so that what
    // the carton throws out can land clear of the rest and of the places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f, ChairScale = 0.5f, PlantScale = 0.5f;

    // Greens of the lawn, which the room washes pale: paler than the grass, the places stand out from it as ghosts
    // without a pool of light under them, which made a white glow of each.
    private static readonly Color LawnInk = "#ADD48E", BedInk = "#BBDCA2";

    // The table and its chairs stand on flagstones: their places are printed in the stones' deeper shade, the mug's
    // deeper again so that it shows on the table's.
    private static readonly Color PatioInk = "#D3C2A2", MugInk = "#C4AF8B";

    protected override void Build()
    {
        Set(Rooms.Garden, WholeRoom, playSize: PlayView);
        var boxAt = Anchor("box");
        var pallet = Sprite("unboxing/pallet", at: (boxAt + (0, -0.05f)).WithZ(0.5f), scale: 0.85f * BoxScale, order: BoxOrder - 1).Node;
        var box = Box(boxAt + (0, 0.28f * BoxScale), landingFloor: -PlayView, scale: BoxScale);
        // What the carton throws comes down on the lawn, not on the flower bed, the fence or up in the tree.
        box.keepOff = [Rect.FromCorners((-2 * WholeRoom, Anchor("bed").Y), (2 * WholeRoom, 2 * WholeRoom))];
        Tree(Anchor("tree"));
        Cat(Anchor("cat"));

        Decor("patio", at: Anchor("table") + (0, -0.3f), scale: 1.05f);
        var table = Piece("furniture/table", box, 0.55f, Anchor("table"), ink: PatioInk);
        table.minLayer = PlacedOrder - 2;
        table.placeSfx = Sounds.PutWood;
        var mug = Piece("tools/mug", box, 0.53f, Anchor("mug"), ink: MugInk);
        // The mug's place shows on the table's.
        mug.placeholders[0].Get<SpriteRenderer>().SortingOrder = GhostOrder + 1;
        mug.firstCorrectItem = table;
        mug.placeSfx = Sounds.PutGlass;

        // The chairs share the two places at the table; the pots share the two gaps in the flower bed.
        var chairSpots = new[] { Anchor("chair-left"), Anchor("chair-right") };
        var chairSlots = Slots(chairSpots);
        var chairRests = chairSpots.Select(spot => InPlace("furniture/chair", spot, ChairScale, order: PlacedOrder - 1)).ToArray();
        var chairs = Enumerable.Range(0, 2).Select(_ => Slotted("furniture/chair", box, ChairScale, chairSlots, chairRests, SnapType.NormalSnap, Sounds.PutWood)).ToArray();
        foreach (var spot in chairSpots)
            RimmedPrint("furniture/chair", PatioInk, at: spot, scale: ChairScale);
        var bedSpots = new[] { Anchor("bed-left"), Anchor("bed-right") };
        var bedSlots = Slots(bedSpots);
        var planted = bedSpots.Select(spot => InPlace("furniture/plant", spot, PlantScale, order: PlacedOrder + 2)).ToArray();
        var plants = Enumerable.Range(0, 2).Select(_ => Slotted("furniture/plant", box, PlantScale, bedSlots, planted, SnapType.SnapDeactive, Sounds.Dig)).ToArray();
        foreach (var spot in bedSpots)
            RimmedPrint("furniture/plant", BedInk, at: spot, scale: PlantScale);

        // The basket is left full of apples under the tree.
        var basketAt = Anchor("basket");
        var full = InPlace("tools/basket", basketAt, 0.42f, order: PlacedOrder + 1);
        foreach (var (x, i) in new[] { -0.42f, 0, 0.42f }.Select((x, i) => (x, i)))
            Sprite("food/apple", at: (x, 0.25f + (i == 1 ? 0.12f : 0)), scale: 0.9f, order: PlacedOrder, parent: full);
        var basket = Slotted("tools/basket", box, 0.42f, Slots([basketAt]), [full], SnapType.DeactiveImmediately, Sounds.PutWood);
        RimmedPrint("tools/basket", LawnInk, at: basketAt, scale: 0.42f);
        var can = Piece("tools/watering-can", box, 0.42f, Anchor("can"), ink: LawnInk);
        can.placeSfx = Sounds.PutMetal;

        box.firstList = [table, .. chairs];
        box.secondList = [.. plants];
        box.thirdList = [basket, can];
        box.finalList = [mug];
        Root.Add(new Level502
        {
            items = [table, .. chairs, .. plants, basket, can, mug],
            cam = Cam,
            boxGifts = [box],
            boxBase = pallet,
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        ShowOpening(box);
    }

    private void Tree(Vec2 foot)
    {
        var rig = new Rig(Sheet)
            .Part("tree-trunk", order: 0)
            .Part("tree-crown", "tree-trunk", at: (0, 2.1f), order: 1)
            .Clips(
                new Clip("grow", 1.2f).Scale("tree-trunk", 0, 1.1f, 1).At(0, 0.8f, 1.2f).Ease(Ease.OutBack)
                    .Scale("tree-crown", 0.3f, 1.1f, 1).At(0, 0.9f, 1.2f),
                new Clip("sway", 3.2f).Turn("tree-crown", -2, 3, -2).Squash("tree-crown", 1, 1.03f, 1).Looping());
        Appearing(rig, foot, 0.65f, "grow", "sway", order: 2);
        Shadow(foot + (0, 0.05f), 1.6f);
    }

    private void Cat(Vec2 foot)
    {
        Appearing(CatRig(), foot, 0.5f, "hop-in", "rest", order: 30);
        Shadow(foot + (0, 0.05f), 1.1f);
    }

    private void Appearing(Rig rig, Vec2 foot, float scale, string appear, string idle, int order)
    {
        var skeleton = Puppet(rig, at: foot.WithZ(1), clip: appear, order: order);
        skeleton.Node.LocalScale = Vec3.All(scale);
        skeleton.Node.Add(new PimPlayAnimAppear { skeAnim = skeleton, animAppear = appear, animIdle = idle });
    }
}
