namespace Quorrel.Levels.Unboxing;

/// <summary>How far from its place a piece may be let go and still be taken, and how one that is not taken says so.</summary>
public class DropReachTests
{
    public enum Where { HalfAboveItsPrint, OnThePlantsPrint, BesideItsPrint, OnTheOpenLawn }

    /// <summary>
    /// The garden's chair, 0.7 by 1.25 units: let go with half of it over its print it is put there; on the plant's print,
    /// or just beside its own print and overlapping it, it is turned away aloud and shakes, and a touch there afterwards
    /// is not turned away again; put down on the open lawn, clear of every print, it just lies there.
    /// </summary>
    [Theory]
    [InlineData(Where.HalfAboveItsPrint, true, 0)]
    [InlineData(Where.OnThePlantsPrint, false, 1)]
    [InlineData(Where.BesideItsPrint, false, 1)]
    [InlineData(Where.OnTheOpenLawn, false, 0)]
    public void A_chair_let_go_half_over_its_print_is_taken_and_one_refused_over_a_print_says_so(Where where, bool taken, int refusals)
    {
        using var room = new Unpacked(2805);
        var (chair, plant) = (room.Slotted("chair"), room.Slotted("plant"));
        var (seat, rest) = (chair.slots[0].Node.XY, RestArea(chair));
        Vec2 to = where switch
        {
            Where.HalfAboveItsPrint => seat + (0, 0.48f * rest.Height),
            Where.OnThePlantsPrint => plant.slots[0].Node.XY,
            Where.BesideItsPrint => seat + (0, 0.8f * rest.Height),
            _ => seat + (-1.6f, 1.9f),
        };
        if (where == Where.OnTheOpenLawn)
            Assert.DoesNotContain(Prints(), print => print.Overlaps(Rect.Around(to + rest.Center, rest.Size)));

        room.LetGo(chair, at: to, then: 0.2f);
        var angle = chair.Node.LocalAngle;
        room.Game.Run(0.5f);

        Assert.Equal(taken, chair.IsCorrect);
        Assert.Equal(refusals, room.Refusals);
        if (refusals == 0)
            return;
        Assert.NotEqual(angle, chair.Node.LocalAngle);

        // Touched again where it lies and let go, it is not told no a second time.
        room.Game.Hand.WaitUntil(() => chair.IsFloating);
        room.Game.Hand.Tap(chair);
        room.Game.Run(0.5f);
        Assert.False(chair.IsCorrect);
        Assert.Equal(refusals, room.Refusals);
    }

    /// <summary>
    /// With the plant's print moved to just above the chair's, a chair let go with its middle on the plant's print is
    /// turned away, though it still lies half over its own.
    /// </summary>
    [Fact]
    public void A_chair_let_go_on_another_print_that_borders_its_own_is_refused_aloud()
    {
        using var room = new Unpacked(2805);
        var (chair, plant) = (room.Slotted("chair"), room.Slotted("plant"));
        var (seat, rest) = (chair.slots[0].Node.XY, RestArea(chair));
        var plantPrint = Scenes.All<PlaceMark>().Single(mark => Vec2.Distance(mark.Node.XY, plant.slots[0].Node.XY) < 0.01f).Node;
        plantPrint.Position = (seat + rest.Center + (0, 0.62f * rest.Height) - RestArea(plant).Center).WithZ(plantPrint.Position.Z);

        room.LetGo(chair, at: seat + (0, 0.45f * rest.Height));
        Assert.False(chair.IsCorrect);
        Assert.Equal(1, room.Refusals);
    }

    /// <summary>The living room's sofa, 2.7 units long, let go a unit off along its length still lies mostly on its print.</summary>
    [Fact]
    public void A_sofa_let_go_a_unit_along_from_its_print_is_put_there()
    {
        using var room = new Unpacked(2802);
        var sofa = room.Level.items.First(item => item.Node.Name.Contains("sofa"));
        room.LetGo(sofa, at: sofa.placeholders[0].XY + (1, 0));
        Assert.True(sofa.IsCorrect);
        Assert.Equal(0, room.Refusals);
    }

    /// <summary>
    /// The garden's mug let go on its print before the table stands there is turned away aloud, not left lying on its place
    /// as if put; once the table is in, the same drop puts it.
    /// </summary>
    [Fact]
    public void A_mug_let_go_on_its_print_before_its_table_is_refused_aloud()
    {
        using var room = new Unpacked(2805);
        var mug = room.Level.items.First(item => item.firstCorrectItem is not null);
        room.LetGo(mug, at: mug.placeholders[0].XY);
        Assert.False(mug.IsCorrect);
        Assert.Equal(1, room.Refusals);

        Unpacking.Put(room.Game.Hand, mug.firstCorrectItem!);
        Unpacking.Put(room.Game.Hand, mug);
        Assert.True(mug.IsCorrect);
        Assert.Equal(1, room.Refusals);
    }

    /// <summary>A room with every piece out of its box, counting the refusals heard from then on.</summary>
    private sealed class Unpacked : IDisposable
    {
        public GameSession Game { get; } = new();
        public RoomLevel Level { get; }
        public int Refusals { get; private set; }

        public Unpacked(int scene)
        {
            Game.Open(LevelCatalogue.Find(scene)!);
            Level = Scenes.Find<RoomLevel>()!;
            Unpacking.Empty(Game.Hand, Level.boxGifts[0]);
            Game.Run(0.5f);
            Audio.Started.Add(sound => Refusals += sound == Sounds.Wrong ? 1 : 0);
        }

        public PimRoomItemWithSlot Slotted(string name) =>
            Level.items.OfType<PimRoomItemWithSlot>().First(item => item.Node.Name.Contains(name));

        public void LetGo(PimRoomItem piece, Vec2 at, float then = 0.5f)
        {
            Game.Hand.WaitUntil(() => piece.IsFloating);
            Game.Hand.Drag(piece, to: at, exact: true);
            Game.Run(then);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>What a piece covers upright at its resting size, about its own point.</summary>
    private static Rect RestArea(PimRoomItem piece)
    {
        var local = piece.sprite.LocalBounds.Rect;
        return Rect.FromCorners(local.Min * piece.sizeInit.XY, local.Max * piece.sizeInit.XY);
    }

    private static IEnumerable<Rect> Prints() => Scenes.All<PlaceMark>().Select(mark => mark.Node.Find<Renderer>())
        .Where(print => print is { IsRunning: true }).Select(print => print!.Bounds.Rect);
}
