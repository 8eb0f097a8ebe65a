using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

// The cutting board: four salads wait on the shelf behind it, the knife and the peeler beside it, the bowl in front.
public sealed partial class HamburgerScene
{
    private sealed record BoardParts(List<SpawnSalad> Spawns, ParticleEmitter Skin);

    /// <summary>A salad's pictures: whole, cut once, and the pieces the second stroke leaves.</summary>
    private sealed record SaladLook(SaladType Type, string Whole, float Scale, string Cut, string Piece, float PieceScale, int Pieces)
    {
        /// <summary>How it looks on the shelf: the potato still has its skin there, and the tomato its stem.</summary>
        public string Waiting => Type switch
        {
            SaladType.Potato => "potato-skin",
            SaladType.Tomato => "tomato-shelf",
            _ => Whole,
        };
    }

    private static readonly SaladLook[] Salads =
    [
        new(SaladType.Tomato, "tomato-whole", 1.05f, "tomato-cut1", "food/tomato-slice", 0.7f, 3),
        new(SaladType.Cucumber, "cucumber-whole", 0.95f, "cucumber-cut1", "food/cucumber-slice", 0.8f, 3),
        new(SaladType.Onion, "onion-whole", 1.0f, "onion-cut1", "onion-ring", 0.7f, 3),
        new(SaladType.Potato, "potato-peeled", 1.0f, "potato-cut1", "potato-stick", 0.7f, 3),
    ];

    /// <summary>Where on the board a salad is cut, from the board's place.</summary>
    private static readonly Vec2 SaladSpot = (-0.3f, -1.4f);

    private BoardParts Board(Node area)
    {
        Sprite("veg-shelf", (0, 0.5f), scale: 0.92f, order: BoardOrder, parent: area);
        // The recipe on the wall shows the burger these salads are cut for, from the first look at the board; it hangs
        // in the tiles between the wall shelf's end and the window, clear of both and above the sill.
        Sprite("recipe-card", (0, 2.36f), scale: 0.75f, order: DecorOrder + 1, parent: area);
        Sprite("food/burger", (0, 2.55f), scale: 0.45f, order: DecorOrder + 2, parent: area);
        Sprite("board", (-0.3f, -1.5f), order: BoardOrder, parent: area);
        var spot = Group("salad spot", SaladSpot, area);

        // The bowl in front, between the compost bin and the peeler: its back, the pieces' places inside, and its front over
        // them.
        var bowlAt = new Vec3(0.45f, -3.95f, 0);
        Shadow(bowlAt - (0, 0.7f), 2.4f, area);
        Sprite("tools/bowl", bowlAt, scale: 1.05f, order: BowlBackOrder, parent: area);
        Sprite("tools/bowl-front", bowlAt, scale: 1.05f, order: BowlFrontOrder, parent: area);
        // A piece counts once it is over the bowl's mouth or walls, not only with its middle inside the outline.
        var bowlMin = Group("Min", bowlAt + (-1.4f, -0.55f), area);
        var bowlMax = Group("Max", bowlAt + (1.4f, 1.0f), area);

        var compost = Sprite("compost", (-1.85f, -4.05f), scale: 0.95f, order: BoardOrder, parent: area).Node;
        compost.Add(new BoxShape { Size = (1.3f, 0.9f), IsTrigger = true });
        compost.Add(new PointSaladMoveOut());
        compost.Layer = Layers.Named(CompostLayer);

        var knifeSprite = Touchable("chef-knife", order: ToolOrder, scale: 0.92f, parent: Group("knife", (2.15f, -2.0f), area));
        var blade = Off(Group("slice", (0, -0.7f), knifeSprite.Node));
        var knifeNode = knifeSprite.Node.Parent!;
        knifeNode.Add(new Knife
        {
            spr = knifeSprite,
            rotPick = Vec3.Zero,
            sliceColGo = blade,
            lockObj = knifeNode.Add(Locked(knifeSprite)),
        });
        knifeNode.LocalAngle = -9;
        var cutter = Group("cutter", (0, BoardY));
        var trail = Off(Group("blade trail", parent: cutter)).Add(new TrailRenderer { Lifetime = 0.18f, StartWidth = 0.14f, Color = Color.White.WithAlpha(0.8f), SortingOrder = EffectOrder });
        cutter.Add(new Cutter { trailRenderer = trail });

        var peelerNode = Group("peeler", (2.2f, -3.35f), area);
        var peelerSprite = Touchable("peeler", order: ToolOrder, scale: 0.7f, parent: peelerNode);
        var blade2 = Group("blade", parent: peelerNode);
        var skin = Effect(ParticlePresets.Crumbs("#C98F5A"), parent: area);
        Shadow((2.35f, -4.85f), 0.8f, area);

        var spawns = new List<SpawnSalad>();
        var piecesPlaced = 0;
        Peeler? peeler = null;
        ToolPainter? peelPainter = null;
        foreach (var (look, k) in Salads.Select((look, k) => (look, k)))
        {
            var waitAt = new Vec3(-2.0f + k * 1.33f, 0.85f, 0);
            var salad = SaladOf(look, waitAt, area, bowlMin, bowlMax, bowlAt, ref piecesPlaced, compost, out var skinLayer);
            if (skinLayer is not null)
            {
                peelPainter = blade2.AddBrush(new Brush { Radius = 0.28f, Target = skinLayer.Layer, Hardness = 0.9f });
                peeler = peelerNode.Add(new Peeler
                {
                    posPeel = blade2,
                    spr = peelerSprite,
                    hitThrough = peelPainter,
                    audioSource = peelerNode.Add(new SoundSource { Clip = Sounds.Peel, Loop = true, PlayOnEnable = true, Enabled = false }),
                    lockObj = peelerNode.Add(Locked(peelerSprite)),
                });
                ((Potato)salad).peeler = peeler;
            }
            var waiting = Touchable(look.Waiting, waitAt, scale: look.Scale * 0.62f, order: SaladOrder, parent: area);
            spawns.Add(waiting.Node.Add(new SpawnSalad { salad = salad, tfSpawnSalad = spot, waiting = waiting }));
        }
        return new(spawns, skin);
    }

    private Salad SaladOf(SaladLook look, Vec3 waitAt, Node area, Node bowlMin, Node bowlMax, Vec3 bowlAt, ref int placed, Node compost, out ChannelCounter? skin)
    {
        var node = Group($"{look.Type}", waitAt, area);
        var whole = Sprite(look.Whole, scale: look.Scale, order: SaladOrder, parent: node);
        skin = null;

        // The stroke guides: the first through the middle, the second through the right half.
        var line = Off(Group("guide", parent: node));
        var guides = new[] { 0f, 0.38f }.Select(x => Sprite("cut-line", (x, 0), scale: 0.62f, order: SaladOrder + 3, parent: line).Node).ToList();
        guides[1].Active = false;

        var halves = Off(Group("cut once", parent: node));
        var halvesSprite = Sprite(look.Cut, scale: look.Scale, order: SaladOrder, parent: halves);
        var pieces = Off(Group("cut twice", parent: node));

        // The knife is held by its blade's middle, which sweeps from above the salad to below it.
        List<Node> path = [Point(0, 1.45f, node), Point(0, -0.1f, node), Point(0.38f, 1.45f, node), Point(0.38f, -0.1f, node)];
        var salad = look.Type switch
        {
            SaladType.Tomato => node.Add(new Tomato
            {
                spr = whole,
                line = line,
                min = Group("Min", (-1.5f, -1.1f), node),
                max = Group("Max", (1.5f, 1.9f), node),
                tomatoStem = null!,
            }),
            SaladType.Potato => node.Add(new Potato
            {
                spr = whole,
                line = line,
                min = Group("Min", (-1.5f, -1.1f), node),
                max = Group("Max", (1.5f, 1.9f), node),
                peeler = null!,
                tfEmoji = Point(0.2f, 0.6f, node),
                thresholdMixCream = 0.3f,
            }),
            _ => node.Add(new Salad { spr = whole, line = line, min = Group("Min", (-1.5f, -1.1f), node), max = Group("Max", (1.5f, 1.9f), node) }),
        };
        salad.type = look.Type;
        salad.posCuts = path;
        salad.steps = [halves, pieces];
        salad.sprs = [halvesSprite, null];
        salad.lineCuts = guides;

        for (var i = 0; i < look.Pieces; i++)
        {
            var target = Group("bowl place", bowlAt + BowlPlace(placed++), compost.Parent);
            var piece = Piece(look.Piece, ((i - 1) * 0.75f, 0), look.PieceScale, pieces, salad, target, bowlMin, bowlMax);
            piece.Node.Layer = Layers.Named(SliceLayer);
            salad.pieces.Add(piece);
        }
        if (look.Type == SaladType.Cucumber)
        {
            // Its two ends are not for the salad: they go to the compost pot.
            foreach (var x in new[] { -1.45f, 1.45f })
            {
                var end = Piece("cucumber-end", (x, 0), 0.6f, pieces, salad, compost, compost, compost);
                end.Node.LocalEuler = (0, x > 0 ? 180 : 0, 0);
            }
        }
        if (salad is Tomato tomato)
        {
            var stem = Touchable("tomato-stem", (0.02f, 0.52f), scale: 0.75f, order: SaladOrder + 2, parent: node);
            tomato.tomatoStem = stem.Node.Add(new TomatoStem { owner = tomato, col = stem.Node.Get<Collider2D>() });
        }
        if (salad is Potato potato)
        {
            var peel = Sprite("potato-skin", scale: look.Scale, order: SaladOrder + 1, parent: node);
            skin = peel.MakeWipeable().CountVisible();
            potato.cleanCountersMixCream = [skin];
        }
        node.Active = false;
        return salad;
    }

    /// <summary>The places in the bowl, a row of six behind a row of six.</summary>
    private static Vec3 BowlPlace(int k) => new(-0.8f + k % 6 * 0.32f, 0.35f - k / 6 * 0.28f, 0);

    private SaladPiece Piece(string picture, Vec2 at, float scale, Node parent, Salad salad, Node target, Node min, Node max)
    {
        var sprite = Touchable(picture, at.WithZ(0), scale, order: PieceOrder, parent: parent);
        var node = sprite.Node;
        return node.Add(new SaladPiece
        {
            spr = sprite,
            min = min,
            max = max,
            target = target,
            salad = salad,
            rb = node.Add(new Body2D { Kind = BodyKind.Kinematic }),
            col = node.Get<Collider2D>(),
        });
    }

    private static Node Off(Node node)
    {
        node.Active = false;
        return node;
    }

    private static Orvick.PellinLockObjectInScreen Locked(SpriteRenderer sprite) =>
        new() { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true };
}
