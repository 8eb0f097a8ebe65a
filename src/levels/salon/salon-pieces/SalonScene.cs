using Alvenor;

namespace Quorrel.Levels.Salon;

/// <summary>
/// The hair salon, everyday or at Christmas: a girl in the chair with three things in her messy hair, a box for them, six
/// tools along the counter, and a rail of clothes beyond the right of the view. Each sheet draws the same sprites.
/// </summary>
public abstract class SalonScene : SpaScene
{
    private const float HairDrop = 0.95f, FaceDrop = 0.55f, BodyDrop = -0.85f, ToolSpacing = 0.92f, RailX = 4.3f, HairFade = 0.4f;

    /// <summary>The size of a decoration lying in the box: small enough that the three fit its lining side by side.</summary>
    private const float BoxedScale = 0.6f;

    private const string HairRange = "HairRange";

    /// <summary>Where the view moves to for the dressing, keeping the girl in it.</summary>
    private const float DressingX = 2.4f;

    /// <summary>The decorations' places in her hair: the first lies over a corner of the second, which comes out after it.</summary>
    private static readonly Vec2[] DecorAt = [(-0.75f, 2.05f), (0.02f, 1.55f), (0.95f, 1.45f)];

    /// <summary>The drops that the towel dabs from the wet hair.</summary>
    private static readonly Vec2[] DropsAt = [(-1.0f, 0.7f), (1.0f, 0.6f), (-0.55f, 1.95f), (0.6f, 1.9f), (0, 2.2f)];

    /// <summary>Where each piece of clothing is worn, from the girl, and where it hangs on the rail.</summary>
    private static readonly (Vec2 Worn, float RailY, float Scale)[] Wear =
        [((0, BodyDrop + 0.05f), 1.5f, 1), ((0, -0.5f), -0.2f, 1), ((0, 2.35f), -1.6f, 1)];

    protected abstract string Setting { get; }

    /// <summary>A touch of the season on the walls, if any.</summary>
    protected virtual void Dress(Vec2 girl)
    {
    }

    protected abstract Color StreakSparkle { get; }

    /// <summary>
    /// The inks the places of the things that go in the box are printed in, one for each in the order of its place in her
    /// hair: each a muted tone of the thing's own colour, deep enough not to look washed out, so that a bow, a star and a
    /// flower read as such on the lining and apart from one another, where one shade of the lining made them dull blots.
    /// </summary>
    protected abstract Color[] LiningPrints { get; }

    protected override void Build()
    {
        var camera = Room(Setting);
        var girl = Anchor("girl");
        Dress(girl);
        Sprite("chair", girl + (0, 0.1f), order: -6);
        Sprite("furniture/salon-chair-stand", girl + (0, -2.2f), order: -7);
        Shadow(girl + (0, -2.45f), width: 2.2f);
        Sprite("body", girl + (0, BodyDrop), order: -4);
        Sprite("face", girl + (0, FaceDrop), order: -3);
        var hairAt = girl + (0, HairDrop);
        var messy = Sprite("hair-messy", hairAt, order: -2);
        var wet = Sprite("hair-wet", hairAt, order: -2).Hidden();
        var done = Sprite("hair-done", hairAt, order: -2).Hidden();
        var foamSprite = Sprite("foam", hairAt, order: -1);
        var foam = foamSprite.MakeRevealable();
        var streakSprite = Sprite("streaks", hairAt, order: -1).Hidden();
        var streaks = streakSprite.MakeRevealable();
        // The dryer's reach over the hair, read only by where it lies: unseen, it must not take a press that misses a thin
        // decoration by a fingertip, which reaches for the decoration instead.
        var hairArea = Zone((hairAt.X, hairAt.Y, 30), (2.6f, 2.7f)).Marked(layer: HairRange);
        camera.PointerMask &= ~Layers.Mask(HairRange);

        // The dab waits unseen until the bottle lays it, and only the bottle and the washer reach it: as the dryer's reach,
        // it lets presses through to the decorations over it.
        var gel = Sprite("gel", girl + (0, 2.05f), order: 1).With(new CircleShape { Radius = 0.6f, IsTrigger = true })
            .Marked(layer: HairRange);
        gel.Enabled = false;
        var shampooGel = gel.Node.Add(new PimGelHairMvr { coll2d = gel.Node.Get<Collider2D>(), sprite = gel, popSfx = Sounds.Squish });
        var drops = DropsAt.Select(at =>
        {
            var drop = Sprite("effects/drop", girl + at, scale: 1.3f, order: 1).With(new CircleShape { Radius = 0.3f, IsTrigger = true });
            drop.Node.Active = false;
            return drop.Node.Add(new PimMiniWaterMvr
            {
                type = EHairWaterType.Towel,
                isDisableSprite = true,
                coll2d = drop.Node.Get<Collider2D>(),
                sprite = drop,
            });
        }).ToArray();

        var emotions = Root.Add(new EmotionManagerr { emojiControl = Emoji(girl + (-1.75f, 1.6f)) });
        var (box, decorations) = Decorations(girl, emotions);
        var clothes = Clothes(girl, out var ghosts);

        var tools = ToolRow(foam, streaks, hairArea, shampooGel, drops, out var dryer);
        var sparkles = new[] { (-1.55f, 2.55f), (1.6f, 2.35f), (1.65f, -0.3f), (-1.5f, -0.6f) }.Select(at =>
        {
            var sparkle = Sprite("effects/star-gold", girl + at, scale: 1.4f, order: 30, tint: StreakSparkle);
            sparkle.Alpha = 0;
            return sparkle;
        }).ToArray();

        HairMvrConfig[] configs =
        [
            new(),
            new(),
            new(),
            new() { objToEnable = [wet.Node, .. drops.Select(drop => drop.Node)], objToDisable = [messy.Node, foamSprite.Node, gel.Node], fadeSeconds = HairFade },
            new(),
            new() { objToEnable = [done.Node, streakSprite.Node, .. ghosts], objToDisable = [wet.Node], fadeSeconds = HairFade },
            new(),
        ];
        var level = Root.Add(Level(new()
        {
            decorations = decorations,
            itemsWashHair = tools,
            configObjects = configs,
            girlClothes = clothes,
            boxHolder = box,
            emotionManager = emotions,
            hairDryer = dryer,
            camTf = camera.Node,
            endXPos = DressingX,
            spriteEndGame = sparkles,
            hints = BakedHints(1, 1, 1),
        }));
        // The finger takes the first decoration by its left end, so the hand hangs over the hair beside it rather than
        // over the others.
        var first = Point(-0.4f, 0.05f, decorations[0].Node);
        ShowMove(() => level.currentStep == 0 ? [first, box.Node] : []);
    }

    /// <summary>Makes the level of this scene's own class from the shared fields.</summary>
    protected abstract Level512 Level(Level512 fields);

    private (PimBoxHolderItemMeshMvr, PimDecorHairMvr[]) Decorations(Vec2 girl, EmotionManagerr emotions)
    {
        var boxAt = Anchor("box");
        var box = Sprite("box", boxAt, scale: 0.85f, order: -5).Node.Add(new PimBoxHolderItemMeshMvr { radius = 1.0f, centerBox = (0, 0.1f) });
        // It stands on a little salon trolley, and the trolley and its shadow go with it when it is carried away.
        Sprite("furniture/salon-trolley", (0, -1.25f), order: -6, parent: box.Node);
        Shadow((0, -1.85f), width: 2.6f, parent: box.Node);
        var items = new PimDecorHairMvr[DecorAt.Length];
        for (var i = 0; i < items.Length; i++)
        {
            Vec2 boxed = (-0.62f + 0.62f * i, 0.25f - 0.08f * i);
            // The lining is printed with each thing that belongs in the box, rimmed and with its own lines traced, a place
            // to fill rather than a pale thing already lying there, and under the thing once it is put in: printed flat,
            // the bow, star and flower were pink blots.
            RimmedPrint($"deco-{i + 1}", LiningPrints[i], boxed, scale: BoxedScale, angle: 10 - 12 * i, order: -4, parent: box.Node);
            var inBox = Sprite($"deco-{i + 1}", boxed, scale: BoxedScale, angle: 10 - 12 * i, order: -3, parent: box.Node).Hidden();
            var picture = Touchable($"deco-{i + 1}", girl + DecorAt[i], angle: -8 + 10 * i, order: i == 1 ? 2 : 4);
            items[i] = picture.Add(new PimDecorHairMvr
            {
                emotionManagerr = emotions,
                boxHolder = box,
                initScale = Vec2.One,
                pickUpScale = (1.15f, 1.15f),
                placeHolderScale = (BoxedScale, BoxedScale),
                placeHolderItem = inBox.Node,
                spriteRenderer = picture,
                pickSfx = Sounds.Pick,
                dropSfx = Sounds.PutSoft,
            }).RoutePointer();
        }
        // The clip lies under the bow, so the bow comes out first.
        items[1].firstDoneItems = [items[0]];
        return (box, items);
    }

    private PimGirlClothesMvr[] Clothes(Vec2 girl, out Node[] ghosts)
    {
        // A little right of the clothes, so that no sliver of its bars shows at the view's edge before the dressing.
        Sprite("rail", (RailX + 0.3f, 0.2f), order: -8);
        var clothes = new PimGirlClothesMvr[Wear.Length];
        ghosts = new Node[Wear.Length];
        for (var i = 0; i < clothes.Length; i++)
        {
            var (worn, railY, scale) = Wear[i];
            var picture = $"wear-{i + 1}";
            ghosts[i] = Ghost(picture, girl + worn, scale: scale).Node;
            ghosts[i].Active = false;
            var wornLook = Sprite(picture, girl + worn, scale: scale, order: 8 + i).Hidden();
            var item = Group(picture, (RailX, railY));
            item.Add(new CircleShape { Radius = 0.7f });
            if (i == 0)
                Sprite("hanger", (0, 0.75f), order: 9, parent: item);
            var hanging = Sprite(picture, order: 10, parent: item);
            var held = Sprite(picture, order: 40, parent: item).Hidden();
            clothes[i] = item.Add(new PimGirlClothesMvr
            {
                placeHolder = wornLook.Node,
                coll = item.Get<Collider2D>(),
                initItem = hanging.Node,
                useItem = held.Node,
                pickSfx = Sounds.Cloth,
                placeSfx = Sounds.Sparkle,
                useItemIncreaseScale = (1.1f, 1.1f),
                useItemInitScale = Vec2.One,
                dropDistance = 0.8f,
            }).RoutePointer();
        }
        // The necklace goes over the top.
        clothes[1].firstCorrectClothes = clothes[0];
        return clothes;
    }

    private PimItemWashHairMvr[] ToolRow(
        PaintableTexture foam, PaintableTexture streaks, BoxShape hairArea, PimGelHairMvr gel, PimMiniWaterMvr[] drops, out Node dryerNode)
    {
        var row = Places.Row(6, Anchor("tools"), ToolSpacing);
        // The dryer's nozzle reaches out to its left: the towels lie a little to the left and the dryer to the right, so
        // the two keep apart.
        (row[3], row[4]) = (row[3] + (-0.05f, 0), row[4] + (0.14f, 0));
        Node ToolNode(string name, int i, out Node rest, out Node held, string picture, float scale, float angle = 0) =>
            ToolSlot(name, row[i], 0.45f, 0.9f, 20, picture, scale, angle, out rest, out held);

        var shampooNode = ToolNode("shampoo", 0, out var rest, out var held, "shampoo", 0.8f);
        ShampooNozzle(shampooNode);
        var shampoo = shampooNode.Add(new PimShampooMvr
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [1],
            shampooGel = gel,
        });

        var washerNode = ToolNode("washer", 1, out rest, out held, "tools/sponge", 0.6f);
        var lather = washerNode.AddBrush(new Brush { Target = foam, Blend = PaintBlend.Reveal, Radius = 0.55f });
        var washer = washerNode.Add(Painting(rest, held, 2, Sounds.Scrub, new PaintHairConfig
        {
            step = 2,
            hitBetween = [lather],
            paintCounter = [Remaining(foam)],
            thresHoldFinish = 0.15f,
        }, ParticlePresets.Bubbles(0.6f)));

        var showerNode = ToolNode("shower", 2, out rest, out held, "tools/shower-head", 0.55f);
        var rinse = ShowerSpray(showerNode, held, foam, PaintBlend.Erase);
        var shower = showerNode.Add(Painting(rest, held, 3, Sounds.Shower, new PaintHairConfig
        {
            step = 3,
            hitBetween = [rinse],
            typeClean = CleanActionType.Ease,
            cleanCounter = [foam.CountVisible()],
            thresHoldFinish = 0.1f,
        }, ParticlePresets.Splash("#8EC9EA")));

        var towelNode = ToolNode("towel", 3, out rest, out held, "tools/towel", 0.6f);
        var towelContact = Group("Towel", default, towelNode).Add(new BoxShape { Size = (0.6f, 0.4f), IsTrigger = true });
        var towel = towelNode.Add(new PimTowelMvr
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Cloth,
            dropSfx = Sounds.PutSoft,
            stepList = [4],
            towelCollider = towelContact,
            sizeCollInit = (0.6f, 0.4f),
            sizeCollUsing = (1.1f, 0.8f),
            hairWaters = drops,
            audioSource = TowelSound(),
        });

        dryerNode = ToolNode("dryer", 4, out rest, out held, "tools/drier", 0.55f);
        Sprite("effects/puff", (-0.75f, 0.1f), scale: 0.6f, order: 59, parent: held);
        var dryer = dryerNode.Add(new PimDryerMvr
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [5],
            audioSource = Speaker(),
            dryingSfx = Sounds.Dryer,
            pointDry = Group("nozzle", (-0.6f, 0.1f), dryerNode),
            rangeDry = hairArea,
        });

        var brushNode = ToolNode("colour", 5, out rest, out held, "tools/paintbrush", 0.55f, angle: 0);
        var dye = Group("bristles", (0, 0.9f), brushNode).AddBrush(new Brush { Target = streaks, Blend = PaintBlend.Reveal, Radius = 0.4f });
        var colour = brushNode.Add(Painting(rest, held, 6, Sounds.Brush, new PaintHairConfig
        {
            step = 6,
            hitBetween = [dye],
            paintCounter = [Remaining(streaks)],
            thresHoldFinish = 0.15f,
        }, ParticlePresets.Sparkle(0.4f)));

        PimItemWashHairMvr[] tools = [shampoo, washer, shower, towel, dryer, colour];
        foreach (var tool in tools)
            tool.RoutePointer();
        return tools;

        PimWashHairPaintMvr Painting(Node rest, Node held, int step, Sound sound, PaintHairConfig config, ParticleEmitter sparkle) => new()
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [step],
            audioSource = Speaker(),
            wipingSfx = sound,
            paintConfig = [config],
            effect = Effect(sparkle, parent: held),
        };
    }

    /// <summary>The towel's rustle while held; the Christmas towel is silent.</summary>
    protected virtual SoundSource? TowelSound() => Speaker(Sounds.Cloth, loop: true);
}
