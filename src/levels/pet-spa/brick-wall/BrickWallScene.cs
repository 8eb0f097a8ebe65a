using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

/// <summary>A garden wall to build from the bricks lying on the lawn: drag each into a place; once all are in, cats peep over.</summary>
[Level(1415, "Garden wall", On = Shelf.ExtraPack, List = nameof(LevelExtra.Brick))]
[Level(1416, "Tall garden wall", On = Shelf.ExtraPack, List = nameof(LevelExtra.Brick), Variant = 1)]
public sealed class BrickWallScene : LevelScene
{
    /// <summary>
    /// The planks stand low enough that the tall wall's five layers of bricks on them stay below the garden's apple trees,
    /// rather than stand over their crowns.
    /// </summary>
    public const float Floor = -4.5f, RowZero = -3.9f, Plank = -0.1f, PlankWidth = 2.0f;

    /// <summary>Half the opening between the planks, with room for a brick to come down through it.</summary>
    public const float Gap = 0.58f;

    /// <summary>Where the trestle under each board stands, out from the middle, whole on the screen.</summary>
    private static readonly float[] Trestles = [1.65f];

    /// <summary>A little wider than the usual view, so that two bricks side by side on each plank stand clear of the screen's edges.</summary>
    private const float CameraSize = 5.1f;

    /// <summary>
    /// A brick, a little shorter than twice its height, so that two side by side on each plank leave lawn between them
    /// and the screen's edges; no wider a view, which would make a brick too thin to take.
    /// </summary>
    public static readonly Vec2 BrickSize = (0.92f, 0.48f), Mortar = (0.06f, 0.06f);

    /// <summary>The gap between two bricks lying side by side on a plank, and between the inner one and the opening.</summary>
    private const float PileJoint = 0.02f;

    /// <summary>Each stage's wall: columns and rows.</summary>
    public static readonly (int Columns, int Rows)[] Walls = [(3, 4), (3, 5)];

    protected override void Build()
    {
        Room(Rooms.Garden, CameraSize);
        Enclose(floor: Floor);
        // Kept a little inside the view, so a brick pushed to the side stays whole on the screen.
        foreach (var side in new[] { -1, 1 })
            Barrier((side * 3.72f, 0, 20), (2, 14));
        var (columns, rows) = Walls[Variant];
        var step = BrickSize + Mortar;
        var left = -(columns * step.X + step.X / 2) / 2 + BrickSize.X / 2;
        var container = Group("wall", (left, RowZero));
        Sprite("footing", (0, RowZero - 0.42f), scale: 1.0f, order: -5);
        // The bricks wait on two planks above the wall, so that each comes down between them to its place, over the rows
        // laid so far.
        var planks = new List<Collider2D>();
        foreach (var side in new[] { -1, 1 })
        {
            Sprite("plank", (side * (Gap + PlankWidth / 2), Plank - 0.12f), order: -4);
            // Trestles on the lawn hold the board up, so that the bricks wait on something that stands.
            foreach (var x in Trestles)
            {
                Sprite("trestle", (side * x, Plank - 0.2f), order: -5);
                Shadow((side * x, Plank - 0.86f), width: 1.7f);
            }
            planks.Add(Barrier((side * (Gap + PlankWidth / 2), Plank - 0.12f, 20), (PlankWidth, 0.2f)));
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = new Vec2(left + (row % 2 == 1 ? step.X / 2 : 0) + step.X * column, RowZero + step.Y * row);
                // A dashed ghost of a brick a little smaller than one, so that the lawn shows between them as mortar and
                // a laid brick covers its place whole.
                Sprite("brick-place", at, order: -6);
            }
        }

        // Cats wait behind the wall's top, out of sight until it is built.
        var top = RowZero + step.Y * (rows - 1);
        Node[] cats =
        [
            Sprite("cats/cat-head-happy", (-0.9f, top + 0.3f), scale: 0.55f, angle: 8, order: -8).Node,
            Sprite("cats/cat-head-happy", (1.0f, top + 0.3f), scale: 0.55f, angle: -8, order: -8).Node,
        ];

        var count = columns * rows;
        for (var i = 0; i < count; i++)
        {
            var (layer, place) = Math.DivRem(i, 4);
            var side = place < 2 ? -1 : 1;
            var inner = Gap + PileJoint + BrickSize.X / 2;
            var at = new Vec2(side * (inner + place % 2 * (BrickSize.X + PileJoint) - layer % 2 * 0.03f), Plank + 0.26f + layer * 0.49f);
            Brick(at, angle: i % 3 == 0 ? 180 : 0, planks);
        }

        Root.Add(new LevelPlaceBrick
        {
            spacing = Mortar,
            brickContainer = container,
            sfxBrickSatify = Sounds.PutWood,
            randomPitchBrickSatify = (0.9f, 1.1f),
            numBrickCol = columns,
            numBrickRow = rows,
            // A brick held by the finger sways a little: a hand's worth of room.
            satifyDeltaAngleAllow = 15,
            satifyRadius = 0.3f,
            audioSource = Speaker(),
            charactersEndGame = cats,
            delayCharacterAppear = [0.2f, 0.6f],
            sfxCharacterAppears = [Sounds.Meow, Sounds.MeowHappy],
            randomPitchCharacterAppears = (0.95f, 1.1f),
            distanceAppearCharacter = 1.2f,
            delayEndGame = 2.5f,
            _hint = BakedHints(1).FirstOrDefault(),
        });
        FirstBrick(Point(left, RowZero), top);
    }

    /// <summary>
    /// The finger takes the top brick beside the opening by its inner end and carries a see-through copy of it over the
    /// planks, down between them and into the first place, as the bricks must go.
    /// </summary>
    private void FirstBrick(Node place, float wallTop)
    {
        var bricks = Scenes.All<Brick>().ToList();
        var top = bricks.Where(brick => brick.Node.X < 0).MaxBy(brick => (brick.Node.Y, brick.Node.X))!.Node;
        var grip = Point(top.X + 0.3f, top.Y + 0.08f);
        var over = top.Y + 0.7f;
        var guide = ShowMove(grip, Point(0.3f, over), Point(0.3f, Plank - 0.7f), Point(place.X + 0.3f, place.Y + 0.08f));
        (guide.StaysInSight, guide.StrokeSeconds) = (true, 0.6f);
        // Down through the opening to the green rows: the hand alone on the pile says which brick, not where it goes.
        var tip = new Vec2(grip.X, grip.Y);
        HandArrow(guide, (0.45f, -0.35f), new Vec2(0, wallTop + 0.55f) - tip);
        var copy = Sprite("brick", angle: top.Angle, order: EffectOrder - 1, parent: guide.Node, tint: "#F4A385");
        copy.Node.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(top, grip);
    }

    private void Brick(Vec2 at, float angle, IReadOnlyList<Collider2D> planks)
    {
        var look = Sprite("brick", at, angle: angle, order: 5);
        var node = look.Node;
        var border = Sprite("brick-border", order: 6, parent: node);
        var box = node.Add(new BoxShape { Size = BrickSize - (0.04f, 0.04f), EdgeRadius = 0.02f, Friction = 0.6f });
        // Bricks stay lying flat or upside down, as the wall takes them; a tilted one could not be righted by dragging.
        node.Add(new Body2D { FreezeRotation = true });
        var drag = node.Add(new DraggableRigidbody2D { maxForce = 300, frequency = 6, dampingRatio = 1, drag = 2, isFreezeRotationOnDrag = true });
        drag.OnStartDrag.Add(() => AudioManager.PlaySFX(Sounds.Pick));
        var brick = node.Add(new Brick
        {
            dragable = drag,
            boxCollider = box,
            spriteBrick = look,
            spriteBorder = border,
            colorDynamic = "#F4A385",
            colorKinematic = "#F08A6A",
            colorStatic = "#E5735A",
        });
        node.Add(new CarriedInFront { Brick = brick, Planks = planks });
    }
}
