using Level_SkewerFood;

namespace Quorrel.Levels.Classic;

[Level(1625, "Skewer stall", On = Shelf.Event, List = EventIds.Cook)]
[Level(1626, "Sweet skewers", Variant = 1, On = Shelf.SpecialPack, List = "sweet-skewers")]
[BreaksLayout(LayoutRule.CutByEdge, "The pieces ride belts that run on across the screen.", "piece")]
[BreaksLayout(LayoutRule.PropAtEdge, "The belts run in from beside the view.", "belt-end")]
public sealed class SkewersScene : LevelScene
{
    // The rules need a camera of size 10, so everything is laid out and drawn at twice the usual size.
    private const float Twice = 2;
    private const int PawOrder = 10, SkewerOrder = 4, BowlOrder = 8;

    /// <summary>Where each belt box's outer wall stands, clear of the screen's side.</summary>
    private const float BoxWall = 5.36f;

    /// <summary>The foot of the launcher's wooden block, into which a waiting skewer's grip reaches.</summary>
    private const float LauncherY = -8.3f, LauncherFoot = LauncherY - 1.02f;
    private const float Spacing = 2.3f;

    /// <summary>
    /// How far on the pieces start: by the time the cover over the opening has lifted, each stands half a space from
    /// the middle, whole between the boxes at the belts' ends or wholly inside one, with no sliver peeking out by them.
    /// </summary>
    private const float Lead = Spacing / 4;

    /// <summary>Small enough that a piece the cat knocks 1.2 along its belt only bumps its neighbour.</summary>
    private const float FoodSize = 1.2f;

    /// <summary>A bowl just covers its piece, so that a belt of covered pieces still has air between its bowls.</summary>
    private const float BowlSize = 1.7f;

    /// <summary>The kinds on each belt, bottom first, in the order in which they reach the middle. Every second column matches.</summary>
    private static readonly string[] Belts = ["10210211", "20012201", "00112221"];
    private static readonly string[] Savoury = ["food/tomato", "food/mushroom", "food/broccoli"];
    private static readonly string[] Sweet = ["food/strawberry", "food/donut", "food/orange-slice"];

    /// <summary>Where the pieces sit along a skewer.</summary>
    private static readonly float[] ItemHeights = [-4.1f, -2.7f, -1.3f];

    private static readonly Color StickInk = "#D9E9C8", LeafShade = "#9CC98A";

    private bool IsSpecial => Variant == 1;

    protected override void Build()
    {
        Stage(IsSpecial ? "sweet-stall" : "stall", cameraSize: 10);
        // A lit lane over the belts where the skewer goes up, so that the eye rests on the middle column and what lines up there:
        // narrow enough to run in the gap between the pieces that stand half a space to either side as play begins.
        Sprite("guide", at: (0, 1.5f), scale: Twice, order: DecorOrder + 1);
        // A wooden box at each end of the belts, in front of the pieces, so the rows ride out of one and into the other
        // rather than running off the screen's edges.
        foreach (var side in new[] { -1, 1 })
            Sprite("belt-end", at: (side * BoxWall, 1.5f), scale: Twice, order: 9).FlipX = side < 0;
        // The belts and what rides them show only between the boxes' middles: past a box they would peek out at the
        // screen's edge. One mask for the slats, one for the pieces, so the skewer's own mask stays its own.
        foreach (var (back, front) in new[] { (DecorOrder - 1, DecorOrder), (SkewerOrder, BowlOrder) })
        {
            var between = Group("between the boxes");
            between.LocalScale = (2 * (BoxWall - 0.35f), 40, 1);
            between.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = back, FrontOrder = front });
        }
        float[] plates = IsSpecial ? [-3.4f, 3.4f] : [-3.4f];
        foreach (var x in plates)
            Decor("platter", at: (x, -6.4f), scale: Twice);
        // In front of the paws, so that the right one, with no plate of its own to take, reaches in behind it.
        if (!IsSpecial)
            Onlooker(at: (3.4f, -9.3f), scale: 1.8f, order: PawOrder + 2);

        var level = Root.Add(new Level61
        {
            isSpecialLevel = IsSpecial,
            conveyerBelts = [.. Belts.Select(Belt)],
            skeweredStickAnchors = [.. plates.SelectMany(x => new[] { Point(x - 0.7f, -4), Point(x + 0.7f, -4) })],
            prefabStick = Skewer(),
            paw = Paw(),
            paw2 = Paw(),
            acPoke = [Sounds.Bump],
            acPokeS = [Sounds.PutPlate],
        });
        level.paw.Event.Add(_ => level.SetSteal());
        // Each place on a platter shows the skewer it waits for: three pieces alike, of whichever kind.
        foreach (var anchor in level.skeweredStickAnchors)
            GhostSkewer(anchor);

        var button = Touchable("shoot", at: (0, LauncherY), scale: Twice, order: 20);
        button.Add(new OnClickAction { onClick = { level.OnClickStick, () => button.Node.PunchScale(-0.3f, 0.2f) } });
        // The finger presses the button's upper right, near its rim, so that the whole hand stands above the screen's foot.
        var guide = ShowMove(Point(0.2f, 0.38f, button.Node));
        // Up the lit lane to the belts: the tap sends the skewer up through the middle column, which a still of the
        // button alone does not say.
        HandArrow(guide, (-0.2f, 0.72f), (-0.2f, 2.57f));
    }

    private ConveyerBelt Belt(string kinds, int index)
    {
        var direction = index == 1 ? 1 : -1;
        var speed = direction * (IsSpecial ? 0.7f : 1.1f);
        var belt = Group("belt", at: (0, -1.2f + 2.7f * index));
        var rolling = new Clip("roll", 1 / MathF.Abs(speed)).Looping().MoveX("", 0, direction).Ease(Ease.Linear);
        var slats = Masked(Decor("belt", scale: Twice, parent: belt)).Add(new Animator { Graph = new(rolling) });

        var length = kinds.Length * Spacing;
        Node[] slots = [.. kinds.Select((_, i) => Point(Maths.Wrap(-direction * ((i + 1) * Spacing - Lead) + length / 2, length) - length / 2, 0, belt))];
        foreach (var (slot, kind) in slots.Zip(kinds))
            Piece((IsSpecial ? Sweet : Savoury)[kind - '0'], slot);
        return belt.Add(new ConveyerBelt { speed = speed, length = length, items = [.. slots], conveyerAnim = slats });
    }

    private void Piece(string picture, Node slot)
    {
        var piece = Group("piece", parent: slot).Add(new CircleShape { Radius = 0.95f, IsTrigger = true });
        var size = Picture(picture).Size;
        Masked(Sprite("bowl", scale: BowlSize, order: BowlOrder, parent: piece));
        // Smaller than its bowl, so that a belt of them has air between its pieces.
        var food = Masked(Sprite(picture, scale: FoodSize / MathF.Max(size.X, size.Y), order: 5, parent: piece));
        piece.Add(new Askew { picture = food, home = slot });
        piece.Add(new FoodItem
        {
            foodRenderer = food,
            foodHole = Masked(Sprite("hole", at: (0, -0.55f), scale: Twice, order: 6, parent: piece)).Hidden(),
            core = Group("core", (0, 0, 1), piece).Add(new CircleShape { Radius = 0.5f, IsTrigger = true }),
            beltAnchor = slot,
            anim = piece.Add(new Animator { Graph = BowlMoves }),
            acCorrectN = [Sounds.PutSoft],
            acCorrectS = [Sounds.Swish],
        });
    }

    /// <summary>Seen only between the belt boxes.</summary>
    private static SpriteRenderer Masked(SpriteRenderer look)
    {
        look.Masking = Masking.Inside;
        return look;
    }

    private static StateGraph BowlMoves { get; } = new(
        new Clip("Bare", 1).Fade("bowl", 0),
        new Clip("AddBowlL", 0.12f).Move("bowl", (-1, 0.4f), (0, 0)).Fade("bowl", 1).Turn("bowl", 0),
        new Clip("AddBowlR", 0.12f).Move("bowl", (1, 0.4f), (0, 0)).Fade("bowl", 1).Turn("bowl", 0),
        new Clip("RemoveBowl0", 0.3f).Move("bowl", (0, 0), (-1, 2)).Fade("bowl", 1, 0).Turn("bowl", 0, 60),
        new Clip("RemoveBowl1", 0.3f).Move("bowl", (0, 0), (1, 2)).Fade("bowl", 1, 0).Turn("bowl", 0, -60));

    private SkewerStick Skewer()
    {
        var skewer = Template("skewer");
        // It shows only above the launcher's block, so that a new one rises out of the block and not up from the screen's
        // foot beneath it.
        Sprite("skewer", scale: Twice, order: SkewerOrder, parent: skewer).Masking = Masking.Inside;
        var aboveLauncher = Group("above the launcher", at: (0, LauncherFoot + 20));
        aboveLauncher.LocalScale = Vec3.All(40);
        aboveLauncher.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = SkewerOrder - 1, FrontOrder = SkewerOrder });
        return skewer.Add(new SkewerStick
        {
            skewerCollider = skewer.Add(new BoxShape { Size = (0.2f, 1.4f), Offset = (0, -0.7f), IsTrigger = true }),
            skewerAnchors = [.. ItemHeights.Select(y => Point(0, y, skewer))],
            moveSound = [Sounds.Whoosh],
            skewerSound = [Sounds.Squish],
        });
    }

    /// <summary>As a finished skewer lies on its place, shrunk as the rules shrink it.</summary>
    private void GhostSkewer(Node anchor)
    {
        const float Laid = 0.77f;
        // Beside the place and not in it, since the rules find a free place by its having no children.
        var ghost = Group("ghost-skewer", at: anchor.Position);
        ghost.LocalScale = Vec3.All(Laid);
        // The pieces mark the place; the thin stick alone is no place to aim at. Three hollows sunk into the leaf along a
        // stick printed with its own grain and grip read as a skewer's empty place; printed flat and pale they read as
        // ghosts of food.
        RimmedPrint("skewer", StickInk, scale: Twice, parent: ghost, rim: LeafShade).Node.Get<PlaceMark>().DestroyNow();
        foreach (var y in ItemHeights)
            Recess("piece", LeafShade.WithAlpha(0.7f), at: (0, y), scale: 1.25f, order: GhostOrder + 1, parent: ghost);
    }

    private Animator Paw()
    {
        var paw = Group("paw");
        Sprite("hands/cat-paw", scale: 1.6f, angle: 90, order: PawOrder, parent: Group("reach", at: (1, 0), paw));
        var moves = new StateGraph(
            new Clip("Poke", 0.45f).MoveX("reach", 0, -3.4f, 0).At(0, 0.15f, 0.45f),
            new Clip("Steal", 1.6f).MoveX("reach", 1, 1, -3, 3).At(0, 0.5f, 0.9f, 1.6f).Event(0.9f, "SetSteal"));
        return paw.Add(new Animator { Graph = moves }).Hidden();
    }
}
