/*
 * Builds the kitchen as a node tree one screen's width to the right of the counter and wires its
 * stations to one another. Build is the way in: it creates the stations in the order they depend
 * on each other, passing finished components on to the next, and returns the ones the play scene
 * is put together from. The chain runs from the rolling pin to the dough, its portions, the peel,
 * the oven and the tubs, and ends with the pizza, which holds references to most of them. The
 * EPizzaState lists given to a station name the stages in which it takes part.
 */
using static Quorrel.Cooking.Pizza.PizzaParts;

namespace Quorrel.Cooking.Pizza;

/// <summary>
/// What stands where in the kitchen, top to bottom: the shelf of dough and the rolling pin, the conveyor oven, the peel
/// and the cutting board, the boxes, and the tubs of ingredients.
/// </summary>
internal sealed class KitchenLayout
{
    /// <summary>
    /// Width of one screen in world units, shared with the counter and the guide veil. Positions in
    /// the kitchen run from -2.8125 to 2.8125 around its node. A change here moves the edges and
    /// camera limits, but not the stations, whose places are plain numbers.
    /// </summary>
    public const float Width = 5.625f;
    /// <summary>
    /// Radius of the rolled-out pizza. The dough's rolled rim and the pizza's touch range both use
    /// it, so the two stay in step.
    /// </summary>
    private const float Pizza = 0.85f;
    private static readonly Vec2 PeelAt = (-1.3f, -0.3f), CutBoardAt = (1.4f, -0.3f), OvenAt = (0, 1.75f), BoxAt = (1.35f, -2.4f);

    /// <summary>
    /// The index decides a tub's place and its draw order. TomatoSauce has to stay first, because
    /// Build passes tubs[0] to the pizza as its sauce.
    /// </summary>
    private static readonly EPizzaIngredient[] TubOrder =
    [
        EPizzaIngredient.TomatoSauce, EPizzaIngredient.Mozzarella, EPizzaIngredient.Pepperoni, EPizzaIngredient.Mushroom,
        EPizzaIngredient.Olive, EPizzaIngredient.Sausage, EPizzaIngredient.Onion, EPizzaIngredient.BellPepper, EPizzaIngredient.EggPlant,
    ];

    public required PizzaScene Scene { get; init; }
    public required PizzaBase PizzaBase { get; init; }
    public required PizzaDough Dough { get; init; }
    public required PizzaDoughTable DoughTable { get; init; }
    public required List<IngredientBox> Tubs { get; init; }

    public static KitchenLayout Build(Node root, OrderScene counter, PoolTemplates pools)
    {
        var kitchen = Child(root, "Kitchen", (Width, 0));
        var scene = kitchen.Add(new PizzaScene
        {
            sceneOrder = counter,
            velocity = 0,
            cameraLeftEdge = -Width / 2,
            cameraRightEdge = Width / 2,
            interactionZoneType = EInteractionZone.Rectangle,
            rectangleBottomLeft = (-Width / 2, -5),
            rectangleTopRight = (Width / 2, 5),
            priority = 1000,
            endSelectAction = EEndSelecthAction.UnTouch,
            validStats = [EPizzaState.Backed, EPizzaState.Cutting],
        });
        Picture(kitchen, "kitchen-back", Vec2.Zero, order: -20000);

        // The shelf of dough, and the pin on its peg.
        Picture(kitchen, "shelf", (0, 3.12f), order: -9000, scale: (1.66f, 1));
        // Measured from the node at x = -1, the rectangle reaches from -2.75 to 0.75. That takes
        // in the six portions, at -2.35 to 0.55, and stops short of the pin at 1.75.
        var table = Child(kitchen, "Dough shelf", (-1, 3.4f)).Add(new PizzaDoughTable
        {
            interactionZoneType = EInteractionZone.Rectangle,
            rectangleBottomLeft = (-1.75f, -0.35f),
            rectangleTopRight = (1.75f, 0.4f),
            priority = 50,
            endSelectAction = EEndSelecthAction.UnTouch,
            interactions = [In(EPizzaState.Empty)],
        });
        var pin = Child(kitchen, "Rolling pin", (1.75f, 3.38f));
        Picture(pin, "rolling-pin", Vec2.Zero, scale: (0.85f, 0.85f));
        // Made before the dough, which takes the roller both as a field and as the partner of its
        // UnRolled interaction.
        var roller = pin.Add(new PizzaDoughRoller
        {
            ePizzaStates = [EPizzaState.UnRolled],
            rangeCheckTouch = 0.55f,
            priority = 10,
            endSelectAction = EEndSelecthAction.UnTouch,
            dragEulerZ = 0,
            sortingOrderController = Sorting(pin, ESortingLayer.Table),
        });

        // The oven: the belt under everything, the bars on it, the pizza riding behind the hood.
        Picture(kitchen, "oven-belt", OvenAt - (0, 0.3f), order: 9000);
        var oven = Child(kitchen, "Oven", OvenAt);
        Picture(oven, "oven-hood", Vec2.Zero);
        var topRail = Picture(kitchen, "oven-top-rail", OvenAt + (0, 0.28f), order: 9005);
        // An empty parent for the bars, at height 1.75 - 0.08 = 1.67. The pizza's start and end
        // points below are also 0.08 under the oven's middle, so the pizza rides on the bars'
        // line; shift both together.
        var bars = Child(kitchen, "Rail bars", OvenAt - (0, 0.08f));
        var dough = BuildDough(kitchen, roller);
        // Six portions from left to right, numbered by doughIndex and all tied to the one
        // PizzaDough. Their touch range of 0.3 makes neighbouring reaches just meet: 0.6 across,
        // against 0.58 between centres.
        for (var i = 0; i < 6; i++)
        {
            var portion = Child(kitchen, $"Dough {i}", (-2.35f + 0.58f * i, 3.42f));
            var sorting = Sorting(portion, ESortingLayer.Table);
            portion.Add(new BabyDough
            {
                icon = Picture(portion, "dough-ball", Vec2.Zero),
                doughIndex = i,
                pizzaDough = dough,
                ePizzaStates = [EPizzaState.Empty],
                rangeCheckTouch = 0.3f,
                priority = 45,
                endSelectAction = EEndSelecthAction.UnTouch,
                sortingOrderController = sorting,
            });
        }
        // The peel comes before the oven, whose interaction names this board as its partner in the
        // Rolled state. The node returned through the out parameter becomes the pizza's parent.
        var board = BuildPeel(kitchen, out var peel);
        // The pizza travels from 1.95 left of the oven's middle to 1.95 right of it. With its
        // radius of 0.85 it reaches 2.80 at either end, just inside the screen's edge at 2.8125.
        // The fast-bake button lists the states up to and including Backing, and none after it.
        var baker = oven.Add(new PizzaBaker
        {
            railBarParent = bars,
            topRail = topRail,
            railBar = pools.RailBar,
            sortingOrderController = FixedSorting(oven, ESortingLayer.Table, 500),
            pizzaStart = (-1.95f, -0.08f),
            pizzaEnd = (1.95f, -0.08f),
            tickSfx = Sounds.Named("tick"),
            tacSfx = Sounds.Named("wood-block"),
            interactionZoneType = EInteractionZone.Rectangle,
            rectangleBottomLeft = (-Width / 2, -1.05f),
            rectangleTopRight = (Width / 2, 1.1f),
            priority = 5,
            endSelectAction = EEndSelecthAction.UnTouch,
            interactions = [In(EPizzaState.Rolled, board)],
            btnAdsFastBaker = BoosterButton(oven, EPizzaBooster.FastBake, (-1.95f, 0.75f), PizzaArt.Get("booster-fast-bake"), KitchenLayers.Kitchen,
                [In(EPizzaState.Empty), In(EPizzaState.UnRolled), In(EPizzaState.Rolled), In(EPizzaState.Backing)]),
        });
        var tubs = BuildTubs(kitchen);
        // Comes last because it needs the peel, the oven and the sauce tub. It also builds the
        // cutting board, the cutter, the box and the box blank, which only the pizza's part of the
        // kitchen refers to.
        var pizza = BuildPizza(kitchen, peel, board, baker, tubs[0], pools);
        return new() { Scene = scene, PizzaBase = pizza, Dough = dough, DoughTable = table, Tubs = tubs };
    }

    /// <summary>
    /// Describes the dough's rim by ten points and gives PizzaDough two shapes for them, a small
    /// lumpy ball and the full round. The lists of bones, ball points and rolled points are
    /// parallel: index i is the same rim point in each, so they must keep the same length and
    /// order.
    /// </summary>
    private static PizzaDough BuildDough(Node kitchen, PizzaDoughRoller roller)
    {
        var node = Child(kitchen, "Dough", PeelAt);
        const int count = 10;
        List<Node> bones = [];
        var ball = new Vec2[count];
        var rolled = new Vec2[count];
        for (var i = 0; i < count; i++)
        {
            // Steps of 36 degrees beginning at 90: the points lie at 90, 126, 162 and so on to
            // 414, which is 54 again, so the ring closes without a doubled point.
            var way = Vec2.FromAngle(360f / count * i + 90);
            // The sine moves the radius between 0.39 and 0.45, so that the ball is not a perfect
            // circle: i = 0 gives 0.42 and i = 1 about 0.446. It depends on i alone, so the lump
            // has the same shape in every build.
            ball[i] = way * (0.42f + 0.03f * MathF.Sin(i * 2.1f));
            rolled[i] = way * Pizza;
            bones.Add(Child(node, $"Rim {i}", ball[i]));
        }
        // The renderer gets the bone nodes themselves and not their positions, so it can follow
        // them as they move. Alpha 0 keeps the dough unseen until it is raised.
        var look = node.Add(new DoughRenderer { bones = bones, SortingLayer = KitchenLayers.Kitchen, SortingOrder = 10150, Alpha = 0 });
        return node.Add(new PizzaDough
        {
            skeleton = look,
            lstBones = bones,
            doughRoller = roller,
            minState = ball,
            maxState = rolled,
            deltaDistance = 0.18f,
            rangeCheckTouch = 1,
            priority = 40,
            endSelectAction = EEndSelecthAction.UnTouch,
            interactions = [In(EPizzaState.UnRolled, roller)],
        });
    }

    /// <summary>The peel, carried by its handle.</summary>
    private static PizzaBoard BuildPeel(Node kitchen, out Node peel)
    {
        peel = Child(kitchen, "Peel", PeelAt);
        // The offset of -200, the same as the cutting board's, stands against 100 for the pizza's
        // own sorting, which gives the pizza the higher order of the two.
        var peelSorting = Sorting(peel, ESortingLayer.Table, offset: -200);
        Picture(peel, "peel", Vec2.Zero);
        var handle = Picture(peel, "peel-handle", (-0.98f, -0.98f), order: -1);
        handle.Node.LocalAngle = 45;
        // The grip is a circle around the handle, not around the peel's middle. Its centre is
        // about 1.48 away from the middle, so a range of 0.5 ends at 0.98, outside the pizza's
        // 0.85, and the two touch areas stay apart. The hint hand for baking in BuildPizza uses
        // the same offset and has to move with it.
        return peel.Add(new PizzaBoard
        {
            ePizzaStates = [EPizzaState.Rolled],
            circleCenter = (-1.05f, -1.05f),
            rangeCheckTouch = 0.5f,
            priority = 20,
            endSelectAction = EEndSelecthAction.UnTouch,
            sortingOrderController = peelSorting,
        });
    }

    /// <summary>The pizza on the peel, with its layers and the guide, and the stations it goes to.</summary>
    private static PizzaBase BuildPizza(Node kitchen, Node peel, PizzaBoard board, PizzaBaker baker, IngredientBox sauce, PoolTemplates pools)
    {
        // A child of the peel, so the pizza goes along when the peel is carried.
        var node = Child(peel, "Pizza", Vec2.Zero);
        // The burn picture doubles as the shadow: shifted a little to the right and down, and one
        // order below the crust.
        var crustShadow = Picture(node, "burn", (0.06f, -0.08f), order: -1);
        var crust = Picture(node, "crust", Vec2.Zero);
        var layers = new List<PizzaLayer>();
        var brush = Brush(44);
        // Sauce and mozzarella are the two ingredients that get a PizzaLayer, each on its own node
        // with its own fade. They share one brush as the mask; the other seven kinds in TubOrder
        // get no layer.
        foreach (var ingredient in (EPizzaIngredient[])[EPizzaIngredient.TomatoSauce, EPizzaIngredient.Mozzarella])
        {
            var layerNode = Child(node, ingredient + " layer", Vec2.Zero);
            var visual = layerNode.Add(new SpriteRenderer { SortingLayer = KitchenLayers.Kitchen });
            layers.Add(layerNode.Add(new PizzaLayer
            {
                ingredientType = ingredient,
                spriteFade = layerNode.Add(new SpriteFade { mainRenderer = visual }),
                maskSprite = brush,
            }));
        }
        var guide = Picture(node, "topping-guide", Vec2.Zero);
        var support = guide.Node.Add(new ToppingSupport { spriteRenderer = guide })
            .AddTopingPos(0, 1, 0).AddTopingPos(90, 5, 0.32f).AddTopingPos(20, 9, 0.6f)
            .AddLayerPos(0, 1, 0).AddLayerPos(0, 6, 0.3f).AddLayerPos(30, 10, 0.56f);
        var burn = Picture(node, "burn", Vec2.Zero);

        // The cutter needs the cutting board, and the blank needs the box, so each pair is built
        // in that order.
        var cutBoard = BuildCutBoard(kitchen);
        BuildCutter(kitchen, cutBoard, out var cutter);
        var box = BuildBox(kitchen);
        var blank = BuildBlank(kitchen, box);

        // Brings the stations together in one component. bakeState and burnLayerState both have
        // three entries, from the raw crust with 0 to the well-done one with 0.6, so a further
        // stage of baking needs an entry in each.
        var pizza = node.Add(new PizzaBase
        {
            visualBase = node.Add(new SpriteFade { mainRenderer = crust }),
            bakeState = [PizzaArt.Get("crust"), PizzaArt.Get("crust-baked"), PizzaArt.Get("crust-well")],
            burnLayer = burn,
            burnLayerState = [0, 0.35f, 0.6f],
            crustShadow = crustShadow,
            topingLayer = layers,
            toppingPrefab = pools.Topping,
            toppingSupport = support,
            cutLinePrefab = pools.CutLine,
            sortingOrderFollower = node.Add(new SortingOrderFollower()),
            sortingOrderController = Sorting(node, ESortingLayer.Table, offset: 100),
            tomatoSauce = sauce,
            pizzaBoard = board,
            backerRail = baker,
            cutBoard = cutBoard,
            pizzaBox = box,
            pizzaCutter = cutter,
            pizzaBoxUnFold = blank,
            tutHandSpareSauce = Hand(node, (0.2f, 0.1f)),
            tutHandBakePizza = Hand(kitchen, PeelAt + (-1.05f, -1.05f)),
            tutHandCutPizza = Hand(node, (0.3f, 0)),
            ePizzaStates = [EPizzaState.Rolled, EPizzaState.Backed, EPizzaState.Cutting, EPizzaState.Delevering],
            rangeCheckTouch = Pizza,
            priority = 30,
            endSelectAction = EEndSelecthAction.UnTouch,
            emotionStates = [EPizzaState.UnRolled],
        });
        // Off at the start, when the pizza is still a child of the peel, which has a sorting
        // controller of its own.
        pizza.sortingOrderController!.Enabled = false;
        // This is the guide-line node made in BuildCutter. It is hidden only after the cutter has
        // its reference, through which it can be shown again.
        cutter.cutLine.Active = false;
        return pizza;
    }

    /// <summary>
    /// The range of 1.05 is 0.2 more than the pizza's radius, so the board's reach extends a little
    /// beyond a pizza lying at its centre.
    /// </summary>
    private static PizzaCutBoard BuildCutBoard(Node kitchen)
    {
        var node = Child(kitchen, "Cutting board", CutBoardAt);
        Sorting(node, ESortingLayer.Table, offset: -200);
        Picture(node, "cut-board", Vec2.Zero);
        return node.Add(new PizzaCutBoard { rangeCheckTouch = 1.05f, priority = 60, interactions = [In(EPizzaState.Backed)] });
    }

    private static void BuildCutter(Node kitchen, PizzaCutBoard cutBoard, out PizzaCutter cutter)
    {
        // The guide and the support hang from the kitchen and not from the cutter, so they stay on
        // the board while the cutter is dragged. Their orders are the highest given in this
        // layout, which lifts them over the food.
        var guide = Picture(kitchen, "guide-line", CutBoardAt, order: 29000);
        var support = Picture(kitchen, "cut-support", CutBoardAt, order: 28990);
        var node = Child(kitchen, "Cutter", (0.05f, -1.5f));
        var sorting = Sorting(node, ESortingLayer.Table);
        var resting = Picture(node, "cutter", Vec2.Zero);
        var held = Picture(node, "cutter", Vec2.Zero, scale: (1.15f, 1.15f));
        node.LocalAngle = 30;
        // Two pictures of the same cutter share the node, one for the table and one 1.15 times as
        // large for the hand. The node's angle and dragEulerZ are both 30, so picking the cutter
        // up does not turn it; change them together. The guided angles are 45 degrees apart: four
        // full lines through the centre make eight slices.
        cutter = node.Add(new PizzaCutter
        {
            cutBoard = cutBoard,
            cutLine = guide.Node,
            tableCut = resting.Node,
            preCut = held.Node,
            cutSupport = support.Node,
            boardOffset = 1.2f,
            tutCutAngles = [0, 45, 90, 135],
            ePizzaStates = [EPizzaState.Cutting, EPizzaState.Backed],
            rangeCheckTouch = 0.45f,
            priority = 15,
            endSelectAction = EEndSelecthAction.UnTouch,
            sortingOrderController = sorting,
            dragEulerZ = 30,
        });
    }

    private static PizzaBox BuildBox(Node kitchen)
    {
        var node = Child(kitchen, "Box place", BoxAt);
        node.LocalScale = new(0.9f, 0.9f, 1);
        var sorting = Sorting(node, ESortingLayer.Table, offset: -150);
        var bottom = Picture(node, "box-bottom", Vec2.Zero, order: 0);
        var top = Picture(node, "box-lid-0", Vec2.Zero, order: 10);
        // The lid has four frames, box-lid-0 to box-lid-3, and the first is the one already on
        // show. The bottom repeats its single picture once for each lid, so both lists have the
        // same length.
        List<Sprite> lids = [.. Enumerable.Range(0, 4).Select(i => PizzaArt.Get($"box-lid-{i}"))];
        return node.Add(new PizzaBox
        {
            sortingOrderController = sorting,
            animBottom = [.. lids.Select(_ => PizzaArt.Get("box-bottom"))],
            animTop = lids,
            sprBottom = bottom,
            sprTop = top,
            rangeCheckTouch = 0.95f,
            priority = 70,
            endSelectAction = EEndSelecthAction.UnTouch,
            interactions = [In(EPizzaState.Cutting)],
        });
    }

    private static PizzaBoxUnFold BuildBlank(Node kitchen, PizzaBox box)
    {
        var rack = Child(kitchen, "Box rack", (-1.05f, -2.45f));
        var stack = Picture(rack, "box-stack", Vec2.Zero, order: -8000);
        // A child of the box, so it takes on the box's place and its scale of 0.9. It stays hidden
        // until its node is made active.
        var hint = Picture(box.Node, "box-place", Vec2.Zero, order: -7000, layer: KitchenLayers.Kitchen);
        hint.Node.Active = false;
        // The sheet is a node of its own, 0.35 above the rack's, so it can be dragged off while
        // the stack stays. It carries two pictures, at half size for the rack and at 0.8 for the
        // hand.
        var node = Child(kitchen, "Box blank", (-1.05f, -2.1f));
        var sorting = Sorting(node, ESortingLayer.Table);
        var onRack = Picture(node, "box-flat", Vec2.Zero, order: 0, scale: (0.5f, 0.5f));
        var onHand = Picture(node, "box-flat", Vec2.Zero, order: 1, scale: (0.8f, 0.8f));
        return node.Add(new PizzaBoxUnFold
        {
            sprOnRack = onRack,
            sprOnHand = onHand,
            pizzaBox = box,
            pizzaBoxRack = rack.Add(new PizzaBoxRack { boxParent = stack.Node }),
            boxPlaceSupport = hint.Node,
            ePizzaStates = [EPizzaState.Backed, EPizzaState.Cutting],
            rangeCheckTouch = 0.75f,
            priority = 25,
            endSelectAction = EEndSelecthAction.UnTouch,
            sortingOrderController = sorting,
        });
    }

    private static List<IngredientBox> BuildTubs(Node kitchen)
    {
        List<IngredientBox> tubs = [];
        for (var i = 0; i < TubOrder.Length; i++)
        {
            var ingredient = TubOrder[i];
            // Five tubs make the back row, at x = -2.2 to 2.2. The others stand in front, shifted
            // by half a step into the gaps: index 5 gives -1.65 and index 8 gives 1.65. A tenth
            // tub would land at 2.75 and run over the screen's edge at 2.8125.
            var at = i < 5 ? new Vec2(-2.2f + 1.1f * i, -3.72f) : new Vec2(-1.65f + 1.1f * (i - 5), -4.55f);
            var node = Child(kitchen, ingredient + " tub", at);
            // The order grows with the index, so the front row is drawn over the back row and no
            // two tubs tie.
            FixedSorting(node, ESortingLayer.Table, 100 + i);
            var tub = Child(node, "Tub", Vec2.Zero);
            Picture(tub, "tub", Vec2.Zero, order: 0);
            // Order 1 puts the content between the tub's back and its front, so the front hides
            // its lower part. The lid, at 3, covers them all.
            var content = Picture(tub, PizzaArt.Ingredient(ingredient), "Content", (0, 0.2f), order: 1, scale: (0.95f, 0.8f));
            Picture(tub, "tub-front", Vec2.Zero, order: 2);
            var lid = Picture(tub, "tub-lid", Vec2.Zero, order: 3);
            // The touch rectangles are 1.04 wide at a spacing of 1.1, so neighbours in a row do
            // not overlap. The rows do, by 0.09: the front one reaches up to -4.05 and the back
            // one down to -4.14. An interaction is made for each EPizzaState value, so a new state
            // is included by itself, while emotionStates is a written list and has to be extended
            // by hand.
            tubs.Add(node.Add(new IngredientBox
            {
                ingredientType = ingredient,
                looks = node.Add(new IngredientBoxLooks { tub = tub, lockedLid = lid, content = content }),
                interactionZoneType = EInteractionZone.Rectangle,
                rectangleBottomLeft = (-0.52f, -0.42f),
                rectangleTopRight = (0.52f, 0.5f),
                priority = 80,
                endSelectAction = EEndSelecthAction.UnTouch,
                interactions = [.. Enum.GetValues<EPizzaState>().Select(state => In(state))],
                emotionStates = [EPizzaState.Empty, EPizzaState.UnRolled, EPizzaState.Backing, EPizzaState.Backed, EPizzaState.Cutting],
            }));
        }
        return tubs;
    }
}
