/*
 * Checks the eye drop level in a running game session, which each test opens afresh by its
 * catalogue number. One test lets a drop miss and taps again; the other follows the nurse duck,
 * the bottle and the guide's hand through the swing and compares their bounds with the camera's
 * view.
 */
using Vantosh.Levels.EyeDrop;

namespace Quorrel.Levels.PetSpa;

public sealed class EyeDropTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drop_that_misses_the_duck_falls_out_of_sight_as_a_miss_and_the_next_tap_lets_another_go()
    {
        game.Open(LevelCatalogue.Find(1405)!);
        var level = (LevelEyeDrop)LevelBase.instance;
        // Within 0.05 of the left end of the swing the tip is over neither eye, so this drop has
        // to miss.
        game.RunUntil(() => level.tipTransform.Position.X < -EyeDropScene.Swing + 0.05f, 5, "the hand at the far left");

        game.Hand.Tap((0, -4.2f));
        Assert.True(level.IsDropping);
        game.RunUntil(() => !level.IsDropping, 3, "the drop over");

        // An eye becomes enabled when it is hit, so both still being disabled shows the miss.
        Assert.False(level.eyeLeft.Enabled || level.eyeRight.Enabled);
        game.Hand.Tap((0, -4.2f));
        Assert.True(level.IsDropping);
    }

    [Fact]
    public void The_nurse_duck_holds_the_bottle_whole_on_the_screen_below_the_buttons_and_the_guide_taps_on_it()
    {
        game.Open(LevelCatalogue.Find(1405)!);
        var level = (LevelEyeDrop)LevelBase.instance;
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node.Get<SpriteRenderer>();
        var pictures = level.handTransform.AllBelow<SpriteRenderer>().ToList();
        // Single makes the test fail if no picture, or more than one, has a sprite name with this
        // ending.
        SpriteRenderer Picture(string name) => pictures.Single(picture => picture.Sprite!.Name.EndsWith(name, StringComparison.Ordinal));
        var (nurse, bottle) = (Picture("nurse-duck"), Picture("dropper"));
        var view = Camera.Main.GetOrthorWorldViewArea();
        // The band the pause and hint buttons own: the top 200 of the screen's 1040 pixels.
        var band = view.Top - view.Height * 200 / 1040;
        // Over a whole swing, both ends included.
        for (var frame = 0; frame < 17; frame++)
        {
            // Seventeen steps of 0.2 seconds cover 3.4 seconds of movement, and the bounds are
            // read anew after each step because they move with the swing.
            game.Run(0.2f);
            var duck = nurse.Bounds.Rect;
            Assert.True(duck.Top < band, $"The nurse duck {duck} runs into the buttons' band below {band}.");
            Assert.True(duck.Left > view.Left && duck.Right < view.Right, $"The nurse duck {duck} is cut by the side of {view}.");
            Assert.True(duck.Overlaps(bottle.Bounds.Rect), "The nurse duck lets go of the bottle.");
            // The finger presses the bottle, so that the tap reads as a squeeze of the dropper, not a tap on the tiles.
            Assert.True(guide.Bounds.Rect.Overlaps(bottle.Bounds.Rect.Grown(-0.1f)), $"The guide's hand {guide.Bounds.Rect} taps beside the bottle {bottle.Bounds.Rect}.");
            Assert.True(guide.Bounds.Rect.Left > -2.8f && guide.Bounds.Rect.Right < 2.8f, "The guide's hand reaches past the screen's side.");
        }
    }
}
