using Orvick.Plovar.Remake298;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A kitchen trolley rolls in with three pans and three pots. The pans hang on the rack by size; the pots stack on the
/// trivet, biggest at the bottom, each place showing once the one below it is filled. A placed pan dragged over another
/// swaps the two.
/// </summary>
[Level(2105, "Pots and pans away")]
public sealed class PotCartScene : LevelScene
{
    private const float CartScale = 1.2f, PanOnHook = 0.99f;
    private const int PlacedOrder = -5, CartOrder = -10;

    // The places are printed solid in a deeper shade of the wall, the upper pot over the lower, rather than grey smudges
    // that darken where the stacked pots overlap.
    private static readonly Color WallInk = "#E6CDA6";

    // Nearly flat, so that the places read as places rather than pale pans and pots already put away; each stacked pot's a step
    // deeper than the one under it, so that the stack shows three pots.
    private const float PrintTrace = 0.05f;
    private static readonly Color[] StackInks = [WallInk, "#DCBF93", "#D2B17F"];
    private static readonly float[] PanScales = [0.6f, 0.5f, 0.42f], PotScales = [0.52f, 0.45f, 0.4f];
    private static readonly float[] HookXs = [-2.05f, -1.1f, -0.2f];

    /// <summary>Where the pans lie on the trolley's shelf and the pots stand on its top, in the trolley's space.</summary>
    private static readonly float[] PanXs = [-1.15f, 0.25f, 1.42f], PotXs = [-1.35f, 0.1f, 1.4f];
    private const float TopBar = 1.4f;
    private const float HookY = 0.95f, StackX = 1.6f, TrivetY = -0.75f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Sprite("rack", at: (HookXs[1], HookY + 0.2f), scale: 0.5f, order: CartOrder - 1);
        Shadow((StackX, TrivetY - 0.05f), width: 1.9f);
        Sprite("trivet", at: (StackX, TrivetY), scale: 0.5f, order: CartOrder - 1);

        var cartStop = new Vec2(0, -3.05f);
        var cart = Group("cart", cartStop + (6, 0));
        // Beside the view with its load until it rolls in.
        cart.Add<OffScreenWait>();
        Sprite("cart", scale: CartScale, order: CartOrder, parent: cart);

        var items = new List<Item>();
        var panSlots = new List<Holder>();
        foreach (var (scale, k) in PanScales.Select((scale, k) => (scale, k)))
        {
            var slot = Group($"hook-{k}", (HookXs[k], HookY - PanOnHook * scale)).Add(new Holder { layerItem = PlacedOrder });
            PrintedGhost("pan", WallInk, scale: scale, parent: slot.Node, trace: PrintTrace);
            panSlots.Add(slot);
            items.Add(Thing("pan", scale, slot, cart, at: (PanXs[k], 0.75f * scale), angle: 90));
        }
        var rack = Group("rack zone").Add(new BoxHolder
        {
            isCorrectCheck = true,
            holders = panSlots,
            mins = [Point(HookXs[0] - 0.7f, HookY - 1.8f)],
            maxs = [Point(HookXs[^1] + 0.7f, HookY + 0.5f)],
        });

        var potSlots = new List<Holder>();
        // The lowest pot stands on the shelf's board, not sunk behind it; a striped mat on the board could not be named.
        var y = TrivetY + 0.22f;
        foreach (var (scale, k) in PotScales.Select((scale, k) => (scale, k)))
        {
            y += 0.8f * scale;
            var slot = Group($"pot-{k}", (StackX, y)).Add(new Holder { layerItem = PlacedOrder + k });
            PrintedGhost("pot", StackInks[k], scale: scale, order: GhostOrder + k, parent: slot.Node, trace: PrintTrace);
            potSlots.Add(slot);
            y += 0.4f * scale;
            items.Add(Thing("pot", scale, slot, cart, at: (PotXs[k], TopBar + 0.75f * scale), angle: 0));
        }
        for (var k = 1; k < potSlots.Count; k++)
            Group($"pot-{k} shows").Add(new TogglePot { lastHolder = potSlots[k - 1], boxHolder = potSlots[k] });
        var stack = Group("stack zone").Add(new BoxHolder
        {
            isCorrectCheck = true,
            holders = potSlots,
            mins = [Point(StackX - 1.1f, TrivetY - 0.4f)],
            maxs = [Point(StackX + 1.1f, y + 0.6f)],
        });
        foreach (var item in items)
            item.boxHolders.AddRange([rack, stack]);

        Root.Add(new Level298
        {
            items = items,
            boxHolders = [rack, stack],
            xe = cart,
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutMetal,
            wheelSfx = Speaker(Sounds.Roll, loop: true, volume: 0.6f),
        });
        // Once the trolley stands still, the biggest pan is shown onto its hook.
        ShowMove(() => cart.X > 0.01f ? [] : [items[0].Node, panSlots[0].Node]);
    }

    private Item Thing(string picture, float scale, Holder place, Node cart, Vec2 at, float angle)
    {
        // The picture is scaled on a child, so that the item keeps scale one as it settles into its place.
        var thing = Group(picture, at, parent: cart);
        thing.LocalAngle = angle;
        var look = Sprite(picture, scale: scale, order: 1, parent: thing);
        var size = look.Sprite!.Size * scale;
        thing.Add(new BoxShape { Size = size });
        // A pot is judged by its base, as it is set down on the stack: one let go a little high over its place still goes
        // there, and not to the place above it, which shows only once this one is filled.
        var check = picture == "pot" ? Point(0, -size.Y / 2, thing) : null;
        return thing.Add(new Item { targetHolder = place, spr = look, posCheck = check });
    }
}
