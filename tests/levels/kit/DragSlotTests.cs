/*
 * Moves things about a test table with a scripted hand and checks where they come to rest, how
 * large they are and in what order they are drawn. The constructor loads Bench as a scene, and its
 * Build fills the fields that the tests then read. Each test acts through Hand and calls game.Run
 * to let settling, growing or shaking play out before it looks. Some tests add a swipe or tap
 * controller, or a grid, to the bench's level instead of using what lies on the table.
 */
using Quorrel.Kit.Tests;
using static Brantle.P3dAdvancedController;

namespace Brantle;

public sealed class DragSlotTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own session and bench. The bench's
    /// fields stay null until the scene loads, and the short run lets the scene start up before a
    /// test touches it.
    /// </summary>
    public DragSlotTests()
    {
        Scenes.Register("bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("bench");
        game.Run(0.2f);
    }

    private Hand Hand => game.Hand;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASlotTakesOnlyItsOwnThingAndGivesItUpAgain()
    {
        var refusals = 0;
        // Counts only the refusal sound, so other sounds played by picking up or putting down do
        // not upset the totals.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        Hand.Place(bench.Pear, bench.AppleHole);
        Assert.Null(bench.Pear.CurrentSlot);
        Assert.Equal(1, refusals);

        // Bare table refuses nothing: the pear lies loose there without a slot and the count stays
        // at 1.
        Hand.Place(bench.Pear, (2, 3));
        Hand.Place(bench.Apple);
        Assert.Equal(1, refusals);
        Assert.Equal(bench.AppleHole.Node.XY, bench.Apple.Node.XY);
        // The seated apple is drawn at 5, below the loose pear at 31.
        Assert.Equal((5, 31), (bench.Apple.GetSpriteRenderer().SortingOrder, bench.Pear.GetSpriteRenderer().SortingOrder));

        Hand.Place(bench.Apple, (-2, 3));
        Assert.Null(bench.AppleHole.CurrentDraggable);
        Assert.Equal(Vec3.One, bench.Apple.Node.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThingThatSpringsUpFromNothingRestsAtItsOwnSizeOnceLetGo(bool takenWhileGrowing)
    {
        var plum = bench.Plum;
        var size = plum.Node.LocalScale;
        plum.Node.Active = true;
        plum.Node.ScaleTo(size, 0.6f).From(Vec3.Zero).Ease(Ease.OutBack);
        // Either the 0.6 second growth is over before the plum is taken, or it is taken three
        // frames in, when its scale is still on the way up from zero. Both must end at the size
        // read before the growth began, not at whatever size it had when grabbed.
        if (!takenWhileGrowing)
            game.Run(0.8f);
        else
            Hand.WaitFrames(3);

        Hand.Place(plum, (2.2f, -2));
        game.Run(0.8f);
        Assert.Equal(size, plum.Node.LocalScale);
    }

    [Fact]
    public void AThingLaidSmallerTakesItsFullSizeOnceTakenAndKeepsIt()
    {
        // Laid smaller before its first frame, as a scene lays it.
        var plum = bench.Plum;
        var size = plum.Node.LocalScale;
        plum.LieSmaller(0.8f);
        plum.Node.Active = true;
        game.Run(0.2f);
        Assert.Equal(size.X * 0.8f, plum.Node.LocalScale.X, 3);

        Hand.Place(plum, (2.2f, -2));
        game.Run(0.5f);
        Assert.Equal(size, plum.Node.LocalScale);
        // Handling the apple in between makes the plum's second taking a separate one. The 0.8 it
        // was first laid at must not come back then.
        Hand.Place(bench.Apple, bench.AppleHole);
        Hand.Place(plum, (-2.2f, -2));
        game.Run(0.5f);
        Assert.Equal(size, plum.Node.LocalScale);
    }

    [Fact]
    public void AThingLetGoOverItsOwnPlaceSettlesThereThoughAFullPlaceOverlapsIt()
    {
        // Nearer the middle of the lemon's full place than of its own.
        var drop = bench.AppleHole.Node.XY + (-0.45f, -0.45f);
        // With the hole at (-2, -2) and the lemon's place at (-2.6, -2.6), the drop at (-2.45,
        // -2.45) is about 0.64 from the first and 0.21 from the second. Picking by distance alone
        // would choose the wrong place, and this line keeps the layout honest if the bench is
        // moved.
        Assert.True(Vec2.Distance(drop, bench.LemonSpot.Node.XY) < Vec2.Distance(drop, bench.AppleHole.Node.XY));

        Hand.Place(bench.Apple, drop);
        Assert.Same(bench.AppleHole, bench.Apple.CurrentSlot);
        Assert.Equal(bench.AppleHole.Node.XY, bench.Apple.Node.XY);
        Assert.Same(bench.LemonSpot, bench.Lemon.CurrentSlot);
    }

    [Fact]
    public void ThingsOnARackSwapAndAFullRackTakesNoMore()
    {
        var (first, second) = (bench.Shelf.CurrentDraggableList[0], bench.Shelf.CurrentDraggableList[1]);
        // Both positions are noted before the drag, since the swap is judged by each thing
        // standing where the other stood.
        var places = (first.Node.XY, second.Node.XY);
        Hand.Place(first, second.Node.XY);
        Assert.Equal(places, (second.Node.XY, first.Node.XY));

        // The rack does take pears, so it is the lack of a free place that turns this one away.
        Hand.Place(bench.Pear, bench.Shelf);
        Assert.Null(bench.Pear.CurrentSlot);

        // After the swap the first thing sits in the second place, so lifting it out frees that
        // one, and the pear must land there.
        Hand.Place(first, (0, 3));
        Hand.Place(bench.Pear, bench.Shelf);
        Assert.Equal(places.Item2, bench.Pear.Node.XY);
    }

    [Fact]
    public void AThingLetGoOverARackThatDoesNotTakeItLiesThereAndSaysSoWithAShake()
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var apple = bench.Apple;
        Hand.Place(apple, bench.Shelf.Node.XY + (0, -0.5f));
        Assert.Null(apple.CurrentSlot);
        Assert.Equal(1, refusals);

        // A shake ends where it began, so the final position alone could not show it. The sideways
        // position is sampled for 40 frames, about two thirds of a second; its spread proves the
        // shake and the last line proves the return.
        List<float> xs = [];
        for (var i = 0; i < 40; i++)
        {
            game.Run(1f / 60);
            xs.Add(apple.Node.X);
        }
        Assert.True(xs.Max() - xs.Min() > 0.05f, $"it moved {xs.Max() - xs.Min()} sideways");
        Assert.Equal(bench.Shelf.Node.X, apple.Node.X, 0.001f);
    }

    [Fact]
    public void AThingLaidAboveTheCommonHeightStaysInFrontOfWhatItLayOverWhenTakenAndLetGo()
    {
        var (cover, plum) = (bench.Cover, bench.Plum);
        plum.Node.Active = true;
        // The cover already lies 10 above the common top order, which puts the plum 30 above it.
        // Dropping the plum to the common order on being taken would hide it.
        plum.GetSpriteRenderer().SortingOrder = cover.SortingOrder + 20;
        game.Run(0.2f);
        Hand.Grab(plum);
        Hand.MoveTo(cover.Node.XY);
        Assert.True(plum.GetSpriteRenderer().SortingOrder > cover.SortingOrder, "it sank behind the cover as it was taken");
        Hand.Release();
        game.Run(0.5f);
        Assert.Null(plum.CurrentSlot);
        Assert.True(plum.GetSpriteRenderer().SortingOrder > cover.SortingOrder, "it lies hidden behind the cover");

        // The next thing taken still goes on top of it.
        Hand.Place(bench.Pear, (2, 3));
        Assert.True(bench.Pear.GetSpriteRenderer().SortingOrder > plum.GetSpriteRenderer().SortingOrder);
    }

    [Fact]
    public void LosingControlDropsTheToolAndTheHeldFingerPicksNothingUp()
    {
        var home = bench.Sponge.Node.XY;
        Hand.Grab(bench.Sponge);
        Hand.MoveTo(bench.Pear);
        // The finger stays down over the pear from here on. The sponge has half a second to get
        // home while control is blocked, and once the same modifier is removed the finger still
        // held there must not take the pear.
        bench.Level.BlockPlayerInteractModifiers.AddModifier(1);
        game.Run(0.5f);
        bench.Level.BlockPlayerInteractModifiers.RemoveModifier(1);
        game.Run(0.1f);
        Assert.Equal(home, bench.Sponge.Node.XY);
        Assert.False(bench.Pear.IsDragging);
    }

    [Fact]
    public void OneToolWipesAndDrawsOnlyTheLayerThatIsArmed()
    {
        var (mud, foam) = (bench.Mud.CleanObjAdvancedController, bench.Foam.CleanObjAdvancedController);
        var finished = 0;
        mud.OnComplete.Add(() => finished++);
        foam.OnComplete.Add(() => finished++);
        // Neither layer is armed yet, so rubbing the mud with its own tool leaves the ratio at 0.
        Hand.Place(bench.Sponge, mud);
        Assert.Equal(0, mud.ChangeCounter.Ratio);

        bench.Level.SetDirtyLayerControl(bench.Mud, true);
        Hand.Wipe(bench.Mud);
        game.Run(1);
        // The two layers count in opposite directions: wiped mud goes from 0 to 1, while drawn
        // foam goes from 1 to 0. Foam still at 1 here means it was left alone, although it lies in
        // the same spot under the same sponge.
        Assert.Equal((1, 1, 1), (finished, mud.ChangeCounter.Ratio, foam.ChangeCounter.Ratio));

        bench.Level.SetDirtyLayerControl(bench.Foam, true);
        Hand.Wipe(bench.Foam);
        game.Run(1);
        Assert.Equal((2, 1, 0), (finished, mud.ChangeCounter.Ratio, foam.ChangeCounter.Ratio));
    }

    [Fact]
    public void ATouchThatSwipesNothingDoesNotRepeatTheLastSwipe()
    {
        // The area spans x from -3 to 0 and y from 2 to 4. No cooldown, so the four gestures can
        // follow one another at once.
        var swipes = bench.Level.Add(new SwipeController { SwipeCooldown = 0, _swipeAreaRect = new(-3, 2, 3, 2) });
        List<bool> moved = [];
        swipes.OnEndSwipe.Add(() => moved.Add(swipes.SwipeVector != Vec2.Zero));
        Hand.Swipe((-2, 3), by: (1, 0));
        Hand.Tap((2, 3));
        Hand.Swipe((-2, 3), by: (1, 0));
        Hand.Press((-2, 3));
        Hand.Release();
        // The tap falls outside the area and the last press lies inside it without moving. Both
        // must report a zero vector, not the one left by the swipe before.
        Assert.Equal([true, false, true, false], moved);
    }

    [Fact]
    public void TwoPlayersTapTheirOwnHalvesOrKeysOncePerCooldown()
    {
        Input.MultiTouch = true;
        var right = bench.Level.Add(new TapController { _tapAreaRect = new(0, -5, 5, 10), _key = Key.L });
        var taps = 0;
        right.OnTap.Add(() => taps++);
        // The first finger rests in the left half, outside the area that starts at x 0, and stays
        // down while the second taps. The key press comes within the cooldown of that tap, so the
        // two count as one.
        Hand.Press((-2, 3));
        Hand.SecondFinger.Tap((2, 3));
        Hand.PressKey(Key.L);
        Assert.Equal(1, taps);

        game.Run(1);
        Hand.PressKey(Key.L);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void RecordsComeBackAsSaved()
    {
        // With nothing saved, the score reads 0 and the time reads -1, which no real time can be.
        Assert.Equal((0, -1), (bench.Level.LoadHighScore(), bench.Level.LoadBestTime()));
        bench.Level.SaveHighScore(120);
        bench.Level.SaveBestTime(12.34f);
        Assert.Equal((120, 12.34f), (bench.Level.LoadHighScore(), bench.Level.LoadBestTime()));
    }

    [Fact]
    public void AGridIsCentredOnItsMarker()
    {
        var grid = bench.Level.Node.AddChild(at: (5, 2, -1)).Add<GridSystem>();
        grid.Initialize(3, 3);
        // Three cells a unit apart reach one unit to each side of the middle, so the corner is at
        // (5 - 1, 2 - 1). Its depth is 0, not the marker's -1.
        Assert.Equal(new Vec3(4, 1, 0), grid[0, 0].GetNodeRelativePosition());
        // The point is half a unit from the middle cell at (5, 2) and equally far from the one at
        // (6, 2); the middle cell is expected to win the tie.
        Assert.True(grid.TryGetNearestNode((5.5f, 2), out var nearest, 1));
        Assert.Same(grid[1, 1], nearest);
        // A full unit past the last column, at x 6, already counts as too far. Indices run from 0
        // to 2, so 3 does not exist either.
        Assert.False(grid.TryGetNearestNode((7, 2), out _, 1));
        Assert.False(grid.IsNodeExist(3, 0, out _));
    }

    /// <summary>
    /// Hands each change of control on to the drag controller and gives the two records different
    /// keys, so that saving one does not overwrite the other.
    /// </summary>
    private sealed class BenchLevel(ObjectDragController controller) : BrantleLevelBase
    {
        public override void SetControls(bool active) => controller.SetControl(active);

        public override string GetHighScoreKey() => "score";

        public override string GetBestTimeKey() => "time";
    }

    private sealed class Bench : SlotScene
    {
        public BenchLevel Level = null!;
        public Draggable Apple = null!, Pear = null!, Sponge = null!, Lemon = null!, Plum = null!;
        public Slot AppleHole = null!, Shelf = null!, LemonSpot = null!;
        public SpriteRenderer Cover = null!;
        public BrantleLevelBase.DirtyLayer Mud = null!, Foam = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            (Apple, Pear, Sponge) = (Item("food/apple", (-2, -4)), Item("food/pear", (0, -4)), Tool("tools/sponge", (2, -4)));
            AppleHole = Hole(Apple, (-2, -2));
            Lemon = Item("food/lemon", (-2.6f, -2.6f));
            // Reaches from -3.2 to -2 both ways, so it overlaps the apple's hole, and the lemon
            // seated in it keeps it full.
            LemonSpot = Spot((-2.6f, -2.6f), (1.2f, 1.2f)).Takes(Lemon);
            Seat(Lemon, LemonSpot);
            Plum = Item("food/apple", (-1.5f, 3.2f), scale: 0.8f).Hidden();
            // Two places, at x -1 and 1, both filled below by things seated directly. The pear is
            // the one thing named as welcome, which is why the apple is refused.
            Shelf = Rack((0, 1.5f), (4, 1.4f), Places.Row(2, Vec2.Zero, 2), swaps: true).Takes(Pear);
            Seat(Item("food/orange", (-1, 1.5f)), Shelf);
            Seat(Item("food/peach", (1, 1.5f)), Shelf);
            Mud = Dirt(Sprite("effects/mud", (1, -1)), Sponge);
            Foam = Dirt(Sprite("effects/foam", (1, -1)), Sponge, ActionType.Draw);
            // A wrapping drawn over the common height of things taken up.
            Cover = Sprite("effects/foam", (2, 1), order: Draggable.DEFAULT_MAX_SORTING_ORDER + 10);
            Level = Root.Add(new BenchLevel(Controller));
        }
    }
}
