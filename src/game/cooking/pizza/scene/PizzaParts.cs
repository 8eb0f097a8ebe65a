/*
 * Builds nodes and components for the pizza scene's layouts, with no state of its own. The helpers
 * stack: Child makes a bare node, Picture hangs a renderer on such a node, and Hand and
 * BoosterButton assemble several pictures under one root and return the component that drives
 * them. Positions are local to the parent, so moving a root carries its pictures along. Brush
 * stands apart and paints a texture pixel by pixel.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>Small builders that the pizza mode's layouts share.</summary>
internal static class PizzaParts
{
    public static Node Child(Node parent, string name, Vec2 at) => new(name, parent) { LocalPosition = at.WithZ(0) };

    /// <summary>A picture of the pizza sheet on a node of its own.</summary>
    public static SpriteRenderer Picture(Node parent, string id, Vec2 at, int order = 0, int layer = KitchenLayers.Kitchen, Vec2? scale = null) =>
        Picture(parent, PizzaArt.Get(id), id, at, order, layer, scale);

    public static SpriteRenderer Picture(Node parent, Sprite sprite, string name, Vec2 at, int order = 0, int layer = KitchenLayers.Kitchen, Vec2? scale = null)
    {
        // The renderer gets a node of its own, so scaling the picture leaves the parent and its
        // other children alone. With no scale given the node keeps the one it was created with.
        var node = Child(parent, name, at);
        if (scale is { } size)
            node.LocalScale = new(size.X, size.Y, 1);
        return node.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, SortingOrder = order });
    }

    public static SortingOrderController Sorting(Node node, ESortingLayer layer, int offset = 0, bool dynamic = false, int engineLayer = KitchenLayers.Kitchen) =>
        node.Add(new SortingOrderController { sortingLayer = layer, sortingOffset = offset, dynamicObject = dynamic, engineLayer = engineLayer });

    /// <summary>
    /// Sets fixedSortingOrder along with the order itself, where Sorting passes an offset and
    /// leaves that flag at its default.
    /// </summary>
    public static SortingOrderController FixedSorting(Node node, ESortingLayer layer, int order, int engineLayer = KitchenLayers.Kitchen) =>
        node.Add(new SortingOrderController { sortingLayer = layer, fixedSortingOrder = true, sortingOrder = order, engineLayer = engineLayer });

    public static PizzaInteraction In(EPizzaState state, TouchObject? requirement = null) => new() { activeState = state, requirementObject = requirement };

    public static TutorialHand Hand(Node parent, Vec2 at, float angle = 0)
    {
        var node = Child(parent, "Tutorial hand", at);
        // The inner node carries the angle and the finger hangs off it at an offset, so turning
        // the hand swings the finger around the given point while the outer node stays upright.
        var hand = Child(node, "Hand", Vec2.Zero);
        hand.LocalAngle = angle;
        Picture(hand, Art.Get("hands/point"), "Finger", (0.2f, -0.55f), order: 30000);
        var component = node.Add(new TutorialHand { hand = hand });
        // The hand is returned switched off; whoever shows it has to activate its node.
        node.Active = false;
        return component;
    }

    /// <summary>A soft round dab, the footprint of the paint brush.</summary>
    public static Texture Brush(int diameter)
    {
        var brush = new Texture(diameter, diameter);
        var r = diameter / 2f;
        for (var x = 0; x < diameter; x++)
        {
            for (var y = 0; y < diameter; y++)
            {
                // Distance from the pixel's centre to the middle, in radii: 0 at the middle, 1 on
                // the rim.
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                // The factor keeps the core solid to about 0.55 of the radius, then fades to
                // nothing at the rim. With a diameter of 4, pixel (1, 1) has d = 0.35 and is
                // clamped to full, (0, 1) has d = 0.79 and gets alpha 117, and the corner (0, 0)
                // has d = 1.06 and gets 0.
                var alpha = Math.Clamp((1 - d) * 2.2f, 0, 1);
                brush[x, y] = new Texel(255, 255, 255, (byte)(alpha * 255));
            }
        }
        return brush;
    }

    /// <summary>A booster's offer standing in the scene: a round yellow button with the booster's picture.</summary>
    public static ButtonAdsBooster BoosterButton(Node parent, EPizzaBooster booster, Vec2 at, Sprite icon, int layer, List<PizzaInteraction> interactions)
    {
        var node = Child(parent, booster + " offer", at);
        FixedSorting(node, ESortingLayer.Fly, 100, engineLayer: layer);
        // The three pictures take orders 0, 1 and 2, so the icon lies over the button's face and
        // the arrow over both.
        var face = Picture(node, "booster-button", Vec2.Zero, layer: layer, scale: (0.6f, 0.6f));
        var picture = Picture(node, icon, "Icon", (0, 0.03f), order: 1, layer: layer, scale: (0.45f, 0.45f));
        var arrow = Picture(node, "focus-arrow", (0, 0.75f), order: 2, layer: layer);
        return node.Add(new ButtonAdsBooster
        {
            boosterType = booster,
            focusArrow = arrow.Node,
            icon = picture.Node,
            spriteRenderer = face,
            sprNormal = PizzaArt.Get("booster-button"),
            sprPress = PizzaArt.Get("booster-button-pressed"),
            rangeCheckTouch = 0.4f,
            priority = 1,
            endSelectAction = EEndSelecthAction.UnTouch,
            interactions = interactions,
        });
    }
}
