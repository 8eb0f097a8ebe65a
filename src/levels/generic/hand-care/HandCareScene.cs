using Orvick.Plovar.HandClean;

namespace Quorrel.Levels.Generic;

[Level(2042, "Hand care")]
public sealed class HandCareScene : LevelScene
{
    private const float HandScale = 0.8f, BasinScale = 0.72f;

    /// <summary>Small enough that the clipper and the tweezers lie inside the left tray's border, clear of its sides.</summary>
    private const float ClipperScale = 0.82f;

    /// <summary>Small enough that the dish sits inside the right tray's border, below the two tubes.</summary>
    private const float DishScale = 0.86f;

    /// <summary>How far the resting spatula is turned from upright, its head to the left over the cream.</summary>
    private const float SpatulaRestAngle = 66;
    private const int HandOrder = 2, ToolOrder = 10;

    /// <summary>The fingertips, in the hand's picture, with the way each finger points.</summary>
    private static readonly (Vec2 At, float Angle)[] Tips = [((-0.565f, 1.42f), 3), ((-0.08f, 1.58f), 0), ((0.39f, 1.46f), -3), ((0.86f, 1.0f), -12), ((-1.07f, 0.28f), 28)];

    private static readonly Vec2[] Hangnails = [(-0.7f, 1.03f), (-0.22f, 1.21f), (0.54f, 1.09f)];

    protected override void Build()
    {
        Room(Rooms.Salon);
        // The tools stand on a tray at each side, so the hand between them reads as the one thing they work on.
        Decor("tray", Anchor("tray-left"));
        Decor("tray", Anchor("tray-right"));

        var handNode = Group("hand", Anchor("hand"));
        handNode.LocalScale = Vec3.All(HandScale);
        var wristDirty = Sprite("wrist-dirty", (0, -2.2f, 0), order: HandOrder, parent: handNode);
        var wristClean = Sprite("wrist-clean", (0, -2.2f, 0), order: HandOrder + 1, parent: handNode);
        var dirty = Sprite("hand-dirty", order: HandOrder, parent: handNode);
        var scratched = Sprite("hand-scratched", order: HandOrder + 1, parent: handNode);
        var clean = Sprite("hand-clean", order: HandOrder + 2, parent: handNode);
        var cream = Sprite("cream-layer", order: HandOrder + 3, parent: handNode);
        var polish = Sprite("nails-polish", order: HandOrder + 4, parent: handNode);
        var bare = Sprite("nails-bare", order: HandOrder + 5, parent: handNode);
        var creamCounter = cream.MakeRevealable(group: 1).CountVisible();
        var nailCounter = bare.MakeWipeable(group: 2).CountVisible();
        var hand = handNode.Add(new Orvick.Plovar.HandClean.Hand
        {
            posCheck = Group("check", (0, 0.4f, 0), handNode),
            tayKoVetXuoc = dirty,
            tayVetXuoc = scratched,
            coTayBan = wristDirty,
            taySach = clean,
            coTaySach = wristClean,
            paintMixCream = cream,
            paintNail = polish,
            nailBare = bare,
        });

        var tips = Tips.Select(tip => Sprite("nail-tip", tip.At.WithZ(0), angle: tip.Angle, order: HandOrder + 6, parent: handNode).Node.Add<Nail>()).ToList();
        var xuoc = Group("hangnails", parent: handNode);
        var hangnails = Hangnails.Select(at => Sprite("hangnail", at.WithZ(0), order: HandOrder + 6, parent: xuoc).Node.Add<Nail>()).ToList();
        xuoc.Active = false;

        var clipper = Clipper("clipper", "clipper-open", "clipper-closed", tips, LevelStep.NailClipper, LevelStep.Basin, -0.62f);
        var tweezers = Clipper("tweezers", "tweezers-open", "tweezers-closed", hangnails, LevelStep.Tweezer, LevelStep.MixCream, -0.72f);

        var basinNode = Tool("basin", Anchor("basin"), (2.6f, 1.8f));
        basinNode.LocalScale = Vec3.All(BasinScale);
        // The bowl itself stays under the hand, and only its water is lifted: so the fingers dip into the water over
        // its front rim rather than the bowl being laid on them.
        Sprite("basin", order: HandOrder - 1, parent: basinNode);
        var oldWater = Sprite("basin-water", order: ToolOrder, parent: basinNode);
        var water = Sprite("basin-tinted", order: ToolOrder + 1, parent: basinNode, tint: Color.White.WithAlpha(0));
        var basin = basinNode.Add(new Basin { movePos = Anchor("soak"), oldWater = oldWater, water = water, sprs = [oldWater, water] });

        var bottleNode = Tool("disinfectant", Anchor("disinfectant"), (0.8f, 1.55f));
        var bottle = Sprite("disinfectant", order: ToolOrder, parent: bottleNode);
        var drop = Sprite("drop", (0.35f, 0.75f, 0), scale: 0.5f, order: ToolOrder + 5, parent: bottleNode);
        drop.Node.Active = false;
        var stain = Sprite("stain", Anchor("soak"), order: ToolOrder + 3, parent: basinNode.Parent);
        stain.Node.Active = false;
        var disinfectant = bottleNode.Add(new Disinfectant
        {
            minPosDrop = Group("pour-min", Anchor("pour-min")),
            maxPosDrop = Group("pour-max", Anchor("pour-max")),
            dropPos = Anchor("drop-at"),
            drop = drop.Node,
            targetPosDrop = Anchor("soak"),
            stain = stain,
            stainScale = 3,
            oldWater = oldWater,
            water = water,
            sprs = [bottle],
        });

        var dishNode = Group("dish", Anchor("dish"));
        dishNode.LocalScale = Vec3.All(DishScale);
        Sprite("dish", order: ToolOrder - 4, parent: dishNode);
        var blobs = new[] { Sprite("blob-blue", (-0.25f, 0.02f, 0), order: ToolOrder - 3, parent: dishNode), Sprite("blob-pink", (0.25f, 0.02f, 0), order: ToolOrder - 3, parent: dishNode) };
        var mixed = Sprite("blob-mix", (0, 0.02f, 0), order: ToolOrder - 2, parent: dishNode);
        var stir = new Clip(Dish.ANIM, 0.75f).Turn("blob-mix", 0, 180, 360).Scale("blob-mix", 0.6f, 1.1f, 1);
        // The spatula lies across the dish, its head in the cream, so that it stays on the tray instead of standing below it.
        var spatulaNode = Tool("spatula", Anchor("spatula"), (0.65f, 1.65f));
        spatulaNode.LocalAngle = SpatulaRestAngle;
        var spatula = Sprite("spatula", order: ToolOrder, parent: spatulaNode);
        var mixBrush = spatulaNode.Add(new MixCream
        {
            spr = spatula,
            hitThrough = Group("head", (0, 0.55f, 0), spatulaNode).AddBrush(new() { Radius = 0.32f, Blend = PaintBlend.Reveal, Group = 1 }),
            sprs = [spatula],
        });
        var dish = dishNode.Add(new Dish
        {
            mixCream = mixBrush,
            anim = dishNode.Add(new Animator { Graph = new(new Clip("still", 0.1f), stir) }),
            spr = mixed,
            sprs = [.. blobs],
        });

        var creams = new[] { Tube("tube-blue", "cap-blue", 0), Tube("tube-pink", "cap-pink", 1) };

        Decor("polish-bottle", Anchor("polish") + (0, -0.45f)).SortingOrder = ToolOrder - 4;
        // The brush rests in the bottle, its cap on the neck, so the two read as one bottle of polish.
        var brushNode = Tool("polish", Anchor("polish") + (0, -0.25f), (0.6f, 1.35f));
        var brush = Sprite("polish-brush", scale: 0.8f, order: ToolOrder, parent: brushNode);
        var nailPolish = brushNode.Add(new NailPolish
        {
            hitThrough = Group("tip", (0, -0.6f, 0), brushNode).AddBrush(new() { Radius = 0.13f, Group = 2 }),
            sprs = [brush],
        });

        Root.Add(new Level389
        {
            hand = hand,
            nailClippers = [clipper, tweezers],
            creams = [.. creams],
            basin = basin,
            disinfectant = disinfectant,
            dish = dish,
            mixCream = mixBrush,
            nailPolish = nailPolish,
            emoji = Emoji(Anchor("emoji")),
            cleanCountersMixCream = [creamCounter],
            cleanCountersNails = [nailCounter],
            thresholdMixCream = 0.9f,
            thresholdNail = 0.15f,
            xuocGO = xuoc,
            nailClipperSfx = Sounds.Snip,
            waterPlopSfx = Sounds.Plop,
            ahhSfx = Sounds.Aww,
            tweezerSfx = Sounds.Pop,
        });
        // Held by its handle, so that the hand leaves the clipper's head in sight.
        ShowMove(Group("handle", (0.45f, -0.05f, 0), clipper.Node), tips[1].Node);
    }

    /// <summary>A tool's own node, which its collider is on, so that a press reaches the tool whichever picture shows.</summary>
    private Node Tool(string name, Vec3 at, Vec2 size)
    {
        var node = Group(name, at);
        node.Add(new BoxShape { Size = size });
        return node;
    }

    private NailClipper Clipper(string name, string open, string shut, List<Nail> pieces, LevelStep step, LevelStep next, float tipX)
    {
        var node = Tool(name, Anchor(name), (1.45f, 0.75f));
        node.LocalScale = Vec3.All(ClipperScale);
        var up = Sprite(open, order: ToolOrder, parent: node);
        var down = Sprite(shut, order: ToolOrder, parent: node);
        down.Node.Active = false;
        return node.Add(new NailClipper
        {
            levelStep = step,
            nextLevelStep = next,
            posCheck = Group("tip", (tipX, 0, 0), node),
            nails = pieces,
            clipperUp = up.Node,
            clipperDown = down.Node,
            sprs = [up, down],
        });
    }

    private Cream Tube(string picture, string cap, int id)
    {
        var node = Tool(picture, Anchor(picture), (0.7f, 1.5f));
        node.LocalScale = Vec3.All(0.85f);
        var tube = Sprite(picture, order: ToolOrder, parent: node);
        var lid = Sprite(cap, (0, 0.85f, 0), order: ToolOrder + 1, parent: node);
        return node.Add(new Cream { idCream = id, posCheck = Group("nozzle", (0, 0.75f, 0), node), spr = tube, napHopSpr = lid.Node, sprs = [tube, lid] });
    }
}
