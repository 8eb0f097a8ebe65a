using Fennick.LevelCleanClaw;

namespace Quorrel.Levels.SortAndFix;

[Level(1334, "Muddy paws")]
[BreaksLayout(LayoutRule.PropAtEdge, "The cat's leg reaches up from below the view.", "paw-ginger")]
public sealed class MuddyPawsScene : LevelScene
{
    /// <summary>Over the paws, under the cat; at the backdrop's own near edge, a hundred of its pixels to a unit.</summary>
    private const int EdgeOrder = 21;
    private const float EdgeY = (520 - 978) / 100f;

    protected override void Build()
    {
        Stage("tea-table");
        // The tipped pot lies whole, its rim clear of the screen's left edge and its soil clear of the runner's lace.
        Decor("spill", at: (-1.2f, 3.03f), scale: 0.88f);
        Decor("teapot", at: (1.75f, 3.05f));
        var peek = new Clip("peek", 3).Looping().MoveY("", 0, -0.15f, 0).Turn("", 0, 6, 0);
        // Whole, sitting at the table's front edge, in front of the paws that reach up past it; under the cloth, so the cloth
        // still shows whole wherever the cat shuffles.
        var culprit = Sprite("culprit", at: (-1.5f, -3.55f), angle: -6, order: EdgeOrder + 2)
            .With(new ClipPlayer { Clips = [peek], PlayOnEnable = true });

        // The paws reach up onto the table from below its front edge, clear of the bar at the top of the screen; the
        // leg is drawn hanging, so it is turned to stand up from its toes.
        var reach = Group("paw", (0, -7.5f));
        // A cat's foreleg, a third as wide as its head, drawn longer than it is wide so that it still reaches up from under
        // the table to the highest print.
        var paw = Sprite("paw-ginger", angle: 180, order: 20, parent: reach);
        paw.Node.LocalScale = (0.5f, 0.6f, 1);
        // Prints the size of the paw that leaves them.
        var print = SpriteTemplate("print", order: EdgeOrder + 3);
        print.Node.LocalScale = Vec3.All(0.7f);
        var claw = reach.Add(new CatClaw
        {
            // The prints are on the screen, over all of the room: the cat sits right below a low one once it has shuffled
            // after its paw, and would hide half of it.
            pawDustPrefab = print.MakeWipeable().CountChange().When(0.88f, Play(Sounds.Ting)),
            clawStainSpawnPoint = Point(0, 0, reach),
            clawSpriteRenderer = paw,
            // All the sitting cat's own, as the leg rises from behind it.
            clawSprite = [Picture("paw-ginger"), Picture("paw-ginger-2"), Picture("paw-ginger-3")],
            timeMoveToStainPoint = 0.45f,
            meowSound = [Sounds.Meow, Sounds.MeowHappy, Sounds.MeowAngry],
            xLeftBound = Point(-1.8f, 0),
            xRightBound = Point(1.8f, 0),
            // Low enough that the leg shows only as a paw held up over the cat's ear, not as a pole rising from the table's edge.
            yTopBound = Point(0, -1.3f),
            // High enough that a paw come down low still leaves its print above the sitting cat's ears.
            yBottomBound = Point(0, -1.9f),
            rotationBound = (-14, 14),
        });

        // The table's near edge and the floor lie over the leg's root, so the paws reach up from under the table rather
        // than standing on the screen's foot as a pole.
        Sprite("table-edge", at: (0, EdgeY), order: EdgeOrder);

        // The cat shuffles along the edge after its paw, so the leg always rises from behind its shoulder.
        culprit.Node.Add(new PawOwner { paw = reach });

        // Over the table's edge, the cat, the paws and the prints it wipes, so that it is never lost under the edge when
        // carried down to it; it waits at the table's far right, below the teapot and above the highest print, where the leg
        // never reaches and the cat never shuffles.
        var cloth = Touchable("handkerchief", at: (1.72f, 1.38f), scale: 0.85f, order: EdgeOrder + 4);
        var wipe = cloth.Node.AddBrush(new() { Radius = 0.6f, Opacity = 0.2f });
        Root.Add(new LevelCleanClaw
        {
            catClaw = claw,
            handkerchief = cloth.Add(new Handkerchief
            {
                hitThrough = wipe,
                painter = wipe.Node.Get<Brush>(),
                fakeTexture = Group("nothing").Add<PaintableTexture>(),
                sound = Group("wiping").Add(new SoundSource { Clip = Sounds.Wipe, Loop = true, PlayOnEnable = true }).Hidden(),
            }),
            waitToNextMove = (0.4f, 1),
            endParticle = Effect(ParticlePresets.Sparkle(2.4f)),
            winSound = Sounds.Sparkle,
            endGameDelay = 1,
        }).onBeginWin.Add(() => culprit.Sprite = Picture("culprit-happy"));
        // The hand carries a picture of the cloth, so a still of the mime over the prints still shows what wipes them.
        var guide = ShowMove(cloth.Node, Point(-0.5f, 0.5f), Point(0.5f, -0.3f));
        guide.Tool = OnHand(guide.Node, "handkerchief").Node;
        guide.StaysInSight = true;
    }
}

/// <summary>
/// Keeps the sitting cat where its reaching leg passes its shoulder, so the leg is seen to be its own and not a pole
/// standing apart; it follows a little behind, as a cat shifts its weight.
/// </summary>
internal sealed class PawOwner : Component
{
    /// <summary>
    /// The height of the cat's shoulder, and how far from its middle the leg rises behind it: behind its cheek and ear, so
    /// that only the paw held up beside its face shows, and not a long leg standing beside its head.
    /// </summary>
    private const float ShoulderY = -3.4f, Beside = 0.8f;

    /// <summary>How far the cat may shuffle either way along the edge and still sit whole on the screen, whiskers and all.</summary>
    private const float MostX = 1.65f;

    /// <summary>How quickly the cat closes on where it would sit, each second: about a tenth of a second behind.</summary>
    private const float Rate = 9;

    /// <summary>Below this the paw is down behind the table's edge, out of sight.</summary>
    private const float UnderTable = -4.6f;

    public required Node paw;

    protected override void OnFrame()
    {
        // While the paw is under the table, the cat sits where it last was.
        if (paw.Y < UnderTable)
            return;
        var (sin, cos) = MathF.SinCos(paw.Angle * Maths.ToRadians);
        var legX = paw.X - sin * (ShoulderY - paw.Y) / cos;
        // The leg leans in over the shoulder nearer the paw, so its root goes down behind the cat's body.
        var toward = Math.Clamp(legX + (sin > 0 ? Beside : -Beside), -MostX, MostX);
        Node.X += (toward - Node.X) * (1 - MathF.Exp(-Rate * GameTime.Delta));
    }
}

