/*
 * Builds the sauce step: four spices in bowls, and then the pan, spoon, wine, wooden bowl and
 * plate, which start hidden and come in later. Sauce gathers the animations of that change in one
 * list, the board and small knife leaving first, and hands it to the step. The other methods each
 * build one kind of thing and wire its callbacks. The plate is returned for the chopping step, and
 * the wooden bowl is reached through the step.
 */
using Fennick;
using OliuFail = Marrowin.Cooking.Spageti.OliuFail;

namespace Marrowin.Cooking.Lobster;

// The sauce: the spices cut and peeled, fried in the pan with the wine, and poured into the wooden bowl; the plate.
public sealed partial class LobsterScene
{
    /// <summary>
    /// Both holders must carry the clips made by Holder, and the board's must have its Board set,
    /// since the guide points at it.
    /// </summary>
    private (LevelStep_3 Step, LobsterPlate Plate) Sauce(Node parent, Pot pot, Holding board, Holding knife, EmojiControl emoji, Sprite? hint)
    {
        var bowlRow = Group("spice-bowls", parent: parent);
        Slides(bowlRow, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Left, 0.3f);
        Slides(bowlRow, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        // The pot was built for an earlier step, so its way out is added here. Its parent is what
        // slides, and the lid gets a slide of its own.
        Slides(pot.Node.Parent!, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        Slides(pot.potLid.Node, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var spices = SpiceKinds.Select((kind, i) => Spice(kind, Anchor($"bowl-{i + 1}"), bowlRow, parent)).ToArray();

        // The cut spices bring in the pan on its stove, the spoon, the wine, the wooden bowl and the plate; the board
        // and the small knife make way for them.
        List<ActionAnim> comeIn = [board.Action("away", StepType.Exception, ActionBase.State.None), knife.Action("away", StepType.Exception, ActionBase.State.None)];
        // What hangs here sinks away with the step: stove, pan, spoon and wine. The wooden bowl
        // and the plate go under the parent instead, so this slide doesn't take them.
        var station = Group("pan-station", parent: parent);
        Slides(station, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        // Arrive reads this and then adds 0.1, so the order of the calls sets the timing: hob 0.1,
        // pan 0.2, spoon 0.3, wine 0.4, wooden bowl 0.5, plate 0.6.
        var delay = 0.1f;
        Node Arrive(string name, Node within)
        {
            var spot = Off(Group(name, parent: within));
            // The clip scales this inner group and the caller builds inside it, so the pop doesn't
            // touch the scale of the thing itself.
            var pop = Group("pop", parent: spot);
            var player = spot.Add(new ClipPlayer { Clips = [new Clip("arrive", 0.35f).Scale("pop", 0, 1.15f, 1)] });
            comeIn.Add(spot.Add(new ActionAnim
            {
                animation = player,
                animName = "arrive",
                startActive = false,
                delay = delay,
                stepType = StepType.Exception,
                state = ActionBase.State.None,
            }));
            delay += 0.1f;
            return pop;
        }

        var (stove, _) = Hob("pan-hob", Anchor("pan"), Anchor("pan-switch"), Arrive("hob", station));
        var panSpice = Pan(Anchor("pan"), Arrive("pan", station), stove);
        // The pan takes the stove when it is built, so the stove comes first and its event is tied
        // to the pan afterwards.
        stove.turnOnEvent.Add(_ => panSpice.SetFire());

        var spoonNode = Thing("spoon", Anchor("spoon").Flat(), (0.55f, 1.7f), Arrive("spoon", station));
        Sprite("tools/spoon", scale: 0.8f, parent: spoonNode);
        var tip = Group("tip", (0, 0.6f), spoonNode);
        spoonNode.Add(new Spoon { panSpice = panSpice, pourPoint = tip, delaySaveTime = SettleTime });

        var wine = WineBottle(Anchor("wine"), Arrive("wine", station));
        var woodBowl = WoodenBowl(Anchor("wood-bowl"), Arrive("wood-bowl", parent), emoji);
        var plate = Plate(Anchor("plate"), Arrive("plate", parent));
        // The last of them says that the pan has come: the order of the scene's list.
        (comeIn[^1], comeIn[^2]) = (comeIn[^2], comeIn[^1]);

        // The wine comes third, between the spices: chilli, pepper, wine, tomato, cucumber. The
        // indexes follow SpiceKinds, so reordering that table changes the recipe too.
        panSpice.orders = [spices[0], spices[1], wine, spices[2], spices[3]];
        // A second clip player on the bowl, beside the one for filling; it scales the whole look,
        // while the filling clip scales only the sauce.
        var hop = woodBowl.Node.Add(new ClipPlayer { Clips = [new Clip("hop", 0.3f).Scale("look", 1, 1.15f, 1)] });
        var bowlOff = woodBowl.Node.Add(new ActionAnim { animation = hop, animName = "hop", stepType = StepType.Exception, state = ActionBase.State.None });

        Guide(parent, spices[0].Node, board.Board!.Node).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_3
        {
            anims = [bowlOff],
            woodBowl = woodBowl,
            woodBowlRest = Anchor("wood-bowl-rest").Flat(),
            stove = stove,
            stoveStream = pot.electricStove,
            potLid = pot.potLid,
            hint_1 = hint,
            hint_2 = hint,
            animas = [.. comeIn],
            items = spices,
            Hint = hint,
            stepType = StepType.Step_3,
        }).Hidden();
        // The plate goes to Chop, and from there its halves go on to the platter.
        return (step, plate);
    }

    private sealed record SpiceKind(string Name, DecoreItem.NameType Kind, string Whole, string Piece, float Scale);

    /// <summary>
    /// The names come from the enum that the dish uses as well, so chilli and pepper carry the same
    /// values as the two lobster halves. The position in the table picks the bowl's anchor.
    /// </summary>
    private static readonly SpiceKind[] SpiceKinds =
    [
        new("chilli", DecoreItem.NameType.Piece_1, "food/chilli", "chilli-ring", 0.5f),
        new("pepper", DecoreItem.NameType.Piece_2, "food/pepper", "pepper-bit", 0.5f),
        new("tomato", DecoreItem.NameType.Tomato, "food/tomato", "tomato-bit", 0.5f),
        new("cucumber", DecoreItem.NameType.Cucumber, "food/cucumber", "cucumber-bit", 0.5f),
    ];

    /// <summary>
    /// Builds one node with three looks: whole, cut and lying in the pan. Only the whole one starts
    /// switched on.
    /// </summary>
    private ItemSpice Spice(SpiceKind kind, Vec2 at, Node row, Node parent)
    {
        var bowlNode = Group($"{kind.Name}-bowl", at.Flat() + Back, row);
        Shadow((0, -0.42f), width: 1, parent: bowlNode);
        Sprite("tools/bowl-top", scale: 0.5f, order: StationOrder, parent: bowlNode);
        bowlNode.Add(new CircleShape { Radius = 0.5f });

        var node = Thing(kind.Name, at.Flat(), (0.85f, 0.85f), parent, circle: true);
        // Only the cucumber is peeled: its cut look is one peeled body under three strips, where
        // the other spices show four loose bits.
        var peeled = kind.Kind == DecoreItem.NameType.Cucumber;
        var origin = Group("origin", parent: node);
        // The cucumber lies as its peeled self will, so that lifting its skin away reads as peeling.
        Sprite(kind.Whole, scale: kind.Scale, angle: peeled ? 90 : 0, parent: origin);
        var cut = Off(Group("cut", parent: node));
        if (peeled)
            Sprite("cucumber-peeled", scale: kind.Scale, parent: cut);
        else
            foreach (var (spot, angle) in new (Vec2, float)[] { ((-0.2f, 0.1f), 0), ((0.15f, 0.15f), 40), ((0.05f, -0.15f), -30), ((-0.15f, -0.12f), 70) })
                Sprite(kind.Piece, at: spot, scale: 0.8f, angle: angle, parent: cut);
        var burst = cut.Add(new Burst2D());
        burst.Setup();

        var fall = Off(Group("in-pan", parent: node));
        List<Node> pieces = [];
        List<SpriteRenderer> sprites = [];
        for (var i = 0; i < 5; i++)
        {
            // Five pieces 72 degrees apart, each 0.06 further out, make a loose spiral. The length
            // of the name turns it: chilli, with six letters, starts at 66 degrees and radius 0.25
            // and ends at 354 and 0.49; cucumber starts at 88.
            var angle = i * 72 + kind.Name.Length * 11;
            var piece = Group("piece", (Vec2.FromAngle(angle) * (0.25f + 0.06f * i)).Flat(), fall);
            var sprite = Sprite(kind.Piece, scale: 0.8f, angle: angle, parent: piece);
            pieces.Add(piece);
            sprites.Add(sprite);
        }
        var drop = fall.Add(new Burst2D { lerp = 0 });
        drop.Setup();
        // Assigned after Setup, so the burst works with these five groups whatever Setup has put
        // there.
        drop.items = [.. pieces];

        // animBurst is left null for the cucumber, because its cut look is uncovered strip by
        // strip and must not spring out.
        var spice = node.Add(new ItemSpice
        {
            ItemName = kind.Kind,
            origin = origin,
            cut = cut,
            animaBase = drop,
            items = [.. pieces],
            sprites = [.. sprites],
            animBurst = peeled ? null : burst,
            delaySaveTime = SettleTime,
        });
        if (peeled)
        {
            Vec2[] strips = [(-0.22f, 0.08f), (0.22f, 0.08f), (0, -0.09f)];
            for (var i = 0; i < strips.Length; i++)
            {
                // The peel as it will lie on the worktop, hidden until its strip has come off. The
                // three land at 0, 0.3 and 0.6 along from the anchor, the middle one 0.05 higher,
                // each turned 20 degrees more. They belong to the row and leave with the bowls.
                var landed = Off(Sprite("peel", at: Anchor("peels") + new Vec2(0.3f * i, 0.05f * (i % 2)), scale: 0.7f, angle: 20 * i, order: StationOrder + 2, parent: row).Node);
                // A child of the cut look, so it can't be seen or taken before the cucumber shows
                // that look.
                var strip = Thing("peel", strips[i].WithZ(-0.05f), (0.55f, 0.36f), cut, trigger: true);
                strip.Get<SortingGroup>().SortingOrder = 2;
                Sprite("peel", scale: 0.7f, order: 1, parent: strip);
                var piece = strip.Add(new OliuFail { target = landed, jumpForce = 0.6f, clip = Sounds.Peel });
                piece.Editor();
                // The spice is told of every strip that is done and also lists it in oliuFails, so
                // it has to be built before this loop.
                piece.OnDoneEvent.Add(spice.OnDoneLeaf);
                spice.oliuFails.Add(piece);
            }
        }
        // It comes in with its bowl, which puts it in place as the step starts.
        Slides(node, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Left, 0.3f);
        bowlNode.Add(new Bowl { item = spice });
        return spice;
    }

    /// <summary>
    /// Needs a stove that is already built. The layers go from the pan at -2 through the wine at 0
    /// to the sauce at 10.
    /// </summary>
    private PanSpice Pan(Vec2 at, Node parent, ElectricStove stove)
    {
        var node = Thing("pan", at.Flat(), (1.7f, 1.7f), parent, circle: true);
        var look = Group("look", parent: node);
        Sprite("tools/pan", at: (0.55f, 0), scale: 0.9f, order: -2, parent: look);
        var wine = Group("wine", parent: node);
        var wineSprite = Sprite("wine-pool", order: 0, parent: wine);
        var wineGroup = wine.Add(new SortingGroup());
        // The wine starts at zero size and the sauce at zero alpha: both are there from the start
        // for PanSpice to bring up, but the pan looks empty.
        wine.LocalScale = Vec3.Zero;
        var sauce = Group("sauce", parent: node);
        var mix = Sprite("sauce-pool", order: 10, parent: sauce);
        mix.Alpha = 0;
        return node.Add(new PanSpice
        {
            mix = mix,
            wineColor = wineSprite,
            wine = wineGroup,
            // The pan is lifted over the bowl to pour, sparkling and steaming, and set back.
            smokeVFX = CarriedBurst(ParticlePresets.Steam(0.9f), parent: node),
            sparkVFX = CarriedBurst(ParticlePresets.Sparkle(1), parent: node),
            stove = stove,
            hintText = new() { hintID = new(4, 11) },
            delaySaveTime = SettleTime,
        });
    }

    private Wine WineBottle(Vec2 at, Node parent)
    {
        var node = Thing("wine", at.Flat(), (0.6f, 1.6f), parent);
        Shadow((0, -0.75f), width: 0.7f, parent: node);
        var look = Group("look", parent: node);
        Sprite("wine", parent: look);
        var cap = Sprite("wine-cork", at: (0, 0.78f), parent: look);
        // The bottle tips to 115 degrees, holds there and comes back within 1.2 s. The cork sits
        // inside the look and turns with it, but is passed on its own so that Wine can handle it
        // apart from the bottle.
        return node.Add(new Wine
        {
            anim = node.Add(new ClipPlayer { Clips = [new Clip("WinePour", 1.2f).Turn("look", 0, 115, 115, 0)] }),
            cap = cap,
            delaySaveTime = SettleTime,
        });
    }

    private WoodBowl WoodenBowl(Vec2 at, Node parent, EmojiControl emoji)
    {
        var node = Thing("wood-bowl", at.Flat(), (1.1f, 0.9f), parent, circle: true);
        Shadow((0, -0.4f), width: 1.1f, parent: node);
        var look = Group("look", parent: node);
        Sprite("wood-bowl", parent: look);
        // Hidden until there is sauce to show. The filling clip below finds it by the picture's
        // name and grows it from 0.3 to full size.
        var sauce = Off(Sprite("wood-bowl-sauce", order: 1, parent: look).Node);
        var outline = Off(Sprite("wood-bowl-ring", order: -1, parent: look).Node);
        return node.Add(new WoodBowl
        {
            outlineGO = outline,
            mixGO = sauce,
            emoji = emoji,
            anima = node.Add(new ClipPlayer { Clips = [new Clip("WoodBowl_Fill", 1).Scale("wood-bowl-sauce", 0.3f, 1)] }),
            // The bowl of sauce is carried to the platter steaming.
            smokeVFX = CarriedBurst(ParticlePresets.Steam(0.6f), parent: node),
            hintText = new() { hintID = new(6, 4) },
            delaySaveTime = SettleTime,
        });
    }

    private LobsterPlate Plate(Vec2 at, Node parent)
    {
        var node = Group("plate", at.Flat() + Back, parent);
        Shadow((0, -0.75f), width: 1.9f, parent: node);
        Sprite("tools/plate", scale: 0.95f, order: StationOrder, parent: node);
        node.Add(new CircleShape { Radius = 0.85f });
        // The spots are 0.56 apart, closer than the halves lie on the board after the cut.
        // LobsterPlate sends Piece_1 to the left and Piece_2 to the right, the sides on which Chop
        // lays them out, so the halves don't cross.
        var left = Point(-0.28f, 0, node);
        var right = Point(0.28f, 0, node);
        return node.Add(new LobsterPlate { piece_1 = left, piece_2 = right });
    }
}
