using Fennick;
using static Quorrel.Levels.DragSlotTwo.QuorrelLevelCookingSandwich;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1885, "Toasted sandwich", On = Shelf.CookingDish)]
[BreaksLayout(LayoutRule.TooSmall, "The ends of the bars stay on their dishes once cut; nothing more is done with them.", "ham-bar-4", "salami-bar-4")]
public sealed class SandwichScene : SlotScene
{
    private const int DishOrder = 4, PieceOrder = 10, ToolOrder = 30, BowlOrder = 40;
    // A pale shade of the toasts dish's green rim, which no bread or toast is.
    private static readonly Color ToastPrintInk = "#D3EAC4";
    private const float UpperY = 3.5f, Gap = 8;

    private Node play = null!;

    protected override void Build()
    {
        var camera = Room(Rooms.Kitchen);
        Controller._slotLayerMask = ~Layers.Mask("Zone");
        play = Group("play");
        var prep = Group("preparation", parent: play);
        var stove = Group("stove", (Gap, 0), play);
        var assembly = Group("assembly", (-Gap, 0), play);
        var table = PreparationTable(prep, camera);
        var hob = Stovetop(stove);
        var dish = AssemblyTable(assembly, hob.FriedEgg);

        // The ending: a knife cuts the sandwich, then the halves and a cup of milk are served.
        var cutter = Sprite("big-knife", (3.9f, 1.4f), scale: 0.9f, angle: -40, order: ToolOrder + 20, parent: play).Node;
        var ending = Group("ending");
        var served = Sprite("sandwich-served", (-6, -1.1f), order: DishOrder, parent: ending).Node;
        var milk = Sprite("milk-cup", (6, -0.6f), scale: 0.9f, order: DishOrder + 1, parent: ending).Node;

        var hints = BakedHints(1, 1, 1);
        var level = Root.Add(new QuorrelLevelCookingSandwich
        {
            _dragController = Controller,
            _actionDetector = Detector(Vec3.Zero, (0.1f, 0.1f)),
            _emojiControl = Emoji((0, 2.4f)),
            _mainCamera = camera,
            _phase1TF = prep,
            _phase2TF = stove,
            _phase3TF = assembly,
            _stepEmojiConfigList = StepEmojis(table, hob, dish),
            _sparkleVfx = Sparkles(),
            _startingDraggableOrder = PieceOrder,
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _hint3Sprite = hints.ElementAtOrDefault(2),
            // The cooking host's hint shows a page a station.
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,

            _bowlSkeletonAnim = table.BowlContents,
            _eggHitSlot = table.Rim,
            _eggDraggables = table.Eggs,
            _innerBowlSlot = table.Inner,
            _mayonnaiseBottleDraggable = table.Mayo,
            _chopsticksDraggable = table.Sticks,
            _cuttingBoardSlot = table.Board,
            _knifeDraggable = table.Knife,
            _knifeInactiveSprite = Picture("knife-lying"),
            _knifeActiveSprite = Picture("knife-down"),
            _knifeColliderOptimizer = table.KnifeOptimizer,
            _meat1Config = table.Meat1,
            _meat2Config = table.Meat2,
            _eggHitAreaIndicator = table.RimMark.Node,
            _cutMinForce = 0.04f,
            _cutCooldown = 0.3f,
            _breakEggAmount = table.Eggs.Length,
            _breakEggAnimName = SandwichRigs.BreakEgg,
            _breakEggAnimDurations = SandwichRigs.EggTimes,
            _putMayonnaiseAnimDuration = SandwichRigs.MayonnaiseTime,
            _beatEggAnimName = SandwichRigs.BeatEgg,
            _beatEggAnimDuration = SandwichRigs.BeatTime - 0.2f,
            _squeezeMayonnaiseTime = 0.3f,
            _hitEggTime = 0.1f,
            _breakEggTime = 0.4f,
            _beatEggTime = 0.1f,
            _cutAudioClip = Sounds.Slice,
            _hitEggAudioClip = Sounds.Knock,
            _breakEggAudioClip = Sounds.EggCrack,
            _squeezeBottleAudioClip = Sounds.Squirt,
            _beatEggAudioClip = Sounds.Whisk,

            _stoveSkeletonAnim = hob.Flame,
            _stoveButton = hob.Knob,
            _panSkeletonAnim = hob.Pan,
            _bowlDraggable = table.Bowl,
            _fakeBowlGO = Sprite("bowl-empty", S2(1.5f, -0.35f), scale: 0.85f, order: DishOrder, parent: stove).Node,
            _panSlot = hob.PanSlot,
            _panBowlGO = hob.PanBowl,
            _panSpoonGO = hob.PanSpoon,
            _panSpoon1GO = hob.SpoonGhost,
            _spoonDraggable = hob.Spatula,
            _spoonGrabber = hob.SpoonGrabber,
            _friedEggDraggable = hob.FriedEgg,
            _friedEggDishSlot = hob.EggDishSlot,
            _friedEggDishSlotSpriteRenderer = hob.EggGhost,
            _toasterSkeletonAnim = hob.Toaster,
            _toasterSlot = hob.ToasterSlot,
            _toasterButtonGO = hob.ToasterStill,
            _toast1Draggable = hob.Toast1,
            _toast2Draggable = hob.Toast2,
            _toastsDishSlot = hob.ToastsSlot,
            _bakedToast1SmokeFx = hob.Toast1Smoke,
            _bakedToast2SmokeFx = hob.Toast2Smoke,
            _friedEggSmokeFx = hob.EggSmoke,
            _bakedToast1Sprite = Picture("toast-slice"),
            _bakedToast2Sprite = Picture("toast-slice"),
            _offStoveAnimName = SandwichRigs.StoveOff,
            _turnOnStoveAnimName = SandwichRigs.StoveTurnOn,
            _onStoveAnimName = SandwichRigs.StoveOn,
            _panIdleAnimName = SandwichRigs.PanIdle,
            _pourEggToPanAnimName = SandwichRigs.PourEgg,
            _shapeEggStartTime = SandwichRigs.ShapeStart,
            _fryingEggAnimName = SandwichRigs.Frying,
            _flipEggAnimName = SandwichRigs.FlipEgg,
            _fryingFlippedEggAnimName = SandwichRigs.FryingFlipped,
            _fryingFlippedEggDuration = 1.5f,
            _bakeToast1AnimName = SandwichRigs.BakeToast1,
            _bakeToast2AnimName = SandwichRigs.BakeToast2,
            _bakeToastStopTime = SandwichRigs.ToastStop,
            _bakeToastDuration = 1.5f,
            _buttonAudioClip = Sounds.Click,
            _startToasterAudioClip = Sounds.Switch,
            _endToasterAudioClip = Sounds.Ding,
            _fryingAudioClip = Sounds.Sizzle,

            _friedEggDishTF = hob.EggDish,
            _toastsDishTF = hob.ToastsDish,
            _meat1DishTF = table.Dish1,
            _meat2DishTF = table.Dish2,
            // Points that the stations slide onto, so they stand still in the world.
            _bowlSlotPointTF = Point(1.5f, -0.35f + UpperY),
            _toastsDishPoint = Point(dish.SandwichAt.X, dish.SandwichAt.Y),
            _meat1DishPoint = Point(-1.95f, 0.28f, assembly),
            _meat2DishPoint = Point(-1.95f, -1.26f, assembly),
            _mayonnaiseBottlePoint = Point(-1.5f, -3.55f, assembly),
            _toast2DropPoint = Point(1.4f, -3.55f),
            _toastsDishSortingGroup = hob.ToastsGroup,
            _toast2DropSlot = dish.ToastDrop,
            _vegetablesDishSlot = dish.VegRack,
            _vegetablesParentSortingGroups = dish.VegGroups,
            _sandwichTF = dish.Sandwich,
            _innerSandwichSlotList = [dish.LettucePlace, dish.HamPlace, dish.EggPlace, dish.SalamiPlace, dish.TomatoPlace],
            _meat1SliceSlot = dish.HamPlace,
            _meat2SliceSlot = dish.SalamiPlace,
            _mayonnaiseSlot = dish.MayoSlot,
            _chilliSlot = dish.ChilliSlot,
            _toast2Slot = dish.TopSlot,
            _chilliBottleDraggable = dish.Chilli,
            _mayonnaiseAnimation = Squeezing(table.Mayo, 1.6f),
            _chilliAnimation = Squeezing(dish.Chilli, 2),
            _mayonnaiseSpriteRenderer = dish.MayoLine,
            _chilliSpriteRenderer = dish.ChilliLine,

            _smokeVfx = Effect(ParticlePresets.Puff(), (0.3f, -0.3f)),
            _gamePlayTF = play,
            _endGameTF = ending,
            _animKnifeTF = cutter,
            _finalDishTF = served,
            _finalDishPoint = Point(0, -1.1f),
            _milkCupTF = milk,
            _milkCupPoint = Point(1.9f, -0.5f),
            _sparkleVfxPoint = Point(0, -0.8f),
            _activeEatingScene = Meal("sandwich-halves", scale: 0.75f, cooked: served, plate: "sandwich-plate"),
        });
        foreach (var thing in new[] { table.Knife, table.Mayo, table.Sticks, hob.Spatula, dish.Chilli, table.Bowl, table.Bar1.Draggable, table.Bar2.Draggable, hob.Toast1, hob.Toast2, hob.FriedEgg }.Concat(table.Eggs))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // Taken by its lower edge, so the hand hangs below the ham and leaves it in sight; it lays the bar down square
        // on the board's outline.
        var grip = new Vec2(0.1f, -0.14f);
        ShowMove(Point(grip.X, grip.Y, table.Bar1.Draggable.Node), Point(grip.X, grip.Y, table.Board.Node));
    }

    /// <summary>Where the emoji stands at each step, and whether it shows there.</summary>
    private static List<StepEmojiConfig> StepEmojis(PreparationParts table, StovetopParts hob, AssemblyParts dish) =>
    [
        new(LevelStep.CutMeat1, table.Board.Node, (0, 0.6f, 0), false),
        new(LevelStep.StoreMeat1, table.Dish1, (0, 1.1f, 0), true),
        new(LevelStep.CutMeat2, table.Board.Node, (0, 0.6f, 0), false),
        new(LevelStep.StoreMeat2, table.Dish2, (0, 1.1f, 0), true),
        new(LevelStep.BreakEgg, table.Bowl.Node, (0, 0.2f, 0), false),
        new(LevelStep.PutMayonnaise, table.Bowl.Node, (0, 0.2f, 0), false),
        new(LevelStep.BeatEgg, table.Bowl.Node, (0, 1.4f, 0), true),
        new(LevelStep.TurnOnStove, hob.Pan.Node, (0, -0.3f, 0), false),
        new(LevelStep.PourEggToPan, hob.Pan.Node, (0, 0.2f, 0), false),
        new(LevelStep.ShapeEgg, hob.Pan.Node, (0, 0.2f, 0), false),
        new(LevelStep.FlipEgg, hob.Pan.Node, (0, 1.5f, 0), true),
        new(LevelStep.StoreFriedEgg, hob.EggDish, (0, 1.1f, 0), true),
        new(LevelStep.TurnOffStove, hob.Knob.Node, (0, 0.4f, 0), false),
        new(LevelStep.BakeToast1, hob.Toaster.Node, (0, 1.3f, 0), false),
        new(LevelStep.StoreToast1, hob.ToastsDish, (-0.4f, 0.75f, 0), true),
        new(LevelStep.BakeToast2, hob.Toaster.Node, (0, 1.3f, 0), false),
        new(LevelStep.StoreToast2, hob.ToastsDish, (-0.4f, 0.75f, 0), true),
        new(LevelStep.PlaceIngredients, dish.Sandwich, (0, 1.5f, 0), true),
        new(LevelStep.PourSauce, dish.Sandwich, (0, 0, 0), false),
        new(LevelStep.PlaceToast, dish.Sandwich, (0, 1.5f, 0), true),
    ];

    private sealed record PreparationParts(
        FoodBar Bar1, FoodBar Bar2, Node Dish1, MeatConfig Meat1, Node Dish2, MeatConfig Meat2, Draggable[] Eggs, Slot Board,
        Draggable Bowl, Skeleton BowlContents, Slot Rim, SpriteRenderer RimMark, Slot Inner, Draggable Knife,
        BrantlePolygonColliderOptimizer KnifeOptimizer, Draggable Mayo, Draggable Sticks);

    /// <summary>The first station, where the meat is cut and the eggs are beaten.</summary>
    private PreparationParts PreparationTable(Node prep, Camera camera)
    {
        // The preparation table: two dishes for the meat, eggs, the board and the bowl, and the things to use on them.
        var bar1 = Bar(prep, "ham", (-1.85f, -3.6f));
        var bar2 = Bar(prep, "salami", (-0.4f, -3.6f));
        var (dish1, meat1) = MeatDish(prep, (-1.83f, 0.21f), bar1, "ham");
        var (dish2, meat2) = MeatDish(prep, (-0.06f, 0.21f), bar2, "salami");
        var carton = Sprite("egg-carton", (1.77f, 0.35f), scale: 0.8f, order: DishOrder, parent: prep).Node;
        Draggable[] eggs = [.. new[] { -0.56f, 0, 0.56f }.Select(x => Item("food/egg", (x, 0.25f), scale: 0.77f, order: PieceOrder, parent: carton))];
        var boardAt = new Vec2(-1.05f, -1.75f);
        Sprite("tools/board", boardAt, scale: 0.72f, order: DishOrder - 1, parent: prep);
        // A bar's dashed outline on the board, like the dishes' dashed rings, says what goes there first: a place to
        // fill, where a solid print read as a loaf already lying there.
        var boardPrint = PlacePicture("bar-place", boardAt, scale: 0.85f, order: DishOrder, parent: prep).Node;
        var board = Spot(boardAt, (2.4f, 1.4f), prep);
        // Once the second bar lies on it, no bar is left to come: the print goes under it, so the board is bare once done.
        var laid = new HashSet<Draggable>();
        board.OnChangeCurrentDraggable.Add((_, now) =>
        {
            if (now is not null && laid.Add(now) && laid.Count == 2)
                boardPrint.Active = false;
        });
        var bowlAt = new Vec2(1.75f, -1.55f);
        var bowl = Tool("bowl-base", bowlAt, scale: 0.85f, order: 0, parent: prep);
        bowl.Add(new SortingGroup { SortingOrder = BowlOrder });
        // Three pale yolks in the empty bowl say that the eggs are broken into it; each yolk, as it drops in, covers its own.
        foreach (var yolk in SandwichRigs.YolkSpots)
            PaleCopy("yolk", yolk, scale: SandwichRigs.YolkScale, order: 1, parent: bowl.Node);
        var bowlContents = Puppet(SandwichRigs.Bowl(Sheet), parent: bowl.Node, order: 2);
        var rim = Spot(bowlAt + (0, 0.7f), (1.0f, 0.7f), prep).Takes(eggs);
        var rimMark = Sprite("effects/ring", (0, 0), scale: 0.5f, order: BowlOrder + 5, parent: rim.Node, tint: "#FFC93C");
        var inner = Zone(bowlAt, (1.0f, 1.0f), prep).Add(new Slot()).Marked(layer: "Zone");
        board.Takes(bar1.Draggable, bar2.Draggable);
        // The knife lies apart, under the bowl and clear of the bars. Its outline is refitted as it turns blade down and back.
        var knifeAt = new Vec3(1.3f, -2.85f, 0);
        var knife = Grabbable(Sprite("knife-lying", knifeAt, scale: 0.8f, order: ToolOrder, parent: prep));
        knife.CanDropFree = false;
        Seat(knife, Spot(knifeAt, Vec2.One * 0.5f, prep).Takes(knife));
        var knifeOptimizer = knife.Add(new BrantlePolygonColliderOptimizer());
        // The bread waits on the window sill for the toaster two stations on, so a sandwich's bread is in sight from the
        // start; it rides with the room, which stays on the screen as the camera and the stations move. It is small enough
        // to stand between the sill's plant and the window's right side, below the glass's middle bar.
        Sprite("food/bread", (1.8f, 1.94f, BackdropDepth), scale: 0.5f, order: DishOrder, parent: camera.Node);
        var mayo = Handle("mayo-bottle", (1.05f, -3.85f), 0.6f, 0, parent: prep);
        // The chopsticks lie flat across the table's corner, on a shadow of their own that stays while they are away.
        var sticks = Handle("chopsticks", (2.05f, -3.95f), 0.6f, -80, parent: prep);
        Shadow((2.05f, -4.08f), width: 1.25f, parent: prep).Node.Add(new RestingShadow { Owner = sticks.Node });
        return new(
            bar1, bar2, dish1, meat1, dish2, meat2, eggs, board, bowl, bowlContents, rim, rimMark, inner, knife,
            knifeOptimizer, mayo, sticks);
    }

    private sealed record StovetopParts(
        Skeleton Flame, Skeleton Pan, Node PanBowl, Node PanSpoon, Node SpoonGhost, SpriteButton Knob, Slot PanSlot, Draggable Spatula,
        Draggable FriedEgg, ObjectGrabber SpoonGrabber, Node EggDish, Slot EggDishSlot, SpriteRenderer EggGhost, Node ToasterStill,
        Skeleton Toaster, Slot ToasterSlot, Node ToastsDish, SortingGroup ToastsGroup, Slot ToastsSlot, Draggable Toast1, Draggable Toast2,
        SmokeFx Toast1Smoke, SmokeFx Toast2Smoke, SmokeFx EggSmoke);

    /// <summary>The second station, where the egg is fried and the bread toasted.</summary>
    private StovetopParts Stovetop(Node stove)
    {
        // The stove: the hob with its pan and flame, the spatula, a dish for the egg, the toaster, the bread and its dish.
        Sprite("hob", S2(-1.15f, -0.15f), scale: 0.85f, order: DishOrder - 1, parent: stove);
        var burner = S2(-1.15f, 0.0f);
        var flame = Puppet(SandwichRigs.Flame(Sheet), burner, order: DishOrder, parent: stove);
        flame.Node.LocalScale = Vec3.All(1.05f);
        var pan = Puppet(SandwichRigs.Pan(Sheet), burner, order: DishOrder + 1, parent: stove);
        pan.Node.LocalScale = Vec3.All(0.8f);
        var panBowl = Sprite("bowl-tipped", (0.6f, 0.55f), scale: 0.8f, order: DishOrder + 8, parent: pan.Node).Marked(name: "pan-bowl").Node;
        var panSpoon = Sprite("spatula", (0.35f, -0.25f), scale: 0.75f, angle: 35, order: DishOrder + 9, parent: pan.Node).Marked(name: "pan-spoon").Node;
        var spoonGhost = Ghost("spatula", (0.35f, -0.25f), scale: 0.75f, angle: 35, order: DishOrder + 6, parent: pan.Node).Node;
        spoonGhost.Active = panSpoon.Active = false;
        var knob = Button("stove-knob", S2(-2.2f, -1.3f), scale: 0.7f, order: DishOrder + 2, parent: stove);
        var panSlot = Zone(burner, (1.6f, 1.6f), stove).Add(new Slot()).Marked(layer: "Zone");
        var spatula = Handle("spatula", S2(1.45f, 0.72f), 0.6f, -90, parent: stove);
        var friedEgg = Grabbable(Sprite("egg-flipped", burner, scale: 0.75f, order: PieceOrder, parent: stove)).Marked(layer: "FriedEgg");
        var grabber = Group("grabber", (0, 0.75f), spatula.Node);
        grabber.Add(new CircleShape { Radius = 0.35f / 0.6f, IsTrigger = true });
        var spoonGrabber = grabber.Add(new ObjectGrabber
        {
            _targetLayerMask = Layers.Mask("FriedEgg"),
            _maxAmount = 1,
            _sortingGroup = grabber.Add(new SortingGroup { SortingOrder = ToolOrder + 1 }),
        });
        var eggDish = Group("egg dish", S2(1.85f, -3.75f), stove);
        Sprite("tools/plate", scale: 0.6f, order: DishOrder, parent: eggDish);
        var eggDishSlot = Zone(Vec3.Zero, (1.1f, 1.1f), eggDish).Add(new Slot()).Marked(layer: "Zone");
        var eggGhost = Sprite("egg-ghost", scale: 0.7f, order: DishOrder + 1, parent: eggDishSlot.Node);
        var toasterAt = S2(-1.65f, -3.3f);
        var toasterStill = Sprite("toaster", toasterAt, scale: 0.8f, order: DishOrder + 2, parent: stove).Node;
        // The still toaster shows its lever where the working one has it, so it reads as a toaster before any bread goes in.
        Sprite("toaster-lever", (0.95f, 0.3f), order: DishOrder + 3, parent: toasterStill);
        var toaster = Puppet(SandwichRigs.Toaster(Sheet), toasterAt, order: DishOrder + 2, parent: stove);
        toaster.Node.LocalScale = Vec3.All(0.8f);
        var toasterSlot = Spot(toasterAt + (0, 0.45f), (1.3f, 1.0f), stove);
        var toastsDish = Group("toasts dish", S2(1.6f, -1.95f), stove);
        var toastsGroup = toastsDish.Add(new SortingGroup { SortingOrder = DishOrder });
        // The dish is wide enough for the two toasts side by side, and prints of a toast on it say where each goes; they
        // go with the dish's slot once the toasts leave it for the sandwich.
        Sprite("toasts-dish", scale: 0.82f, order: DishOrder, parent: toastsDish);
        Vec2[] toastPoints = [(-0.45f, 0), (0.45f, 0)];
        var toastsSlot = Rack(Vec3.Zero, (1.7f, 1.3f), toastPoints, parent: toastsDish);
        foreach (var point in toastPoints)
            RimmedPrint("toast-slice", ToastPrintInk, point, scale: 0.75f, order: DishOrder + 1, parent: toastsSlot.Node);
        var toast1 = Bread(stove, S2(-0.25f, -3.75f), toasterSlot);
        var toast2 = Bread(stove, S2(0.6f, -3.75f), toasterSlot);
        var toast1Smoke = Steam(toast1.Node);
        var toast2Smoke = Steam(toast2.Node);
        var eggSmoke = Steam(friedEgg.Node);
        return new(
            flame, pan, panBowl, panSpoon, spoonGhost, knob, panSlot, spatula, friedEgg, spoonGrabber, eggDish,
            eggDishSlot, eggGhost, toasterStill, toaster, toasterSlot, toastsDish, toastsGroup, toastsSlot, toast1,
            toast2, toast1Smoke, toast2Smoke, eggSmoke);
    }

    private sealed record AssemblyParts(
        Vec2 SandwichAt, Node Sandwich, Slot LettucePlace, Slot HamPlace, Slot EggPlace, Slot SalamiPlace, Slot TomatoPlace,
        SpriteRenderer MayoLine, SpriteRenderer ChilliLine, Slot MayoSlot, Slot ChilliSlot, Slot TopSlot, Slot VegRack,
        SortingGroup[] VegGroups, Draggable Chilli, Slot ToastDrop);

    /// <summary>The last station, where the sandwich is put together; the fried egg from the stove goes onto its place there.</summary>
    private AssemblyParts AssemblyTable(Node assembly, Draggable friedEgg)
    {
        // The assembly: the sandwich on its dish, vegetables, the chilli sauce, and where things come to stand.
        var sandwichAt = new Vec2(0, -1.2f);
        var sandwich = Group("sandwich", sandwichAt, assembly);
        var lettucePlace = Place(sandwich, "lettuce", (0, 0.1f), 0.7f);
        var hamPlace = Place(sandwich, "ham-slice", (-0.28f, 0.05f), 0.58f);
        var eggPlace = Place(sandwich, "egg-flipped", (0.2f, 0.08f), 0.6f);
        var salamiPlace = Place(sandwich, "salami-slice", (-0.1f, -0.2f), 0.58f);
        var tomatoPlace = Place(sandwich, "tomato-slices", (0.22f, -0.22f), 0.75f);
        friedEgg.SetTargetSlots(eggPlace);
        friedEgg.HasAnyTargetSlot = true;
        var mayoLine = Sprite("mayo-line", (0, 0.05f), scale: 0.55f, order: PieceOrder + 8, parent: sandwich);
        var chilliLine = Sprite("chilli-line", (0, 0), scale: 0.55f, order: PieceOrder + 9, parent: sandwich);
        chilliLine.Material = new(Shaders.Clip);
        var mayoSlot = Spot(sandwichAt + (-0.45f, 0.95f), (0.9f, 1.2f), assembly);
        var chilliSlot = Spot(sandwichAt + (0.45f, 0.95f), (0.9f, 1.2f), assembly);
        var topSlot = Spot(sandwichAt, (1.2f, 1.2f), assembly);
        var vegDish = Group("vegetable dish", (0, 0.45f), assembly);
        Sprite("veg-dish", order: DishOrder, parent: vegDish);
        var vegRack = Rack(Vec3.Zero, (1.8f, 1.0f), [(-0.42f, 0), (0.42f, 0)], parent: vegDish);
        var vegGroups = vegRack._alignedPointList.Select(point => point.Add(new SortingGroup { SortingOrder = PieceOrder })).ToArray();
        var lettuce = Seat(Item("lettuce", Vec3.Zero, scale: 0.7f, order: PieceOrder, parent: vegRack.Node), vegRack);
        var tomato = Seat(Item("tomato-slices", Vec3.Zero, scale: 0.75f, order: PieceOrder, parent: vegRack.Node), vegRack);
        lettuce.SetTargetSlots(vegRack, lettucePlace);
        tomato.SetTargetSlots(vegRack, tomatoPlace);
        lettuce.HasAnyTargetSlot = tomato.HasAnyTargetSlot = true;
        var chilli = Handle("chilli-bottle", (-0.6f, -3.55f), 0.6f, 0, parent: assembly);
        chilli.SetTargetSlots(chilli.CurrentSlot!, chilliSlot);
        var toastDrop = Spot((1.4f, -3.55f), (1.2f, 1.2f), assembly);
        return new(
            sandwichAt, sandwich, lettucePlace, hamPlace, eggPlace, salamiPlace, tomatoPlace, mayoLine, chilliLine,
            mayoSlot, chilliSlot, topSlot, vegRack, vegGroups, chilli, toastDrop);
    }

    private static Vec3 S2(float x, float y) => (x, y + UpperY, 0);

    private VisualFx Sparkles()
    {
        var sparkles = Effect(ParticlePresets.Sparkle(radius: 0.9f));
        return sparkles.Add(new VisualFx { ParticleSystem = sparkles, AudioClip = Sounds.Sparkle });
    }

    /// <summary>A dish for one bar: a place for its end, and a fanned row of places for its slices.</summary>
    private (Node Dish, MeatConfig Meat) MeatDish(Node parent, Vec2 at, FoodBar bar, string meat)
    {
        var dish = Group("meat dish", at, parent);
        Sprite("meat-dish", scale: 0.92f, order: DishOrder, parent: dish);
        // The end and its three slices lie two by two, each place apart from the others and inside the plate's rim.
        // The end keeps its place in the bar's picture, to the left of the middle, so its spot stands right of the end
        // itself. The end goes only to its own place and a slice to any free slice place, so their spots may overlap.
        var end = Spot((0.18f, 0.27f), (0.7f, 0.7f), dish);
        // Dashed in the board's wood tone, as the bar's place on the board is, so the two places read as one kind.
        PlacePicture("bar-ghost", (-0.39f, 0), scale: 0.85f, order: DishOrder + 1, parent: end.Node);
        var slices = new[] { (0.27f, 0.27f), (-0.27f, -0.27f), (0.27f, -0.27f) }.Select((point, i) =>
        {
            // Wider than the printed ring, so that a slice let go half over it is laid in.
            var slot = Spot(point, (0.72f, 0.72f), dish);
            // Printed in a shade of the plate, rimmed with a dashed line in its own meat's colour and a trace of the ham's
            // ring or the salami's spots, so each dish says whose slices it waits for, and not that they lie there already.
            PlacePicture($"{meat}-slice-place", scale: 0.62f, parent: slot.Node);
            return (slot, group: slot.Add(new SortingGroup { SortingOrder = PieceOrder + i }));
        }).ToArray();
        return (dish, new MeatConfig
        {
            MeatBar = bar,
            MeatBarDishSlot = end,
            MeatSliceSlots = [.. slices.Select(slice => slice.slot)],
            MeatSliceSlotSortingGroups = [.. slices.Select(slice => slice.group)],
        });
    }

    /// <summary>A bar to cut three slices from, each cut marked across it, the slices falling apart on the board beside it.</summary>
    private FoodBar Bar(Node parent, string meat, Vec2 at)
    {
        var sprite = Sprite($"{meat}-bar-4", at, scale: 0.85f, order: PieceOrder, parent: parent);
        sprite.Add(new PolygonShape());
        var bar = Grabbable(sprite);
        // Each slice falls clear of the others and of what is left of the bar, so that a finger picks the one it means.
        Vec2[] falls = [(1.12f, 0.45f), (1.12f, -0.5f), (0.5f, -0.05f)];
        var cuts = new[] { 0.35f, 0, -0.35f }.Select((x, i) =>
        {
            var mark = Zone((x, 0.02f), (0.22f, 0.9f), sprite.Node).Add(new Slot()).Marked(layer: "Zone");
            Sprite("cut-mark", order: PieceOrder + 2, parent: mark.Node);
            return new FoodBar.SliceConfig(Picture($"{meat}-bar-{3 - i}"), Point(falls[i].X, falls[i].Y, sprite.Node), mark);
        }).ToArray();
        var slice = Template($"{meat} slice");
        slice.Layer = Layers.Named("Draggable");
        // As wide as the bar is high, so a slice reads as cut from it.
        slice.Add(new BoxShape { Size = (0.6f, 0.6f), IsTrigger = true });
        var picture = Sprite($"{meat}-slice", scale: 0.62f, order: PieceOrder + 3, parent: slice);
        var template = slice.Add(new Draggable { _spriteRenderer = picture, CanDropFree = true });
        return sprite.Add(new FoodBar { _draggable = bar, _slicePrefab = template, _sliceConfigs = cuts, _maxSlices = cuts.Length });
    }

    /// <summary>A slice of bread that goes into the toaster, and whose smoke rises once it is toasted.</summary>
    private Draggable Bread(Node parent, Vec3 at, Slot toaster)
    {
        var bread = Item("bread-slice", at, scale: 0.75f, order: PieceOrder, parent: parent);
        bread.SetTargetSlots(toaster);
        bread.HasAnyTargetSlot = true;
        return bread;
    }

    /// <summary>Steam over the egg or a toast, which goes with it as it is carried from the pan or the toaster.</summary>
    private SmokeFx Steam(Node above)
    {
        var steam = CarriedEffect(ParticlePresets.Steam(0.5f), (0, 0.3f), above);
        steam.SizeOverLifetime = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
        return steam.Add(new SmokeFx { smoke = steam });
    }

    /// <summary>A filling's place on the bottom toast, showing a ghost of it.</summary>
    private Slot Place(Node sandwich, string picture, Vec2 at, float scale)
    {
        var slot = Spot(at, (0.8f, 0.8f), sandwich);
        Ghost(picture, scale: scale, parent: slot.Node);
        return slot;
    }

    /// <summary>Tips a bottle over the sandwich, squeezes it twice and stands it up again.</summary>
    private static ClipPlayer Squeezing(Draggable bottle, float seconds) => bottle.Add(new ClipPlayer
    {
        Clips = [new Clip("squeeze", seconds).Turn("", 0, 160, 160, 0).At(0, 0.3f, seconds - 0.3f, seconds).Squash("", 1, 1, 0.85f, 1, 0.85f, 1, 1)],
    });
}
