/*
 * Assembles the counter half of the restaurant as one node tree and returns the OrderScene that
 * ties its pieces together. Everything hangs under the Counter node, and the stacking is set by
 * explicit order numbers. Parts are made before whatever refers to them: the delivery zone before
 * the box, the register's text and tips button before its MoneyMachine, and all of them before the
 * OrderScene. The kitchen's layout takes the result as a parameter, so this has to be built first.
 */
using static Quorrel.Cooking.Pizza.PizzaParts;

namespace Quorrel.Cooking.Pizza;

/// <summary>The front of the restaurant: the wall and its window, the customers behind the counter, the register and the box.</summary>
internal static class CounterLayout
{
    private const int Layer = KitchenLayers.Counter;
    private static readonly Vec2 CustomerAt = (0, -1.35f), BoxAt = (-1.5f, -0.75f);

    public static OrderScene Build(Node root)
    {
        var node = Child(root, "Counter", Vec2.Zero);
        Picture(node, "counter-wall", Vec2.Zero, order: -10000, layer: Layer);
        Picture(node, "counter-front", (0, -3.0f), order: 100, layer: Layer);

        List<Customer> customers = [];
        // One figure per animal, all on the same spot. Order -20 places them between the wall at
        // -10000 and the counter front at 100, so the front covers whatever of them reaches below
        // its edge.
        foreach (var animal in CustomerRig.Animals)
        {
            var figure = Child(node, animal, CustomerAt);
            var sorting = FixedSorting(figure, ESortingLayer.Ground, -20, engineLayer: Layer);
            var skeleton = figure.Add(new Skeleton { Rig = CustomerRig.Rig, SortingLayer = Layer });
            skeleton.SetSkin(animal);
            customers.Add(figure.Add(new Customer { skel = skeleton, sortingOrderController = sorting }));
        }

        var delivery = Child(node, "Delivery", (0, 0.6f)).Add(new DeliveryZone { rangeCheckTouch = 1.3f, interactions = [In(EPizzaState.Delevering)], priority = 90 });

        var registerNode = Child(node, "Register", (1.7f, -0.25f));
        FixedSorting(registerNode, ESortingLayer.Ground, 200, engineLayer: Layer);
        Picture(registerNode, "register", Vec2.Zero, layer: Layer);
        var money = Child(registerNode, "Paid", (0, 0.95f)).Add(new TextRenderer
        {
            Style = TextStyles.Number with { Size = 0.5f },
            SortingLayer = Layer,
            SortingOrder = 10,
        });
        var tips = BoosterButton(registerNode, EPizzaBooster.ExtraTips, (-0.05f, -1.45f), Icons.Coin, Layer, [In(EPizzaState.Delevering), In(EPizzaState.Order)]);

        var boxNode = Child(node, "Filled box", BoxAt);
        // Fixed orders rise from the register at 200 to the box at 300, so a box that overlaps the
        // register is drawn over it.
        var boxSorting = FixedSorting(boxNode, ESortingLayer.Ground, 300, engineLayer: Layer);
        var boxPicture = Picture(boxNode, "box-closed", Vec2.Zero, layer: Layer);
        var filled = boxNode.Add(new FilledPizzaBox
        {
            deliveryZone = delivery,
            boxRenderer = boxPicture,
            ePizzaStates = [EPizzaState.Delevering],
            rangeCheckTouch = 0.75f,
            priority = 10,
            endSelectAction = EEndSelecthAction.UnTouch,
            sortingOrderController = boxSorting,
            playSoundEndDrag = false,
        });

        // A black sheet the size of the view, fully transparent at first, so it hides nothing
        // until its alpha is raised.
        var cover = Picture(node, Sprite.White, "Cover", Vec2.Zero, order: 0, layer: KitchenLayers.Cover, scale: (KitchenLayout.Width, 10));
        cover.Color = Color.Black.WithAlpha(0);
        // Half of 5.625 is 2.8125, the counter's right edge. The kitchen is centred 5.625 to the
        // right, so its left edge falls on the same line and the strip covers the seam.
        var border = Picture(node, Sprite.White, "Kitchen edge", (KitchenLayout.Width / 2, 0), order: 1, layer: KitchenLayers.Cover, scale: (0.08f, 10));
        border.Color = "#5B3A29";
        var emoji = Child(node, "Emoji place", (0.95f, 2.1f));

        // The hint hand is placed from BoxAt, at (-1.15, -0.85), so moving the box moves the hand
        // with it.
        return node.Add(new OrderScene
        {
            screenBorder = border,
            blackMask = cover,
            lstCustomer = customers,
            filledPizzaBox = filled,
            moneyMachine = registerNode.Add(new MoneyMachine { txtMoney = money, btnAdsMoreTips = tips }),
            tutHandDelivery = Hand(node, BoxAt + (0.35f, -0.1f)),
            emojiPos = emoji,
            velocity = 0,
            cameraLeftEdge = -KitchenLayout.Width / 2,
            cameraRightEdge = KitchenLayout.Width / 2,
            priority = 2000,
            endSelectAction = EEndSelecthAction.UnTouch,
        });
    }
}
