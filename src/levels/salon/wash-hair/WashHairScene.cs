/*
 * Builds the girl, her layers of hair, the tray and the four tools, then hands them to
 * PlovarLevelWashHair, which runs the order of steps. Each layer has its own sorting order, from
 * the dry hair at the back to the shine in front, so fading or painting one changes what shows.
 * Painter and Dryer make the tools on the common body from Tool, and Route connects their pointer
 * events. The step numbers given to the tools must agree with the indices of the steps array.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3020, "Wash her hair")]
public sealed class WashHairScene : LevelScene
{
    private const float HairDrop = 0.95f, ToolSpacing = 1.25f, TrayScale = 0.74f;

    private static readonly (string Picture, Vec2 At, float Angle)[] HairThings =
        [("pencil", (-0.26f, 1.74f), 18), ("butterfly", (0.85f, 1.6f), -12)];

    protected override void Build()
    {
        Room(Rooms.BathroomMint);
        // The tools stand on the tiles: on the mat the shampoo and the dryer stood over its two ends.
        LeaveOutFloorProps("mat");
        var girl = Anchor("girl");
        Sprite("chair", girl + (0, 0.1f), order: -8);
        Sprite("furniture/salon-chair-stand", girl + (0, -2.2f), order: -9);
        Shadow(girl + (0, -2.45f), width: 2.2f);
        Sprite("body", girl + (0, -0.85f), order: -7);
        Sprite("face", girl + (0, 0.55f), order: -6);
        var hairAt = girl + (0, HairDrop);
        Sprite("hair-dry", hairAt, order: -5);
        // Starts hidden over the dry hair and under the messy layer; the step after the shampoo
        // brings it in.
        var wet = Fading(Sprite("hair-wet", hairAt, order: -4).Hidden());
        var messy = Fading(Sprite("hair-messy", hairAt, order: -3));
        // Shared by two jobs: the shampoo reveals this layer and the shower head erases it again.
        var lather = Sprite("lather", hairAt, order: -2).MakeRevealable();
        var shine = Sprite("shine", hairAt, order: -1).MakeRevealable();
        // The test uses half of each side, so the nozzle counts within 1.2 across and 1.25 up or
        // down of the hair's middle.
        var dryBox = Group("dry-range", hairAt).Add(new RangeDryHair { rangeDry = (2.4f, 2.5f, 0) });

        // A little in from the screen's left side, the dish a shade smaller so it stays clear of the chair.
        var trayAt = Anchor("tray") + (0.12f, 0);
        var tray = Sprite("tray", trayAt, scale: TrayScale, order: -5).With(new CircleShape { Radius = 1.0f, IsTrigger = true });
        tray.Node.Position += (0, 0, 20);
        // The trolley and its shadow ride with the dish when it slides away, so none is left on the floor.
        Sprite("furniture/salon-trolley", (0, -0.95f), order: -6, parent: tray.Node);
        Shadow((0, -1.5f), width: 2.2f, parent: tray.Node);
        // Added after the CircleShape because it reads that shape when created; its drop radius
        // becomes 1.0 × 0.74 = 0.74.
        var box = tray.Node.Add<BoxHolderMeshItem>();
        var things = HairThings.Index().Select(entry =>
        {
            var (i, (picture, at, angle)) = entry;
            var inTray = Sprite(picture, (-0.35f + 0.7f * i, 0.15f), scale: 0.8f, angle: 10, order: -4, parent: tray.Node).Hidden();
            var thing = Touchable(picture, girl + at, angle: angle, order: 4);
            var item = thing.Add(new MeshDecorationItem
            {
                boxHolder = box,
                defaultItem = thing.Node,
                placeHolderItem = inTray.Node,
                spriteRenderer = thing,
                pickSfx = Sounds.Pick,
                dropSfx = Sounds.PutSoft,
            });
            Route(thing.Node, item.MouseDown, item.MouseDrag, item.MouseUp);
            return item;
        }).ToArray();

        // A little lower than the layout's mark, so the tools stand in the middle of the floor below the chair.
        var row = Places.Row(4, Anchor("tools") - (0, 0.3f), ToolSpacing);
        // Steps 1 to 4 run along the row, since step 0 is the taking out of the hair things. A job
        // is done once its remaining share falls below the last number, so the shampoo may leave
        // just under 15% of the lather unpainted.
        var shampoo = Painter("shampoo", row[0], 0.8f, (0, 0.75f), 1, Job(lather, CleanActionType.Paint, Sounds.Squish, 0.15f));
        // Counts what is still visible of the lather, so the rinse is done when less than a tenth
        // remains.
        var rinse = Job(lather, CleanActionType.Ease, Sounds.Splash, 0.1f);
        var shower = Painter("tools/shower-head", row[1], 0.55f, (0, -0.8f), 2, rinse, erases: true);
        var conditioner = Painter("conditioner", row[2], 0.8f, (0, 0.75f), 3, Job(shine, CleanActionType.Paint, Sounds.Squish, 0.15f));
        var dryer = Dryer(row[3], dryBox);

        // The index is the step that begins. Entry 2 starts when the shampoo is done: the wet hair
        // fades in and the messy hair out, and isNotFadeOut keeps the wet hair when step 3 begins.
        // Finishing the dryer makes the step 5, the array's length, so the level fades the wet
        // hair out to show the dry layer and ends.
        StepConfig[] steps =
        [
            new(),
            new(),
            new() { hairFadeInThisStep = wet, hairFadeOutThisStep = messy, isNotFadeOut = true },
            new(),
            new(),
        ];
        var level = Root.Add(new PlovarLevelWashHair
        {
            boxHolderMeshItems = box,
            emotionManagerr = Root.Add(new EmotionManagerr { emojiControl = Emoji(girl + (-1.9f, 1.5f)) }),
            meshDecorationItems = things,
            items = [shampoo, shower, conditioner, dryer],
            stepConfigs = steps,
            hairDisableEndGame = wet,
        });
        // From step 1 on the list is empty, so the hint covers just the first hair thing's way to
        // the tray.
        ShowMove(() => level.currentStep == 0 ? [level.meshDecorationItems[0].Node, tray.Node] : []);
    }

    private HairFade Fading(SpriteRenderer layer) => layer.Node.Add(new HairFade { meshRenderer = layer });

    /// <summary>
    /// Makes only the counter that GetRatio reads for this kind: what is visible for erasing, or
    /// the difference from the full picture for painting. Each job gets its own speaker, so
    /// stopping one leaves the others alone.
    /// </summary>
    private WashHairAction Job(PaintableTexture layer, CleanActionType kind, Sound sound, float finish) =>
        Group("job").Add(new WashHairAction
        {
            wipingSfx = sound,
            audioSource = Speaker(),
            targetTexture = layer,
            cleanActionType = kind,
            cleanCounters = kind == CleanActionType.Ease ? layer.CountVisible() : null,
            p3dChangeCounter = kind == CleanActionType.Paint
                ? layer.Node.Add(new ChangeCounter { Layer = layer, Reference = layer.Picture, ReferenceTint = Color.White })
                : null,
            thresHoldFinish = finish,
        });

    private ItemWashHair Painter(string picture, Vec2 at, float scale, Vec2 tip, int step, WashHairAction job, bool erases = false)
    {
        var (node, rest, held, look) = Tool(picture, at, scale);
        var brush = new Brush { Blend = erases ? PaintBlend.Erase : PaintBlend.Reveal, Radius = 0.55f };
        // The tip is a child of the tool's node, so the brush follows the drag, offset to the end
        // of the picture that does the work.
        var painter = Group("tip", tip, node).AddBrush(brush);
        var tool = node.Add(new ItemWashHair
        {
            defaultItem = rest,
            usingItem = held,
            spriteRenderer = look,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            hitBetween = [painter],
            paintDecal = brush,
            washHairAction = [job],
            stepList = [step],
        });
        Route(node, tool.MouseDown, tool.MouseDrag, tool.MouseUp);
        return tool;
    }

    /// <summary>
    /// Has no jobs or brush: the dryer's own finish test compares the time spent over the hair with
    /// timeDry, 3 seconds by default, and that time adds up over several pick-ups.
    /// </summary>
    private HairDryerController Dryer(Vec2 at, RangeDryHair range)
    {
        var (node, rest, held, look) = Tool("tools/drier", at, 0.55f);
        // A child of the held picture, so the puff shows only while the dryer is in the hand.
        Sprite("effects/puff", (-0.75f, 0.1f), scale: 0.6f, order: 59, parent: held);
        var dryer = node.Add(new HairDryerController
        {
            defaultItem = rest,
            usingItem = held,
            spriteRenderer = look,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Put,
            stepList = [4],
            pointDry = Group("nozzle", (-0.6f, 0.1f), node),
            rangeDry = range,
            dryingSfx = Sounds.Dryer,
            audioSource = Speaker(),
        });
        Route(node, dryer.MouseDown, dryer.MouseDrag, dryer.MouseUp);
        return dryer;
    }

    /// <summary>
    /// The outer node carries the touch circle and stays active while its two pictures swap, so the
    /// drag isn't cut off by hiding the resting one.
    /// </summary>
    private (Node Node, Node Resting, Node Held, SpriteRenderer Look) Tool(string picture, Vec2 at, float scale)
    {
        var node = Group(picture.Split('/')[^1], at);
        // At a spacing of 1.25 two neighbouring circles, 0.96 across, leave 0.29 between them, so
        // a touch can't fall on both.
        node.Add(new CircleShape { Radius = 0.48f });
        Shadow((0, -0.6f), width: 0.95f, parent: node);
        var rest = Sprite(picture, scale: scale, order: 10, parent: node);
        var held = Sprite(picture, scale: scale * 1.1f, angle: -20, order: 60, parent: node).Hidden();
        return (node, rest.Node, held.Node, rest);
    }

    /// <summary>The scene's wiring of a plain component's press, drag and release.</summary>
    private static void Route(Node node, Action down, Action drag, Action up) =>
        node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, down).On(PointerEventKind.Drag, drag).On(PointerEventKind.Up, up);
}
