/*
 * Builds three stages of a level from nodes and components, and returns their steps hidden for a
 * subclass to use. Mix makes the pot with its layers, the stove, spoon, colander, scoop and
 * pantry; its PotMix is then handed to Pour, which adds the plate, while Top adds the cheese and
 * basil. Order matters inside Mix: Bits fills the layers, PotMix is made from them, and
 * StockPantry comes last, since it moves the bits into slots and hooks the bowls to the pot's
 * methods. Node names such as "bit", "raw", "cooked" and "point" tie the builders together.
 */
using Marrowin.Cooking.Spageti_Bear;
using BearNoodle = Marrowin.Cooking.Spageti_Bear.Noodle;
using BearScoop = Marrowin.Cooking.Spageti_Bear.Scoop;
using BearSpoon = Marrowin.Cooking.Spageti_Bear.Spoon;
using ItemCookType = Marrowin.Cooking.Spageti.PotFry.ItemCookType;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// The kitchens of the creamy spaghetti: the one pot that butter, pepper, onion, mushrooms, bacon, milk and the noodles
/// go into by turns, stirred with a wooden spoon, then poured over the plate.
/// </summary>
public abstract class CreamyPotKitchen : SpaghettiKitchen
{
    protected (LevelStep_Bear_2 Step, PotMix Pot) Mix(Node parent, StepType step, Sprite? hint)
    {
        var rules = Group("rules", parent: parent);
        // The pot's stations stand beside the step rather than in it, since they stay on while the pot is poured and leave
        // with the next step. They wait unseen until they slide in, and so make their homes where they arrive.
        var stations = Off(Group("stations", parent: parent));
        Slides(stations, step, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        // Adding 1 relies on the pouring stage having the StepType value right after this one. If
        // the enum is reordered, the stations leave at the wrong stage.
        Slides(stations, step + 1, ActionBase.State.MoveOut, ActionMove.Direction.Left);
        var pantry = Off(Group("pantry", parent: parent));
        Slides(pantry, step, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        // Both pantry slides are tied to the same step, unlike those of the stations, so the
        // pantry is gone before the pouring.
        Slides(pantry, step, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var stove = Hob(Anchor("mix-pot"), Anchor("mix-knob"), stations);

        var potNode = Thing("pot", Anchor("mix-pot").WithZ(0), (2, 2), stations, trigger: true, circle: true);
        // The pot as a whole sorts two below StationOrder, so the colander and its portion draw
        // over it. The layers inside number themselves from 1 to 9.
        potNode.Get<SortingGroup>().SortingOrder = StationOrder - 2;
        Sprite("pot-top", scale: 0.9f, order: 0, parent: potNode);
        // Makes one layer of the pot's contents, switched off at first. The order given is its
        // height in the pot: butter and milk lie at 1 to 3, under the pepper, onion, mushrooms and
        // bacon at 4 to 7, with the noodles at 8.
        SortingGroup Layer(string name, int order)
        {
            var layer = Off(Group(name, parent: potNode));
            return layer.Add(new SortingGroup { SortingOrder = order });
        }
        var butterOil = Layer("butter-oil", 1);
        // The melted butter starts at a fifth of its size, as does the milk below, so each has
        // room to spread.
        butterOil.Node.LocalScale = Vec3.All(0.2f);
        Sprite("butter-melt", scale: 0.8f, parent: butterOil.Node);
        var butter = Layer("butter", 2);
        var butterLump = Sprite("butter", at: (0, 0.05f), scale: 0.8f, parent: butter.Node);
        var butterDrop = butter.Node.Add(new Burst2D());
        butterDrop.Setup();

        var milk = Layer("milk", 3);
        milk.Node.LocalScale = Vec3.All(0.2f);
        var milkBottom = Sprite("milk-cream", scale: 0.78f, parent: milk.Node);
        // The cream under the milk starts clear while the pool above it starts visible. Both
        // renderers go to PotMix, which needs them separately.
        milkBottom.Color = Color.White.WithAlpha(0);
        var milkTop = Sprite("milk-pool", scale: 0.78f, order: 1, parent: milk.Node);

        // Bits that brown as they cook carry a cooked look over the raw one, faded in by the first stirring.
        (SortingGroup Layer, EllipseControl2D Swirl) Bits(string name, string picture, float scale, int count, float spread, int order, Color? cooked = null)
        {
            var layer = Layer(name, order);
            for (var i = 0; i < count; i++)
            {
                // Spreads the bits evenly round the circle, turned by an amount that depends on
                // the name's length so that layers don't line up. The distance runs through 0.4,
                // 0.6, 0.8 and 1 times the spread. For the onion (5 letters, 8 bits, spread 0.6),
                // bit 0 sits at 115 degrees and 0.24 out, bit 1 at 160 degrees and 0.36 out.
                var angle = i * 360f / count + name.Length * 23;
                var at = Vec2.FromAngle(angle) * spread * (0.4f + 0.6f * ((i * 5) % 4) / 3);
                var bit = Group("bit", at.WithZ(0), layer.Node);
                // StockPantry passes the names "raw" and "cooked" to the alpha changers, and finds
                // the parent by "bit", so a name changed here must change there too.
                Sprite(picture, scale: scale, angle: angle, parent: bit).Node.Name = "raw";
                if (cooked is { } brown)
                {
                    // Same picture, scale and angle as the raw one, one order higher, so raising
                    // its alpha browns the bit without moving its outline. Layers given no cooked
                    // colour, the pepper and onion, skip this.
                    var done = Sprite(picture, scale: scale, angle: angle, order: 1, parent: bit, tint: brown);
                    done.Node.Name = "cooked";
                    done.Alpha = 0;
                }
                bit.Add(new EllipseItem2D { xAxis = 0.08f, yAxis = 0.06f, timeSpeed = 0.4f, rotateSpeed = 0.3f });
            }
            // Added after the loop, when the layer already holds all its bits. The loop below
            // prepares the swirl's items one by one, so a bit added later would miss that call.
            var swirl = layer.Node.Add(new EllipseControl2D());
            swirl.Editor();
            foreach (var item in swirl.items)
                item.Editor();
            return (layer, swirl);
        }
        var (pepperLayer, pepperSwirl) = Bits("pepper", "pepper-dots", 0.5f, 3, 0.3f, 4);
        var pepperDrop = pepperLayer.Node.Add(new Burst2D());
        pepperDrop.Setup();
        var (onionLayer, onionSwirl) = Bits("onion", "onion-bit", 1, 8, 0.6f, 5);
        var (mushroomLayer, mushroomSwirl) = Bits("mushroom", "mushroom-slice", 1, 7, 0.6f, 6, (Color)"#B98A60");
        var (baconLayer, baconSwirl) = Bits("bacon", "bacon-bit", 0.7f, 7, 0.6f, 7, (Color)"#C9806A");
        var mushroomAlpha = mushroomLayer.Node.Add(new ItemsChangeAlpha2D());
        var baconAlpha = baconLayer.Node.Add(new ItemsChangeAlpha2D());

        var noodles = Layer("noodles", 8);
        var rawNoodles = Sprite("spaghetti-nest", scale: 0.85f, parent: noodles.Node);
        rawNoodles.Color = Color.White.WithAlpha(0);
        var creamy = Group("creamy", parent: noodles.Node);
        Sprite("creamy-nest", scale: 0.9f, parent: creamy);
        var creamyAlpha = creamy.Add(new ItemAlpha { alpha = 0 });
        // The finished noodles hang from the pot itself and not from the noodles layer, so
        // switching that layer off doesn't hide them. Their order of 9 puts them over every layer,
        // and an alpha of 0 keeps them unseen at first.
        var doneNode = Group("noodles-done", parent: potNode);
        var doneGroup = doneNode.Add(new SortingGroup { SortingOrder = 9 });
        Sprite("creamy-nest", scale: 0.9f, parent: doneNode);
        var doneAlpha = doneNode.Add(new ItemAlpha { alpha = 0 });
        var noodleDone = doneNode.Add(new BearNoodle { orderlayer = doneGroup, noodleSprite = doneAlpha });

        var spoon = Spoon(stations);

        // The boiled noodles, drained, wait in a colander for the scoop.
        var colander = Group("colander", Anchor(StationPlace("noodles-bowl")), stations);
        Shadow((0, -0.6f), width: 1.6f, parent: colander);
        Sprite("colander", scale: 0.72f, order: StationOrder, parent: colander);
        var portionNode = Group("portion", (0, 0.05f), colander);
        // One above the colander, so the noodles draw over its picture.
        var portionGroup = portionNode.Add(new SortingGroup { SortingOrder = StationOrder + 1 });
        Sprite("spaghetti-nest", scale: 0.7f, parent: portionNode);
        portionNode.Add(new CircleShape { Radius = 0.45f, IsTrigger = true });
        portionNode.Add(new BearNoodle { orderlayer = portionGroup, noodleSprite = portionNode.Add(new ItemAlpha()) });

        var scoopNode = Thing("scoop", Anchor(StationPlace("mix-scoop")).WithZ(0), (0.7f, 1.6f), stations, trigger: true);
        Sprite("scoop", scale: 0.85f, parent: scoopNode);
        scoopNode.Add(new Body2D { IsKinematic = true });
        Settles(scoopNode.Add(new BearScoop { scoopPoint = Point(0, 0.45f, scoopNode) }));

        var pot = potNode.Add(new PotMix
        {
            elipses = [pepperSwirl, onionSwirl, mushroomSwirl, baconSwirl],
            splashVFX = Burst(ParticlePresets.Splash("#FFF6E5"), parent: potNode),
            // The pot is carried off the stove to pour onto the plate.
            steamVFX = CarriedEffect(ParticlePresets.Steam(0.8f), parent: potNode),
            // A done stage steams white: grey clouds over a sauce read as burning.
            smokeVFX = CarriedBurst(ParticlePresets.Steam(0.8f), parent: potNode),
            stove = stove,
            spoon = spoon,
            milkTopSpr = milkTop,
            milkBottomSpr = milkBottom,
            butterGroup = butter,
            milkGroup = milk,
            onionGroup = onionLayer,
            mushroomGroup = mushroomLayer,
            baconGroup = baconLayer,
            pepperGroup = pepperLayer,
            butterOilGroup = butterOil,
            noodleGroup = noodles,
            pepperDrop = pepperDrop,
            butterDrop = butterDrop,
            butterSpr = butterLump,
            noodleSpr = rawNoodles,
            itemAlpha = creamyAlpha,
            noodleDone = noodleDone,
            mushroomAlpha = mushroomAlpha,
            baconAlpha = baconAlpha,
        });
        // The steam starts switched off, as nothing is cooking yet.
        pot.steamVFX!.Node.Active = false;
        pot.delaySaveTime = SettleTime;
        // The lookup depends on the name that Spoon gives its tip. The "!" only quiets the
        // compiler, so a renamed tip would leave pourPoint null.
        spoon.Node.Add(new MixPoint { pourPoint = spoon.Node.FindChild("point")! });

        // Has to follow both the filling of the layers and the making of the pot: it regroups the
        // existing bits, and takes pot.OnionDone and its siblings as callbacks.
        StockPantry(pantry, pot, onionLayer, mushroomLayer, baconLayer, mushroomAlpha, baconAlpha);

        Guide(rules, stove.Node);
        return (rules.Add(new LevelStep_Bear_2 { potMix = pot, stove = stove, Hint = hint, stepType = step }).Hidden(), pot);
    }

    /// <summary>
    /// The pantry of what goes into the pot by turns: the butter, the pepper, the bowls of onion, mushrooms and bacon
    /// whose bits land on places spread over their layers of the pot, and the milk.
    /// </summary>
    private void StockPantry(
        Node pantry, PotMix pot, SortingGroup onionLayer, SortingGroup mushroomLayer, SortingGroup baconLayer,
        ItemsChangeAlpha2D mushroomAlpha, ItemsChangeAlpha2D baconAlpha)
    {
        var butterNode = Thing("butter", Anchor("pantry-1").WithZ(0), (1.1f, 0.8f), pantry);
        Shadow((0, -0.35f), width: 1.2f, parent: butterNode);
        Sprite("butter-dish", scale: 0.7f, parent: butterNode);
        Sprite("butter", at: (0, 0.08f), scale: 0.6f, order: 1, parent: butterNode);
        Settles(butterNode.Add(new ItemNeedCook { itemCookType = ItemCookType.Butter }));

        var shaker = Thing("pepper", Anchor("pantry-2").WithZ(0), (0.75f, 1), pantry);
        // The picture sits in a child named "look" because the clip turns that child by name. The
        // shaker's own node, which is dragged, is not turned by it. The milk is built the same
        // way.
        var shake = Group("look", parent: shaker);
        Sprite("pepper", scale: 0.9f, parent: shake);
        Settles(shaker.Add(new Pepper
        {
            clip = Sounds.Sprinkle,
            anim = shaker.Add(new ClipPlayer { Clips = [new Clip("shake", 1.6f).Turn("look", 0, 140, 120, 140, 120, 0)] }),
        }));

        void Filled(string name, int slot, string bit, float scale, ItemCookType type, Action done)
        {
            var node = Thing(name, Anchor($"pantry-{slot}").WithZ(0), (1, 0.9f), pantry, trigger: true, circle: true);
            node.Add(new Body2D { IsKinematic = true });
            Shadow((0, -0.42f), width: 1, parent: node);
            Sprite("bowl-empty", scale: 0.75f, parent: node);
            var portions = Group("portions", parent: node);
            List<Node> heaps = [];
            // Three heaps of three bits, matching in number the three slots that each layer gets
            // below. The heaps stand at x -0.2, 0 and 0.2, with the middle one 0.05 higher.
            for (var i = 0; i < 3; i++)
            {
                var heap = Group($"heap-{i}", ((i - 1) * 0.2f, 0.08f + 0.05f * (i % 2)), portions);
                for (var j = 0; j < 3; j++)
                    Sprite(bit, at: ((j - 1) * 0.08f, (j % 2) * 0.07f), scale: scale, angle: 40 * j, order: 1 + i, parent: heap);
                heaps.Add(heap);
            }
            var item = Settles(node.Add(new ItemNeedCook { itemCookType = type }));
            // The bowl and the slots turn the type into ItemDrag2D's enum with the same remainder.
            // Change one and the other must follow, or a bowl no longer carries the type its slots
            // expect.
            var pour = node.Add(new ItemDrag2D { itemCookType = (ItemDrag2D.ItemCookType)((int)type % 6), items = heaps, audioClip = Sounds.Plop });
            // Two listeners hear the bowl's end: its own item, which is then done, and the pot,
            // through the method passed in for this ingredient.
            pour.doneEvent.Add(item.OnDone);
            pour.doneEvent.Add(done);
        }
        Filled("onion-bowl", 3, "onion-bit", 0.8f, ItemCookType.Onion, pot.OnionDone);
        Filled("mushroom-bowl", 4, "mushroom-slice", 0.8f, ItemCookType.Mushroom, pot.MushroomDone);
        Filled("bacon-bowl", 5, "bacon-bit", 0.55f, ItemCookType.Bacon, pot.BaconDone);
        // Each layer's bits land on places spread over the pot, filled as the bowl passes over them.
        foreach (var (layer, type) in new[] { (onionLayer, ItemCookType.Onion), (mushroomLayer, ItemCookType.Mushroom), (baconLayer, ItemCookType.Bacon) })
        {
            // ToList takes a snapshot, needed because the loop below adds slots to this layer and
            // moves bits out of it while the list is in use.
            var bits = layer.Node.Children.Where(child => child.Name == "bit").ToList();
            for (var i = 0; i < 3; i++)
            {
                // Puts the three slots at 30, 150 and 270 degrees, 0.35 from the middle. The first
                // lies near (0.30, 0.18), so its "filled" group is set at (-0.30, -0.18) and its
                // origin falls back on the middle of the pot.
                var offset = Vec2.FromAngle(120 * i + 30) * 0.35f;
                var slot = Group("slot", offset.WithZ(0), layer.Node);
                var drop = slot.Add(new ItemDrop2D { ItemType = (ItemDrag2D.ItemCookType)((int)type % 6) });
                slot.Add(new CircleShape { Radius = 0.38f, IsTrigger = true });
                // Its bits keep swirling about the middle of the pot.
                var filled = Group("filled", (-offset).WithZ(0), slot);
                foreach (var bit in bits.Skip(i * bits.Count / 3).Take(bits.Count / 3 + (i == 2 ? bits.Count % 3 : 0)).ToList())
                    bit.SetParent(filled);
                // Called only once the slot has its hit area and its group of bits.
                drop.Editor();
            }
        }
        // Only these two layers were built with a cooked look, so only they are told which
        // children to fade.
        foreach (var browning in new[] { mushroomAlpha, baconAlpha })
        {
            browning.SetRaws("raw");
            browning.SetRipes("cooked");
        }

        var milkNode = Thing("milk", Anchor(StationPlace("pantry-6")).WithZ(0), (0.85f, 1.2f), pantry);
        var milkLook = Group("look", parent: milkNode);
        Shadow((0, -0.55f), width: 0.9f, parent: milkNode);
        Sprite("food/milk", scale: 0.75f, parent: milkLook);
        Settles(milkNode.Add(new SauceJar
        {
            clip = Sounds.Glug,
            anim = milkNode.Add(new ClipPlayer { Clips = [new Clip("pour", 1.6f).Turn("look", 0, 130, 130, 0)] }),
        }));
    }

    private BearSpoon Spoon(Node parent)
    {
        var node = Thing("wooden-spoon", Anchor("mix-spoon").WithZ(0), (0.6f, 1.6f), parent);
        Sprite("wooden-spoon", at: (0, 0.45f), scale: 0.8f, parent: node);
        Point(0, 0.5f, node).Name = "point";
        // The handle is a sibling of the spoon, at the same anchor, with a sorting group of its
        // own. BearSpoon gets both, so the handle can be ordered apart from the rest of the spoon.
        var hilt = Group("hilt", Anchor("mix-spoon"), parent);
        Sprite("wooden-spoon-handle", at: (0, -0.35f), scale: 0.8f, parent: hilt);
        var hiltGroup = hilt.Add(new SortingGroup());
        var spoon = Settles(node.Add(new BearSpoon { spoonHilt = hilt, sortingHiltSpoon = hiltGroup }));
        // Tilts the spoon's node alone; being a sibling, the handle is not turned by this line.
        node.LocalAngle = -10;
        return spoon;
    }

    protected (LevelStep_Scallop_4 Step, MainDish Dish) Pour(Node parent, StepType step, PotMix pot, Sprite? hint, ItemType[] orders)
    {
        var plate = Group("plate", Anchor("main-dish"), parent);
        // Only a slide in is set up here, so this method does not take the plate away when its
        // step ends.
        Slides(plate, step, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Shadow((0, -1), width: 2.3f, parent: plate);
        Sprite("tools/plate", scale: 1.1f, order: StationOrder, parent: plate);
        // Indexed by the number of the ItemType. Only Cheese and Leaf get a point, the two kinds
        // that Top offers; the other places stay null. A new topping needs a point here as well as
        // an entry in Top, and a value below 9.
        var points = new Node?[9];
        points[(int)ItemType.Cheese] = Off(Sprite("cheese-grated", at: (0, 0.1f), scale: 0.8f, order: StationOrder + 14, parent: plate).Node);
        points[(int)ItemType.Leaf] = Off(Sprite("basil-leaf", at: (0.1f, 0.3f), scale: 1.1f, angle: 20, order: StationOrder + 15, parent: plate).Node);
        plate.Add(new CircleShape { Radius = 1.1f });
        // The spread copies the orders, so a later change to the caller's array doesn't reach the
        // dish.
        var dish = plate.Add(new MainDish { ItemPoint = points, orders = [.. orders] });
        Guide(parent, pot.Node, plate);
        return (parent.Add(new LevelStep_Scallop_4 { potMix = pot, hint_1 = hint, Hint = hint, stepType = step }).Hidden(), dish);
    }

    protected LevelStep_2 Top(Node parent, StepType step, Sprite? hint)
    {
        var toppings = Group("toppings", parent: parent);
        Slides(toppings, step, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        (string Name, string Picture, ItemType Type, float Scale)[] kinds =
            [("cheese", "food/cheese", ItemType.Cheese, 0.55f), ("basil", "basil-leaf", ItemType.Leaf, 1.3f)];
        List<ItemMovingBase> items = [];
        // The index picks the anchor: cheese goes to "topping-1" and basil to "topping-2". Another
        // kind needs an anchor with the next number.
        foreach (var (kind, i) in kinds.Select((kind, i) => (kind, i)))
        {
            var node = Thing(kind.Name, Anchor($"topping-{i + 1}").WithZ(0), (0.95f, 0.95f), toppings, circle: true);
            Shadow((0, -0.4f), width: 0.9f, parent: node);
            Sprite(kind.Picture, scale: kind.Scale, parent: node);
            // With isActiveOnDone false, ItemDecor.OnDone shrinks the piece to 0.4 of its size in
            // 0.18 seconds and then switches it off, leaving the plate's own picture of the
            // topping to be shown.
            items.Add(Settles(node.Add(new ItemDecor { ItemType = kind.Type, isActiveOnDone = false })));
        }
        return parent.Add(new LevelStep_2 { items = [.. items], Hint = hint, stepType = step }).Hidden();
    }
}
