namespace Marrowin.Cooking.Spageti;

/// <summary>
/// Spaghetti with meat sauce, in six steps on one worktop: the capybara puts on its chef's hat and apron, boils the
/// noodles, cuts and strips the vegetables, fries the sauce, spoons it over the noodles and tops the plate.
/// </summary>
[Level(1904, "Spaghetti")]
[Level(1905, "Spaghetti", Variant = 1, On = Shelf.CookingDish)]
public sealed class SpaghettiScene : SpaghettiKitchen
{
    protected override void Build()
    {
        Room(Rooms.Kitchen);
        // The large cook stands at the wall's left, where the room's shelf would stand half behind it.
        LeaveOutWallProps("shelf");
        Decor("worktop", Anchor("worktop"));
        var capybara = Onlooker(at: Anchor("capybara"), scale: CapybaraScale);
        var hints = BakedHints(1, 1, 1, 1);
        var hint = (int card) => hints.ElementAtOrDefault(card);

        var dress = Group("dress");
        var first = Dress(dress, capybara, hint(0));
        var boil = Group("boil");
        var second = Boil(boil, hint(0));
        var cut = Group("cut");
        var third = Cut(cut, hint(1));
        var fry = Group("fry");
        var fourth = Fry(fry, hint(2));
        var serve = Group("serve");
        var fifth = Serve(serve, fourth, hint(3));
        var top = Group("top");
        var sixth = Top(top, fifth.Dish, hint(3));

        Cook(hints, first, second, third, fourth, fifth.Step, sixth);
    }

    /// <summary>
    /// Large behind the worktop, so that the cook is the first thing seen and its hat and apron have room, yet small enough
    /// that the hat's place over its head stays clear of the screen's top band.
    /// </summary>
    private const float CapybaraScale = 0.95f;

    /// <summary>How far up from a cloth's lower edge its shadow lies, so the edge sits in the shadow.</summary>
    private const float ShadowTuck = 0.08f;

    private LevelStep_0 Dress(Node parent, Skeleton capybara, Sprite? hint)
    {
        // The clothes were measured on a capybara of four fifths of its size.
        const float fit = CapybaraScale / 0.8f;
        var step = parent.Add(new LevelStep_0 { Hint = hint, stepType = StepType.Step_0, emoji = Emoji(Anchor("capybara") + new Vec2(0.95f, 1.05f) * fit) });
        string[] worn = [];
        // The crown is bare until the hat is on, so that the hat's place round it is empty; worn, the hat takes the orange's
        // place.
        var crown = capybara.Bone("hat").Node;
        crown.Active = false;
        // Where each piece goes on the capybara: its head, its tummy.
        // The apron's place stops at the top of its bib, in the cloth's own measure.
        // Each place reaches over the face towards the other (down for the hat, up for the apron), so that a cloth let go
        // a little short of its place is still put on.
        (string Name, string Picture, string Skin, Vec2 At, Vec2 Size, float Scale, float Top, float Reach)[] clothes =
        [
            ("chef-hat", "pet-items/hat-chef", "Hat/chef", (0, 1.52f), (1.1f, 0.9f), 0.62f, float.MaxValue, -0.6f),
            ("apron", "pet-items/cloth-apron", "Cloth/apron", (0, 0.12f), (1.1f, 0.8f), 0.62f, 0.76f, 0.5f),
        ];
        List<Node> places = [];
        foreach (var (cloth, i) in clothes.Select((cloth, i) => (cloth, i)))
        {
            // Large on the worktop, so that a hat and an apron read as clothes to put on.
            var node = Thing(cloth.Name, Anchor($"cloth-{i + 1}").WithZ(0), cloth.Size * 1.85f, parent);
            var look = Sprite(cloth.Picture, scale: cloth.Scale * 2.4f, parent: node);
            // Under the cloth's own lower edge, so that the hat and the apron lie on the worktop rather than float over it.
            Shadow((0, look.Bounds.Rect.Min.Y - node.Y + ShadowTuck), width: 1.6f, parent: node);
            // Let go anywhere but on the cook, a cloth goes back to the worktop instead of hanging in the air over it.
            var decor = node.Add(new ItemDecor { isActiveOnDone = false, isBackWhenDrop = true });
            var skin = cloth.Skin;
            decor.onDoneEvent.Add(_ => capybara.SetSkin(worn = [.. worn, skin]));
            if (skin.StartsWith("Hat/", StringComparison.Ordinal))
                decor.onDoneEvent.Add(_ => crown.Active = true);
            decor.onDoneEvent.Add(step.OnDone);
            step.itemDecors.Add(decor);

            var place = Group(cloth.Name, Anchor("capybara") + cloth.At * fit, parent);
            places.Add(place);
            var outline = DashedPlace(cloth.Picture, scale: cloth.Scale * 1.25f * fit, place, cloth.Top);
            place.Add(new BoxShape { Size = (cloth.Size + (0, MathF.Abs(cloth.Reach))) * fit, Offset = (0, cloth.Reach / 2 * fit) });
            decor.onDoneEvent.Add(_ => outline.Active = false);
            var target = place.Add(new ItemDecorTarget());
            target.Editor();
        }
        ShowMove(step.itemDecors[0].Node, places[0]);
        StillLife(parent);
        return step;
    }

    /// <summary>
    /// What the cook will make, laid at the front of the bare worktop while it dresses: a bundle of spaghetti, tomatoes and
    /// an onion. They go down off the worktop as the dressing ends, and the pot and the hob come up in their place.
    /// </summary>
    private void StillLife(Node parent)
    {
        var still = Group("still-life", parent: parent);
        Slides(still, StepType.Step_0, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var front = Anchor("pantry-5") + (0, 0.1f);
        // A checked towel under the hat and the apron, and a tray under the food, so that they lie on something. It is
        // drawn deeper than its picture, so that the apron's straps and ties and the hat lie wholly on it.
        var towel = (Anchor("cloth-1") + Anchor("cloth-2")) / 2 + (0, 0.72f);
        Sprite("tea-towel", at: (0, towel.Y), order: DecorOrder + 5, parent: still).Node.LocalScale = new Vec3(1.09f, 1.42f, 1);
        Sprite("long-tray", at: front + (0.05f, -0.12f), order: DecorOrder + 5, parent: still);
        // A mug on the worktop between the towel and the tray, well apart from both, so that the counter there is not bare.
        Shadow((1.72f, front.Y + 0.92f), width: 0.65f, parent: still);
        Sprite("tools/mug", at: (1.75f, front.Y + 1.2f), scale: 0.55f, order: DecorOrder + 5, parent: still);
        // And a pot of basil between the hat's way up and the mug, so that the worktop left of the mug is not bare either.
        Shadow((0.3f, front.Y + 0.9f), width: 0.6f, parent: still);
        Sprite("furniture/plant", at: (0.3f, front.Y + 1.3f), scale: 0.4f, order: DecorOrder + 5, parent: still);
        (string Name, Vec2 At, float Scale, float Angle, float Shade)[] things =
        [
            ("food/onion", (-1.75f, 0.02f), 0.7f, -8, 0.8f),
            ("spaghetti-raw", (-0.3f, -0.08f), 1.05f, -5, 1.5f),
            ("food/tomato", (1.05f, 0), 0.68f, 0, 0.85f),
            ("food/tomato", (1.85f, -0.1f), 0.6f, 14, 0.75f),
        ];
        foreach (var (name, at, scale, angle, shade) in things)
        {
            Shadow(front + at + (0, -0.32f * scale), width: shade, parent: still);
            Sprite(name, at: front + at, scale: scale, angle: angle, order: StationOrder, parent: still);
        }
    }

    /// <summary>
    /// A cloth's place on the capybara, drawn as a dashed cream line round the cloth: a faded copy laid over the fur
    /// reads as mud and hides the face. Above <paramref name="top"/> the line is cut off and closed straight across,
    /// as the apron's neck strap goes behind the head when worn and would cross the mouth.
    /// </summary>
    private Node DashedPlace(string picture, float scale, Node place, float top = float.MaxValue)
    {
        var outline = Group("outline", parent: place);
        outline.LocalScale = Vec3.All(scale);
        foreach (var run in Picture(picture).Outline().SelectMany(path => Below(path, top)))
        {
            Group("dashes", parent: outline).Add(new LineRenderer
            {
                Points = [.. run.Select(point => new Vec3(point.X, point.Y, 0))],
                IsLocal = true,
                IsClosed = true,
                Width = 0.042f,
                Color = "#FFF6E5",
                OutlineWidth = 0.014f,
                Dashes = (0.1f, 0.07f),
                SortingOrder = 120,
            });
        }
        outline.Add<PlaceMark>();
        return outline;
    }

    /// <summary>The stretches of a closed outline at or below a height, each from end to end; the whole round if none rises above it.</summary>
    private static IEnumerable<List<Vec2>> Below(IReadOnlyList<Vec2> path, float top)
    {
        var above = Enumerable.Range(0, path.Count).FirstOrDefault(i => path[i].Y > top, -1);
        if (above < 0)
        {
            yield return [.. path];
            yield break;
        }
        List<Vec2> run = [];
        for (var step = 1; step <= path.Count; step++)
        {
            var point = path[(above + step) % path.Count];
            if (point.Y <= top)
            {
                run.Add(point);
                continue;
            }
            if (run.Count > 1)
                yield return run;
            run = [];
        }
    }

    /// <summary>The size of the five bowls along the back of the worktop: small enough that the row keeps clear of the screen's sides.</summary>
    private const float BowlScale = 0.47f;

    /// <summary>What is cut or stripped on the board, each with a bowl of its own, in the order of the board's hints.</summary>
    private static readonly string[] Produce = ["tomato", "onion", "bacon", "basil", "olives"];

    private static readonly (string Picture, float Scale)[] BowlGhosts =
        [("food/tomato-slice", 0.55f), ("pizza/onion", 1.5f), ("bacon-bit", 1.3f), ("basil-stems", 0.6f), ("olive", 1.2f)];

    private LevelStep_2 Cut(Node parent, Sprite? hint)
    {
        var stations = Group("stations", parent: parent);
        Slides(stations, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Left, 0.3f);
        Slides(stations, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var bowlRow = Group("bowls", parent: parent);
        Slides(bowlRow, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Down, 0.3f);
        Slides(bowlRow, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var boardNode = Group("board", Anchor("board"), stations);
        Shadow((0, -0.85f), width: 2.7f, parent: boardNode);
        Sprite("tools/board", scale: 0.66f, order: StationOrder, parent: boardNode);
        boardNode.Add(new BoxShape { Size = (2.5f, 1.6f) });

        var knifeNode = Thing("knife", Anchor("knife").WithZ(0), (0.5f, 1.6f), stations);
        var idle = Group("idle", parent: knifeNode);
        Sprite("tools/knife", scale: 0.75f, parent: idle);
        var hold = Off(Group("hold", parent: knifeNode));
        Sprite("tools/knife", scale: 0.75f, angle: -30, parent: hold);
        Settles(knifeNode.Add(new Knife
        {
            idle = idle,
            hold = hold,
            animator = knifeNode.Add(new ClipPlayer
            {
                Clips =
                [
                    new Clip("cut", 0.15f).MoveY("hold", 0, -0.25f, 0),
                    new Clip("tomatocut", 0.6f).MoveY("hold", 0, -0.3f, 0, -0.3f, 0).Turn("hold", 0, -10, 0, -10, 0),
                ],
            }),
        }));

        var items = new ItemMovingBase[Produce.Length];
        var hintsOf = new Sprite?[Produce.Length];
        var board = boardNode.Add(new Board { items = items, hints = hintsOf });
        items[0] = TomatoLike(onion: false, Anchor("produce-1"), stations, board);
        items[1] = TomatoLike(onion: true, Anchor("produce-2"), stations, board);
        items[2] = BaconStrip(Anchor("produce-3"), stations, board);
        items[3] = Basil(Anchor("produce-4"), stations, board);
        var (olives, oliveBowl) = Olives(Anchor("produce-5"), stations, bowlRow, board);
        items[4] = olives;
        for (var i = 0; i < items.Length; i++)
            hintsOf[i] = hint;

        for (var i = 0; i < Produce.Length; i++)
        {
            var bowl = i == 4 ? oliveBowl : Group($"{Produce[i]}-bowl", Anchor($"bowl-{i + 1}"), bowlRow);
            if (i != 4)
            {
                Shadow((0, -0.42f), width: BowlScale * 2, parent: bowl);
                Sprite("tools/bowl-top", scale: BowlScale, order: StationOrder, parent: bowl);
            }
            // Each bowl shows what belongs in it.
            var (ghost, scale) = BowlGhosts[i];
            PaleCopy(ghost, scale: scale, order: StationOrder + 1, parent: bowl);
            bowl.Add(new CircleShape { Radius = 0.5f });
            bowl.Add(new BowlOfFruit { fruit = items[i] });
        }
        Guide(parent, items[0].Node, board.Node);

        return parent.Add(new LevelStep_2 { items = items, Hint = hint, stepType = StepType.Step_2 }).Hidden();
    }

    private Tomato TomatoLike(bool onion, Vec2 at, Node parent, Board board)
    {
        var (name, whole, half, piece, pieceScale) = onion
            ? ("onion", "food/onion", "onion-half", "pizza/onion", 1.5f)
            : ("tomato", "food/tomato", "tomato-half", "food/tomato-slice", 0.35f);
        var node = Thing(name, at.WithZ(0), (0.9f, 0.9f), parent, circle: true);
        var idle = Group("idle", parent: node);
        Sprite(whole, scale: 0.75f, parent: idle);
        // The halves show where the knife has not been yet, the slices where it has.
        var slice = Off(Group("slice", parent: node));
        Sprite(half, at: (-0.2f, 0), scale: 0.8f, parent: slice).Masking = Masking.Outside;
        Sprite(half, at: (0.2f, 0), scale: 0.8f, angle: 180, parent: slice).Masking = Masking.Outside;
        var pieces = Off(Group("pieces", parent: node));
        List<Node> rings = [];
        for (var i = 0; i < 5; i++)
        {
            var ring = Sprite(piece, at: (-0.4f + 0.2f * i, 0.03f * (i % 2)), scale: pieceScale, order: 1, parent: pieces);
            ring.Masking = Masking.Inside;
            rings.Add(ring.Node);
        }
        var mask = Group("mask", parent: node);
        var box = Group("box", at: (-1.2f, 0), parent: mask);
        box.LocalScale = Vec3.All(2.4f);
        box.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
        var (start, finish) = (Point(-0.5f, 0, node), Point(0.55f, 0, node));
        Tomato tomato = onion
            ? new Onion
            {
                idle = idle,
                slice = slice,
                piece = pieces,
                maskSlide = mask,
                maskPiece = mask,
                startPoint = start,
                finishPoint = finish,
                pieces = [.. rings],
                targetPieces = [.. rings.Select((_, i) => Point(-0.3f + 0.15f * i, 0.1f * (i % 2), pieces))],
            }
            : new Tomato { idle = idle, slice = slice, piece = pieces, maskSlide = mask, maskPiece = mask, startPoint = start, finishPoint = finish };
        tomato.board = board;
        tomato.slashVFX = Burst(ParticlePresets.Sparkle(0.5f), parent: node);
        tomato.fruitCutVFX = Burst(ParticlePresets.Splash(onion ? "#E4D8F7" : "#EF5B4C"), parent: node);
        tomato.animScale = node.Add(new ClipPlayer { Clips = [new Clip("bounce", 0.25f).Scale("idle", 1, 1.12f, 1).Scale("pieces", 1, 1.1f, 1)] });
        return Settles(node.Add(tomato));
    }

    private Bacon BaconStrip(Vec2 at, Node parent, Board board)
    {
        var node = Thing("bacon", at.WithZ(0), (1, 0.7f), parent);
        var raw = Sprite("bacon", scale: 0.75f, parent: node).Node;
        var bits = Off(Group("bits", parent: node));
        foreach (var spot in new Vec2[] { (-0.3f, 0.1f), (-0.1f, -0.12f), (0.12f, 0.12f), (0.32f, -0.08f), (0, 0.02f) })
            Sprite("bacon-bit", at: spot, scale: 0.75f, angle: spot.X * 90, parent: bits);
        var burst = bits.Add(new Burst2D { rotate = 4 });
        burst.Setup();
        return Settles(node.Add(new Bacon
        {
            raw = raw,
            burst = burst,
            board = board,
            slashVFX = Burst(ParticlePresets.Sparkle(0.5f), parent: node),
        }));
    }

    private Leaf Basil(Vec2 at, Node parent, Board board)
    {
        var node = Thing("basil", at.WithZ(0), (0.8f, 1), parent);
        Sprite("basil-stems", scale: 0.8f, parent: node);
        var leaf = node.Add(new Leaf { board = board });
        foreach (var (spot, angle) in new (Vec2, float)[] { ((-0.22f, 0.25f), 30), ((0.22f, 0.28f), -30), ((-0.18f, -0.05f), 50), ((0.2f, 0), -50) })
        {
            var piece = Thing("leaf", spot.WithZ(-0.05f), (0.42f, 0.42f), node, trigger: true);
            piece.Get<SortingGroup>().SortingOrder = 2;
            Sprite("basil-leaf", scale: 0.8f, angle: angle, order: 1, parent: piece);
            piece.Add(new Body2D { IsKinematic = true });
            var fail = piece.Add(new LeafFail());
            fail.Editor();
            leaf.leaves.Add(fail);
        }
        return Settles(leaf);
    }

    private (Oliu Sprig, Node Bowl) Olives(Vec2 at, Node parent, Node bowlRow, Board board)
    {
        var bowl = Group("olives-bowl", Anchor("bowl-5"), bowlRow);
        Shadow((0, -0.42f), width: BowlScale * 2, parent: bowl);
        Sprite("tools/bowl-top", scale: BowlScale, order: StationOrder, parent: bowl);
        var node = Thing("olives", at.WithZ(0), (0.9f, 0.9f), parent);
        var raw = Group("raw", parent: node);
        Sprite("olive-sprig", scale: 0.8f, parent: raw);
        var leafSpr = Sprite("olive-leaves", scale: 0.8f, order: 1, parent: raw);
        var sprig = node.Add(new Oliu { leafSpr = leafSpr, raw = raw, board = board });
        // On the board the sprig rises above where it was put; its hit area follows it, or a press on the stalk that shows
        // would land on the board below.
        node.Add(new HitAreaOnPart { part = raw });
        Vec2[] spots = [(-0.2f, 0.1f), (0.15f, 0.2f), (0.05f, -0.18f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var landed = Off(Sprite("olive", at: (-0.15f + 0.15f * i, 0.05f * (i % 2)), scale: 0.8f, order: StationOrder + 2, parent: bowl).Node);
            var olive = Thing("olive", spots[i].WithZ(-0.05f), (0.36f, 0.36f), raw, trigger: true);
            olive.Get<SortingGroup>().SortingOrder = 2;
            Sprite("olive", scale: 0.8f, order: 1, parent: olive);
            var piece = olive.Add(new OliuFail { target = landed, jumpForce = 0.8f, clip = Sounds.Pop });
            piece.Editor();
            sprig.oliuFails.Add(piece);
        }
        return (Settles(sprig), bowl);
    }

    private LevelStep_3 Fry(Node parent, Sprite? hint)
    {
        var stations = Group("stations", parent: parent);
        Slides(stations, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        var pantry = Group("pantry", parent: parent);
        Slides(pantry, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(pantry, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var stove = Hob(Anchor("pan"), Anchor("pan-knob"), stations);

        var panNode = Group("pan", Anchor("pan"), stations);
        Sprite("tools/pan", at: (0.55f, 0), scale: 0.95f, order: StationOrder - 2, parent: panNode);
        var oil = Off(Sprite("oil", scale: 0.9f, order: StationOrder - 1, parent: panNode).Node);
        oil.LocalScale = Vec3.All(0.2f);
        panNode.Add(new CircleShape { Radius = 1.05f });
        var pieces = Group("pieces", parent: panNode);
        ItemFryControl Layer(string name, string[] looks, int count, float scale, float spread)
        {
            var layer = Off(Group(name, parent: pieces));
            layer.Add(new SortingGroup());
            for (var i = 0; i < count; i++)
            {
                var angle = i * 360f / count + name.Length * 17;
                var piece = Group("piece", (Vec2.FromAngle(angle) * spread * (0.45f + 0.55f * ((i * 7) % 5) / 4)).WithZ(0), layer);
                foreach (var look in looks)
                    Sprite(look, scale: scale, angle: angle, parent: piece);
                piece.Add(new CircleShape { Radius = 0.12f, IsTrigger = true });
                piece.Add(new ItemFry { center = Anchor("pan").WithZ(0), radius = 0.75f });
            }
            var control = layer.Add(new ItemFryControl());
            control.Editor();
            return control;
        }
        var onion = Layer("onion", ["pizza/onion", "pizza/onion", "pizza/onion-baked"], 7, 1.2f, 0.6f);
        var tomato = Layer("tomato", ["tomato-bit", "tomato-bit", "tomato-bit-cooked"], 7, 0.7f, 0.6f);
        var meat = Layer("meat", ["mince-raw", "mince-half", "mince-cooked"], 8, 0.7f, 0.55f);
        var pepper = Layer("pepper", ["effects/dot", "effects/dot", "effects/dot"], 9, 0.35f, 0.65f);
        foreach (var ren in pepper.ItemFries.SelectMany(piece => piece.rens))
            ren.Color = ren.Color with { R = 0.2f, G = 0.16f, B = 0.14f };
        var sauceLayer = Layer("sauce", ["sauce-drop", "sauce-drop", "sauce-drop"], 6, 0.7f, 0.5f);
        var sauce = Off(Group("sauce", parent: panNode));
        Sprite("pizza/sauce", scale: 1.2f, order: 1, parent: sauce);
        sauce.LocalScale = Vec3.All(0.2f);
        var meatDecorNode = Thing("bolognese", Vec3.Zero, (0.9f, 0.9f), panNode, circle: true);
        Sprite("bolognese", scale: 0.8f, parent: meatDecorNode);
        meatDecorNode.Get<SortingGroup>().SortingOrder = 20;
        meatDecorNode.Get<CircleShape>().Enabled = false;
        var meatDecor = meatDecorNode.Add(new MeatDecor
        {
            itemAlpha = meatDecorNode.Add(new ItemAlpha { alpha = 0 }),
            animScale = meatDecorNode.Add(new ClipPlayer
            {
                Clips = [new Clip("ItemScale", 0.4f).Scale("bolognese", 0.8f, 1, 0.8f), new Clip("ItemScaleLight", 0.6f).Scale("bolognese", 0.8f, 0.86f, 0.8f)],
            }),
        });

        var spoonNode = Thing("spoon", Anchor("spoon").WithZ(0), (0.55f, 1.7f), stations);
        spoonNode.Add(new Body2D { IsKinematic = true });
        Sprite("tools/spoon", scale: 0.8f, parent: spoonNode);
        var tip = Group("tip", (0, 0.6f), spoonNode);
        var tipHit = tip.Add(new CircleShape { Radius = 0.22f, IsTrigger = true });
        var hilt = Group("hilt", Anchor("spoon"), stations);
        Sprite("spoon-handle", at: (0, -0.3f), scale: 0.8f, parent: hilt);
        var hiltGroup = hilt.Add(new SortingGroup());
        var spoon = Settles(spoonNode.Add(new Spoon { spoonPoint = tip, spoonHilt = hilt, sortingHiltSpoon = hiltGroup, ccollider2D = tipHit }));
        spoonNode.LocalAngle = -13.6f;

        var oilBowl = PouringBowl("oil-bowl", "liquid-oil", Anchor("pantry-1"), pantry);

        var shaker = Thing("pepper", Anchor("pantry-2").WithZ(0), (0.75f, 1), pantry);
        var shake = Group("look", parent: shaker);
        Sprite("pepper", scale: 0.9f, parent: shake);
        var pepperMill = Settles(shaker.Add(new Cooking.Pepper
        {
            clip = Sounds.Sprinkle,
            anim = shaker.Add(new ClipPlayer { Clips = [new Clip("shake", 1.6f).Turn("look", 0, 140, 120, 140, 120, 0)] }),
        }));

        ItemNeedCook Raw(string name, string bowl, int slot, PotFry.ItemCookType type)
        {
            var node = Thing(name, Anchor($"pantry-{slot}").WithZ(0), (1, 0.9f), pantry, circle: true);
            Shadow((0, -0.42f), width: 1, parent: node);
            Sprite(bowl, scale: 0.75f, parent: node);
            return Settles(node.Add(new ItemNeedCook { itemCookType = type }));
        }
        var onionBowl = Raw("onion-bowl", "bowl-onion", 3, PotFry.ItemCookType.Onion);
        var tomatoBowl = Raw("tomato-bowl", "bowl-tomato", 4, PotFry.ItemCookType.Tomato);
        var meatBowl = Raw("meat-bowl", "bowl-mince", 5, PotFry.ItemCookType.Meat);

        var jarNode = Thing("sauce-jar", Anchor("pantry-6").WithZ(0), (0.8f, 1.1f), pantry);
        var jarLook = Group("look", parent: jarNode);
        Sprite("sauce-jar", scale: 0.85f, parent: jarLook);
        var jar = Settles(jarNode.Add(new SauceJar
        {
            clip = Sounds.Glug,
            anim = jarNode.Add(new ClipPlayer { Clips = [new Clip("pour", 1.6f).Turn("look", 0, 130, 130, 0)] }),
        }));

        var pan = panNode.Add(new PotFry
        {
            oil = oil,
            steamVFX = Effect(ParticlePresets.Steam(0.8f), parent: panNode),
            sparkVFX = Burst(ParticlePresets.Sparkle(1), parent: panNode),
            // A done stage steams white: grey clouds over a sauce read as burning.
            smokeVFX = Burst(ParticlePresets.Steam(0.8f), parent: panNode),
            stove = stove,
            onionFry = onion,
            tomatoFry = tomato,
            meatFry = meat,
            pepperFry = pepper,
            souceFry = sauceLayer,
            souce = sauce.Add(new ItemAlpha()),
            meatDecor = meatDecor,
            hint_1 = hint,
            orders = [oilBowl, pepperMill, onionBowl, tomatoBowl, meatBowl, jar],
        });
        pan.steamVFX!.Node.Active = false;
        spoon.potFry = pan;

        // Taken away by the level when the toppings come: the pan is still needed to spoon the sauce out.
        var away = stations.Add(new ActionMove { state = ActionBase.State.MoveOut, direction = ActionMove.Direction.Left, stepType = StepType.Exception });
        away.Setup();
        away.finish = (-Slide, 0);
        ActionBase[] moveOuts = [away];

        Guide(parent, stove.Node);
        return parent.Add(new LevelStep_3 { stove = stove, potFry = pan, itemMoveOuts = moveOuts, Hint = hint, stepType = StepType.Step_3 }).Hidden();
    }

    private (LevelStep_4 Step, MainDish Dish) Serve(Node parent, LevelStep_3 fry, Sprite? hint)
    {
        var plate = Group("plate", Anchor("main-dish"), parent);
        Slides(plate, StepType.Step_4, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Shadow((0, -1), width: 2.3f, parent: plate);
        Sprite("tools/plate", scale: 1.1f, order: StationOrder, parent: plate);
        Sprite("spaghetti-nest", scale: 1.1f, order: StationOrder + 1, parent: plate);
        var points = new Node?[9];
        points[(int)ItemType.Meat] = Off(Sprite("bolognese", at: (0, 0.05f), scale: 0.95f, order: StationOrder + 2, parent: plate).Node);
        var tomatoes = Off(Group("tomatoes", parent: plate));
        foreach (var spot in new Vec2[] { (-0.55f, 0.3f), (0.55f, 0.25f), (0.05f, -0.55f) })
            Sprite("cherry-tomato", at: spot, scale: 0.7f, order: StationOrder + 3, parent: tomatoes);
        points[(int)ItemType.Tomato] = tomatoes;
        points[(int)ItemType.Cheese] = Off(Sprite("cheese-grated", at: (0, 0.1f), scale: 0.8f, order: StationOrder + 4, parent: plate).Node);
        points[(int)ItemType.Leaf] = Off(Sprite("basil-leaf", at: (0.1f, 0.3f), scale: 1.1f, angle: 20, order: StationOrder + 5, parent: plate).Node);
        plate.Add(new CircleShape { Radius = 1.1f });
        var dish = plate.Add(new MainDish { ItemPoint = points, orders = [ItemType.Tomato, ItemType.Cheese, ItemType.Leaf] });
        // The sauce is scooped with the spoon's tip: a move that a player might not think of.
        Guide(parent, fry.Node.FindBelow<Spoon>(includeInactive: true)!.Node, fry.potFry.meatDecor.Node, plate);
        var step = parent.Add(new LevelStep_4 { Hint = hint, stepType = StepType.Step_4 }).Hidden();
        return (step, dish);
    }

    private LevelStep_5 Top(Node parent, MainDish dish, Sprite? hint)
    {
        var toppings = Group("toppings", parent: parent);
        Slides(toppings, StepType.Step_5, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        (string Name, string Picture, ItemType Type, float Scale)[] kinds =
        [
            ("cherry-tomatoes", "cherry-tomatoes", ItemType.Tomato, 0.8f), ("cheese", "food/cheese", ItemType.Cheese, 0.55f),
            ("basil", "basil-leaf", ItemType.Leaf, 1.3f),
        ];
        List<ItemMovingBase> items = [];
        foreach (var (kind, i) in kinds.Select((kind, i) => (kind, i)))
        {
            var node = Thing(kind.Name, Anchor($"topping-{i + 1}").WithZ(0), (0.95f, 0.95f), toppings, circle: true);
            Shadow((0, -0.4f), width: 0.9f, parent: node);
            Sprite(kind.Picture, scale: kind.Scale, parent: node);
            var decor = Settles(node.Add(new ItemDecor { ItemType = kind.Type, isActiveOnDone = false }));
            items.Add(decor);
        }
        return parent.Add(new LevelStep_5 { items = [.. items], Hint = hint, stepType = StepType.Step_5 }).Hidden();
    }
}
