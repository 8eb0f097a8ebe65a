/*
 * Checks how far off its place a rice is still taken, and which cue fades when a topping is laid.
 * Both tests open scene 3013 and move pieces with Bring, which puts the piece itself, not the
 * finger, on the wanted point, so the offsets from a place hold exactly.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

public class SushiBoardTests
{
    /// <summary>
    /// The offsets are from the rice's own place: 0.55 across or 0.6 up still settles without a
    /// wrong sound, while 1.2 up is refused with exactly one.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 0, true)]
    [InlineData(0, 0.6f, true)]
    [InlineData(0, 1.2f, false)]
    public void A_rice_let_go_mostly_over_its_place_settles_there_and_one_let_go_off_it_is_refused_aloud(float dx, float dy, bool placed)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(3013)!);
        game.Run(0.5f);
        var level = Scenes.Find<Level32>()!;
        var rice = level.rices[0].Node.Get<RiceController>();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);

        Bring(game, rice, rice.placeHolder.XY + (dx, dy));
        Assert.Equal(placed, level.rices[0].IsCorrect);
        Assert.Equal(placed ? 0 : 1, wrong);
    }

    [Fact]
    public void The_pale_cue_behind_a_place_fades_once_its_topping_lies_there_and_the_others_stay()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(3013)!);
        game.Run(0.5f);
        var level = Scenes.Find<Level32>()!;
        foreach (var rice in level.rices.Select(rice => rice.Node.Get<RiceController>()))
            Bring(game, rice, rice.placeHolder.XY);
        // The toppings can be moved only after all the rice is down, so this waits for their bowl
        // to be active and the level unblocked.
        game.Hand.WaitUntil(() => level.bowlShushi.Active && !level.IsBlocked);
        game.Hand.Wait(1);
        var cues = Scenes.All<ToppingCue>().ToList();
        Assert.Equal(3, cues.Count);
        Assert.All(cues, cue => Assert.True(cue.cue.Alpha > 0.9f));

        var first = level.shushis[0].Node.Get<ShushiController>();
        Bring(game, first, first.placeHolder.XY);
        game.Hand.Wait(0.5f);
        Assert.True(level.shushis[0].IsCorrect);
        Assert.Equal(0, cues.Single(cue => cue.topping == level.shushis[0]).cue.Alpha, 0.01f);
        // The other cues must stay nearly opaque, which shows that laying a topping fades its own
        // cue alone.
        Assert.All(cues.Where(cue => cue.topping != level.shushis[0]), cue => Assert.True(cue.cue.Alpha > 0.9f));
    }

    /// <summary>Carries a piece by where the finger took it, so that the piece itself comes to the point.</summary>
    private static void Bring(GameSession game, SushiPiece piece, Vec2 to)
    {
        game.Hand.Press(piece);
        game.Hand.Wait(0.1f);
        // The grip is the piece's offset from the finger. With the piece 0.2 to the right of the
        // finger it is (0.2, 0), so the finger goes 0.2 left of the target and the piece lands on
        // it. It is measured after the short wait, so a shift on being picked up is counted in.
        var grip = piece.Node.XY - Camera.Main.ScreenToPlane(game.Hand.Position);
        game.Hand.MoveTo(to - grip);
        game.Hand.Release();
        game.Hand.Wait(0.3f);
    }
}
