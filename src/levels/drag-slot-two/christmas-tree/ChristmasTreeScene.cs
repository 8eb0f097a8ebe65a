namespace Quorrel.Levels.DragSlotTwo;

[Level(1886, "Bring in the Christmas tree", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.CutByEdge, "The room and its decorations slide in from the right once the tree is potted.",
    "light-string", "star", "stocking", "candy-cane", "bauble", "drop")]
public sealed class ChristmasTreeScene : SlotScene
{
    private const int TreeOrder = 10, PileOrder = 20, ToolOrder = 40;
    private const float RoomWidth = 6;
    // Low enough that the trunk's foot stands down in the pot's mouth, behind its rim, rather than hovering over it.
    private const float TreeInPot = 2.15f;
    private static readonly Vec2 TreeAt = (-0.95f, -1.2f), PotAt = (0, -3.6f);

    protected override void Build()
    {
        Room(Rooms.SnowyYard);
        // The yard keeps its cottage and fence: its pines and snowman would stand over the fence or half behind it.
        LeaveOutWallProps("pine", "pines", "snowman");
        // The yard and the room stand side by side and slide together, so the yard's tools and snow leave with it.
        var outside = Group("outside");
        RoomPicture(Rooms.SnowyYard, DecorOrder, outside, wall: true);
        var inside = Group("inside", (RoomWidth, 0));
        RoomPicture(Rooms.LivingRoom, DecorOrder, inside);

        // Outdoors: the tree in the snow with its snow and dead branches, the heap at its foot, the tools and the pot.
        var tree = Tool("tree", TreeAt, order: TreeOrder, parent: outside);
        var snow = Sprite("tree-snow", order: TreeOrder + 1, parent: tree.Node);
        SpriteButton[] branches =
        [
            Branch(tree.Node, (-0.78f, 0.35f), 25), Branch(tree.Node, (0.8f, -0.35f), 160), Branch(tree.Node, (-0.85f, -0.72f), 5),
        ];
        // The drift buries the tree's foot and the hem of its lowest boughs, so that the tree stands in it and is freed by
        // digging: left just below them, it read as a cloud the tree stood on.
        var heapAt = TreeAt + (0, -1.5f);
        // Once dug free, the trunk stands on its own soft shadow in the snow rather than hovering over the yard; the shadow
        // is carried with the tree, so none is left on the empty snow once the tree is lifted out.
        var treeShadow = Shadow((0, -1.78f), 1.1f, tree.Node);
        var heap = Sprite("snow-heap", heapAt, order: TreeOrder + 3, parent: outside);
        heap.Masking = Masking.Inside;
        var mask = Group("heap mask", heapAt, outside);
        mask.LocalScale = (3.2f, 1.6f, 1);
        mask.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
        var heapShape = heap.Add(new PolygonShape { IsTrigger = true });
        var heapZone = heap.Add(new EventTriggerZone());
        var stick = Handle("stick", (1.95f, -0.3f), 0.9f, -15, ToolOrder, outside);
        var shovel = Handle("shovel", (2.0f, -2.55f), 0.8f, -10, ToolOrder, outside);
        // Both tools stand stuck in little banks of snow, so they read as left out in the yard, not floating.
        var banks = new[] { (1.7f, -1.3f), (1.88f, -3.38f) }
            .Select(at => Sprite("drift", at, scale: 0.55f, order: ToolOrder + 1, parent: outside));
        // A sledge on the snow right of the pot, clear of the tree once it stands in the pot and of the shovel's bank.
        Decor("sled", (1.3f, -4.35f), scale: 0.8f, parent: outside);
        // The pot waits in the snow below the tree, where the tree goes once it is dug free.
        var pot = Button("pot", (-1.05f, -4.2f), scale: 0.7f, order: TreeOrder + 5, parent: outside);
        var potGroup = pot.Add(new SortingGroup { SortingOrder = TreeOrder - 2 });
        var potSlot = Spot((0, TreeInPot), (2.2f, 2.4f), pot.Node).Takes(tree);

        // Indoors: places on the tree for the lights and decorations, and the decorations on the floor.
        var slots = Group("decoration places", parent: inside);
        var treeIn = PotAt + (0, TreeInPot);
        var ledSlot = Zone(treeIn, (2.0f, 2.8f), slots).Add(new Slot()).Marked(layer: "Zone");
        var starSlot = Place(slots, treeIn + (0, 1.85f));
        var stockingSlot = Place(slots, treeIn + (0.25f, -1.0f));
        var reds = new SamePlacement { SlotList = [Place(slots, treeIn + (-0.45f, 0.75f)), Place(slots, treeIn + (0.5f, 0.1f)), Place(slots, treeIn + (-0.75f, -0.75f))] };
        var blues = new SamePlacement { SlotList = [Place(slots, treeIn + (0.3f, 0.95f)), Place(slots, treeIn + (-0.3f, -0.15f)), Place(slots, treeIn + (0.9f, -0.72f))] };
        var lightsOff = Sprite("lights-off", treeIn, order: PileOrder - 2, parent: inside);
        var lightsOn1 = Sprite("lights-on-1", treeIn, order: PileOrder - 1, parent: inside);
        var lightsOn2 = Sprite("lights-on-2", treeIn, order: PileOrder - 1, parent: inside);
        var glow = Sprite("tree-glow", treeIn, scale: 1.25f, order: TreeOrder - 5, parent: inside);

        var lights = Item("light-string", (-2.0f, -4.1f), scale: 0.85f, order: PileOrder, parent: inside);
        var star = Item("star", (-2.2f, -2.7f), scale: 0.85f, order: PileOrder, parent: inside);
        var stocking = Item("stocking", (2.05f, -4.05f), scale: 0.75f, order: PileOrder, parent: inside);
        starSlot.Takes(star);
        stockingSlot.Takes(stocking);
        var sock = Spot((0.05f, 0.15f), (0.6f, 0.6f), stocking.Node);
        sock.Add(new SortingGroup { SortingOrder = PileOrder + 1 });
        var cane = Item("candy-cane", (2.2f, -2.75f), scale: 0.95f, order: PileOrder, parent: inside);
        sock.Takes(cane);
        PlacableItem[] typed =
        [
            .. new[] { (-2.3f, -1.5f), (-2.3f, -0.4f), (-2.3f, 0.7f) }.Select(at => Typed("bauble", at, PlacableItem.ItemType.One, inside)),
            .. new[] { (2.3f, -1.5f), (2.3f, -0.4f), (2.3f, 0.7f) }.Select(at => Typed("drop", at, PlacableItem.ItemType.Two, inside)),
        ];
        foreach (var group in new[] { reds, blues })
        {
            foreach (var slot in group.SlotList)
                slot.Takes(typed.Select(item => item.Draggable));
        }

        var left = Capybara.Create(inside, (-4.2f, -3.3f), 0.45f, order: PileOrder + 10);
        left.SetSkin("Hat/santa");
        left.Node.LocalEuler = (0, 0, 30);
        var right = Capybara.Create(inside, (4.2f, -3.3f), 0.4f, order: PileOrder + 10);
        right.SetSkin("Cloth/scarf");
        right.Node.LocalEuler = (0, 0, -30);

        var hints = BakedHints(1, 1);
        var level = Root.Add(new QuorrelLevelDecorateTreeChristmas
        {
            _dragController = Controller,
            _actionDetector = Detector(TreeAt, (2.2f, 3.4f)),
            // Above the scene and clear of the pause button.
            _emojiControl = Emoji((0.3f, 2.3f)),
            _stickDraggable = stick,
            _treeSnowLayer = Dirt(snow, stick, share: 0.8f, radius: 0.55f, tip: (0, 0.8f), sound: Sounds.Brush),
            _treeBranchSpriteButtons = branches,
            _treeSnowBelowZone = heapZone,
            _shovelDraggable = shovel,
            _yardToolLooks = [stick.GetSpriteRenderer(), shovel.GetSpriteRenderer(), .. banks, treeShadow],
            _treeSnowBelowMaskTF = mask,
            _treeSnowBelowZoneCollider = heapShape,
            _potButton = pot,
            _potSortingGroup = potGroup,
            _potKeepTransform = pot.Add(new KeepTransform { _keepPosition = true, _keepRotation = true, _keepScale = true }),
            _potTargetPoint = Point(PotAt.X, PotAt.Y),
            _treeNewSlot = potSlot,
            _treeDraggable = tree,
            _outsideTF = outside,
            _insideTF = inside,
            _slotsGO = slots,
            _ledSlot = ledSlot,
            _ledDraggable = lights,
            _treeLedOffGO = lightsOff.Node,
            _decorationSingleSlots = [starSlot, stockingSlot],
            _decorationSingleDraggables = [star, stocking],
            _innerSlotDraggables = [stocking],
            _innerSlotTargetDraggables = [cane],
            _decorationSamePlacements = [reds, blues],
            _samePlacementPlacableItems = typed,
            _treeLedOn1SpriteRenderer = lightsOn1,
            _treeLedOn2SpriteRenderer = lightsOn2,
            _treeLightSpriteRenderer = glow,
            _animalLeftTF = left.Node,
            _animalRightTF = right.Node,
            _fallingSnowVFX = Effect(ParticlePresets.Puff(Color.White)),
            _environmentVFXs = [Snowfall(outside)],
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _cleanTreeSnowBelowTargetAmount = 4,
            _cleanTreeSnowBelowCooldown = 0.3f,
            _decorationItemStartOrder = PileOrder,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _breakBranchAudioClip = Sounds.Crack,
            _digAudioClip = Sounds.Dig,
            _lightOnAudioClip = Sounds.Jingle,
            _animalLeftAudioClip = Sounds.CapyHappy,
            _animalRightAudioClip = Sounds.CapyChirp,
        });
        foreach (var thing in new[] { tree, lights, star, stocking, cane }.Concat(typed.Select(item => item.Draggable)))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // The broom's way to the snowy boughs, for the tap on it alone does not say what it sweeps.
        var guide = ShowMove(stick, tree);
        var way = tree.Node.Position.XY - stick.Node.Position.XY;
        HandArrow(guide, way.Normalized * 0.45f, way - way.Normalized * 1.05f);
    }

    /// <summary>A dead twig to snap off; the whole box of its picture takes the tap, since the twig itself is a finger thin.</summary>
    private SpriteButton Branch(Node tree, Vec2 at, float angle)
    {
        var branch = Button("dead-branch", at, scale: 0.8f, angle: angle, order: TreeOrder + 2, parent: tree);
        branch.Node.Add(new BoxShape { Size = Picture("dead-branch").Size });
        return branch;
    }

    /// <summary>Snow over the yard alone: it falls no wider than the yard and goes with it, never over the room.</summary>
    private ParticleEmitter Snowfall(Node yard)
    {
        var snow = ParticlePresets.Falling();
        // Flakes alone, and small, so that none reads as a snowball drifting by the stars.
        (snow.Sprites, snow.Size) = ([snow.Sprites[0]], (0.1f, 0.2f));
        snow.Area = (RoomWidth - 0.6f, 0);
        snow.FollowsNode = true;
        return Effect(snow, (0, 5.2f), yard);
    }

    /// <summary>A place on the tree, its marker a dashed ring.</summary>
    private Slot Place(Node parent, Vec2 at)
    {
        var slot = Spot(at, (0.6f, 0.6f), parent);
        Sprite("slot-ring", order: PileOrder - 3, parent: slot.Node);
        return slot;
    }

    private PlacableItem Typed(string name, Vec2 at, PlacableItem.ItemType type, Node parent)
    {
        var item = Item(name, at, scale: 0.9f, order: PileOrder, parent: parent);
        return item.Add(new PlacableItem { _draggable = item, _type = type });
    }
}
