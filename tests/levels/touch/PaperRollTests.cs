/*
 * Checks how the paper follows the hand, how the full roll gives way to the empty tube, and how
 * often the looping stripes may jump back. The first two tests pull with the hand as a player
 * would; the last sets a stripe's position itself, frame by frame.
 */
using Dellamy.Game.Level5;

namespace Quorrel.Levels.TouchGames;

public class PaperRollTests() : TouchLevelTest<Level5>(1540)
{
    [Fact]
    public void Only_a_downward_pull_unrolls_the_paper_and_a_still_release_does_not_fling_it()
    {
        Hand.Press((0, -50));
        Hand.MoveBy((0, 300));
        Hand.Wait(0.3f);
        Assert.Equal(85.4f, Level.gobPaperLine.Y, 0.01f);

        // The 400 counts from the top of the upward move, not from the first press, so the sheet
        // ends at 85.4 - 400 = -314.6.
        Hand.MoveBy((0, -400));
        Hand.Wait(0.3f);
        Hand.Release();
        Hand.Wait(0.5f);

        Assert.Equal(85.4f - 400, Level.gobPaperLine.Y, 1f);
        // The roll thins in proportion to the paper pulled: 400 of 1400 leaves a Y scale of about
        // 0.714.
        Assert.Equal(1 - 400 / 1400f, Level.gpbRoll.LocalScale.Y, 0.01f);
        Assert.Equal(400, Level.gobShitLine.Y, 1f);
        Assert.True(Level.isGameActive);
    }

    [Fact]
    public void The_last_of_the_paper_fades_from_the_empty_tube_as_thin_as_the_roll_was()
    {
        var (fading, thin) = (false, false);
        // The fade lasts only a few frames, so each step is watched and the flags keep what was
        // seen; this must be hooked up before the pulling starts.
        Game.Stepped += () =>
        {
            if (Scenes.All<SpriteRenderer>().FirstOrDefault(picture => picture.Node.Name == "last paper") is not { } last)
                return;
            // An alpha strictly between the two ends proves a gradual fade, and it counts only
            // while the tube's sprite is already showing behind it.
            fading |= last.Alpha is > 0.05f and < 0.95f && Level.sprRollRenderer.Sprite == Level.sprRolls[0];
            thin |= last.Node.Scale.Y < Level.sprRollRenderer.Node.Scale.Y * 0.9f;
        };
        Hand.Repeat(() =>
        {
            Hand.Press((0, -50));
            Hand.MoveBy((0, -600), speed: 1400);
            Hand.Release();
        }, until: () => !Level.isGameActive);
        Hand.Wait(Level5.EmptyLook);

        Assert.True(fading && thin, "the full roll is swapped for the empty tube in one frame");
        Assert.DoesNotContain(Scenes.All<SpriteRenderer>(), picture => picture.Node.Name == "last paper");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_looping_stripe_steps_back_only_as_often_as_it_may(bool down)
    {
        var stripe = Level.Node.AddChild("stripe");
        Component loop = down
            ? stripe.Add(new LoopItemDown { limitJumpTotal = 2, yTarget = 0, yJumpValue = 10 })
            : stripe.Add(new LoopItemUp { limitJumpTotal = 2, yTarget = 0, yJumpValue = 10 });
        var step = down ? -10 : 10;

        // Held past its height every frame, it comes back twice and then stays.
        for (var frame = 0; frame < 4; frame++)
        {
            stripe.Y = step;
            Hand.WaitFrames();
        }

        // Frames 0 and 1 use up the two jumps; in frames 2 and 3 the stripe stays at -10 or 10,
        // where the loop put it.
        Assert.Equal(step, stripe.Y);
        Assert.Equal(2, down ? ((LoopItemDown)loop).jumpTime : ((LoopItemUp)loop).jumpTime);
    }
}
