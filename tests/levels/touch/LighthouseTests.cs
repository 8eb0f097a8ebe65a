/*
 * Checks the lever of level 1507 in two classes: one covers which taps pull it and that the clock
 * runs untouched, the other follows the change from dark to lit by sampling the pictures midway
 * and again after it has finished.
 */
using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public class LighthouseTests() : TouchLevelTest<Level1NNNN>(1507)
{
    [Fact]
    public void A_miss_switches_nothing_on_and_the_clock_runs_with_no_finger_down()
    {
        Hand.Tap((0, 2), thenWait: 5);

        Assert.False(Level.isEndingGame);
        Assert.InRange(Level.TimePlaying, 4.9f, 5.2f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(70, false)]
    public void A_tap_a_fingertip_beside_the_lever_pulls_it(float beside, bool pulls)
    {
        var lever = Scenes.All<BoxShape>().Single(box => box.Node.Name == "lever");
        // Half the box's width is carried from the lever's own space to the screen, so the 20 and
        // 70 are screen distances from its right edge, whatever the camera's scale.
        var edge = Camera.Main.WorldToScreen(lever.Node.ToWorld((lever.Size.X / 2, 0))).XY;

        Hand.Tap(Aim.OnScreen(edge + (beside, 0)), thenWait: 1);

        Assert.Equal(pulls, Level.isEndingGame);
    }
}

public class LighthouseLightingTests() : TouchLevelTest<Level1NNNN>(1507)
{
    [Fact]
    public void The_pulled_lever_lights_the_coast_over_a_moment_instead_of_swapping_it_at_once()
    {
        var fog = Scenes.All<SpriteRenderer>().Single(picture => picture.Node.Name == "fog");
        var tower = Scenes.All<SpriteRenderer>().Single(picture => picture.Node.Name == "tower");
        var lantern = Scenes.All<SpriteRenderer>().Single(picture => picture.Node.Name == "lantern");
        var dark = lantern.Sprite;

        Hand.Press(Scenes.FindNode("lever")!);
        // At 0.15 seconds the fade must be partly done, so values near either end fail.
        Game.Run(0.15f);

        Assert.True(fog.Enabled && fog.Alpha is > 0.05f and < 0.95f, "the fog goes at once");
        Assert.True(tower.Color.R < 0.99f, "the tower leaves the dark at once");
        // The lit picture fades in as a child over the dark lantern, whose own sprite changes only
        // later; by the end the extra picture must be gone.
        var lit = Scenes.All<SpriteRenderer>().Single(picture => picture.Node.Name == "lit" && picture.Node.Parent == lantern.Node);
        Assert.InRange(lit.Alpha, 0.05f, 0.95f);
        Assert.Equal(dark, lantern.Sprite);

        Game.Run(0.6f);
        Hand.Release();

        Assert.False(fog.Enabled);
        Assert.Equal(Color.White, tower.Color);
        Assert.NotEqual(dark, lantern.Sprite);
        Assert.DoesNotContain(Scenes.All<SpriteRenderer>(), picture => picture.Node.Name == "lit");
    }
}
