/*
 * Checks the colours and draw order that a level scene gives to hollows, rimmed prints and places
 * for things. The nested Bench is itself such a scene and keeps what it builds in fields. The
 * constructor registers and loads it, then runs the game briefly, so tests find those fields
 * filled. xUnit makes a new instance for each test, and Dispose ends that instance's game.
 */
namespace Quorrel.Kit.Tests;

public sealed class RecessTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Bench bench = new();

    public RecessTests()
    {
        Scenes.Register("recess-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("recess-bench");
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_traced_hollow_draws_the_things_lines_a_shade_deeper_than_its_ink_and_a_plain_one_none()
    {
        var ink = Bench.Ink;
        var lines = bench.Traced.Material!.GetColor("_LineColor");
        // The ink's brightness is about 0.79, so the lines must fall between 0.3 and 0.74: visibly
        // deeper, yet not black.
        Assert.True(Luma(lines) < Luma(ink) - 0.05f, $"lines {lines} are no deeper than the ink {ink}");
        Assert.True(Luma(lines) > 0.3f, $"lines {lines} are near black");
        Assert.Equal(ink.A, lines.A, 3);
        // The plain hollow has the same property, but with an alpha of 0 nothing of it shows.
        Assert.Equal(0, bench.Plain.Material!.GetColor("_LineColor").A);
    }

    [Fact]
    public void A_rimmed_print_given_no_rim_is_rimmed_a_warm_shade_deeper_than_its_ink_and_not_near_black()
    {
        var ink = Bench.Grey;
        var rim = bench.Printed.Material!.GetColor("_RimColor");
        // Grey has equal red and blue, so any warmth in the rim was added when it was derived.
        Assert.True(rim.R - rim.B > 0.08f, $"rim {rim} of a grey ink is not warm");
        Assert.True(Luma(rim) < Luma(ink) - 0.1f, $"rim {rim} is no deeper than the ink {ink}");
        Assert.True(Luma(rim) > 0.35f, $"rim {rim} is near black");
    }

    [Fact]
    public void A_place_drawn_in_a_picture_of_its_own_is_marked_as_a_place_at_the_ghosts_order_unless_given_one()
    {
        Assert.NotNull(bench.Hollow.Node.Get<PlaceMark>());
        // With no order given, the place takes the one that a plain recess has.
        Assert.Equal(bench.Plain.SortingOrder, bench.Hollow.SortingOrder);
        Assert.Equal(7, bench.Socket.SortingOrder);
        Assert.NotNull(bench.Socket.Node.Get<PlaceMark>());
        Assert.Equal(bench.Holder, bench.Socket.Node.Parent);
    }

    /// <summary>
    /// Weighs the channels by how bright they look, so that colours of different hue can be
    /// compared by one number.
    /// </summary>
    private static float Luma(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    private sealed class Bench : LevelScene
    {
        public static readonly Color Ink = "#E3C597";
        public static readonly Color Grey = "#D4D4D4";
        public SpriteRenderer Traced = null!, Plain = null!, Printed = null!, Hollow = null!, Socket = null!;
        public Node Holder = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Traced = Recess("tools/plate", Ink, at: (-1, 0), traced: true);
            Plain = Recess("tools/plate", Ink, at: (1, 0));
            Printed = RimmedPrint("tools/plate", Grey, at: (0, -2));
            Hollow = PlacePicture("tools/plate", at: (0, 2));
            Holder = Group("holder", (2, 2));
            Socket = PlacePicture("tools/plate", order: 7, parent: Holder);
        }
    }
}
