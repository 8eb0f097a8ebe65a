namespace Quorrel.Levels.CleaningSorts;

[Level(2918, "Garden party")]
[BreaksLayout(LayoutRule.SettingUnderHud, "It flies to and fro across the sky from the first frame, each time to a new height, behind the buttons now and then.", "bird")]
[BreaksLayout(LayoutRule.PropAtEdge, "The bird flies to and fro across the sky, out past the sides.", "bird")]
public sealed class GardenPartyScene : LevelScene
{
    private const float Floor = -4.6f, CapyScale = 0.42f;

    /// <summary>The seedlings' spots in the planter, from its middle.</summary>
    private static readonly Vec2[] Beds = [(-0.7f, 0.4f), (0, 0.4f), (0.7f, 0.4f)];

    // The seedlings' places are printed in the planter's brown, as holes in its soil.
    private static readonly Color PlanterInk = "#B98150";

    // The trees', the planter's and the chairs' places are see-through prints rimmed in green, with a patch of trodden
    // ground at the foot: the fence and the lawn show through them, so they read as where a thing will stand and not as a
    // pale one standing there already.
    private static readonly Color PlaceInk = ((Color)"#F4FBE8").WithAlpha(0.32f), PlaceRim = ((Color)"#5E9A4A").WithAlpha(0.55f);
    private static readonly Color GroundInk = ((Color)"#6E8F45").WithAlpha(0.28f);

    /// <summary>The hole in the middle of the table's top, from the table's middle, and the parasol's middle from its pole's foot.</summary>
    private static readonly Vec2 TableHole = (0, 0.25f), ParasolFromFoot = (0, 0.5f);

    private const float ParasolScale = 1.0f;

    /// <summary>A garden tune on the piano for the two friends.</summary>
    private const string Tune = """
        chords tempo=120 once room=0.4
          F | C | Dm Bb | C F
        piano pan=-0.1
          A5 C6 A5 F5 | G5 - E5 C5 | D5 F5 D5 Bb4 | C5 E5 F5 -
        bass gain=0.5 near=F2
          1 - 5 - | 1 - 5 - | 1 5 1 5 | 1 5 1 -
        """;

    private readonly List<TreeItemController> items = [];

    /// <summary>The chairs a little smaller than drawn, so each stands apart from its place and the place from the table.</summary>
    private const float ChairScale = 0.84f;

    protected override void Build()
    {
        Room(Rooms.Garden);
        // The right tree stands behind the flowers that grow from the trough, so the cloud fills the sky there instead.
        MoveWallProp("cloud", (1.84f, 3.575f));
        var table = Anchor("table");
        // Above the capybara standing before it, so that its legs show and it reads as the party table.
        Decor("table", table, scale: 1.0f);
        // The parasol stands in the hole in the table's middle, behind the top, low enough to keep clear of the places above.
        Sprite("parasol", table + TableHole + ParasolFromFoot * ParasolScale, scale: ParasolScale, order: DecorOrder - 1);

        var treeSpots = new[] { TreePrint(Anchor("tree-spot-1")), TreePrint(Anchor("tree-spot-2")) };
        var trees = new[] { 1, 2 }.Select(i => Item("tree", Anchor($"tree-{i}"), 1, sprite => new SameTreeController
        {
            placeholders = treeSpots,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.08f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Dig,
            blockWhenDone = true,
        })).ToArray();
        (trees[0].otherTree, trees[1].otherTree) = (trees[1].Node, trees[0].Node);
        var apples = treeSpots.Select(spot => Sprite("apples", spot.XY + (0, 0.4f), scale: 0.9f, order: 30)).Select(apple => apple.Hidden().Node).ToArray();

        var bed = Anchor("planter");
        var planterSpot = Place("planter", bed);
        var planter = Item("planter", Anchor("planter-loose"), 1, sprite => new TreeItemController
        {
            placeholders = [planterSpot],
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.05f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutWood,
            blockWhenDone = true,
        });
        var seedlingSpots = Beds.Select(at => Print("seedling", PlanterInk, bed + at, order: GhostOrder + 10)).ToArray();
        var seedlings = new[] { 1, 2, 3 }.Select(i => Item("seedling", Anchor($"seedling-{i}"), 1, sprite => new TreeItemController
        {
            firstCorrectItem = planter,
            placeholders = seedlingSpots,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            minLayer = 3,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Dig,
            blockWhenDone = true,
            dropDistance = 0.35f,
        })).ToArray();
        // The seedlings' places show once the planter stands there to take them: printed on the bare lawn, they read as
        // withered sprouts already planted.
        var seedlingPrints = seedlingSpots.Select(spot => spot.Get<SpriteRenderer>()).ToArray();
        Array.ForEach(seedlingPrints, print => print.Enabled = false);
        planter.OnCompleteSort.Add(() => Array.ForEach(seedlingPrints, print => print.Enabled = true));
        var blooms = Sprite("blooms", bed + (0, 0.95f), order: 2);
        blooms.Color = blooms.Color with { A = 0 };

        var chairSpots = new[] { Place("chair", Anchor("chair-spot-1"), scale: ChairScale), Place("chair", Anchor("chair-spot-2"), scale: ChairScale) };
        var chairs = new[] { 1, 2 }.Select(i => Item("chair", Anchor($"chair-{i}"), ChairScale, sprite =>
        {
            var seated = Sprite("chair", parent: sprite.Node, order: 6);
            Capybara.Create(seated.Node, (0, 0.05f, -0.01f), CapyScale / ChairScale, order: 7);
            return new PimChairController
            {
                spriteChild = seated,
                sitPoint = Group("sit", (0, 0.25f), sprite.Node),
                placeholders = chairSpots,
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                minLayer = 5,
                sizeInit = Vec3.All(ChairScale),
                sizeIncrease = Vec3.All(ChairScale * 1.1f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutWood,
                blockWhenDone = true,
            };
        })).ToArray();

        var capyNode = Group("capybara", Anchor("capy"));
        // Beside the view until it walks in at the end.
        capyNode.Add<OffScreenWait>();
        capyNode.LocalScale = Vec3.All(CapyScale);
        var shadow = Sprite("effects/shadow", (0, 0.05f), scale: 1.2f, order: 8, parent: capyNode);
        var skeleton = Capybara.Create(capyNode, order: 9);
        capyNode.Add(new BoxShape { Size = (2.2f, 2.5f), Offset = (0, 1.25f) });
        var capy = capyNode.Add(new PimCapyController
        {
            chairs = chairs,
            tmpSprite = shadow,
            skeAnim = skeleton,
            intiSize = (CapyScale, CapyScale),
            inCreaseSize = (CapyScale * 1.1f, CapyScale * 1.1f),
            piskSfx = Sounds.CapyChirp,
            placeSfx = Sounds.CapyHappy,
            minY = Floor,
        }).RoutePointer();

        var canSprite = Touchable("can", Anchor("can"), order: 40);
        var water = Effect(ParticlePresets.Spray(direction: 250), (-0.75f, 0.45f), canSprite.Node);
        // Short drops, that fall on the bed or the tree under the spout and not on past its pot onto the chairs below.
        water.Lifetime = (0.2f, 0.3f);
        var can = canSprite.Node.Add(new WaterCanController
        {
            audioSource = canSprite.Node.Add(new SoundSource()),
            wateringSfx = Sounds.Shower,
            sprite = canSprite,
            sizeInit = Vec2.One,
            sizeIncrease = (1.1f, 1.1f),
            initPos = Anchor("can"),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutMetal,
            vfxWater = water,
            collRange1 = Zone(bed + (0, 0.6f), (2.4f, 1.8f)),
            needWateringItems1 = seedlings,
            growUpTrees = [.. seedlings.Select(seedling => seedling.Node)],
            spriteGrowUpTree = blooms,
            endPosYGrowUpTree = bed.Y + 0.55f,
            collRange2 = Zone((treeSpots[0].XY + treeSpots[1].XY) / 2 + (0, 0.3f), (2.4f, 2.2f)),
            needWateringItems2 = trees,
            objectToEnables = apples,
        }).RoutePointer();

        var bird = Sprite("bird", (-3, 3.2f), scale: 0.7f, order: EffectOrder - 10);
        bird.Node.Add(new PimBirdDecorController { speedMove = 3 });

        var friend = Capybara.Create(Root, (-4.6f, Anchor("chair-spot-1").Y - 0.9f), CapyScale, order: 9).Node;
        Root.Add(new PlovarLevelSortCapyTree
        {
            treeItems = [.. items],
            chairs = chairs,
            capy = capy,
            waterCan = can,
            capy2 = friend,
            pianoSfx = Music.FromScore("garden-tune", Tune),
            musicEffect = Effect(Quiet(ParticlePresets.Notes(1.2f)), at: table + (0, 1)),
        });
        // The finger takes the bush by its leaves, so that the hand leaves its pot in sight.
        ShowMove(Point((0, 0.62f), trees[0].Node), treeSpots[0]);
    }

    /// <summary>Notes that wait for the tune rather than rising from the start.</summary>
    private static ParticleEmitter Quiet(ParticleEmitter emitter)
    {
        emitter.PlayOnEnable = false;
        return emitter;
    }

    private T Item<T>(string picture, Vec2 at, float scale, Func<SpriteRenderer, T> make) where T : TreeItemController
    {
        var sprite = Touchable(picture, at, scale: scale, order: 20);
        var item = sprite.Node.Add(make(sprite)).RoutePointer();
        item.minY = Floor;
        items.Add(item);
        return item;
    }

    private Node TreePrint(Vec2 at) => Place("tree", at);

    /// <summary>A faint place for a thing that stands on the ground, with the ground at its foot worn to its width.</summary>
    private Node Place(string name, Vec2 at, float scale = 1)
    {
        var print = RimmedPrint(name, PlaceInk, at, scale, rim: PlaceRim);
        var size = print.Size * scale;
        var worn = Shadow((at.X, at.Y - size.Y / 2 + 0.08f), width: size.X * 0.9f);
        worn.Color = GroundInk;
        worn.SortingOrder = GhostOrder - 1;
        return print.Node;
    }

    private Node Print(string name, Color ink, Vec2 at, float scale = 1, int order = GhostOrder)
    {
        var print = FlatPrint(name, ink, at, scale, order: order);
        return print.Node;
    }
}
