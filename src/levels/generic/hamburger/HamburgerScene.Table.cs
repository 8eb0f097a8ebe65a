/*
 * Builds the table place. Table makes a chain of slots, one for each burger layer, where filling a
 * slot switches on the next through Holder.holdersDepend, and uses Part to make the loose piece
 * that fits each slot. The crown's slot is left out of that chain and given to TopBunHolder and
 * EnSriracha instead. Build passes the returned items to Level479 and the burger node to the
 * closing meal.
 */
using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

// The table: the burger's layers lie about it, and are stacked on the plate from the bottom up; the chilli sauce may
// go over the onion before the top of the bun covers it, and the fries have a place of their own.
public sealed partial class HamburgerScene
{
    /// <summary>
    /// Loose parts use 14 to 21 by layer and the fries 22; once placed, a part takes its slot's
    /// order instead.
    /// </summary>
    private const int PlateBackOrder = 1, LayerOrder = 10, LooseOrder = 14;

    /// <summary>The layers from the bottom: the picture, where it waits, and its height in the stack.</summary>
    private static readonly (string Picture, Vec2 Waits, float Height)[] BurgerLayers =
    [
        ("bun-bottom", (-1.9f, 0.65f), -3.75f),
        ("patty", (0, 0.7f), -3.45f),
        ("cheese-layer", (1.9f, 0.65f), -3.2f),
        ("egg-layer", (-1.9f, -0.35f), -2.95f),
        ("tomato-layer", (0, -0.3f), -2.7f),
        ("cucumber-layer", (1.9f, -0.35f), -2.47f),
        ("onion-layer", (-1.95f, -1.4f), -2.25f),
        ("bun-crown", (1.95f, -1.45f), -1.85f),
    ];

    /// <summary>
    /// The items come back as the eight layers from the bottom up, then the fries. Placed layers
    /// become children of the burger through their slots, so that node holds the plate and the
    /// stack, but not the fries.
    /// </summary>
    private (List<Item> Items, Node Burger) Table(Node area)
    {
        var burger = Group("burger", (0, 0), area);
        Shadow((0, -4.35f), 3.2f, area);
        Sprite("serving-plate", (0, -3.85f), scale: 0.92f, order: PlateBackOrder, parent: burger);
        // Opposite corners of the drop zone. All the waiting places lie inside it, so a part need
        // not be dropped near its slot.
        var min = Group("Min", (-2.85f, -5.0f), area);
        var max = Group("Max", (2.85f, 1.2f), area);

        var items = new List<Item>();
        var holders = new List<Holder>();
        foreach (var (layer, k) in BurgerLayers.Select((layer, k) => (layer, k)))
        {
            // Steps of two leave a free order between neighbours: the onion gets 22 and the crown
            // 24, so 23 can lie between them.
            var slot = Group($"{layer.Picture} place", (0, layer.Height), burger).Add(new Holder { itemLayer = LayerOrder + k * 2 });
            Ghost(layer.Picture, scale: 0.6f, parent: slot.Node);
            if (k > 0)
                slot.Node.Active = false;
            // The new slot is not in the list yet, so the last one is the slot beneath it: filling
            // the bottom bun switches on the patty. The crown is skipped, so filling the onion
            // does not open it directly.
            if (holders.Count > 0 && k < BurgerLayers.Length - 1)
                holders[^1].holdersDepend.Add(slot);
            holders.Add(slot);
            items.Add(Part(layer.Picture, layer.Waits, 0.6f, slot, area, min, max, LooseOrder + k));
        }
        var top = holders[^1];
        // The crown's slot is watched against all seven slots below it. The onion's slot is the
        // last but one, where the sauce goes.
        area.Add(new TopBunHolder { target = top.Node, pres = holders[..^1] });
        area.Add(new EnSriracha { holder = holders[^2], holdersBlock = [top] });

        // Not part of the chain and active from the start, so the fries can be placed at any time.
        var friesSlot = Group("fries place", (-2.2f, -4.0f), area).Add(new Holder { itemLayer = LayerOrder });
        Ghost("fries-cup", scale: 0.55f, parent: friesSlot.Node);
        items.Add(Part("fries-cup", (-2.15f, -2.6f), 0.55f, friesSlot, area, min, max, LooseOrder + BurgerLayers.Length));

        var bottleNode = Group("chilli sauce", (2.25f, -2.45f), area);
        var bottle = Touchable("sauce-bottle", scale: 0.75f, order: ToolOrder, parent: bottleNode);
        // Starts clear and on the area; Item.ShowSriracha later moves it onto a part and fades it
        // in.
        var zigzag = Sprite("sauce-zigzag", scale: 0.55f, order: LayerOrder, parent: area);
        zigzag.Alpha = 0;
        var onion = holders[^2].Node.Position;
        bottleNode.Add(new Sriracha
        {
            spr = bottle,
            tfDropSriracha = bottleNode,
            anglePick = 150,
            sprSriracha = zigzag,
            lockObj = bottleNode.Add(Locked(bottle)),
            tfDropL = SauceFrom(Group("sauce from", onion + (-0.7f, 0.55f), area)),
            tfDropR = Group("sauce to", onion + (0.7f, 0.55f), area),
        });
        return (items, burger);
    }

    /// <summary>
    /// Returns the node it was given, so the tilt can be set inside the initializer.
    /// </summary>
    private static Node SauceFrom(Node place)
    {
        place.LocalAngle = 160;
        return place;
    }

    /// <summary>
    /// Gives the item a single slot and leaves isCheckByDistance false, so its drop is judged by
    /// the min and max zone.
    /// </summary>
    private Item Part(string picture, Vec2 at, float scale, Holder slot, Node area, Node min, Node max, int order)
    {
        var node = Group(picture, at.WithZ(0), area);
        var sprite = Touchable(picture, scale: scale, order: order, parent: node);
        return node.Add(new Item
        {
            spr = sprite,
            audioClip = Sounds.PutSoft,
            tfSriracha = Group("SrirachaPos", (0, 0.08f), node),
            min = min,
            max = max,
            targetHolders = [slot],
            lockObjectInScreen = node.Add(Locked(sprite)),
        });
    }
}
