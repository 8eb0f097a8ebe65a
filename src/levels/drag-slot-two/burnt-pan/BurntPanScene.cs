using static Brantle.P3dAdvancedController;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1880, "Burnt pan")]
public sealed class BurntPanScene : SlotScene
{
    private const int BowlOrder = 4, LayerOrder = 5, BitOrder = 14, ThingOrder = 20, ToolOrder = 30;
    private const float ToolY = -3.3f, DryY = -4.38f, BackY = 0.58f;
    private static readonly Vec2 PanAt = (1.2f, -1.45f), BowlAt = (-1.8f, -0.55f), BagAt = (1.0f, DryY + 0.05f);

    /// <summary>How far from the fingertip on the spoon's bowl the first move's arrow starts, toward the burnt bit.</summary>
    private const float ArrowFromGrip = 0.3f;

    protected override void Build()
    {
        Room(Rooms.Sink);
        Decor("recipe-card", at: (1.95f, 2.65f), scale: 0.46f);
        Controller._slotLayerMask = 0;

        var pan = Pan();
        // The bowl and the bottles on the drainer; the tools spread along the basin's front, where the first move shows whole,
        // and below them the bin in the corner, the dry things and the scissors beside the bag they open; the brush's head,
        // where it is taken, well clear of the wooden spoon. The lemon, the garlic and the salt wait at the back, so that the
        // front row keeps a gap beside the bin for the opening hand.
        var drainer = Drainer();
        var tools = Tools();

        MixtureIngredient[] ingredients =
        [
            Ingredient(MixtureIngredientType.BakingSoda, drainer.SodaHeap, drainer.Bag.Node),
            Ingredient(MixtureIngredientType.Salt, drainer.SaltHeap, drainer.Salt.Node),
            Ingredient(MixtureIngredientType.Sugar, drainer.SugarHeap, drainer.Sugar.Node),
            Ingredient(MixtureIngredientType.Lemon, drainer.Juice, drainer.Lemon.Node),
            Ingredient(MixtureIngredientType.Garlic, drainer.Cloves, drainer.Garlic.Node),
            Ingredient(MixtureIngredientType.Vinegar, drainer.VinegarPool, drainer.Vinegar.Node),
            Ingredient(MixtureIngredientType.Cola, drainer.ColaPool, drainer.Cola.Node),
            Ingredient(MixtureIngredientType.Wine, drainer.WinePool, drainer.Wine.Node),
        ];
        var cleaner = new MixtureRecipeSO
        {
            IngredientTypeList = [MixtureIngredientType.BakingSoda, MixtureIngredientType.Vinegar, MixtureIngredientType.Lemon],
            MixtureColor = "#BFE8D8",
        };

        var hints = BakedHints(1, 1, 1, 1);
        var level = Root.Add(new QuorrelLevel406
        {
            _dragController = Controller,
            _emojiControl = Emoji((-1.9f, 2.4f)),
            _panActionDetector = Detector(PanAt, (2.3f, 2.3f)),
            _bowlActionDetector = Detector(BowlAt, (1.5f, 1.5f)),
            _spoon1Draggable = tools.Spoon1,
            _spoon1Grabber = tools.Grabber1,
            _spoon1GrabberDraggable = tools.GrabberBody1,
            _trashBinWall = drainer.BinWall,
            _burnedMeatDraggableList = pan.Bits,
            _waterTapButton = pan.Tap,
            _waterFallingGO = pan.Fall.Node,
            _dirtyLayer1 = Dirt(pan.Crust, tools.Spoon1, share: 0.8f, radius: 0.42f, tip: (0, 0.62f), sound: Sounds.Scrape),
            _dirtyLayer2 = Dirt(pan.Grime, tools.Sponge, share: 0.8f, radius: 0.5f),
            _dirtyLayer3 = Dirt(pan.Stains, tools.Sponge, share: 0.8f, radius: 0.5f),
            _soapLayer = Dirt(pan.Soap, tools.Brush, ActionType.Draw, share: 0.8f, radius: 0.45f, tip: (0, 1.9f), sound: Sounds.Brush),
            _waterLayer = Dirt(pan.Water, tools.Sponge, share: 0.8f, radius: 0.5f),
            _bottomDirtyLayer1 = Dirt(pan.Soot, tools.Spoon1, share: 0.8f, radius: 0.42f, sound: Sounds.Scrape),
            _bottomDirtyLayer2 = Dirt(pan.Grease, tools.Sponge, share: 0.8f, radius: 0.5f),
            _bowlDraggable = drainer.Bowl,
            _bowlHolderSortingGroup = drainer.Holder,
            _spoon2Draggable = tools.Spoon2,
            _spoon2Grabber = tools.Grabber2,
            _spoon2GrabberDraggable = tools.GrabberBody2,
            _bakingSodaButton = drainer.Bag.Add(new SpriteButton { SpriteRenderer = drainer.Bag }),
            _closedBakingSodaSprite = Picture("soda-bag"),
            _openedBakingSodaSprite = Picture("soda-bag-open"),
            _bakingSodaBagDraggable = drainer.BagBody,
            _scissorsDraggable = tools.Scissors,
            _otherHalfScissorsSpriteRenderer = tools.OtherHalf,
            // The scissors cut across the bag's top.
            _startCuttingPoint = Point(BagAt.X - 0.57f, BagAt.Y + 1.35f),
            _endCuttingPoint = Point(BagAt.X + 0.63f, BagAt.Y + 1.35f),
            _scissorsAnimation = tools.Scissors.Node.Add(new ClipPlayer { Clips = [new Clip("snip", 0.3f).Looping().Turn("blade", 0, 24, 0)] }),
            _colaBottleDraggable = drainer.Cola,
            _vinegarBottleDraggable = drainer.Vinegar,
            _wineBottleDraggable = drainer.Wine,
            _capColaBottleGO = drainer.ColaCap,
            _capVinegarBottleGO = drainer.VinegarCap,
            _capWineBottleGO = drainer.WineCork,
            _colaDraggable = drainer.ColaPool,
            _vinegarDraggable = drainer.VinegarPool,
            _wineDraggable = drainer.WinePool,
            _lemonDraggable = drainer.Lemon,
            _lemonWaterDraggable = drainer.Juice,
            _normalLemonSprite = Picture("lemon"),
            _usedLemonSprite = Picture("lemon-used"),
            _garlicDraggable = drainer.Garlic,
            _garlicPiecesDraggable = drainer.Cloves,
            _ingredientList = [.. ingredients],
            _mixtureRecipeSOList =
            [
                cleaner,
                new() { IngredientTypeList = [MixtureIngredientType.Cola, MixtureIngredientType.Sugar], MixtureColor = "#8A5A3B" },
                new() { IngredientTypeList = [MixtureIngredientType.Wine, MixtureIngredientType.Garlic], MixtureColor = "#9378C4" },
                new() { IngredientTypeList = [MixtureIngredientType.Salt, MixtureIngredientType.Sugar], MixtureColor = "#FFFDF6" },
            ],
            _targetMixtureRecipeSO = cleaner,
            _brushDraggable = tools.Brush,
            _headBrushSpriteRenderer = tools.BrushHead,
            _foamSpriteRenderer = pan.Foam,
            _panSpriteButton = pan.Front,
            _panBlink = pan.Glow,
            _panRendererSortingGroup = pan.PanGroup,
            _frontPanRendererTF = pan.Front.Node,
            _backPanRendererTF = pan.Back.Node,
            _flyingDirtVFX = Effect(ParticlePresets.Crumbs("#3B2A22")),
            _flyingBubblesVFX = Effect(ParticlePresets.Bubbles(0.6f)),
            _sparklesVFX = Effect(ParticlePresets.Sparkle(radius: 1.3f), PanAt),
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _hint3Sprite = hints.ElementAtOrDefault(2),
            _hint4Sprite = hints.ElementAtOrDefault(3),
            // Under the pan the spoon comes first again.
            _hint5Sprite = hints.ElementAtOrDefault(0),
            _waterFallDuration = 4,
            _waitToBeWetDuration = 1.5f,
            _maxIngredientInBowl = 3,
            _targetMixTime = 2,
            _mixMultiplier = 240,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.Plop,
            _grabAudioClip = Sounds.Scrape,
            _trashAudioClip = Sounds.Drop,
            _waterTapAudioClip = Sounds.Switch,
            _waterFallingAudioClip = Sounds.Faucet,
            _waterPouringAudioClip = Sounds.Pour,
            _lemonSqueezingAudioClip = Sounds.Squirt,
            _mixingAudioClip = Sounds.Stir,
            _sparkleAudioClip = Sounds.Sparkle,
            _cuttingAudioClip = Sounds.Snip,
        });
        foreach (var (layer, reached, complete) in new (BrantleLevelBase.DirtyLayer, Action?, Action)[]
        {
            (level._dirtyLayer1, null, level.OnDirtyLayer1Complete),
            (level._dirtyLayer2, level.OnDirtyLayer2ReachedTarget, level.OnDirtyLayer2Complete),
            (level._dirtyLayer3, level.OnDirtyLayer3ReachedTarget, level.OnDirtyLayer3Complete),
            (level._soapLayer, null, level.OnSoapLayerComplete),
            (level._bottomDirtyLayer1, null, level.OnBottomDirtyLayer1Complete),
            (level._bottomDirtyLayer2, level.OnBottomDirtyLayer2ReachedTarget, level.OnBottomDirtyLayer2Complete),
        })
        {
            if (reached is not null)
                layer.CleanObjAdvancedController.onReachChangeCounter.Add(reached);
            layer.CleanObjAdvancedController.OnComplete.Add(complete);
        }
        foreach (var thing in new[] { tools.Spoon1, tools.Sponge, tools.Brush, tools.Spoon2, tools.Scissors, drainer.Bowl })
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // The spoon, the largest of the tools, is taken at the foot of its bowl, so that the hand's palm falls in the gap
        // between the bin and the sponge, hiding neither; the hand carries a copy of it to a burnt bit and back to the
        // bin's mouth, so that the first move reads as spooning the bits out rather than a press.
        var grip = Group("spoon grip", (0, 0.55f), tools.Spoon1.Node);
        var guide = ShowMove(grip, pan.Bits[0].Node, Point(0, 1.1f, drainer.Bin.Node));
        guide.StaysInSight = true;
        var copy = Sprite("tools/spoon", angle: -90, order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(tools.Spoon1.Node.LocalScale.X / guide.Node.LocalScale.X);
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(tools.Spoon1.Node, grip);
        // The note on the wall is for later: a dashed arrow from the spoon to the burnt bits tells the first job at a glance.
        var way = pan.Bits[0].Node.Position.XY - grip.Position.XY;
        // It starts at the spoon's bowl under the fingertip, so that it reads as the spoon's way and not a bottle's.
        HandArrow(guide, way.Normalized * ArrowFromGrip, way - way.Normalized * 0.35f, carrying: copy.Node);
    }

    private sealed record PanParts(
        SortingGroup PanGroup, SpriteButton Front, SpriteRenderer Back, Blink Glow, SpriteRenderer Stains,
        SpriteRenderer Grime, SpriteRenderer Water, SpriteRenderer Soap, SpriteRenderer Crust, SpriteRenderer Foam,
        SpriteRenderer Grease, SpriteRenderer Soot, List<Draggable> Bits, SpriteButton Tap, SpriteRenderer Fall);

    /// <summary>The burnt pan, its layers inside from the bottom up and underneath, the bits burnt onto it, and the tap over it.</summary>
    private PanParts Pan()
    {
        // The pan and what has burnt on it: the inside's layers from the bottom up, and the underside's.
        var pan = Group("pan", PanAt);
        var panGroup = pan.Add(new SortingGroup());
        // The handle rests up on the sink's back, clear of the dry things along the front.
        var front = Button("pan-front", (-0.3f, 0.3f), parent: pan);
        front.Node.Get<Collider2D>().Enabled = false;
        var back = Sprite("pan-back", (-0.3f, 0.3f), parent: pan);
        var glow = Blinker("pan-glow", PanAt, scale: 0.98f, order: LayerOrder + 8);
        var stains = Sprite("stains", PanAt, order: LayerOrder);
        var grime = Sprite("grime", PanAt, order: LayerOrder + 1);
        var water = Sprite("water", PanAt, order: LayerOrder + 2);
        var soap = Sprite("soap", PanAt, order: LayerOrder + 3);
        var crust = Sprite("crust", PanAt, order: LayerOrder + 4);
        var foam = Sprite("foam", PanAt, scale: 0.95f, order: LayerOrder + 5);
        var grease = Sprite("grease", PanAt, order: LayerOrder);
        var soot = Sprite("soot", PanAt, order: LayerOrder + 1);
        List<Draggable> bits =
        [
            Bit("burnt-1", (-0.45f, 0.4f), 20), Bit("burnt-2", (0.45f, 0.45f), -15),
            Bit("burnt-3", (-0.35f, -0.5f), 10), Bit("burnt-1", (0.5f, -0.35f), 160),
        ];

        var tap = Button("tap-lever", (2.1f, 0.78f), scale: 0.8f, order: ThingOrder);
        var fall = Sprite("water-fall", (1.56f, -0.85f), order: LayerOrder + 7);
        return new(
            panGroup, front, back, glow, stains, grime, water, soap, crust, foam, grease, soot, bits, tap, fall);
    }

    private sealed record DrainerParts(
        SpriteRenderer Bin, DraggableWall BinWall, Draggable Bowl, SortingGroup Holder, Draggable Cola, Node ColaCap,
        Draggable ColaPool, Draggable Vinegar, Node VinegarCap, Draggable VinegarPool, Draggable Wine, Node WineCork,
        Draggable WinePool, Draggable Salt, Draggable SaltHeap, Draggable Sugar, Draggable SugarHeap, SpriteRenderer
        Bag, Draggable BagBody, Draggable SodaHeap, Draggable Lemon, Draggable Juice, Draggable Garlic, Draggable Cloves);

    /// <summary>What stands around the basin: the bin, the bowl, the bottles, the dry things in their boxes and bag, the lemon and the garlic.</summary>
    private DrainerParts Drainer()
    {
        Decor("tea-towel", at: (0.05f, ToolY - 0.02f));
        Shadow((-2.3f, -4.77f), width: 0.95f);
        var bin = Sprite("tools/bin", (-2.3f, -4.22f), scale: 0.5f, order: ThingOrder - 2);
        var binWall = Wall((0, 0.1f), (1.9f, 2.1f), bin.Node);
        var bowl = Tool("bowl", BowlAt, scale: 0.85f, order: BowlOrder);
        var holder = Group("bowl holder", (0, 0, -0.01f), bowl.Node).Add(new SortingGroup { SortingOrder = BowlOrder + 1 });

        var (cola, colaCap, colaPool) = Bottle("cola", (-2.32f, -2.2f), "cola-cap", 0.62f);
        var (vinegar, vinegarCap, vinegarPool) = Bottle("vinegar", (-1.8f, -2.2f), "vinegar-cap", 0.62f);
        var (wine, wineCork, winePool) = Bottle("wine", (-1.28f, -2.25f), "wine-cork", 0.7f);

        var salt = Tool("salt-pot", (0.2f, BackY + 0.05f), scale: 0.75f, order: ThingOrder);
        salt.CanBeDragged = false;
        var saltHeap = Heap("salt-heap", salt.Node, (0, 0.52f));
        var sugar = Tool("sugar-box", (0, DryY), scale: 0.75f, order: ThingOrder);
        sugar.CanBeDragged = false;
        var sugarHeap = Heap("sugar-heap", sugar.Node, (0, 0.54f));
        var bag = Sprite("soda-bag", BagAt, scale: 0.72f, order: ThingOrder);
        var bagBody = Grabbable(bag).Marked(layer: "Ingredient");
        bagBody.CanBeDragged = false;
        var sodaHeap = Heap("soda-heap", bag.Node, (0, 0.55f));
        var lemon = Tool("lemon", (-2.1f, BackY), scale: 0.7f, order: ThingOrder);
        var juice = Content("lemon-juice", lemon.Node);
        var garlic = Tool("garlic", (-1.0f, BackY), scale: 0.72f, order: ThingOrder);
        var cloves = Content("garlic-pieces", garlic.Node);
        return new(
            bin, binWall, bowl, holder, cola, colaCap, colaPool, vinegar, vinegarCap, vinegarPool, wine, wineCork, winePool,
            salt, saltHeap, sugar, sugarHeap, bag, bagBody, sodaHeap, lemon, juice, garlic, cloves);
    }

    private sealed record ToolParts(
        Draggable Spoon1, Draggable Sponge, Draggable Brush, SpriteRenderer BrushHead, Draggable Spoon2, Draggable
        Scissors, SpriteRenderer OtherHalf, ObjectGrabber Grabber1, Draggable GrabberBody1, ObjectGrabber Grabber2,
        Draggable GrabberBody2);

    /// <summary>The tools along the basin's front, and the two spoons' grabbers.</summary>
    private ToolParts Tools()
    {
        // The tools a little larger than the rest, so that each reads at a glance along the basin's edge, and apart.
        var spoon1 = Handle("tools/spoon", (-1.95f, ToolY), 0.66f, -90);
        spoon1.CanDropFree = true;
        var sponge = Handle("tools/sponge", (-0.55f, ToolY), 0.54f, 0);
        var brush = Handle("tools/paintbrush", (1.05f, ToolY), 0.48f, -90);
        var brushHead = Sprite("brush-head", (0, 1.95f), scale: 0.9f, order: ToolOrder + 1, parent: brush.Node);
        var spoon2 = Handle("wooden-spoon", (2.0f, ToolY), 0.5f, -90);
        var scissors = Handle("scissors-a", (2.1f, DryY + 0.1f), 0.47f, -90);
        var blade = Group("blade", (0, 0), scissors.Node);
        var otherHalf = Sprite("scissors-b", parent: blade, order: ToolOrder);
        var (grabber1, grabberBody1) = Grabber(spoon1, "Burnt", 2, (0, 0.62f));
        var (grabber2, grabberBody2) = Grabber(spoon2, "Scoop", 1, (0, 0.6f));
        return new(
            spoon1, sponge, brush, brushHead, spoon2, scissors, otherHalf, grabber1, grabberBody1, grabber2, grabberBody2);
    }

    private Draggable Bit(string name, Vec2 offset, float angle)
    {
        var bit = Grabbable(Sprite(name, PanAt + offset, scale: 0.8f, angle: angle, order: BitOrder)).Marked(layer: "Burnt");
        bit.CanBeDragged = false;
        return bit;
    }

    private (Draggable Bottle, Node Cap, Draggable Pool) Bottle(string kind, Vec2 at, string cap, float capY)
    {
        var bottle = Tool($"{kind}-bottle", at, scale: 0.62f, order: ThingOrder);
        var top = Sprite(cap, (0, capY), order: ThingOrder + 1, parent: bottle.Node);
        return (bottle, top.Node, Content($"{kind}-pool", bottle.Node));
    }

    /// <summary>What a container gives into the bowl, unseen until then.</summary>
    private Draggable Content(string name, Node container)
    {
        var content = Grabbable(Reachable(Sprite(name, scale: 1.1f, order: ThingOrder + 1, parent: container))).Marked(layer: "Ingredient");
        content.CanBeDragged = false;
        return content;
    }

    /// <summary>A spoonful on top of its pot, for a spoon to scoop.</summary>
    private Draggable Heap(string name, Node container, Vec2 at)
    {
        var heap = Grabbable(Reachable(Sprite(name, at, order: ThingOrder + 1, parent: container))).Marked(layer: "Scoop");
        heap.CanBeDragged = false;
        return heap;
    }

    /// <summary>A portion is reached by a spoon or the bowl anywhere within a fingertip of its middle.</summary>
    private static SpriteRenderer Reachable(SpriteRenderer portion) =>
        portion.With(new CircleShape { Radius = 0.27f / portion.Node.Scale.X, Offset = portion.Sprite!.Rect.Center });

    private static MixtureIngredient Ingredient(MixtureIngredientType type, Draggable draggable, Node home) =>
        draggable.Node.Add(new MixtureIngredient { _ingredientType = type, _parentTF = home, _draggable = draggable });

    /// <summary>The part of a spoon that things stick to, and the body with which it is seen over the bowl or the bin.</summary>
    private (ObjectGrabber, Draggable) Grabber(Draggable spoon, string takes, int most, Vec2 at)
    {
        var node = Group("grabber", at, spoon.Node);
        node.Layer = Layers.Named("Grabber");
        node.Add(new CircleShape { Radius = 0.3f / spoon.Node.LocalScale.X, IsTrigger = true });
        var grabber = node.Add(new ObjectGrabber
        {
            _targetLayerMask = Layers.Mask(takes),
            _maxAmount = most,
            _sortingGroup = node.Add(new SortingGroup { SortingOrder = ToolOrder + 1 }),
        });
        var body = node.Add(new Draggable { _spriteRenderer = spoon.GetSpriteRenderer(), CanBeDragged = false });
        return (grabber, body);
    }
}
