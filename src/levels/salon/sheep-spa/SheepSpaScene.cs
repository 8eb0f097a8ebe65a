using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3019, "Sheep spa")]
[BreaksLayout(LayoutRule.CutByEdge, "The wardrobe comes down from above the view once the spa is over.", "hat", "scarf", "boots")]
public sealed class SheepSpaScene : SpaScene
{
    private const float Rise = 1.3f, SheepY = 1.35f, ToolSpacing = 0.9f, WardrobeY = 2.95f, WardrobeStart = 7.5f;
    private const float CarrotX = -1.55f, CarrotLow = 0.05f, CarrotHigh = 2.1f, WaitX = 0.65f, RodTipY = 3.3f;

    /// <summary>How far above the carrot's middle its string is tied to its leaves.</summary>
    private const float StringFoot = 0.85f;

    private static readonly Vec2[] TuftsAt = [(-0.45f, 0.95f), (0.55f, 1.0f), (1.5f, 0.35f), (0.95f, -0.65f), (-0.5f, -0.6f)];
    private static readonly Vec2[] FoamAt = [(-0.3f, 0.4f), (0.65f, 0.5f), (0.2f, -0.25f), (1.15f, -0.05f)];
    private static readonly Vec2[] ScentAt = [(-0.1f, 0.65f), (0.85f, 0.6f), (0.45f, -0.1f)];
    private static readonly Vec2 HeadAt = (-1.35f, 0.45f), BodyAt = (0.2f, 0);
    private static readonly Vec2[] LegsAt = [(-0.8f, -0.95f), (-0.35f, -1.0f), (0.55f, -1.0f), (1.0f, -0.95f)];

    /// <summary>The clothes: where each hangs on the wardrobe, and where on the sheep it goes.</summary>
    private static readonly (string Picture, float PegX, Vec2 Worn)[] Wear =
        [("hat", -1.6f, HeadAt + (0.05f, 0.7f)), ("scarf", 0, (-0.85f, 0.05f)), ("boots", 1.6f, (-0.55f, -1.15f))];

    protected override void Build()
    {
        Room(Rooms.Farm);
        var stageAt = Anchor("stage");
        var platform = Group("platform", stageAt);
        Sprite("stage", order: -6, parent: platform);
        // The cut tufts land on the stage's floor and are gone there, not dropped through it and over the tools.
        Group("Ground", (0, -0.75f), platform).Add(new BoxShape { Size = (5, 0.5f) });

        // The still sheep of the spa, with the layers and marks that the tools work on.
        var fullSheep = Group("sheep", (0, SheepY), platform);
        var rig = SheepRig();
        foreach (var at in LegsAt)
            Sprite("leg", at, order: -5, parent: fullSheep);
        Sprite("tail", (1.65f, 0.2f), order: -5, parent: fullSheep);
        Sprite("sheep-body", BodyAt, order: -4, parent: fullSheep);
        var dirt = Sprite("wool-dirt", BodyAt, order: -3, parent: fullSheep).MakeWipeable();
        var wetSprite = Sprite("wool-wet", BodyAt, order: -3, parent: fullSheep);
        // A sheen over the wool rather than a coat on it.
        wetSprite.Alpha = 0.6f;
        var wet = wetSprite.MakeRevealable();
        var head = Sprite("sheep-head", HeadAt, order: -2, parent: fullSheep);
        var scared = Sprite("sheep-scared", HeadAt, order: -1, parent: fullSheep).Hidden();
        var happy = Sprite("sheep-happy", HeadAt, order: -1, parent: fullSheep).Hidden();
        var motion = fullSheep.Add(new PimSheepMotion
        {
            scare = scared.Node,
            scareSfx = Sounds.Huh,
            done1Sprite = happy.Node,
            done2Sprite = happy.Node,
        });
        var tufts = TuftsAt.Select(at =>
        {
            var tuft = Sprite("tuft", BodyAt + at, order: 1, parent: fullSheep);
            tuft.Node.Add(new CircleShape { Radius = 0.32f });
            return tuft.Node.Add(new PimDirtyShearing { rb = tuft.Node.Add(new Body2D { Kind = BodyKind.Kinematic, AngularDrag = 1 }) });
        }).ToArray();
        var foam = Spots("foam-spot", FoamAt, fullSheep, Sounds.Pop);
        var scent = Spots("scent-spot", ScentAt, fullSheep, Sounds.Sparkle);
        var powderSpot = Sprite("powder-spot", BodyAt + (0.35f, 0.3f), order: 2, parent: fullSheep).Hidden();
        powderSpot.Node.Name = "PowderPos";
        powderSpot.Node.Add(new CircleShape { Radius = 0.4f, IsTrigger = true });
        fullSheep.Active = false;

        // The same sheep as a puppet, to walk in and to wear her clothes at the end. She waits whole in view at the
        // stage's right end until the carrot comes down.
        var walker = Puppet(rig, (WaitX, SheepY), clip: "IDLE", order: -4, parent: platform);
        walker.SetSkin("dirty");

        var carrot = Touchable("carrot", (CarrotX, CarrotHigh), order: 6);
        // The string hangs from the tip of a fishing rod stood in a bucket, below the top bar, and grows as the carrot is
        // pulled down.
        Sprite("carrot-rod", (CarrotX, RodTipY), order: -8);
        TiedAbove.Hang(carrot.Node, (0, StringFoot, 0), RodTipY, 0.04f, "#FFF6E5", order: 5);
        var carot = carrot.Add(new PimCarotController
        {
            sprite = carrot,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Boing,
            eatSfx = Sounds.Bite,
            // Once eaten, the bare string is reeled back up to the rod's tip, not dropped down the screen.
            endY = RodTipY - StringFoot,
            minY = CarrotLow,
            maxY = CarrotHigh,
        }).RoutePointer();

        // What the carrot is for, without the hand: the waiting sheep dreams of a carrot, and a dashed arrow under it points
        // down to her, the way it is pulled. Both go once it is there. A print of the carrot where it comes down to stood as
        // a pale carrot behind her, however faint.
        var wish = Wish((WaitX + HeadAt.X + 0.25f, SheepY + HeadAt.Y + 0.75f), "carrot", size: 0.6f, pictureScale: 0.42f, rise: 0.5f,
            angle: -30, parent: platform);
        var down = DashedArrow((CarrotX, CarrotHigh - 0.68f), (CarrotX, CarrotLow + 0.5f), order: 4);
        carot.OnDone.Add(() => (wish.Active, down.Active) = (false, false));

        var emotion = Root.Add(new EmotionManagerr { emojiControl = Emoji((1.6f, 2.3f), faces: new(Sheet, "sheep-happy", "sheep-scared", 0.72f)) });
        var (clothes, wardrobe, ghosts) = Wardrobe(fullSheep);
        var tools = Tools(dirt, wet, tufts, foam, scent, motion);

        // Each step's spots wait until the step begins, so the shampoo used out of turn lays nothing while the sheep frowns.
        ConfigObject[] configs =
        [
            new(),
            new(),
            new() { objToEnable = [.. foam.Select(spot => spot.Node)] },
            new(),
            new() { objToDisable = [.. foam.Select(spot => spot.Node)] },
            new() { objToEnable = [.. scent.Select(spot => spot.Node)], objToDisable = [wetSprite.Node] },
            new() { objToEnable = [powderSpot.Node, .. ghosts] },
            new(),
        ];
        var level = Root.Add(new PlovarLevelSheelShearing
        {
            items = tools,
            configObjects = configs,
            clothes = clothes,
            parentClothes = wardrobe,
            emotion = emotion,
            carot = carot,
            platform = platform,
            sheep = walker.Node,
            fullSheep = fullSheep,
            skeAnim = walker,
            endPosX = stageAt.X,
            endPosY = stageAt.Y + Rise,
            endPosYClothesParent = WardrobeY,
            skinNames = [.. Wear.Select(piece => piece.Picture)],
            hints = BakedHints(1, 1, 1),
        });
        foreach (var tool in tools)
            tool.OnDoneAction.Add(_ => motion.SheepDoneOn());
        // Once powdered, the ring that showed where to dab fades, rather than staying on her through the dressing.
        tools[^1].OnDoneAction.Add(_ => powderSpot.FadeTo(0, 0.4f));
        ShowMove(() => level.currentStep == 0 && carrot.Node.Y > CarrotLow + 0.3f ? [carrot.Node, Point(CarrotX, CarrotLow)] : []);
    }

    private PimPetGel[] Spots(string picture, Vec2[] places, Node sheep, Sound pop) => [.. places.Select(at =>
    {
        var spot = Sprite(picture, BodyAt + at, order: 2, parent: sheep);
        spot.Enabled = false;
        spot.Node.Active = false;
        spot.Node.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
        return spot.Node.Add(new PimPetGel { sprite = spot, popSfx = pop });
    })];

    private (PimSheepClothes[], Node, Node[]) Wardrobe(Node sheep)
    {
        var wardrobe = Group("wardrobe", (0, WardrobeStart));
        Sprite("wardrobe", (0, 0.5f), order: 20, parent: wardrobe);
        var ghosts = new Node[Wear.Length];
        var clothes = new PimSheepClothes[Wear.Length];
        for (var i = 0; i < Wear.Length; i++)
        {
            var (picture, pegX, worn) = Wear[i];
            var place = Ghost(picture, worn, parent: sheep);
            place.Node.Active = false;
            ghosts[i] = place.Node;
            var item = Touchable(picture, (pegX, -0.15f), order: 21, parent: wardrobe);
            clothes[i] = item.Add(new PimSheepClothes
            {
                placeHolder = place.Node,
                coll2d = item.Node.Get<Collider2D>(),
                sprite = [item],
                pickSfx = Sounds.Cloth,
                dropSfx = Sounds.Sparkle,
                throwSfx = Sounds.Whoosh,
                dropDistance = 0.7f,
            }).RoutePointer();
        }
        return (clothes, wardrobe, ghosts);
    }

    private PimItemSheepShearingController[] Tools(
        PaintableTexture dirt, PaintableTexture wet, PimDirtyShearing[] tufts, PimPetGel[] foam, PimPetGel[] scent,
        PimSheepMotion motion)
    {
        var row = Places.Row(6, Anchor("tools"), ToolSpacing);
        Node Tool(int i, string picture, float scale, out Node rest, out Node held, string? heldPicture = null) =>
            ToolSlot(picture.Split('/')[^1], row[i], 0.42f, 0.85f, 15, picture, scale, 0, out rest, out held, heldPicture);

        var scissorsNode = Tool(0, "tools/scissors", 0.45f, out var rest, out var held, "tools/scissors-open");
        Group("Scissors", (0, 0.45f), scissorsNode).Add(new CircleShape { Radius = 0.25f, IsTrigger = true });
        var scissors = scissorsNode.Add(new PimScissorsController
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutMetal,
            stepList = [1],
            dirtyShearings = tufts,
            cutSfx = Sounds.Snip,
        });

        var washerNode = Tool(1, "tools/sponge", 0.6f, out rest, out held);
        var scrub = washerNode.AddBrush(new Brush { Target = dirt, Blend = PaintBlend.Erase, Radius = 0.5f });
        var washer = washerNode.Add(new PimItemSheepShearingPaint
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            stepList = [2],
            audioSource = Speaker(),
            wipingSfx = Sounds.Scrub,
            effect = Effect(ParticlePresets.Bubbles(0.5f), parent: held),
            paintConfigs =
            [
                new() { step = 2, hitBetween = [scrub], typeClean = CleanActionType.Ease, cleanCounter = [dirt.CountVisible()], thresHoldFinish = 0.1f },
            ],
        });

        var shampooNode = Tool(2, "shampoo", 0.75f, out rest, out held);
        ShampooNozzle(shampooNode);
        var shampoo = shampooNode.Add(new PimShampooPetController
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [3, 6],
            petGelsStep3 = foam,
            petGelsStep6 = scent,
        });

        var showerNode = Tool(3, "tools/shower-head", 0.55f, out rest, out held);
        var rinse = ShowerSpray(showerNode, held, wet, PaintBlend.Reveal);
        var shower = showerNode.Add(new PimItemSheepShearingPaint
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [4],
            audioSource = Speaker(),
            wipingSfx = Sounds.Shower,
            effect = Effect(ParticlePresets.Splash("#8EC9EA"), parent: held),
            paintConfigs = [new() { step = 4, hitBetween = [rinse], paintCounter = [Remaining(wet)], thresHoldFinish = 0.15f }],
        });
        shower.eventMouseDown.Add(motion.SheepScareOn);
        shower.eventMouseUp.Add(motion.SheepScareOff);

        var dryerNode = Tool(4, "tools/drier", 0.5f, out rest, out held);
        Sprite("effects/puff", (-0.7f, 0.1f), scale: 0.6f, order: 59, parent: held);
        var nozzle = Group("nozzle", (-0.6f, 0.1f), dryerNode);
        var steam = nozzle.AddBrush(new Brush { Target = wet, Blend = PaintBlend.Erase, Radius = 0.55f, Opacity = 0.35f });
        var dryer = dryerNode.Add(new PimDryerSheepShearing
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [5],
            audioSource = Speaker(),
            wipingSfx = Sounds.Dryer,
            dryingSfx = Sounds.Dryer,
            steam = steam,
            sheen = wet.CountVisible(),
        });

        var puffNode = Tool(5, "puff", 0.6f, out rest, out held);
        var powder = puffNode.Add(new PimPowderController
        {
            defaultItem = rest,
            usingItem = held,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            stepList = [7],
            powderSfx = Sounds.Poof,
            powderFx = Effect(ParticlePresets.Puff("#FFFDF6"), parent: puffNode),
        });

        PimItemSheepShearingController[] tools = [scissors, washer, shampoo, shower, dryer, powder];
        foreach (var tool in tools)
            tool.RoutePointer();
        return tools;
    }

    /// <summary>The sheep as a cut-out: she walks in, and at the end wears the clothes that her skins put on.</summary>
    private Rig SheepRig()
    {
        string[] legs = ["leg-1", "leg-2", "leg-3", "leg-4"];
        var rig = new Rig(Sheet).Bone("root");
        foreach (var (leg, at) in legs.Zip(LegsAt))
            rig.Bone(leg, "root", at, "leg", order: -1);
        rig.Bone("tail", "root", (1.65f, 0.2f), "tail", order: -1)
            .Bone("body", "root", BodyAt, "sheep-body")
            .Bone("head", "root", HeadAt, "sheep-head", order: 2)
            .Bone("hat", "head", (0.05f, 0.7f), order: 3)
            .Bone("scarf", "root", (-0.85f, 0.05f), order: 3)
            .Bone("boots", "root", (-0.55f, -1.15f), order: 3)
            .Bone("dirt", "body", default, order: 1);
        foreach (var (i, at) in TuftsAt.Index())
            rig.Bone($"tuft-{i}", "body", at, order: 2);
        // She comes in as muddy and shaggy as the spa finds her; her clothes at the end are a skin of their own.
        rig.Skin("dirty", [("dirt", "wool-dirt"), .. TuftsAt.Index().Select(tuft => ($"tuft-{tuft.Index}", "tuft"))])
            .Skin("hat", ("hat", "hat"))
            .Skin("scarf", ("scarf", "scarf"))
            .Skin("boots", ("boots", "boots"))
            .Clips(
                new Clip("MOVE", 1.3f).Turn("leg-1", 0, 18, -18, 18, 0).Turn("leg-3", 0, 18, -18, 18, 0)
                    .Turn("leg-2", 0, -18, 18, -18, 0).Turn("leg-4", 0, -18, 18, -18, 0).MoveY("body", 0, 0.06f, 0, 0.06f, 0)
                    .Turn("head", 0, 4, 0, 4, 0),
                new Clip("IDLE", 2.4f).Looping().Squash("body", 1, 1.03f, 1).Turn("head", 0, 5, 0, -3, 0).Turn("tail", 0, 15, 0));
        return rig;
    }
}
