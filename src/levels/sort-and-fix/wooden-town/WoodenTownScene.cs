using Fennick;
using Fennick.LevelWoodSort;

namespace Quorrel.Levels.SortAndFix;

[Level(1301, "Wooden town")]
public sealed class WoodenTownScene : StepScene
{
    private const float PanelY = 3.1f;
    private const int SetOrder = 2, LooseOrder = 10;

    private static readonly (string Picture, Vec2 Recess, Vec2 Loose, float Angle)[] Pieces =
    [
        ("sun", (-1.85f, 1.98f), (1.35f, -2.4f), 14),
        ("cloud", (-0.65f, 2.1f), (-2, -3.35f), -8),
        ("bird", (0.55f, 2.1f), (-1.15f, -1.35f), 16),
        ("roof", (1.72f, 1.92f), (-0.15f, -3.35f), 6),
        ("house", (1.72f, 1.13f), (-2.02f, -1.4f), -9),
        ("pine", (-1.95f, 0.8f), (2.07f, -1.55f), -14),
        ("tree", (-0.9f, 1), (-0.45f, -2.3f), 12),
        ("car", (0.35f, 0.98f), (1.93f, -3.35f), 8),
        ("mushroom", (-1.95f, -0.05f), (0.95f, -3.35f), -18),
        ("tulip", (-0.95f, -0.02f), (1.3f, -1.35f), 15),
        ("boat", (0.35f, 0.02f), (-2.05f, -2.4f), 10),
        ("duck", (1.65f, -0.02f), (0.35f, -1.35f), -10),
    ];

    private static readonly Vec2[] LooseStars = [(-0.35f, -1.3f), (-1.3f, -2.3f), (0.45f, -2.35f), (2.1f, -2.55f), (-1.1f, -3.25f)];

    protected override void Build()
    {
        Stage("backdrop");
        Decor("board", at: (0, 1.55f));
        var panel = Piece("panel", recess: (0, PanelY), loose: (0, -4.28f), angle: -2);
        SnapPoint[] recesses = [.. Places.Row(5, (0, PanelY), 0.82f).Select(at => Place(new SnapPoint(), at))];
        List<StarSnapObject> stars = [.. LooseStars.Select(at => Star(at, panel, recesses))];
        SnapObjectMultipleSprite[] pieces = [.. Pieces.Select(piece => Piece(piece.Picture, piece.Recess, piece.Loose, piece.Angle))];
        CarriedObject[] all = [panel, .. stars, .. pieces];

        var level = Root.Add(new LevelWoodSort
        {
            snapCount = all.Length,
            zPosition = 20,
            starSnapObjects = stars,
            endGameAnimation = Cat(),
            moveEndGameSound = Sounds.Slide,
            catEndGameSound = Sounds.MeowHappy,
            endGameDelay = 2.6f,
        });
        level.onBeginWin.Add(level.ShowEndRate);
        foreach (var piece in all)
            piece.onSnap.Add(level.OnSnapPart);
        ShowMove(pieces[0], pieces[0].snapToPosition[0]);
    }

    private SnapObjectMultipleSprite Piece(string picture, Vec2 recess, Vec2 loose, float angle)
    {
        var face = Touchable(picture, loose.WithZ(-1), angle: angle);
        var shadow = Ghost(picture, at: (0.05f, -0.07f), parent: face);
        Ghost(picture, recess).Material.Alpha = 0.45f;
        return face.Add(new SnapObjectMultipleSprite
        {
            snapToPosition = [Place(new SnapPoint(), recess)],
            spriteSnaps =
            [
                new(face, LooseOrder, StepDressing.CarriedOrder, SetOrder),
                new(shadow, LooseOrder - 1, StepDressing.CarriedOrder - 1, 0),
            ],
            hasShadow = true,
            shadow = shadow,
            turnOffShadowOnSnap = true,
            snapDistance = 0.5f,
            scaleOnDrag = 1.1f,
            onDragAudio = Sounds.Pick,
            onSnapAudio = Sounds.PutWood,
        });
    }

    private StarSnapObject Star(Vec2 at, SnapObjectMultipleSprite panel, SnapPoint[] recesses)
    {
        Color unlit = "#E8D8C0";
        var star = Touchable("star", at.WithZ(-1), angle: at.X * 12, order: LooseOrder);
        star.Color = unlit;
        return star.SnapsTo(
            new StarSnapObject
            {
                constraintSnapObject = panel,
                glowEffect = Sprite("effects/glow", scale: 1.1f, order: SetOrder + 1, parent: star, tint: "#FFF3C4").Hidden(),
                unGlowColor = unlit,
                isRotate = true,
                onSnapOrderLayer = SetOrder + 2,
                snapDistance = 0.25f,
                onSnapAudio = Sounds.Star,
            },
            recesses);
    }

    private Animator Cat()
    {
        var arrive = new Clip("arrive", 1.2f).MoveY("", 0, 0, 3.9f).At(0, 0.25f, 0.8f).Ease(Ease.OutBack);
        var rock = new Clip("rock", 1).Looping().MoveY("", 3.9f).Turn("", 0, 7, 0, -7, 0);
        return Sprite("cat", at: (0, -6.8f), scale: 1.3f, order: LooseOrder)
            .Add(new Animator { Graph = new StateGraph(arrive, rock).Then("arrive", "rock"), Enabled = false });
    }
}
