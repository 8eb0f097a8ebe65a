/*
 * Builds the workshop, the bomb with its five wires, the pliers and the hidden blast, then hands
 * them to LvStopBomb, which plays the rules. Wire makes each wire as two sprites under one node
 * with a single collider. No wire is marked as the right one here; LvStopBomb picks it when play
 * begins, so the opening hint shows the gesture and not the answer.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2763, "Stop the bomb")]
public sealed class BombScene : LevelScene
{
    /// <summary>
    /// BladesToCentre is how far right of a wire the hint brings the pliers' node, so that the
    /// blades, left of it, meet the wire.
    /// </summary>
    private const float WireScale = 0.86f, WireHalf = 0.69f, WireMiddleY = -0.35f, BladesToCentre = 1.05f;

    /// <summary>Each wire's tint, from left to right.</summary>
    private static readonly Color[] Wires = ["#8EC9EA", "#FFC93C", "#7CC05A", "#FFFDF6", "#B79CE0"];

    protected override void Build()
    {
        Room(Rooms.Workshop);
        Decor("sign", at: Anchor("sign"), scale: 0.36f);
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        Decor("tools/wrench", at: (-1.7f, -2.6f), scale: 0.6f, angle: 20);
        Decor("tools/screwdriver", at: (0.05f, -3.95f), scale: 0.6f, angle: -80);

        var bombAt = Anchor("bomb");
        var bomb = Group("bomb", bombAt);
        Shadow((0, -2), width: 4.8f, parent: bomb);
        Sprite("dynamite", parent: bomb);
        // The lamp is at full strength for the first half of each second, then drops to a quarter
        // by 0.55 and holds it until the loop restarts.
        Sprite("lamp", at: (1.46f, 1.85f), scale: 0.85f, order: 1, parent: bomb).Node
            .Add(new ClipPlayer { Clips = [new Clip("blink", 1).Looping().Fade("", 1, 1, 0.25f, 0.25f).At(0, 0.5f, 0.55f, 1)], PlayOnEnable = true });
        // Places are relative to the bomb's node: -1.4, -0.7, 0, 0.7 and 1.4, which is symmetrical
        // only for five tints.
        var wires = Wires.Select((tint, i) => Wire(bomb, -1.4f + 0.7f * i, tint)).ToArray();

        // Kept out of the bomb's group, because the explosion switches that node off and would
        // hide a child along with it.
        var blast = Sprite("boom", at: bombAt + (0, 0.3f), scale: 0.4f, order: EffectOrder).Hidden().Node;
        var pliers = Touchable("pliers", at: Anchor("pliers"), order: 40);
        Root.Add(new LvStopBomb
        {
            bombLines = wires,
            pilerController = pliers.Node.Add(new PilerController
            {
                cutAnim = pliers.Node.Add(new ClipPlayer { Sheet = Sheet, Clips = [new Clip("cut", 0.3f).Show("", "pliers-shut", "pliers").At(0, 0.25f)] }),
                pickSfx = Sounds.Pick,
                cutSfx = Sounds.Snip,
                offSetVector = (-0.7f, 0.3f),
                distance1 = 1.4f,
                coll2D = pliers.Node.Find<Collider2D>()!,
            }).RoutePointer(),
            bomb = bomb,
            explode = blast,
            explodeSfx = Sounds.Explode,
            audioSource = Speaker(),
        });
        // Drag the pliers so that their blades close over a wire.
        ShowMove(pliers.Node, Point(wires[0].Node.X + BladesToCentre, wires[0].Node.Y - 0.15f));
    }

    /// <summary>
    /// One box covers both halves: they sit 0.69 above and below the wire's node, and the box is 4
    /// x 0.69 = 2.76 high. At 0.3 wide against a spacing of 0.7, neighbouring boxes stay 0.4 apart.
    /// </summary>
    private BombLine Wire(Node bomb, float x, Color tint)
    {
        var wire = Group("wire", (x, WireMiddleY), bomb);
        wire.Layer = Layers.Named("Alvenor");
        var upper = Sprite("wire-top", at: (0, WireHalf), scale: WireScale, order: 5, parent: wire, tint: tint).Node;
        var lower = Sprite("wire-bottom", at: (0, -WireHalf), scale: WireScale, order: 5, parent: wire, tint: tint).Node;
        return wire.Add(new BombLine
        {
            coll2D = wire.Add(new BoxShape { Size = (0.3f, WireHalf * 4) }),
            upper = upper,
            lower = lower,
            cutPosX = x,
            cutPosY = WireMiddleY,
        });
    }
}
