namespace Marrowin.Cooking.Spageti;

/// <summary>
/// Creamy mushroom spaghetti: the mushrooms are gathered into the basket past a bear that wants them, which a bouquet
/// wins over; the noodles are boiled; butter, pepper, onion, mushrooms and bacon, then milk, then the noodles are stirred
/// in one pot; the pot is poured over the plate and topped with cheese and basil.
/// </summary>
[Level(1906, "Mushroom spaghetti")]
[Level(1907, "Mushroom spaghetti", Variant = 1, On = Shelf.CookingDish)]
public sealed class SpaghettiBearScene : CreamyPotKitchen
{
    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Root.Add(new CameraControl());
        // Left of the window, so that its corner and sill show whole beside the capybara.
        var capybara = Onlooker(at: Anchor("bear-capybara") - new Vec2(0.49f, 0), scale: 0.7f);
        capybara.Node.LocalZ = 1;
        var hints = BakedHints(1, 1, 1, 1);
        var hint = (int card) => hints.ElementAtOrDefault(card);

        var first = Gather(Group("gather"), hint(0));
        var second = Boil(Group("boil"), hint(1));
        var (third, pot) = Mix(Group("mix"), StepType.Step_2, hint(2));
        var (fourth, _) = Pour(Group("pour"), StepType.Step_3, pot, hint(3), [ItemType.Noodle, ItemType.Cheese, ItemType.Leaf]);
        var fifth = Top(Group("top"), StepType.Step_4, hint(3));

        Cook(hints, first, second, third, fourth, fifth);
    }

    // The mushrooms' spots are printed solid in a deeper cream of the basket's lining, so its pink ribbons do not show
    // through them as they would through grey ghosts; flat, since a trace of their colours read as pale mushrooms already in.
    private const float PrintTrace = 0.05f;
    private static readonly Color LiningInk = "#E6CCA9";

    /// <summary>Each kind of mushroom: its size, and its spot in the basket.</summary>
    private static readonly (float Scale, Vec2 Spot)[] Mushrooms =
    [
        (0.78f, (-0.95f, 0.42f)), (0.78f, (0, 0.42f)), (0.82f, (0.95f, 0.42f)),
        (0.78f, (-0.95f, -0.38f)), (0.8f, (0, -0.38f)), (0.78f, (0.95f, -0.38f)),
    ];

    private LevelStep_Bear_1 Gather(Node parent, Sprite? hint)
    {
        var gathering = Group("gathering", parent: parent);
        Slides(gathering, StepType.Step_0, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var basket = Group("basket", Anchor("basket"), gathering);
        Shadow((0, -1.05f), width: 3.4f, parent: basket);
        Sprite("mushroom-basket", scale: 0.72f, order: StationOrder, parent: basket);

        var bear = Bearer(parent, hint);
        List<Mushroom> mushrooms = [];
        for (var i = 0; i < Mushrooms.Length; i++)
        {
            var (scale, spot) = Mushrooms[i];
            var picture = $"mushroom-{i}";
            var place = Group($"spot-{i}", Anchor("basket") + spot, gathering);
            PrintedGhost(picture, LiningInk, scale: scale * 0.68f, order: StationOrder + 1, parent: place, trace: PrintTrace);
            // Each spot reaches over the lines of its cell into its neighbours' corners: a spot takes only its own kind,
            // so a mushroom let go a little past its line still goes in.
            place.Add(new CircleShape { Radius = 0.65f });
            // Under what a refused mushroom is given, one above the spot it lies on, and still over the basket.
            place.Add(new SortingGroup { SortingOrder = -1 });
            var point = place.Add(new MushroomPoint { Type = (Mushroom.MushroomType)i });
            point.Editor();

            var node = Thing(picture, Anchor($"mushroom-{i + 1}").WithZ(0), (0.9f, 0.9f), gathering, circle: true);
            var square = Group("Square", parent: node);
            Shadow((0, -0.45f), width: 0.85f, parent: node);
            Sprite(picture, scale: scale, parent: square);
            // Each sparkles as it comes, and may be taken up at once.
            var sparkle = CarriedBurst(ParticlePresets.Sparkle(0.5f), parent: node);
            var floating = Floats(node);
            var mushroom = node.Add(new Mushroom { Type = (Mushroom.MushroomType)i, bear = bear, sparkVFX = sparkle, floating2D = floating });
            node.LocalAngle = 15 * ((i % 4) - 1.5f);
            mushrooms.Add(mushroom);
        }
        bear.items = [.. mushrooms];

        FlowerPack Pack(int at, string picture, string name)
        {
            var node = Thing(name, Anchor($"pack-{at}").WithZ(0), (1.1f, 1.5f), gathering);
            var square = Group("Square", parent: node);
            // Under its point, narrow enough to stay within the pail's foot while it stands there.
            Shadow((0, -0.8f), width: 0.6f, parent: node);
            Sprite(picture, scale: 0.82f, parent: square);
            var sub = node.Add(new BoxShape { Size = (1.4f, 1.4f), Enabled = false });
            var holder = Group("holder", parent: square);
            var pack = node.Add(new FlowerPack
            {
                square = holder,
                // The half brought in joins on the left, the side it comes from, so the bouquet stays clear of the screen's edge.
                subPoint = Point(-0.3f, 0.05f, holder),
                subCollider = sub,
                vfx = Burst(ParticlePresets.Sparkle(0.7f), parent: node),
                bear = bear,
                audioClip = Sounds.Chime,
                floating2D = Floats(node),
            });
            pack.collider = node.Get<BoxShape>();
            // Leaning apart from the pail they stand in, their points together in it.
            node.LocalAngle = at == 1 ? 14 : -14;
            return pack;
        }
        var pink = Pack(1, "flowers-pink", "pink-flowers");
        Pack(2, "flowers-yellow", "yellow-flowers");
        var pail = (Anchor("pack-1") + Anchor("pack-2")) / 2 + (0, -0.73f);
        Shadow(pail + (0, -0.28f), width: 1.4f, parent: gathering);
        // Over the cones' points, and under anything carried.
        Sprite("flower-pail", at: pail, order: 1, parent: gathering);
        // Taken by the cone's edge under the tulips, so the flowers show above the finger and the palm lies on the worktop.
        var grip = Point(0.05f, 0.1f, pink.Node);
        var guide = ShowMove(grip, gathering.FindChild("yellow-flowers")!);
        // A see-through copy of the tulips rides on the hand to the daisies, so the move reads as bringing the halves together.
        CarriedCopy(guide, "flowers-pink", pink.Node, grip, scale: 0.82f);

        // Until it is woken, the bear thinks of a bouquet, and an arrow runs from the pail up to it past the basket, so that
        // the first frame says whom the flowers are for; both go once it comes for the mushrooms.
        var waiting = Group("waiting", parent: gathering);
        Wish(Anchor("bear") + (-0.07f, 0.31f), "bouquet", size: 0.4f, pictureScale: 0.27f, rise: 0.32f, parent: waiting);
        DashedArrow(Anchor("pack-1") + BouquetArrowFrom, new Vec2(Anchor("pack-1").X, Anchor("bear").Y) + BouquetArrowTo, waiting);
        bear.waitingWish = waiting;

        return parent.Add(new LevelStep_Bear_1
        {
            items = [.. mushrooms],
            // Beside the capybara's head on the side of the room: on its other side the screen's edge and the hint button cut it.
            emoji = Emoji(Anchor("bear-capybara") + (-0.95f, 1.0f)),
            Hint = hint,
            stepType = StepType.Step_0,
        });
    }

    /// <summary>Where the arrow to the bear starts above the tulips and ends under its paws, beside the pink cone.</summary>
    private static readonly Vec2 BouquetArrowFrom = (-0.1f, 0.94f), BouquetArrowTo = (-0.1f, -0.82f);

    private static Floating2D Floats(Node node)
    {
        var floating = node.Add(new Floating2D { stepType = StepType.Exception, state = ActionBase.State.None });
        floating.Setup();
        floating.Active();
        return floating;
    }

    /// <summary>
    /// The bear, waiting whole at the left of the worktop until it is woken, so the first frame shows who the bouquet is
    /// for; woken, it walks in to stand at the back of the worktop, paws on its edge.
    /// </summary>
    private const float WaitsLeft = 0.88f;

    private Bear Bearer(Node parent, Sprite? hint)
    {
        // It waits at the left of the worktop, in front of the wall's shelf, so that the window at the right shows whole
        // behind the capybara; drawn a little smaller, so that it stands clear of both the capybara and the screen's edge.
        // The bouquet's target keeps its size on the worktop.
        var bear = Group("bear", (Anchor("bear").X - WaitsLeft, Anchor("bear").Y), parent);
        const float size = 0.58f;
        bear.LocalScale = Vec3.All(size);
        var look = Group("look", parent: bear);
        Sprite("bear-body", at: (0, -0.15f), scale: 0.95f, order: 60, parent: look);
        var head = Group("head", (0, 1.02f), look);
        Sprite("bear-head", scale: 0.95f, order: 61, parent: head);
        var eyes = Sprite("bear-eyes", scale: 0.95f, order: 62, parent: head);
        eyes.Node.Name = "eyes";
        var happy = Sprite("bear-eyes-happy", scale: 0.95f, order: 62, parent: head);
        happy.Node.Name = "eyes-happy";
        happy.Node.Active = false;
        var mouth = Sprite("bear-mouth", scale: 0.95f, order: 63, parent: head);
        mouth.Node.Name = "mouth";
        mouth.Node.Active = false;
        var left = Group("paw-left", (-0.82f, -0.55f), look);
        Sprite("bear-paw", scale: 0.9f, angle: -8, order: 64, parent: left);
        var right = Group("paw-right", (0.82f, -0.55f), look);
        Sprite("bear-paw", scale: 0.9f, angle: 8, order: 64, parent: right);
        var flowers = Sprite("bouquet", at: (0.45f, -0.1f), scale: 0.7f, angle: -20, order: 65, parent: look);
        flowers.Node.Name = "held-bouquet";
        flowers.Node.Active = false;

        Clip Face(Clip clip, bool open, bool glad) => clip.Active("mouth", open).Active("eyes", !glad).Active("eyes-happy", glad)
            .Active("held-bouquet", glad);
        var graph = new StateGraph(
            Face(new Clip("idle", 2).Looping().ScaleY("look", 1, 1.03f, 1).Turn("head", 0, 3, 0, -3, 0), open: false, glad: false),
            Face(new Clip("walk", 0.5f).Looping().MoveY("look", 0, 0.1f, 0).Turn("look", -3, 3, -3), open: false, glad: false),
            Face(new Clip("attack", 1.2f).Turn("paw-left", 0, -50, -50, 0).Turn("paw-right", 0, 50, 50, 0).MoveY("look", 0, 0.3f, 0.3f, 0)
                .Scale("look", 1, 1.12f, 1.12f, 1), open: true, glad: false),
            Face(new Clip("scream", 1.4f).Turn("head", 0, -6, 6, -6, 6, 0).Scale("head", 1, 1.1f, 1.1f, 1.1f, 1), open: true, glad: false),
            Face(new Clip("takeflower", 1.6f).Turn("paw-right", 0, 30, 20).Turn("head", 0, 8, 4), open: false, glad: true));
        var anim = bear.Add(new Animator { Graph = graph, Sheet = Sheet });
        var hit = bear.Add(new BoxShape { Size = (1.9f / size, 2.1f / size), Offset = (0, 0.35f / size), Enabled = false });
        var rules = bear.Add(new Bear
        {
            anim = anim,
            col = hit,
            screamClip = Sounds.Named("grumble"),
            attackClip = Sounds.Named("scream"),
            happyClip = Sounds.Named("giggle"),
            happyClip2 = Sounds.Chime,
            hint = hint,
        });
        return rules;
    }
}
