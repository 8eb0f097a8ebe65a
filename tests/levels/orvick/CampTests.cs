/*
 * Checks how the camp level is won, what it refuses and how its pillar turns. The winning test
 * plays the level with the two stages of CampSolution, in order, since furnishing needs the
 * mailbox that building makes ready. The other tests handle single objects, and a refusal is
 * recognised by the capybara's cry animation.
 */
using Orvick.Quorrel.CapiBuilding;

namespace Quorrel.Levels.Orvick;

public sealed class CampTests() : OrvickLevelTest<Level325>(2140)
{
    [Fact]
    public void The_finished_camp_wins_once_and_its_song_plays_with_the_clock_stopped()
    {
        var song = Level.musicsSfx[0];
        var (songs, endingAtSong) = (0, false);
        // The ending flag is read inside the listener, at the moment the song starts; read after
        // the win it would not show which came first.
        Audio.Started.Add(sound =>
        {
            if (sound != song)
                return;
            songs++;
            endingAtSong = Level.isEndingGame;
        });
        // Enough time for both stages to be played without the clock running out.
        Level.totalTimeLimit = 600;
        Level.SetTimeRemained(600);
        CampSolution.Build(Hand, Level);
        CampSolution.Furnish(Hand, Level);
        Hand.WaitUntil(() => Level.IsWinning, 6);

        // Far less time left than the song lasts, and the camp judged again while it waits.
        Level.SetTimeRemained(1);
        // Read back after it is set, so the later comparison is with what the level really holds
        // and any further tick would show.
        var left = Level.TimeRemained;
        // One check a frame for three frames; a win that could be judged twice would start the
        // song again and make the count more than one.
        for (var i = 0; i < 3; i++)
        {
            Level.CheckWin();
            Hand.WaitFrames();
        }
        Hand.WaitUntil(() => Level.PlayState == LevelPlayState.Winned, 15);
        Assert.False(Level.IsLoseGame);
        Assert.Equal(left, Level.TimeRemained);
        Assert.Equal(1, songs);
        Assert.True(endingAtSong);
    }

    [Fact]
    public void What_the_camp_is_not_ready_for_is_turned_down_with_nothing_changed()
    {
        var capi = Level.capi;
        var cutter = Scenes.Find<Cutter>()!;
        var shovel = Scenes.Find<Shovel>()!;
        var mailbox = Level.mailbox;
        var mailboxAt = mailbox.Node.Position;

        // The tap before the lake is dug, the mailbox before the camp is built, the ropes before the pillar stands.
        Refused(() => Hand.Tap(Level.waterTap));
        Assert.False(Level.waterTap.IsFilled);
        Refused(() => Hand.Tap(mailbox));
        Assert.Equal(mailboxAt, mailbox.Node.Position);
        var rope = cutter.targets[0];
        Refused(() => Hand.Drag(cutter, to: rope.Node));
        Hand.WaitUntil(() => !cutter.Node.IsTweening, 2);
        Assert.True(rope.IsAlive());
        Assert.False(Level.roof.IsDropRoof);
        Assert.Equal(cutter.startPos, cutter.Node.XY);

        // The shovel digs once: pressed again where it stands, it only gets a frown.
        var thrusts = 0;
        // Added before the dig, so its sounds are counted from the first one.
        Audio.Started.Add(sound => thrusts += sound == Level.digGroundSfx ? 1 : 0);
        Hand.Drag(shovel, to: Level.lake.groundSpr.Node);
        Hand.WaitUntil(() => shovel.IsDone && !shovel.Node.IsTweening, 2);
        var dugAt = shovel.Node.Position;
        Refused(() => Hand.Tap(shovel));
        Assert.Equal(dugAt, shovel.Node.Position);
        Hand.WaitUntil(() => Level.bricks.All(brick => brick.Node.Active && !brick.Node.IsTweening), 6);
        Hand.Wait(2);
        // Both thrusts belong to the one dig: the refused tap adds none, and the wait before this
        // gives a late one time to sound.
        Assert.Equal(2, thrusts);
        Assert.True(Level.isCheckBrick);

        void Refused(Action act)
        {
            // An earlier cry must be over first, or the wait after the act would be met by the old
            // one and prove nothing.
            Hand.WaitUntil(() => capi.anim.ClipName != Capi.ANIM_CRY, 3);
            act();
            Hand.WaitUntil(() => capi.anim.ClipName == Capi.ANIM_CRY, 1);
        }
    }

    [Fact]
    public void The_pillar_turns_only_within_its_lean_and_stands_once_nearly_upright()
    {
        var pillar = Scenes.Find<LeftPillar>()!;
        var foot = pillar.parent;
        Hand.Press(pillar);
        // Pulled the wrong way, it leans no further than it may.
        Hand.MoveTo(foot.XY + (-1.4f, 0.6f), speed: 250);
        Assert.InRange(foot.Angle, 0, 35);
        Assert.True(pillar.collider.IsAlive());
        // This point lies about 32 degrees to the right of straight up from the foot (0.5 across,
        // 0.8 up), so the pull goes past upright and the pillar can catch on the way.
        Hand.MoveTo(foot.XY + (0.5f, 0.8f), speed: 200);
        Hand.Release();
        Hand.WaitUntil(() => !pillar.collider.IsAlive(), 2);
        Hand.Wait(0.3f);
        // Measured as a difference of angles, so a foot resting just under 360 degrees still
        // counts as upright.
        Assert.Equal(0, Maths.AngleDelta(0, foot.Angle), 1);
        Assert.True(Level.IsCanUseCutterForRoof);
    }
}
