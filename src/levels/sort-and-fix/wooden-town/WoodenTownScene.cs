using Fennick;
using Fennick.LevelWoodSort;

namespace Quorrel.Levels.SortAndFix;

[Level(1301, "Wooden town")]
public sealed class WoodenTownScene : StepScene
{
    private const int SetOrder = 2, LooseOrder = 10;

    /// <summary>The board and its pieces are drawn a little smaller than their sheet, so that the mat holds all of them apart.</summary>
    private const float Size = 0.82f;

    /// <summary>The town's pieces a little smaller again than the board, so that its three rows stand apart in its window.</summary>
    private const float PieceSize = Size * 0.86f;

    /// <summary>Where the board's middle was drawn for, and where it stands: its top edge stays where it was.</summary>
    private static readonly Vec2 Drawn = (0, 1.55f), Board = (0, 3.85f - 2.3f * Size);

    /// <summary>
    /// The pieces' recesses, printed flat in pale wood as if cut into the board: see-through, they made grey shapes that
    /// darkened where they crossed, and any trace of the pieces' colours read as faded pieces already there.
    /// </summary>
    /// <remarks>The middle row's are a shade deeper, so that each keeps its edge where it meets one above or below.</remarks>
    private static readonly Color RecessInk = "#EBD5B3", MiddleRowInk = "#DCBF96";

    private static readonly (string Picture, Vec2 Recess, Vec2 Loose, float Angle)[] Pieces =
    [
        ("sun", (-1.85f, 2.08f), (1.95f, -1.62f), 8),
        ("cloud", (-0.65f, 2.1f), (-2f, -0.74f), -6),
        ("bird", (0.55f, 2.1f), (2f, -0.74f), 8),
        ("roof", (1.72f, 1.92f), (0, -0.74f), 4),
        ("house", (1.72f, 1.13f), (-0.65f, -1.62f), -6),
        ("pine", (-1.95f, 0.99f), (-1.95f, -1.62f), -4),
        ("tree", (-0.9f, 1.15f), (0.65f, -1.62f), 4),
        ("car", (0.35f, 1.02f), (-0.6f, -2.47f), 5),
        ("mushroom", (-1.95f, 0.06f), (1.95f, -3.24f), -8),
        ("tulip", (-0.95f, 0.12f), (0.65f, -3.24f), 8),
        ("boat", (0.35f, 0.14f), (-1.95f, -3.24f), 5),
        ("duck", (1.65f, 0.12f), (1.95f, -2.47f), -6),
    ];

    // In four rows over the mat, each star between pieces, so that no two touch, and the rows close enough that the star
    // panel below them lies clear of the last and inside the mat's border.
    private static readonly Vec2[] LooseStars = [(-1.02f, -0.74f), (1.02f, -0.74f), (-1.95f, -2.47f), (0.65f, -2.47f), (-0.65f, -3.24f)];

    /// <summary>A point of the board as it was drawn, where it stands now.</summary>
    private static Vec2 OnBoard(Vec2 drawn) => Board + (drawn - Drawn) * Size;

    protected override void Build()
    {
        Stage("backdrop");
        Decor("board", at: Board, scale: Size);
        var panelAt = OnBoard((0, 3.1f));
        // The panel's place is sunk in its bare outline: with its stars traced in it too, it read as a second home for the
        // stars, beside the panel's own.
        var panel = Piece("panel", recess: panelAt, loose: (-0.15f, -4.24f), angle: 0, place: "panel-place");
        SnapPoint[] recesses = [.. Places.Row(5, panelAt, 0.82f * Size).Select(at => Place(new SnapPoint(), at))];
        List<StarSnapObject> stars = [.. LooseStars.Select(at => Star(at, panel, recesses))];
        SnapObjectMultipleSprite[] pieces = [.. Pieces.Select(piece => Piece(piece.Picture, OnBoard(piece.Recess), piece.Loose, piece.Angle,
            piece.Recess.Y is > 0.5f and < 1.5f ? MiddleRowInk : RecessInk))];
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
        // The mushroom lies in the mat's last corner, past the end of the star panel, so the resting hand covers no
        // other piece; a piece in any row above has one lying under the hand. The finger takes it by its stalk, so its
        // spotted cap shows above the hand.
        ShowMove(Point(0.08f, -0.2f, pieces[8].Node), pieces[8].snapToPosition[0]);
    }

    private SnapObjectMultipleSprite Piece(
        string picture, Vec2 recess, Vec2 loose, float angle, Color? ink = null, string? place = null)
    {
        var scale = place is null ? PieceSize : Size;
        var face = Touchable(picture, loose.WithZ(-1), scale: scale, angle: angle);
        var shadow = Ghost(picture, at: new Vec2(0.05f, -0.07f) / scale, parent: face);
        if (place is not null)
            Recess(place, ink ?? RecessInk, recess, scale: Size);
        else
            FlatPrint(picture, ink ?? RecessInk, recess, scale: scale);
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
        var star = Touchable("star", at.WithZ(-1), scale: Size, angle: at.X * 12, order: LooseOrder);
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
