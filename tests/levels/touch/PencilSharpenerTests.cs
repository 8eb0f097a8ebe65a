/*
 * Checks which pencil may be taken at each stage of sharpening, where a misplaced one returns to,
 * and where the shavings come to rest. Both tests carry the pencil's trTarget to the hole and wait
 * for HoloCompleted, the state in which the sharpened pencil can be picked up again.
 */
using Dellamy.Game.Level46;

namespace Quorrel.Levels.TouchGames;

public class PencilSharpenerTests() : TouchLevelTest<Level46>(1546)
{
    [Fact]
    public void Only_the_pencil_being_sharpened_can_be_taken_the_others_say_so_and_one_dropped_between_rows_goes_back()
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var (first, second) = (Level.pencilConfigs[0], Level.pencilConfigs[1]);
        var pencil = first.gobPencil;
        Hand.Press(Middle(pencil));
        Hand.Carry(pencil.trTarget, to: pencil.posTargetHolo, exact: true);
        Hand.Release();
        Assert.Equal(PencilStatus.GoingHolo, pencil.pencilStatus);

        var other = second.gobPencil.Node.XY;
        // The second pencil is tried twice, once while the first is on its way into the hole and
        // once when that one is sharpened but not yet laid back. Each try must make one wrong
        // sound and leave the pencil exactly where it was.
        Hand.Drag(Middle(second.gobPencil), to: (2, 4));
        Hand.WaitUntil(() => pencil.pencilStatus == PencilStatus.HoloCompleted);
        Hand.Drag(Middle(second.gobPencil), to: (2, 4));
        Assert.Equal(other, second.gobPencil.Node.XY);
        Assert.Equal(2, refusals);

        Hand.Press(Middle(pencil));
        // The finger lets go one unit right of and one below the row's own place, and the pencil
        // must still return to that row.
        Hand.MoveTo(first.postStatic.XY + (1, -1));
        Hand.Release();
        Hand.Wait(0.3f);

        Assert.True(Vec2.Distance(first.postStatic.XY, pencil.Node.XY) < 0.001f);
        Assert.Equal(PencilStatus.StaticCompleted, first.pencilStatus);
        Assert.Equal(pencil, first.gobPencil);
    }

    [Fact]
    public void Shavings_land_on_the_drawers_floor_inside_its_window()
    {
        var config = Level.pencilConfigs.First(config => config.pencilLength >= 3);
        var pencil = config.gobPencil;
        Hand.Press(Middle(pencil));
        Hand.Carry(pencil.trTarget, to: pencil.posTargetHolo, exact: true);
        Hand.Release();
        Hand.WaitUntil(() => pencil.pencilStatus == PencilStatus.HoloCompleted);
        Hand.Wait(0.5f);

        var window = Scenes.All<SpriteRenderer>().Single(picture => picture.Node.Name == "drawer-window");
        // The glass is the middle of the picture, inside its frame.
        var glass = window.Size * window.Node.Scale.XY * new Vec2(272 / 320f, 120 / 160f) / 2;
        var shown = Level.srBoxLeft.Where(shaving => shaving.Node.IsActiveInScene).ToList();
        // Assert.All passes on an empty list, so there must be at least one active shaving for the
        // checks below to mean anything.
        Assert.NotEmpty(shown);
        Assert.All(shown, shaving =>
        {
            // Where in the drawer each one lands is drawn from the same spread as ever; the drawer is laid out round it.
            Assert.InRange(shaving.Node.LocalPosition.X, 0.239f, 2.981f);
            Assert.InRange(shaving.Node.LocalPosition.Y, -3.451f, -3.149f);
            // Only 0.8 of the half size is counted, which lets the outer fifth of a shaving's
            // picture reach over the frame.
            var half = shaving.Size * shaving.Node.Scale.XY / 2 * 0.8f;
            var at = shaving.Node.XY - window.Node.XY;
            // Offset plus half size must stay within the glass, which reaches 272 / 320 / 2 =
            // 0.425 of the window's width and 0.375 of its height from the middle; vertically 0.05
            // more is allowed.
            Assert.True(MathF.Abs(at.X) + half.X <= glass.X && MathF.Abs(at.Y) + half.Y <= glass.Y + 0.05f,
                $"a shaving at {at} from the window's middle lies over its frame");
        });
    }

    private static Vec2 Middle(Level46Pencil pencil) => pencil.Node.XY + (pencil.srPencil.Sprite!.Rect.Width / 2, 0);
}
