using Feel = Marrowin.Cooking.Emoji.EmojiType;
using ToolType = Marrowin.Cooking.Spageti.Scallop.ItemType;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// Scallop spaghetti on the beach: scallops are dug out from under the sand into the bucket, brushed clean and pampered
/// with the treats each asks for, the noodles are boiled and stirred into the creamy pot and poured over the plate, the
/// scallops and shrimps are fried on both sides and laid on top, and cherry tomatoes finish it.
/// </summary>
[Level(1908, "Scallop spaghetti")]
[Level(1909, "Scallop spaghetti", Variant = 1, On = Shelf.CookingDish)]
[BreaksLayout(LayoutRule.Heaped, "Each scallop lies under its heap of sand until it is dug out, and each of its places takes a drop anywhere on the bucket.", "scallop-1", "scallop-2", "scallop-3")]
public sealed class SpaghettiScallopScene : CreamyPotKitchen
{
    protected override void Build()
    {
        Room(Rooms.Beach);
        Root.Add(new CameraControl());
        // In the umbrella's shade, small enough that its canopy shows whole above it: the umbrella stays behind it, stood
        // a step to the left so that its pole rises beside the capybara rather than behind it.
        KeepWallProps("umbrella");
        MoveWallProp("umbrella", (1.42f, 0.94f));
        Onlooker(at: Anchor("shade") + new Vec2(0.82f, -0.12f), scale: 0.54f);
        var hints = BakedHints(1, 1, 1, 1);
        var hint = (int card) => hints.ElementAtOrDefault(card);

        var first = Dig(Group("dig"), hint(0));
        var second = Groom(Group("groom"), hint(1));
        var third = Boil(Group("boil"), hint(1));
        var (fourth, pot) = Mix(Group("mix"), StepType.Step_3, hint(2));
        var (fifth, dish) = Pour(Group("pour"), StepType.Step_4, pot, hint(2), [ItemType.Noodle, ItemType.Tomato]);
        var sixth = Fry(Group("fry"), hint(3));
        var seventh = Garnish(Group("garnish"), dish, hint(3));

        Cook(hints, first, second, third, fourth, fifth, sixth, seventh);
    }

    private const int Scallops = 3;

    /// <summary>
    /// On the beach the colander and the scoop stand on the sand below the capybara, not in front of it, and the boiling
    /// scoop and the milk stand in from the starfish on the sand at the right.
    /// </summary>
    protected override string StationPlace(string mark) =>
        mark is "noodles-bowl" or "mix-scoop" or "scoop" or "pantry-6" ? $"sea-{mark}" : mark;

    private LevelStep_2 Dig(Node parent, Sprite? hint)
    {
        var beach = Group("beach", parent: parent);
        Slides(beach, StepType.Step_0, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var bucketNode = Group("bucket", Anchor("sea-bucket"), beach);
        // Pebbles and shells on the open sand round the bucket, above the heaps' rows so that no heap slides over them.
        var sand = Anchor("sea-bucket");
        Decor("pebbles", sand + (-1.95f, 0.12f), scale: 0.9f, parent: beach);
        Decor("shell-spiral", sand + (1.45f, -0.68f), scale: 0.8f, parent: beach);
        Decor("shell-fan", sand + (-2.45f, -0.62f), scale: 0.8f, angle: 12, parent: beach);
        Shadow((0, -0.75f), width: 1.9f, parent: bucketNode);
        var look = Group("look", parent: bucketNode);
        Sprite("tools/bucket", scale: 1.15f, order: StationOrder, parent: look);
        var bucket = bucketNode.Add(new Bucket
        {
            anima = bucketNode.Add(new ClipPlayer { Clips = [new Clip("jiggle", 0.4f).Scale("look", 1, 1.08f, 0.96f, 1).Turn("look", 0, -4, 4, 0)] }),
            clip = Sounds.Plop,
        });

        List<ItemMovingBase> scallops = [];
        for (var i = 0; i < Scallops; i++)
        {
            var at = Anchor($"sea-sand-{i + 1}");
            var name = $"scallop-{i + 1}";
            // The bottom of its shell peeks out from under the sand.
            var node = Thing(name, (at + (0, -0.36f)).WithZ(0), (0.95f, 0.9f), beach, circle: true);
            node.Get<SortingGroup>().SortingOrder = 5;
            Sprite("scallop-shell", scale: 0.55f, parent: node);
            Sprite("sand-dirt", scale: 0.55f, order: 1, parent: node);
            var scallop = Settles(node.Add(new ScallopSand()));
            scallop.onDoneEvent.Add(_ => bucket.PlayAnim());
            scallops.Add(scallop);

            // Each scallop lands on a place of its own in the bucket, whichever part of the bucket it is dropped on.
            var place = Group(name, Anchor("sea-bucket") + ((i - 1) * 0.42f, 0.25f + 0.08f * (i % 2)), beach);
            place.Add(new BoxShape { Size = (1.7f, 1.5f), Offset = (-(i - 1) * 0.42f, -0.3f) });
            place.Add(new ItemDecorTarget()).Editor();

            var heap = Thing("sand", at.WithZ(0), (1.7f, 1.05f), beach);
            heap.Get<SortingGroup>().SortingOrder = 10;
            Sprite("sand-heap", scale: 0.75f, parent: heap);
            heap.Add(new Sand());
        }
        // The finger takes the first heap by its right flank, so the hand hangs beside the scallop peeking out below it.
        var flank = Point(0.74f, -0.18f, beach.Children.First(child => child.Name == "sand"));
        var guide = ShowMove(flank, Point(Anchor("sea-sand-1").X + 1.94f, Anchor("sea-sand-1").Y - 0.18f, beach));
        // A heap only slides sideways: the arrow says which way before the hand moves.
        HandArrow(guide, (0.3f, 0.2f), (1.1f, 0.2f));
        return parent.Add(new LevelStep_2 { items = [.. scallops], Hint = hint, stepType = StepType.Step_0 });
    }

    /// <summary>The treats each scallop asks for, in its order, and where each sits on it.</summary>
    private static readonly ToolType[][] Wishes =
        [[ToolType.Perfume, ToolType.Flower], [ToolType.Massage, ToolType.Sticker], [ToolType.Fearther, ToolType.Pepper]];

    private static readonly (ToolType Type, string Picture, float Scale, Vec3 Offset, float Angle, Feel Feel)[] Treats =
    [
        (ToolType.Perfume, "perfume", 0.7f, (0.55f, 0.55f, 0), 30, Feel.Lovely),
        (ToolType.Massage, "massager", 0.7f, (0.1f, 0.3f, 0), -20, Feel.Dizz),
        (ToolType.Fearther, "feather", 0.75f, (0.45f, 0.35f, 0), -40, Feel.Funny),
        (ToolType.Flower, "daisy", 0.55f, (-0.38f, 0.42f, 0), 0, Feel.Lovely),
        (ToolType.Sticker, "effects/star-gold", 0.75f, (0.35f, 0.2f, 0), 12, Feel.Funny),
        (ToolType.Pepper, "pepper", 0.7f, (0.55f, 0.6f, 0), 150, Feel.Sneeze),
    ];

    private LevelStep_Scallop_2 Groom(Node parent, Sprite? hint)
    {
        var spa = Group("spa", parent: parent);
        Slides(spa, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(spa, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        var towel = Group("towel", Anchor("sea-scallop-2") + (0, -0.1f), spa);
        Sprite("beach-towel", scale: 0.9f, order: StationOrder, parent: towel);

        var brushNode = Thing("brush", Anchor("sea-tool-1").WithZ(0), (0.9f, 1.1f), spa, trigger: true);
        brushNode.Add(new Body2D { IsKinematic = true });
        Sprite("tools/scrub-brush", scale: 0.75f, angle: 20, parent: brushNode);
        List<Node> foam = [];
        for (var i = 0; i < Scallops; i++)
            foam.Add(Sprite("effects/foam", at: (-0.25f + 0.25f * i, 0.35f + 0.05f * (i % 2)), scale: 0.35f, order: 2, parent: brushNode).Node);
        Settles(brushNode.Add(new ItemBack { clip = Sounds.Named("brush") }));
        brushNode.Add(new ItemDrag2D { items = foam, audioClip = Sounds.Named("brush") });

        List<Scallop> scallops = [];
        for (var i = 0; i < Scallops; i++)
            scallops.Add(Pampered(spa, i));
        for (var i = 0; i < Treats.Length; i++)
            Treat(spa, i);
        ShowMove(brushNode, scallops[0].Node);
        return parent.Add(new LevelStep_Scallop_2 { scallops = [.. scallops], hint_1 = hint, Hint = hint, stepType = StepType.Step_2 }).Hidden();
    }

    private Scallop Pampered(Node parent, int index)
    {
        var node = Group($"scallop-{index + 1}", Anchor($"sea-scallop-{index + 1}"), parent);
        node.Add(new CircleShape { Radius = 0.62f });
        node.Add(new SortingGroup { SortingOrder = 5 });
        Group("ornaments", parent: node).Add(new SortingGroup { SortingOrder = 10 });
        var looks = Group("looks", parent: node);
        Node Look(string picture, ToolType? wish)
        {
            var look = Off(Group(picture, parent: looks));
            Sprite(picture, scale: 0.7f, parent: look);
            if (wish is { } type)
            {
                // What it wants next, in a thought bubble above it.
                var bubble = Group("wish", (-0.4f, 0.95f), look);
                Sprite("wish", scale: 0.85f, order: 3, parent: bubble);
                var treat = Treats.First(treat => treat.Type == type);
                Sprite(treat.Picture, at: (0.04f, 0.08f), scale: treat.Scale * 0.6f, order: 4, parent: bubble);
            }
            return look;
        }
        Node[] stages =
        [
            Look("scallop-shell", Wishes[index][0]), Look("scallop-happy", Wishes[index][1]), Look("scallop-ajar", null),
            Look("scallop-open", null), Look("scallop-meat", null),
        ];
        stages[0].Active = true;

        var emojiNode = Group("emoji", (0.55f, 0.8f), node);
        Sprite("emoji/bubble", scale: 0.45f, order: 20, parent: emojiNode);
        string[] faces = ["emoji/angry", "emoji/love", "emoji/dizzy", "emoji/shocked", "emoji/sad", "emoji/laugh"];
        var icons = faces.Select(face => Off(Sprite(face, at: (0, 0.04f), scale: 0.32f, order: 21, parent: emojiNode).Node)).ToArray();
        var emoji = emojiNode.Add(new Cooking.Emoji { itemAlpha = emojiNode.Add(new ItemAlpha()), icons = icons });

        var scallop = node.Add(new Scallop
        {
            itemTypes = [.. Wishes[index]],
            scallopGOs = stages,
            anim = node.Add(new ClipPlayer
            {
                Clips = [new Clip("ItemScaleLight", 0.3f).Scale("looks", 1, 1.12f, 1), new Clip("ItemShakeLight", 0.4f).Turn("looks", 0, -10, 10, -10, 0)],
            }),
            emoji = emoji,
            blinkVFX = Burst(ParticlePresets.Sparkle(0.6f), parent: node),
            step1VFX = Burst(ParticlePresets.Stars(), parent: node),
            smokeVFX = Burst(ParticlePresets.Puff(), parent: node),
        });

        // Sand sticks to it until the brush has been over it.
        var dirt = Group("dirt", parent: node);
        Group("rinsed", parent: dirt);
        Sprite("sand-dirt", scale: 0.7f, order: 2, parent: dirt).Node.Name = "mud";
        dirt.Add(new CircleShape { Radius = 0.55f, IsTrigger = true });
        var wash = dirt.Add(new ClipPlayer { Clips = [new Clip("rinse", 0.5f).Fade("mud", 1, 0).Event(0.5f, "clean")] });
        wash.On("clean", scallop.OnClean);
        dirt.Add(new ItemDrop2D { anim = wash }).Editor();
        return scallop;
    }

    private void Treat(Node parent, int index)
    {
        var (type, picture, scale, offset, angle, feel) = Treats[index];
        var node = Thing(type.ToString(), Anchor($"sea-tool-{index + 2}").WithZ(0), (0.9f, 0.95f), parent);
        Shadow((0, -0.45f), width: 0.8f, parent: node);
        var look = Group("look", parent: node);
        Sprite(picture, scale: scale, parent: look);
        var ornament = type is ToolType.Flower or ToolType.Sticker;
        Settles(node.Add(new ItemOpenScallop
        {
            itemType = type,
            itemAlpha = look.Add(new ItemAlpha()),
            anim = node.Add(new ClipPlayer
            {
                Clips = [ornament ? new Clip("pop", 0.3f).Scale("look", 1, 1.25f, 1) : new Clip("treat", 1.2f).Turn("look", 0, -15, 15, -15, 15, 0).MoveY("look", 0, 0.1f, 0, 0.1f, 0)],
            }),
            clip = type switch
            {
                ToolType.Perfume => Sounds.Spritz,
                ToolType.Massage => Sounds.Squish,
                ToolType.Fearther => Sounds.Giggle,
                ToolType.Pepper => Sounds.Sneeze,
                _ => Sounds.Sticker,
            },
            delayBack = ornament ? 0 : 1.3f,
            offset = offset,
            rotate = (0, 0, angle),
            emojiType = feel,
        }));
    }

    /// <summary>The pieces for the pan, by kind, and where each lies in the pan and on the plate.</summary>
    private static readonly (Seafood.SeafoodType Type, Vec2 InPan, Vec2 OnDish)[] Pieces =
    [
        (Seafood.SeafoodType.Scallop, (-0.45f, 0.35f), (-0.45f, 0.3f)), (Seafood.SeafoodType.Scallop, (0.45f, 0.35f), (0.45f, 0.3f)),
        (Seafood.SeafoodType.Shirmp, (-0.45f, -0.4f), (-0.45f, -0.35f)), (Seafood.SeafoodType.Shirmp, (0.45f, -0.4f), (0.45f, -0.35f)),
    ];

    /// <summary>
    /// Frying the seafood. A burnt piece fails the step, which then starts afresh from its own copy, so everything the
    /// step changes lives in it: the hob, the pan, the pieces, the spatula and their places on the plate.
    /// </summary>
    private LevelStep_Scallop_3 Fry(Node parent, Sprite? hint)
    {
        var stations = Group("stations", parent: parent);
        Slides(stations, StepType.Step_5, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        Slides(stations, StepType.Step_5, ActionBase.State.MoveOut, ActionMove.Direction.Left);
        var stove = Hob(Anchor("fry-pan"), Anchor("fry-knob"), stations);

        var panNode = Group("pan", Anchor("fry-pan"), stations);
        Sprite("tools/pan", at: (0.55f, 0), scale: 0.95f, order: StationOrder - 2, parent: panNode);
        var oil = Off(Sprite("oil", scale: 0.9f, order: StationOrder - 1, parent: panNode).Node);
        oil.LocalScale = Vec3.All(0.2f);
        panNode.Add(new CircleShape { Radius = 1.05f });
        var places = Off(Group("places", parent: panNode));

        var tray = Group("tray", Anchor("fry-tray"), stations);
        Shadow((0, -0.8f), width: 1.9f, parent: tray);
        Sprite("tools/plate", scale: 0.85f, order: StationOrder, parent: tray);

        var dishAt = Anchor("main-dish");
        List<Seafood> pieces = [];
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (type, inPan, onDish) = Pieces[i];
            var scallop = type == Seafood.SeafoodType.Scallop;
            Place(places, inPan, type, Seafood.State.Raw, Seafood.State.Ripe);
            // The plate's places stay when the pan leaves, with what lies on them.
            var plated = Place(parent, dishAt + onDish, type, Seafood.State.InSpoon, Seafood.State.InPlate);
            plated.Node.Get<SortingGroup>().SortingOrder = 30;
            pieces.Add(Piece(stations, Anchor("fry-tray") + new Vec2(i % 2 == 0 ? -0.3f : 0.3f, i < 2 ? 0.25f : -0.25f), scallop));
        }

        var spatulaNode = Thing("spatula", Anchor("fry-spatula").WithZ(0), (0.7f, 0.7f), stations, trigger: true);
        spatulaNode.Add(new Body2D { IsKinematic = true });
        Sprite("tools/spatula", at: (0, -0.45f), scale: 0.8f, parent: spatulaNode);
        Settles(spatulaNode.Add(new ItemBack { clip = Sounds.Pick }));
        spatulaNode.Add(new SpoonFryFlip());

        PouringBowl("oil-bowl", "liquid-oil", Anchor("fry-oil"), stations);
        var pan = panNode.Add(new PotFrySeaFood
        {
            point = places,
            seafoods = pieces,
            steamVFX = Effect(ParticlePresets.Steam(0.8f), parent: panNode),
            smokeVFX = Burst(ParticlePresets.Smoke(0.8f), parent: panNode),
            oil = oil,
            stove = stove,
        });
        pan.steamVFX!.Node.Active = false;
        var step = parent.Add(new LevelStep_Scallop_3 { potFry = pan, Hint = hint, stepType = StepType.Step_5, IsHaveRetry = true }).Hidden();
        pan.OnDoneEvent.Add(() => LevelControl.Ins?.CheckStep());
        Guide(parent, stove.Node);
        return step;
    }

    private SeafoodPoint Place(Node parent, Vec2 at, Seafood.SeafoodType type, Seafood.State from, Seafood.State to)
    {
        var node = Group("place", at, parent);
        Group("mark", parent: node);
        Ghost(type == Seafood.SeafoodType.Scallop ? "scallop-raw" : "hotpot/shrimp", scale: 0.55f, order: StationOrder + 1, parent: node);
        node.Add(new CircleShape { Radius = 0.33f, IsTrigger = true });
        node.Add(new SortingGroup { SortingOrder = StationOrder + 1 });
        var place = node.Add(new SeafoodPoint { Type = type, isState = from, changeState = to });
        place.Editor();
        return place;
    }

    private Seafood Piece(Node parent, Vec2 at, bool scallop)
    {
        var node = Thing(scallop ? "scallop-piece" : "shrimp", at.WithZ(0), (0.7f, 0.6f), parent, circle: true);
        var square = Group("Square", parent: node);
        var shaking = Group("shake", parent: square);
        var (raw, seared, burnt) = scallop
            ? ("scallop-raw", "scallop-seared", "scallop-burnt")
            : ("hotpot/shrimp", "hotpot/shrimp-cooked", "hotpot/shrimp-cooked");
        var rawSpr = Sprite(raw, scale: 0.55f, parent: shaking);
        var ripeSpr = Sprite(seared, scale: 0.55f, order: 1, parent: shaking);
        ripeSpr.Color = ripeSpr.Color.WithAlpha(0);
        var overSpr = Sprite(burnt, scale: 0.55f, order: 2, parent: shaking, tint: scallop ? Color.White : (Color)"#4A3630");
        overSpr.Color = new(0, 0, 0, 0);
        var caution = Off(Sprite("caution", at: (0.35f, 0.35f), scale: 0.5f, order: 30, parent: node).Node);
        // A piece is flipped and carried to the plate on the spatula, steaming or smoking.
        var smoke = CarriedEffect(ParticlePresets.Steam(0.4f), at: (0, 0.2f), parent: node);
        smoke.Node.Active = false;
        var dark = CarriedEffect(ParticlePresets.Smoke(0.4f), at: (0, 0.2f), parent: node);
        dark.Node.Active = false;
        var shake = node.Add(new Shake2D { square = shaking, stepType = StepType.Exception, state = ActionBase.State.None });
        var fry = node.Add(new ItemFryFlip
        {
            rawSpr = rawSpr,
            ripeSpr = ripeSpr,
            overripeSpr = overSpr,
            square = square,
            shake2D = shake,
            smokeVFX = smoke,
            darkSmokeVFX = dark,
            cautionRipe = caution,
        });
        var piece = node.Add(new Seafood
        {
            Type = scallop ? Seafood.SeafoodType.Scallop : Seafood.SeafoodType.Shirmp,
            fryFlip = fry,
            square = square,
            // Sizzling and sparkling, it is lifted out onto the spatula.
            ripeVFX = CarriedBurst(ParticlePresets.Bubbles(0.5f), parent: node),
            sparkVFX = node.Add(new PlayVFX { vfx = CarriedBurst(ParticlePresets.Sparkle(0.5f), parent: node), audioClip = Sounds.Ting }),
            clickClip = Sounds.Pick,
            takeClip = Sounds.Sizzle,
            isBackWhenDrop = true,
        });
        fry.OnFlipEvent.Add(piece.Fliped);
        node.Get<SortingGroup>().SortingOrder = 3;
        return Settles(piece);
    }

    /// <summary>Cherry tomatoes round the plate, any one on any place.</summary>
    private LevelStep_2 Garnish(Node parent, MainDish dish, Sprite? hint)
    {
        var toppings = Group("toppings", parent: parent);
        Slides(toppings, StepType.Step_6, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        var watcher = toppings.Add(new ItemDecorsControl { ItemType = ItemType.Tomato });
        Vec2[] spots = [(-0.75f, 0), (0.75f, 0.05f), (0, -0.8f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var node = Thing("cherry-tomato", Anchor($"topping-{i + 1}").WithZ(0), (0.7f, 0.7f), toppings, circle: true);
            Shadow((0, -0.32f), width: 0.6f, parent: node);
            Sprite("cherry-tomato", scale: 0.8f, parent: node);
            var piece = Settles(node.Add(new ItemDecors { ItemType = ItemType.Tomato }));
            // Laid on the plate, it shows above the noodles.
            piece.SetOrder(20);
            piece.pieceDoneEvent.Add(dish.SetItemDone);
            watcher.itemDecors.Add(piece);
            dish.tomatoes.Add(piece);

            var place = Group("tomato-place", Anchor("main-dish") + spots[i], toppings);
            Ghost("cherry-tomato", scale: 0.7f, order: StationOrder + 30, parent: place);
            place.Add(new CircleShape { Radius = 0.35f });
            place.Add(new ItemDecorsTarget { itemType = ItemType.Tomato }).Editor();
        }
        return parent.Add(new LevelStep_2 { items = [.. watcher.itemDecors], Hint = hint, stepType = StepType.Step_6 }).Hidden();
    }
}
