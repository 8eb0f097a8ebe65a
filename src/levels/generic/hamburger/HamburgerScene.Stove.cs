/*
 * Builds the stove place of the level. Build calls Stove with the node everything hangs on and
 * passes the returned parts to Level479. Stove sets up the hob, the pan, the oil bottle and the
 * dish, then calls Cooking, which needs the finished pan because the food's slots and the frying
 * egg are its children. Cooking fills the tray and the seasonings, using PlateAt and Hot for the
 * plain items, and makes the meat, the potato sticks and the fries dish before the tools that
 * refer to them.
 */
using Fennick;
using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

// The stove: the hob with its knob, the pan to put on it and the oil to pour, a tray of things to cook that slides in
// once the pan is on, the seasonings that come with it, and the spatula, the skimmer and the dishes.
public sealed partial class HamburgerScene
{
    /// <summary>
    /// Carries what Build copies into Level479. Tray and Seasonings are the parent nodes, so moving
    /// one of them moves all that stands on it.
    /// </summary>
    private sealed record StoveParts(
        Pan Pan, OilInPan Oil, Stove Stove, Dish Dish, ParticleEmitter Salt, ParticleEmitter Pepper, SmokeFx Smoke,
        Node Tray, Node Seasonings, SoundSource Fry);

    /// <summary>
    /// Draw orders, kept apart so that layers can be slotted between: the pan at 5 and its oil at 6
    /// lie under food in the pan at 8, while food on a plate has 10 over the plate's 3. Potato
    /// sticks use 10 to 12, and the meat's salt and pepper 12 and 13.
    /// </summary>
    private const int HobOrder = 1, PanOrder = 5, InPanOrder = 8, PlateOrder = 3, OnPlateOrder = 10, DishOrder = -8;

    /// <summary>
    /// Positions are local to the area. The order of building matters: the pan needs the burner's
    /// slot, the bottle needs the oil in the pan, and Cooking needs the pan.
    /// </summary>
    private StoveParts Stove(Node area)
    {
        // Cooking repeats this point as its own burnerAt and burner. Change all three together, or
        // the egg, salt and pepper will aim beside the pan.
        var burnerAt = new Vec3(-0.35f, -1.35f, 0);
        Sprite("hob", (-0.35f, -1.6f), order: HobOrder, parent: area);
        var burner = Sprite("burner-off", burnerAt, scale: 0.9f, order: HobOrder + 1, parent: area);
        var glow = Effect(ParticlePresets.Sparkle(0.8f), burnerAt, area, order: HobOrder + 2);
        glow.Loop = true;
        glow.PlayOnEnable = true;
        glow.StartColor = "#FFC48F";
        // The effect loops and plays on enable, so its node starts inactive to keep the glow away
        // until the node is switched on.
        glow.Node.Active = false;
        var knob = Touchable("knob-off", (0.75f, -2.7f), scale: 0.62f, order: HobOrder + 2, parent: area);
        var button = knob.Node.Add(new StoveButton
        {
            spr = knob,
            sprInnerStove = burner,
            innerStoveOn = Picture("burner-on"),
            innerStoveOff = Picture("burner-off"),
            spBtnOn = Picture("knob-on"),
            spBtnOff = Picture("knob-off"),
            btnSfx = Sounds.Switch,
            glowFx = glow,
        });
        var stove = area.Add(new Stove { stoveButton = button });
        // Holder.OnItemJoin gives the joining item this layer, so the pan returns to order 5 on
        // the burner and stays below its food at 8.
        var burnerSlot = Group("burner", burnerAt, area).Add(new Holder { itemLayer = PanOrder });

        // The pan, lying in front of the hob until it is put on.
        var panNode = Group("pan", (0.1f, -4.15f), area);
        // The picture is a child of panNode, which itself carries no scale, so slots and effects
        // added to panNode are not shrunk by the picture's 0.8.
        var panSprite = Touchable("pan", scale: 0.8f, order: PanOrder, parent: panNode);
        var frying = Off(Group("frying", parent: panNode));
        Sprite("pan-oil", scale: 0.8f, order: PanOrder, parent: frying);
        // This name is also the target in the frying clip below; if the picture is renamed, the
        // clip must be changed with it.
        var bubbles = Sprite("oil-pool", scale: 0.78f, order: PanOrder + 1, parent: frying);
        bubbles.Alpha = 0.35f;
        var animPan = frying.Add(new ClipPlayer { Clips = [new Clip(Pan.AnimFry, 0.5f).Looping().Scale("oil-pool", 0.98f, 1.03f, 0.98f)] });
        // Flipping has its own oil and patty pictures, separate from the frying group and from the
        // real meat, so the toss can be shown without moving the food itself.
        var flipping = Off(Group("flipping", parent: panNode));
        Sprite("pan-oil", scale: 0.8f, order: PanOrder, parent: flipping);
        Sprite("patty-done", scale: 0.62f, order: InPanOrder + 1, parent: Group("toss", parent: flipping));
        // The four values pair with the four times: at 0.35 s the patty is 1.2 up with a height
        // scale of -0.4, and at 0.55 s it is 1.3 up at 0.4. The change of sign turns the picture
        // over and back, and the last time equals the clip's length of 0.9.
        var animFlip = flipping.Add(new ClipPlayer
        {
            Clips = [new Clip(Pan.AnimFlip, 0.9f).MoveY("toss", 0, 1.2f, 1.3f, 0).ScaleY("toss", 1, -0.4f, 0.4f, 1).At(0, 0.35f, 0.55f, 0.9f)],
        });
        var oilPool = Sprite("oil-pool", scale: 0.78f, order: PanOrder + 1, parent: Group("oil in pan", parent: panNode));
        // The group is shrunk to nothing, not the picture, so the pool is unseen at first and
        // reaches its proper 0.78 when the group grows to 1.
        oilPool.Node.Parent!.LocalScale = Vec3.Zero;
        // Both looks are the same picture, so the oil has no separate cooked image. The bottle
        // gets this same node as tfOilInPan.
        var oilInPan = oilPool.Node.Parent.Add(new OilInPan { spr = oilPool, sprCooked = oilPool });
        // The collider is fetched from the touchable picture's node, so panSprite has to exist
        // before this. Its one target is the burner's slot.
        var pan = panNode.Add(new Pan
        {
            spr = panSprite,
            targetHolders = [burnerSlot],
            rangeInPan = 1.1f,
            col = panSprite.Node.Get<Collider2D>(),
            animPan = animPan,
            animFlip = animFlip,
            lockObjectInScreen = panNode.Add(Locked(panSprite)),
        });
        // Every call makes a new slot under the pan, so food that has joined it moves with the pan
        // and drops from order 10 to 8. The cheese, bun and meat slots share the pan's centre but
        // are separate holders; one being full does not mark the others full.
        Holder InPan(string name, Vec2 at) => Group(name, at.WithZ(0), panNode).Add(new Holder { itemLayer = InPanOrder });
        var smoke = Steaming((0, 0.3f, 0), 1.2f, panNode);

        var fry = panNode.Add(new SoundSource { Clip = Sounds.Sizzle, Loop = true, PlayOnEnable = true, Volume = 0.6f });

        // The oil bottle stands at the left; it pours from above the pan's right, tipped over towards it.
        var bottleNode = Group("oil bottle", (-2.3f, -1.2f), area);
        // The oil pictures sit one order behind the bottle, 11 against 12, so the oil shows
        // through or beside the glass instead of covering it.
        var level = Sprite("oil-level", scale: 0.68f, order: ToolOrder - 1, parent: bottleNode);
        var tipped = Sprite("oil-tipped", scale: 0.68f, order: ToolOrder - 1, parent: bottleNode);
        var bottle = Touchable("oil-bottle", scale: 0.68f, order: ToolOrder, parent: bottleNode);
        // The stream and the splash hang from the neck, 0.75 above the bottle's centre, so they
        // turn and travel with the bottle when it tips.
        var neck = Group("neck", (0, 0.75f), bottleNode);
        var stream = Sprite("oil-stream", scale: 0.72f, order: ToolOrder - 1, parent: neck);
        var splash = Sprite("oil-splash", (-1.05f, 0), scale: 0.7f, angle: -90, order: ToolOrder - 1, parent: neck);
        // This is (0.43, -0.3) in the area. It belongs to the area, not the bottle, so the goal
        // stays put while the bottle moves to it.
        var pourAt = Group("pour", burnerAt + (0.78f, 1.05f), area);
        bottleNode.Add(new OilBottle
        {
            spr = bottle,
            horOil = level,
            verOil = tipped,
            oils = [level, tipped, stream, splash],
            tfOilInPan = oilInPan.Node,
            tfPourOil = pourAt,
            lockObjectInScreen = bottleNode.Add(Locked(bottle)),
        });
        // The shadow is a child of the area, so lifting the bottle does not carry it along; Owner
        // tells it which node it belongs to.
        Shadow((-2.4f, -2.05f), 0.9f, area).Node.Add(new RestingShadow { Owner = bottleNode });

        // The dish waits at x 20, far to the right of everything on the hob, as the tray does.
        var dish = Group("dish", (20, 0.45f), area);
        var dishRim = Sprite("dish", scale: 0.62f, order: DishOrder, parent: dish);
        var theDish = dish.Add(new Dish { spr = dishRim, rangeInDish = 0.85f });

        var (tray, seasonings, salt, pepper) = Cooking(area, pan, InPan);
        return new(pan, oilInPan, stove, theDish, salt, pepper, smoke, tray, seasonings, fry);
    }

    /// <summary>
    /// Makes everything that stands on the tray or among the seasonings, plus the two sprinkling
    /// effects. Slots in the pan come from inPan, so this method need not know how they are layered
    /// or parented.
    /// </summary>
    private (Node Tray, Node Seasonings, ParticleEmitter Salt, ParticleEmitter Pepper) Cooking(Node area, Pan pan, Func<string, Vec2, Holder> inPan)
    {
        // The tray of things to cook comes in from the right; the tools come up from below.
        var tray = Group("cooking tray", (20, 0), area);
        // Places under this group are written as they will look once it has been brought up to the
        // hob. Points the tools aim at hang on the area or the food instead, so they do not shift
        // with the group.
        var seasonings = Group("seasonings", (0, -12), area);

        // Plates stand 1.02 apart, at -2.1, -1.08, -0.06 and 0.96. The lambda lets Hot make the
        // pictures first, since spr and sprCooked must be given when the item is constructed.
        Hot((raw, cooked) => new Cheese { spr = raw, sprCooked = cooked }, "cheese-slice", "cheese-melt", 0.6f, PlateAt(tray, -2.1f), inPan("cheese place", Vec2.Zero));
        Hot((raw, cooked) => new TopBunBurger { spr = raw, sprCooked = cooked }, "bun-top", "bun-toast", 0.62f, PlateAt(tray, -1.08f), inPan("bun place", Vec2.Zero));

        // The egg, with its shells, its white and yolk, and the egg that fries in the pan.
        var eggPlate = PlateAt(tray, -0.06f);
        var eggNode = Group("egg", (0, 0.12f), eggPlate);
        // ToList builds the two halves at once. Left as a lazy query, they would be created anew
        // each time the list was walked.
        var shells = new[] { ("shell-left", -0.1f), ("shell-right", 0.1f) }
            .Select(shell => Sprite(shell.Item1, (shell.Item2, 0), scale: 0.72f, order: OnPlateOrder, parent: eggNode)).ToList();
        var eggSprite = Touchable("food/egg", scale: 0.72f, order: OnPlateOrder, parent: eggNode);
        // The white and the yolk start at 0.15 of their size and at orders 8 and 9, behind the
        // whole egg at 10.
        var white = Group("white", (0, 0.3f), eggNode);
        white.LocalScale = Vec3.All(0.15f);
        var rawWhite = Sprite("egg-white-raw", scale: 0.7f, order: InPanOrder, parent: white);
        // The set white lies on the raw one at the same place and starts clear, so raising its
        // alpha shows the white setting.
        var setWhite = Sprite("egg-white", scale: 0.7f, order: InPanOrder, parent: white);
        setWhite.Alpha = 0;
        var yolk = Group("yolk", (0, 0.3f), eggNode);
        yolk.LocalScale = Vec3.All(0.15f);
        Sprite("egg-yolk", scale: 0.7f, order: InPanOrder + 1, parent: yolk);
        // The frying egg hangs on the pan, not on the egg's node, so it stays in the pan whatever
        // happens to the shells and the plate.
        var friedNode = Off(Group("egg in pan", parent: pan.Node));
        var friedRaw = Sprite("egg-in-pan", scale: 0.7f, order: InPanOrder, parent: friedNode);
        var friedDone = Sprite("egg-fried", scale: 0.7f, order: InPanOrder, parent: friedNode);
        var eggInPan = friedNode.Add(new EggInPan { spr = friedRaw, sprCooked = friedDone });
        var burnerAt = new Vec3(-0.35f, -1.35f, 0);
        // The stations are children of the area because the egg starts on a tray that slides. They
        // are offsets from the burner: crack, for example, is at (0.37, -0.6). The plate goes
        // left, matching Hot's rule for its x of -0.06.
        eggNode.Add(new Egg
        {
            spr = eggSprite,
            eggshells = shells,
            tfPreCrackEgg = Group("pre-crack", burnerAt + (1.0f, 1.2f), area),
            tfCrackEgg = Group("crack", burnerAt + (0.72f, 0.75f), area),
            tfPostCrackEgg = Group("post-crack", burnerAt + (0.85f, 1.05f), area),
            tfPreDropEgg = Group("pre-drop", burnerAt + (0.3f, 1.0f), area),
            tfEggWhite = white,
            tfEggYolk = yolk,
            tfDropEggWhite = Group("drop", burnerAt, area),
            sprEggWhite = rawWhite,
            sprEggWhiteAfter = setWhite,
            eggInPan = eggInPan,
            tfPlate = eggPlate,
            isPlateMoveOutOnRight = false,
            lockObjectInScreen = eggNode.Add(Locked(eggSprite)),
        });

        // The meat ball on its plate, and the press that flattens it.
        var meatPlate = PlateAt(tray, 0.96f);
        var meatNode = Group("meat", (0, 0.08f), meatPlate);
        var meatSprite = Touchable("meat-ball", scale: 0.62f, order: OnPlateOrder, parent: meatNode);
        var cooked = Sprite("patty-done", scale: 0.62f, order: OnPlateOrder, parent: meatNode);
        var done = Sprite("patty-done", scale: 0.62f, order: OnPlateOrder, parent: meatNode);
        // Salt and pepper lie two and three orders above the patty, so both stay visible on it and
        // the pepper covers the salt.
        var saltOn = Sprite("salt-grains", scale: 0.6f, order: OnPlateOrder + 2, parent: meatNode);
        var pepperOn = Sprite("pepper-specks", scale: 0.6f, order: OnPlateOrder + 3, parent: meatNode);
        // Set up by hand rather than through Hot, because the meat has further pictures for being
        // pressed, done, salted and peppered. Its plate stands at 0.96, right of the middle, so it
        // leaves to the right.
        var meat = meatNode.Add(new Meat
        {
            spr = meatSprite,
            rdr = meatSprite,
            spPressed = Picture("patty-raw"),
            spDone = Picture("patty-done"),
            sprCooked = cooked,
            sprDone = done,
            timeCook = 3,
            sprSalt = saltOn,
            sprPepper = pepperOn,
            targetHolders = [inPan("meat place", Vec2.Zero)],
            tfPlate = meatPlate,
            isPlateMoveOutOnRight = true,
            lockObjectInScreen = meatNode.Add(Locked(meatSprite)),
        });

        // The board of potato sticks stands at the row's right end, as far in from the screen's edge as the row leaves room.
        var potatoPlate = Group("potato board", (2.02f, 0.2f), tray);
        Sprite("potato-board", scale: 0.8f, order: PlateOrder, parent: potatoPlate);
        var sticks = new List<PotatoPiece>();
        // Two sticks above and one below, so the three fit in the pan without sharing a place;
        // stick i takes place i.
        var panPlaces = new[] { (-0.35f, 0.22f), (0.35f, 0.22f), (0, -0.32f) };
        for (var i = 0; i < 3; i++)
        {
            // The slots run down the board at 0.5, 0 and -0.5.
            var slot = Group($"potato {i}", (0, 0.5f - i * 0.5f), potatoPlate).Add(new HolderPotatoPiece());
            var stickNode = Group("stick", parent: slot.Node);
            var stick = Touchable("potato-stick", scale: 0.75f, order: OnPlateOrder + i, parent: stickNode);
            var fried = Sprite("fry-stick", scale: 0.75f, order: OnPlateOrder + i, parent: stickNode);
            var piece = stickNode.Add(new PotatoPiece
            {
                spr = stick,
                sprCooked = fried,
                timeCook = 3,
                targetHolders = [inPan($"fry place {i}", panPlaces[i])],
                lockObjectInScreen = stickNode.Add(Locked(stick)),
            });
            // The link is kept on both sides. ItemIn is a plain property that does not update the
            // piece, so whoever moves a piece to another slot must change both.
            piece.HolderPotato = slot;
            slot.ItemIn = piece;
            sticks.Add(piece);
        }

        // The press, the salt and its spoon, the pepper; then the spatula and the skimmer and the fries dish.
        var pressNode = Group("press", (0.15f, -4.05f), seasonings);
        var pressSprite = Touchable("press", scale: 0.62f, order: ToolOrder, parent: pressNode);
        // The three points are children of the meat, so they follow it on the tray: 0.75 above it
        // to line up, then 0.28 for the press.
        pressNode.Add(new Press
        {
            spr = pressSprite,
            tfTarget = Point(0, 0.05f, meatNode),
            tfPre = Point(0, 0.75f, meatNode),
            tfPress = Point(0, 0.28f, meatNode),
            meat = meat,
            lockObjectInScreen = pressNode.Add(Locked(pressSprite)),
        });

        // The salt bowl sits below the hob's front left corner, in from the screen's edge.
        var saltBowl = Sprite("salt-bowl", (-2.05f, -3.35f), scale: 0.62f, order: PlateOrder, parent: seasonings).Node;
        var spoonNode = Group("spoon", (-1.85f, -4.45f), seasonings);
        var spoonSprite = Touchable("spoon", scale: 0.75f, order: ToolOrder, parent: spoonNode);
        var scoop = Group("scoop", (0, 0.0f), spoonNode);
        var heap = Sprite("salt-heap", scale: 0.6f, order: ToolOrder + 1, parent: scoop);
        var falling = Sprite("salt-fall", (0, -0.5f), scale: 0.6f, order: ToolOrder + 1, parent: scoop);
        // Turned after the heap and the falling salt are attached, so they lean with the spoon as
        // it lies beside the bowl.
        spoonNode.LocalAngle = 80;
        var burner = new Vec3(-0.35f, -1.35f, 0);
        // The target belongs to the bowl and comes along with the seasonings, while the place for
        // dropping the salt belongs to the area and stays over the pan at (-0.25, -0.45).
        spoonNode.Add(new Spoon
        {
            spr = spoonSprite,
            spDropSalt = Picture("spoon-tipped"),
            tfPosScoop = scoop,
            tfTarget = Point(0, 0.15f, saltBowl),
            sprSalt = heap,
            sprSaltDrop = falling,
            angleDropSalt = 120,
            tfPreDrop = Group("salt over pan", burner + (0.1f, 0.9f), area),
            meat = meat,
            lockObjectInScreen = spoonNode.Add(Locked(spoonSprite)),
        });

        var pepperNode = Group("pepper", (-0.75f, -4.2f), seasonings);
        var pepperSprite = Touchable("pepper-shaker", scale: 0.88f, order: ToolOrder, parent: pepperNode);
        // Both places belong to the area: the shaker goes to (0.4, -0.9), while the pepper lands
        // at the burner's own point.
        pepperNode.Add(new Pepper
        {
            spr = pepperSprite,
            tfPosDrop = Group("pepper lands", burner, area),
            tfPreDrop = Group("pepper over pan", burner + (0.75f, 0.45f), area),
            meat = meat,
            lockObjectInScreen = pepperNode.Add(Locked(pepperSprite)),
        });

        var spatulaNode = Group("spatula", (2.3f, -1.6f), seasonings);
        var spatulaSprite = Touchable("tools/spatula", scale: 0.68f, order: ToolOrder, parent: spatulaNode);
        // The blade is a child 0.55 above the spatula's centre, so it moves and turns with the
        // tool.
        spatulaNode.Add(new Spatula
        {
            spr = spatulaSprite,
            posScoop = Group("blade", (0, 0.55f), spatulaNode),
            distanceCheck = 0.8f,
            lockObjectInScreen = spatulaNode.Add(Locked(spatulaSprite)),
        });

        var friesDish = Group("fries dish", (1.5f, -4.25f), seasonings);
        Sprite("fries-dish", scale: 0.72f, order: PlateOrder, parent: friesDish);
        // One place for each of the three sticks. ToList is needed because the query creates
        // nodes; walking it twice would put a second set of ghosts in the dish.
        var dishSlots = new[] { -0.38f, 0, 0.38f }.Select(x =>
        {
            var slot = Group("fries place", (x, 0.12f), friesDish);
            Ghost("potato-stick", scale: 0.5f, angle: 80, order: PlateOrder + 1, parent: slot);
            return slot.Add(new HolderPotatoPiece());
        }).ToList();
        var potatoDish = friesDish.Add(new PotatoDish { tfPosItems = dishSlots, rangeInDish = 0.3f });

        var skimmerNode = Group("skimmer", (2.25f, -3.05f), seasonings);
        var skimmerSprite = Touchable("skimmer", scale: 0.62f, order: ToolOrder, parent: skimmerNode);
        // The scoop points repeat the pan's pattern, two above and one below, at a smaller size.
        // The sticks and the dish must be made before this.
        skimmerNode.Add(new Skimmer
        {
            spr = skimmerSprite,
            posScoops = [Point(-0.2f, 0.08f, skimmerNode), Point(0.2f, 0.08f, skimmerNode), Point(0, -0.2f, skimmerNode)],
            targets = sticks,
            distanceCheck = 0.35f,
            potatoDish = potatoDish,
            lockObjectInScreen = skimmerNode.Add(Locked(skimmerSprite)),
        });

        var saltFx = Effect(ParticlePresets.Crumbs("#FFFFFF"), parent: area);
        // A spread of 40 degrees centred on 270. The effects hang on the area, so they are not
        // tied to the spoon or the shaker.
        saltFx.Direction = (250, 290);
        var pepperFx = Effect(ParticlePresets.Crumbs("#3E2A1E"), parent: area);
        pepperFx.Direction = (250, 290);
        return (tray, seasonings, saltFx, pepperFx);
    }

    /// <summary>A plate on the tray's row, which leaves to one side once its thing is in the pan.</summary>
    private Node PlateAt(Node tray, float x, float scale = 0.78f)
    {
        // The food is a child of its plate until OnItemJoin moves it under the pan's slot; after
        // that the plate can leave without taking the food along.
        var plate = Group("plate", (x, 0.45f), tray);
        Sprite("plate-small", scale: scale, order: PlateOrder, parent: plate);
        return plate;
    }

    /// <summary>Something that simply cooks in the pan, on its plate.</summary>
    private T Hot<T>(Func<SpriteRenderer, SpriteRenderer, T> make, string raw, string cooked, float scale, Node plate, Holder place)
        where T : HotItem
    {
        // Both pictures lie on one node at the same order. HotItem clears the cooked one on the
        // first frame, then sets its alpha to timer / timeCook: with 3 seconds here, it is half
        // shown after 1.5.
        var node = Group(raw, (0, 0.05f), plate);
        var sprite = Touchable(raw, scale: scale, order: OnPlateOrder, parent: node);
        var done = Sprite(cooked, scale: scale, order: OnPlateOrder, parent: node);
        var item = make(sprite, done);
        (item.timeCook, item.targetHolders) = (3, [place]);
        (item.tfPlate, item.isPlateMoveOutOnRight) = (plate, plate.LocalX > 0);
        item.lockObjectInScreen = node.Add(Locked(sprite));
        // Added last, when its time, slot, plate and lock are set, so the item does not start half
        // configured. A plate left of the middle leaves to the left, one right of it to the right.
        return node.Add(item);
    }
}
