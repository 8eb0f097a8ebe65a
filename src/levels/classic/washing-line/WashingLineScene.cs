/*
 * Builds a level in which a quilt hides the sleeping sun. Each peg reports its drop to Level18,
 * which enables the quilt's drag once both are off. Pulling the quilt below minY plays its fall
 * into the basket and swaps the sun's faces, and the end hook then lifts the sun.
 */
namespace Quorrel.Levels.Classic;

[Level(1682, "Wake the sun")]
[BreaksLayout(LayoutRule.SettingUnderHud, "The sun rises into the sky as it wakes, which ends the level.", "rays", "sun-awake")]
public sealed class WashingLineScene : LevelScene
{
    private const float Line = 1.55f;

    protected override void Build()
    {
        Stage("yard");
        var sun = Group("sun", at: (0, 1.5f));
        Decor("rays", parent: sun).Add(new ClipPlayer { Clips = [new Clip("turn", 30).Looping().Turn("", 0, -360).Ease(Ease.Linear)], PlayOnEnable = true });
        var (asleep, awake) = (Decor("sun-asleep", parent: sun), Decor("sun-awake", parent: sun).Hidden());
        // In from the screen's sides, grass and all, on the narrowest screen.
        Decor("post", at: (-2.45f, -1));
        Decor("post", at: (2.45f, -1));
        Decor("rope", at: (0, Line + 0.05f));
        Shadow(at: (0, -4.55f), width: 3.4f);
        Sprite("tools/basket", at: (0, -3.6f), scale: 1.3f);

        // The box is shifted down by half its height, so the node is the quilt's top edge, at the
        // rope.
        var quilt = Group("quilt", at: (0, Line + 0.1f)).Add(new BoxShape { Size = (3.7f, 3.4f), Offset = (0, -1.7f) });
        var fall = new Clip("fall", 0.6f).MoveY("", 0, -3.5f).ScaleY("", 1, 0.36f).ScaleX("", 1, 0.62f);
        // The drag rectangle has no width and its top is -5 + 6.65 = 1.65, the quilt's starting
        // height, so the quilt only moves straight down from there. It falls below 0.95, a pull of
        // 0.7.
        var level = Root.Add(new Level18
        {
            animDrop = Sprite("quilt", order: 1, parent: quilt).Add(new Animator { Graph = new(fall), Enabled = false }),
            drag = quilt.Add(new DragObject2D
            {
                Enabled = false,
                restrictWithinRect = true,
                rect = new(0, -5, 0, 5 + Line + 0.1f),
                onDragStart = { Play(Sounds.Cloth) },
            }),
            faceOn = awake,
            faceOff = asleep,
            minY = Line - 0.6f,
            onBeforeEndDelay = { Play(Sounds.Yawn), () => sun.MoveYTo(2.75f, 0.8f).Ease(Ease.OutBack) },
        });
        // Drawn over the quilt's order 1, so the fallen quilt looks to be inside the basket.
        Sprite("tools/basket-front", at: (0, -3.6f), scale: 1.3f, order: 2);

        // The pegs come after the level because their actions call it; 0 and 1 are its two slots.
        Node[] pegs = [Peg(-1.35f, () => level.OnDrop(0)), Peg(1.35f, () => level.OnDrop(1))];
        ShowMove(pegs[0], Point(-2, 3));
    }

    private Node Peg(float x, Action dropped)
    {
        // The box must be on the peg before the collider is looked up below.
        var peg = Sprite("peg", at: (x, Line + 0.2f, -1), order: 5).With(new BoxShape { Size = (0.7f, 1.3f), IsTrigger = true });
        return peg.Add(new DragObjectOverDistanceAction
        {
            distance = 0.4f,
            col = peg.Node.Get<Collider2D>(),
            rb = peg.Add(new Body2D { Kind = BodyKind.Kinematic }),
            acOnDrag = [Sounds.Snap],
            acOnDropTrue = [Sounds.Throw],
            actionTrue = { dropped },
        });
    }
}
