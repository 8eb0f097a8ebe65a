/*
 * Checks the layered picture puzzle of level 1544, in which a piece goes in only near its own
 * place and while nothing placed above covers it. The tests drag pieces by name to the positions
 * listed in boneOrigin, mostly through Place, and read the outcome from dictBone, the printed
 * places or the refusal sound. Others check the resting layout, the scattering used while
 * authoring, and that a finished picture can be written out and parsed back.
 */
using Dellamy.Game.Level50;

namespace Quorrel.Levels.TouchGames;

public class ButterflyPictureTests() : TouchLevelTest<Level50>(1544)
{
    [Fact]
    public void The_hand_takes_the_egg_low_in_its_middle_so_the_egg_shows_above_the_finger()
    {
        var egg = Scenes.FindNode("Egg")!.Get<SpriteRenderer>().Bounds.Rect;
        var tip = Assert.Single(Scenes.All<GuideHand>()).Path[0].XY;
        // The fingertip must fall in the middle third across and the lower half up: for an egg
        // spanning 0 to 3 each way, x from 1 to 2 and y from 0 to 1.5.
        Assert.InRange(tip.X, egg.Left + egg.Width / 3, egg.Right - egg.Width / 3);
        Assert.InRange(tip.Y, egg.Bottom, egg.Bottom + egg.Height / 2);
    }

    [Fact]
    public void Every_piece_lies_within_the_sides_of_the_tray_which_stands_whole_on_the_screen()
    {
        // The tray's sides as the table's art draws them, just inside the narrowest screen's edges.
        const float traySide = 2.76f, margin = 0.08f;
        // The limit means something only if the tray's side is itself in view, so that is settled
        // before the pieces are measured.
        Assert.True(traySide < Camera.Main.View.Right);
        foreach (var piece in Level.boneOrigin)
        {
            // Growing by a negative margin shrinks the bounds, so a piece whose bounds reach
            // slightly past the side still passes.
            var drawn = Scenes.FindNode(piece.name)!.Get<SpriteRenderer>().Bounds.Rect.Grown(-margin);
            Assert.True(drawn.Left > -traySide && drawn.Right < traySide, $"{piece.name} from {drawn.Left} to {drawn.Right}");
        }
    }

    [Fact]
    public void A_covered_piece_neither_goes_in_nor_comes_out_until_its_cover_is_lifted()
    {
        // The body goes in first on purpose, since it then covers the egg's place and the egg must
        // be refused.
        Place("ButterflyP1");
        Place("Egg");
        Assert.False(Level.dictBone["Egg"]);

        // Lifting the body off again lets the egg in beneath it.
        Hand.Drag(Scenes.FindNode("Egg")!, to: (-1.5f, -2));
        Hand.Drag(Scenes.FindNode("ButterflyP1")!, to: (1.5f, -2));
        Assert.False(Level.dictBone["ButterflyP1"]);
        Place("Egg");
        Assert.True(Level.dictBone["Egg"]);

        // The same rule the other way round: once the second piece covers the leaf, dragging the
        // leaf must neither move it nor clear its entry in dictBone.
        Place("Dirty1");
        Place("ButterflyP5");
        var leaf = Scenes.FindNode("Dirty1")!;
        var at = leaf.Position;
        Hand.Drag(leaf, to: (0, -2));
        Hand.Wait(0.5f);
        Assert.Equal(at, leaf.Position);
        Assert.True(Level.dictBone["Dirty1"]);
    }

    [Fact]
    public void Scattering_a_picture_while_authoring_turns_each_piece_flat_to_a_whole_angle_and_leaves_the_circle()
    {
        var circle = Level.Node.FindChild(Level50.CircleName)!;
        var circleTurn = circle.Euler;
        Level.RandomRotate();

        // The circle is left out here because it must keep its turn, which is compared on its own
        // at the end.
        var pieces = Level.Node.Children.Where(child => child.Name != Level50.CircleName).ToList();
        Assert.All(pieces, piece =>
        {
            var (x, y, z) = piece.Euler;
            Assert.True(MathF.Abs(x) < 1e-3f && MathF.Abs(y) < 1e-3f && z >= -1e-3f && z < 360, $"{piece.Name} at {piece.Euler}");
            // A turn of 89.9995 passes as 90, while 89.5 lies half a degree from any whole angle
            // and fails.
            Assert.True(MathF.Abs(z - MathF.Round(z)) < 1e-3f, $"{piece.Name} turned to {z}");
        });
        // One shared angle would satisfy the checks above, so at least two different ones are
        // required.
        Assert.True(pieces.Select(piece => MathF.Round(piece.Euler.Z)).Distinct().Count() > 1);
        Assert.Equal(circleTurn, circle.Euler);
    }

    [Fact]
    public void The_authored_layout_reads_back_what_the_finished_picture_writes()
    {
        foreach (var piece in Level.boneOrigin)
            Place(piece.name);

        var written = Level50.Parse(Level.CreateLevel());

        // Both lists are sorted by name, so the order in which the level writes its pieces does
        // not matter and Zip pairs each piece with itself.
        var authored = Level.boneOrigin.OrderBy(piece => piece.name).ToList();
        written = [.. written.OrderBy(piece => piece.name)];
        Assert.Equal(authored.Select(piece => piece.name), written.Select(piece => piece.name));
        Assert.All(written.Zip(authored), pair =>
        {
            Assert.True(Vec3.Distance(pair.First.Position, pair.Second.Position) < 0.001f);
            // Turns are compared around the circle, so 359.995 and 0 count as 0.005 apart and not
            // as nearly a full turn.
            Assert.True(MathF.Abs(Maths.AngleDelta(pair.First.Rotate.Z, pair.Second.Rotate.Z)) < 0.01f);
        });
    }

    [Fact]
    public void The_places_of_the_lowest_empty_layer_print_over_the_rest_and_the_next_layer_takes_over_once_they_are_filled()
    {
        // Finds the next places by the highest sorting order among the prints, and checks that
        // exactly those are active. Names are sorted so that the expected lists can be written
        // alphabetically.
        var prints = Scenes.Find<NextPlacePrint>()!.prints;
        string[] Next()
        {
            string[] next = [.. prints.Where(print => print.Value.SortingOrder == prints.Values.Max(p => p.SortingOrder)).Select(print => print.Key).Order()];
            // Only the places to fill next show; the rest of the picture waits hidden.
            Assert.Equal(next, prints.Where(print => print.Value.Node.Active).Select(print => print.Key).Order());
            return next;
        }

        Assert.Equal(["Egg"], Next());
        Place("Egg");
        Assert.Equal(["WormP1", "WormP2", "WormP3"], Next());

        // A piece of a higher layer placed early leaves the lower layer next.
        Place("ButterflyP6");
        Place("WormP1");
        Assert.Equal(["WormP1", "WormP2", "WormP3"], Next());
        Place("WormP2");
        Place("WormP3");
        Assert.Equal(["Dirty1", "Dirty2"], Next());
    }

    [Fact]
    public void A_piece_let_go_just_beside_its_place_is_turned_down_out_loud_and_one_carried_onto_it_goes_in()
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var egg = Level.boneOrigin.Single(piece => piece.name == "Egg");

        // Beside the picture first, so that the next drag comes in from the side and never passes over the place.
        Hand.Drag(Scenes.FindNode("Egg")!, to: egg.Position.XY + (1.6f, 0), exact: true);
        Hand.Wait(0.3f);
        // At 1.6 units away the egg is merely put down, so no refusal sounds.
        Assert.Equal(0, refusals);

        // The reach of a place lies between the two offsets tried here: 0.3 is turned down with
        // one sound, 0.1 is taken silently.
        Hand.Drag(Scenes.FindNode("Egg")!, to: egg.Position.XY + (0.3f, 0), exact: true);
        Hand.Wait(0.3f);
        Assert.False(Level.dictBone["Egg"]);
        Assert.Equal(1, refusals);

        Hand.Drag(Scenes.FindNode("Egg")!, to: egg.Position.XY + (0.1f, 0), exact: true);
        Hand.Wait(0.3f);
        Assert.True(Level.dictBone["Egg"]);
        Assert.Equal(1, refusals);
    }

    /// <summary>
    /// Drags a piece to its authored place and gives the level time to decide. It does not check
    /// the outcome, because some callers expect a refusal.
    /// </summary>
    private void Place(string name)
    {
        var piece = Level.boneOrigin.Single(piece => piece.name == name);
        Hand.Drag(Scenes.FindNode(name)!, to: piece.Position.XY);
        Hand.Wait(0.3f);
    }
}
