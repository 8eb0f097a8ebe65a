/*
 * Holds one template for each kind of pooled piece, built together by Create. Each template is a
 * node with a sprite renderer on the kitchen layer and a component that names its pool through
 * poolingKey and keeps a reference to what it draws with.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The templates the kitchen's pools copy: topping pieces, cut lines and the oven's rail bars.</summary>
internal sealed class PoolTemplates
{
    public required PizzaToping Topping { get; init; }
    public required CutLine CutLine { get; init; }
    public required BackerRailBar RailBar { get; init; }

    public static PoolTemplates Create() => new()
    {
        Topping = Node.Template<PizzaToping>("Topping", node =>
        {
            // The renderer is added first because SpriteFade needs it, and SpriteFade in turn is
            // added before the PizzaToping that refers to it. No sprite is set here, unlike the
            // cut line and the rail bar, which have one picture each.
            var visual = node.Add(new SpriteRenderer { SortingLayer = KitchenLayers.Kitchen });
            return node.Add(new PizzaToping { poolingKey = "topping", spriteFade = node.Add(new SpriteFade { mainRenderer = visual }) });
        }),
        CutLine = Node.Template<CutLine>("Cut line", node =>
            node.Add(new CutLine { poolingKey = "cut-line", spr = node.Add(new SpriteRenderer { Sprite = PizzaArt.Get("cut-line"), SortingLayer = KitchenLayers.Kitchen }) })),
        RailBar = Node.Template<BackerRailBar>("Rail bar", node =>
            node.Add(new BackerRailBar { poolingKey = "rail-bar", spr = node.Add(new SpriteRenderer { Sprite = PizzaArt.Get("rail-bar"), SortingLayer = KitchenLayers.Kitchen, SortingOrder = 9010 }) })),
    };
}
