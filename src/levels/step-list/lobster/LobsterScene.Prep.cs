/*
 * Builds the first step together with the helpers that make its lobster, board, small knife and
 * ingredient bowls. Prepare lays out the scene and returns what later steps need: the lobster and
 * two Holding records, whose clips send the board and knife off and bring the board back. Nodes
 * under the kitchen outlive the step, while those under its parent belong to it. Animation clips
 * find their targets by node name, so a renamed group must be renamed in its clips too.
 */
using Fennick;

namespace Marrowin.Cooking.Lobster;

// Getting ready: the lobster scrubbed clean with the towel, onto the tray, and the steaming ingredients cut in their
// bowls; the board and the knife that later steps take away and bring back.
public sealed partial class LobsterScene
{
    /// <summary>
    /// The order of building matters: the towel's tip must exist before the lobster, and the
    /// holders before the board and knife that stand inside their movers.
    /// </summary>
    private (LevelStep_1 Step, Lobster Lobster, Holding Board, Holding Knife) Prepare(Node parent, Node kitchen, EmojiControl emoji, Sprite? hint)
    {
        // What later steps take away or bring back stands in the kitchen, outside this step, so that they find it.

        var boardHolder = Holder("board", kitchen);
        var boardStand = Group("board-stand", Anchor("board"), boardHolder.Mover);
        var board = Board(boardStand);
        Slides(boardStand, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        // The board leaves after one step and is needed again in a later one, so its stand slides
        // on its own, apart from the holder's clips.
        Returns(boardStand, StepType.Step_1, StepType.Step_3);
        var knifeHolder = Holder("knife", kitchen);
        var knife = SmallKnife(Anchor("knife"), knifeHolder.Mover);
        Slides(knife.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Returns(knife.Node, StepType.Step_1, StepType.Step_3);

        var towelNode = Thing("towel", Anchor("towel").Flat(), (1, 1.1f), parent);
        Shadow((0, -0.5f), width: 1, parent: towelNode);
        Sprite("tools/towel", scale: 0.7f, parent: towelNode);
        // KitchenLobster hangs its cleaning brush here, so the brush travels with the towel as it
        // is dragged.
        var tip = Group("tip", parent: towelNode);
        var towel = Settles(towelNode.Add(new Towel()));
        Slides(towel.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(towel.Node, StepType.Step_1, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var lobster = KitchenLobster(Anchor("lobster"), parent, tip, emoji);
        Slides(lobster.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);

        var trayStand = Group("tray-stand", Anchor("tray"), kitchen);
        Slides(trayStand, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(trayStand, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        // The slides act on the stand, so the tray keeps its own small offset inside it.
        var trayNode = Group("tray", Back, trayStand);
        Shadow((0, -0.62f), width: 2, parent: trayNode);
        Sprite("tools/tray", scale: 0.62f, order: StationOrder, parent: trayNode);
        var line = Sprite("tray-line", at: (0, -0.5f), scale: 0.62f, order: -1, parent: trayNode);
        trayNode.Add(new BoxShape { Size = (1.9f, 1.2f) });
        var tray = trayNode.Add(new Tray { line = line });

        var bowlRow = Group("bowls", parent: kitchen);
        Slides(bowlRow, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Down, 0.3f);
        Slides(bowlRow, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        // The position in the list picks the anchor, bowl-1 to bowl-4. The spice bowls of the
        // sauce step stand on the same four anchors, which is why this row slides out in the
        // second step.
        var bowls = SteamIngredients.Select((kind, i) => IngredientBowl(kind, Anchor($"bowl-{i + 1}"), bowlRow, kitchen)).ToArray();

        Guide(parent, lobster.Node, board.Node).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_1 { tray = tray, bowls = bowls, Hint = hint, stepType = StepType.Step_1 }).Hidden();
        // These copies share the nodes and clips of the first records and only add the Board or
        // the Knife. A holder without this would leave the property null for the later steps that
        // read it.
        return (step, lobster, boardHolder with { Board = board }, knifeHolder with { Knife = knife });
    }

    /// <summary>
    /// A thing that a clip takes away and brings back, apart from the slides of its steps: the clip moves the mover,
    /// the slides move the thing inside it.
    /// </summary>
    private sealed record Holding(Node Node, Node Mover, ClipPlayer Clips)
    {
        public CuttingBoard? Board { get; init; }
        public Knife? Knife { get; init; }

        /// <summary>
        /// Adds one more trigger for the same clip player on each call, so one holder can serve
        /// several steps. The clip must be "away" or "back", the two that Holder defines.
        /// </summary>
        public ActionAnim Action(string clip, StepType step, ActionBase.State state, float delay = 0)
        {
            var action = Node.Add(new ActionAnim { animation = Clips, animName = clip, stepType = step, state = state, delay = delay });
            // Only leaving has something to do at the end: the mover's OffScreenWait is told once
            // the clip is done.
            if (clip == "away")
                action.doneEvent.Add(() => Mover.Get<OffScreenWait>().Leave());
            return action;
        }
    }

    private Holding Holder(string name, Node parent)
    {
        var node = Group($"{name}-holder", parent: parent);
        var mover = Group("mover", parent: node);
        mover.Add<OffScreenWait>();
        // "back" starts from -Slide, where "away" ends. Played without "away" before it, it would
        // first make the thing jump to the side.
        var clips = node.Add(new ClipPlayer
        {
            Clips = [new Clip("away", 0.4f).MoveX("mover", 0, -Slide), new Clip("back", 0.4f).MoveX("mover", -Slide, 0)],
        });
        return new(node, mover, clips);
    }

    private CuttingBoard Board(Node parent)
    {
        var node = Group("board", Back, parent);
        Shadow((0, -0.85f), width: 2.7f, parent: node);
        Sprite("tools/board", scale: 0.66f, order: StationOrder, parent: node);
        node.Add(new BoxShape { Size = (2.5f, 1.6f) });
        var knifeSpot = Point(0.55f, 0.25f, node);
        knifeSpot.LocalAngle = -30;
        // The cleaver doesn't exist yet; Chop builds it and sets this field.
        return node.Add(new CuttingBoard { lobsterKnife = null!, knifePoint = knifeSpot });
    }

    private Knife SmallKnife(Vec2 at, Node parent)
    {
        var node = Thing("knife", at.Flat(), (0.5f, 1.6f), parent);
        var look = Group("look", parent: node);
        Sprite("tools/knife", scale: 0.75f, parent: look);
        // KnifeStart makes three strokes in 1.2 s, turning to -25 and dipping by 0.2 each time;
        // KnifeFinish turns from -10 back to level. Both move only the look, so the knife's own
        // node stays where the game has put it.
        return Settles(node.Add(new Knife
        {
            slashVFX = Burst(ParticlePresets.Sparkle(0.5f), parent: node),
            animation = node.Add(new ClipPlayer
            {
                Clips =
                [
                    new Clip("KnifeStart", 1.2f).Turn("look", 0, -25, 0, -25, 0, -25, 0).MoveY("look", 0, -0.2f, 0, -0.2f, 0, -0.2f, 0),
                    new Clip("KnifeFinish", 0.2f).Turn("look", -10, 0),
                ],
            }),
        }));
    }

    private Lobster KitchenLobster(Vec2 at, Node parent, Node towelTip, EmojiControl emoji)
    {
        var node = Thing("lobster", at.Flat(), (1.5f, 1.2f), parent);
        Shadow((0, -0.55f), width: 1.5f, parent: node);
        // Holds the three looks but not the shadow, so the settle clip squashes the lobster while
        // its shadow keeps its shape.
        var bob = Group("Square", parent: node);
        // The dirty look is the raw picture with mud and seaweed over it. The clean look uses the
        // same picture at the same scale, so changing from one to the other doesn't make the
        // lobster jump.
        var dirty = Group("dirty", parent: bob);
        Sprite("lobster-raw", scale: 0.8f, parent: dirty);
        var mud = Sprite("lobster-mud", scale: 0.8f, order: 1, parent: dirty);
        var head = Sprite("seaweed", at: (0.05f, 0.3f), scale: 0.8f, order: 2, parent: dirty).Node;
        var raw = Off(Group("raw", parent: bob));
        Sprite("lobster-raw", scale: 0.8f, parent: raw);
        var cooked = Off(Group("cooked", parent: bob));
        Sprite("lobster-cooked", scale: 0.8f, parent: cooked);

        // Sits on the towel's tip but is used by the lobster's paint controller, which rubs out
        // the mud. It starts inactive, so carrying the towel doesn't clean by itself.
        var brush = towelTip.AddChild("brush");
        brush.Active = false;
        brush.AddBrush(new Brush { Radius = 0.45f }, on: true);
        // The mud starts full and is erased. The texture has to be the same picture as the mud
        // sprite it is applied to.
        var paint = mud.Node.Add(new DrawPaintController
        {
            actionType = DrawPaintController.ActionType.Erase,
            targetStartType = DrawPaintController.TargetStartType.Full,
            texture = Picture("lobster-mud"),
            p3dPaintDecal = brush.Get<Brush>(),
            targetRatioRange = (0.8f, 1),
            isPainterTargetTexture = true,
        });
        var settle = node.Add(new ClipPlayer { Clips = [new Clip("settle", 0.3f).Squash("Square", 1, 0.9f, 1)] });
        // The ten entries of lobsters name only three looks: indexes 0 and 1 are dirty, 2 to 5
        // raw, 6 to 9 cooked. Adding or moving an entry shifts the point at which the look
        // changes.
        var lobster = node.Add(new Lobster
        {
            emoji = emoji,
            drawController = paint,
            // Taken up wet and clean, and steaming out of the pot, it is carried to its next place.
            sparkVFX = CarriedBurst(ParticlePresets.Sparkle(0.8f), parent: node),
            smoke = CarriedBurst(ParticlePresets.Steam(0.8f), parent: node),
            wetVFX = Off(CarriedEffect(ParticlePresets.Bubbles(0.6f), parent: node).Node).Get<ParticleEmitter>(),
            animInPot = node.Add(new ActionAnim { animation = settle, animName = "settle", stepType = StepType.Exception, state = ActionBase.State.None }),
            lobsters = [dirty, dirty, raw, raw, raw, raw, cooked, cooked, cooked, cooked],
            headGO = head,
            floating2D = node.Add(new Floating2D()),
            delaySaveTime = SettleTime,
        });
        lobster.floating2D!.Setup();
        // Wired last because the two need each other: the lobster takes the controller when it is
        // built, and the controller calls back into the finished lobster.
        paint.onReachChangeCounter.Add(lobster.CleanDone);
        return lobster;
    }

    private sealed record Ingredient(string Name, string Whole, string Piece, float Scale, float PieceScale);

    private static readonly Ingredient[] SteamIngredients =
    [
        new("lemon", "food/lemon", "food/lemon-slice", 0.55f, 0.35f), new("onion", "food/onion", "pizza/onion", 0.55f, 1.1f),
        new("corn", "food/corn", "corn-piece", 0.5f, 0.8f), new("potato", "food/potato", "potato-slice", 0.55f, 0.8f),
    ];

    /// <summary>
    /// The bowl goes into the row but the ingredient goes straight under the parent, so when the
    /// row slides out in the second step the ingredient doesn't go with it.
    /// </summary>
    private Bowl IngredientBowl(Ingredient kind, Vec2 at, Node row, Node parent)
    {
        var bowlNode = Group($"{kind.Name}-bowl", at.Flat() + Back, row);
        Shadow((0, -0.42f), width: 1, parent: bowlNode);
        Sprite("tools/bowl-top", scale: 0.5f, order: StationOrder, parent: bowlNode);
        bowlNode.Add(new CircleShape { Radius = 0.5f });

        var node = Thing(kind.Name, at.Flat(), (0.85f, 0.85f), parent, circle: true);
        var whole = Look("whole", node, [(kind.Whole, Vec2.Zero, 0)], kind.Scale);
        // Its clip plays whenever this look is switched on, so showing the look is enough to start
        // the shaking.
        var shaking = Off(Look("cutting", node, [(kind.Whole, Vec2.Zero, 0)], kind.Scale).Node);
        // The clip needs the sprite's node name, which is the picture without its folder:
        // "food/lemon" gives "lemon". Without a slash, IndexOf returns -1 and the whole name is
        // kept.
        var wobbling = kind.Whole[(kind.Whole.IndexOf('/') + 1)..];
        shaking.Add(new ClipPlayer { PlayOnEnable = true, Clips = [new Clip("shake", 0.3f).Looping().Turn(wobbling, -6, 6, -6)] });
        (string, Vec2, float)[] slices = [(kind.Piece, (-0.22f, 0.1f), 10), (kind.Piece, (0.18f, 0.14f), -20), (kind.Piece, (0, -0.16f), 35)];
        var cut = Off(Look("cut", node, slices, kind.PieceScale).Node);
        // The same slices at nine tenths of the size, so a lemon slice goes from 0.35 to 0.315.
        var done = Off(Look("done", node, slices, kind.PieceScale * 0.9f).Node);
        // The looks are listed from whole to done, and only the first starts switched on.
        var item = node.Add(new ItemSteam { items = [whole, shaking.Get<Burst2D>(), cut.Get<Burst2D>(), done.Get<Burst2D>()] });
        // Repeats the row's own slide, with the same direction and delay, so that ingredient and
        // bowl arrive together although they have different parents.
        Slides(node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Down, 0.3f);
        return bowlNode.Add(new Bowl { item = item });
    }

    /// <summary>One look of an ingredient: its pieces, which spring out from the middle as it shows.</summary>
    private Burst2D Look(string name, Node parent, (string Picture, Vec2 At, float Angle)[] pieces, float scale)
    {
        var look = Group(name, parent: parent);
        foreach (var (picture, at, angle) in pieces)
            Sprite(picture, at: at, scale: scale, angle: angle, parent: look);
        var burst = look.Add(new Burst2D());
        // Setup comes after the sprites have been added under the look, as no items are assigned
        // by hand here.
        burst.Setup();
        return burst;
    }
}
