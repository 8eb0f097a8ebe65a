using SkiaSharp;

namespace Quorrel.Journeys;

public class WinDisplayRedrawTests
{
    [Fact]
    public void The_win_card_is_built_hidden_during_play_and_is_the_one_that_grows_in_at_the_win()
    {
        using var play = new HudSession();
        play.Game.Run(30);
        var ready = Scenes.Find<DialogWinGameQuorrel>(includeInactive: true);
        Assert.NotNull(ready);
        Assert.False(ready.Node.Active);

        Sweep.Solve(play.Game, HudSession.LevelAt(0));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        Assert.Same(ready, Scenes.Find<DialogWinGameQuorrel>());
        Assert.Single(Scenes.All<DialogWinGameQuorrel>(includeInactive: true));
    }

    [Fact]
    public void The_win_cards_rays_are_made_aside_while_the_level_celebrates_so_the_cards_frames_make_no_large_raster()
    {
        using var play = new HudSession();
        var frames = World.Get<FrameRenderer>();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // What the frames that show the card make, drawn as a window would draw them.
        var (made, shown) = (0L, 0);
        play.Game.Stepped += () =>
        {
            var before = Sprite.RastersKept.Bytes;
            frames.Draw(surface.Canvas, SKRect.Create(540, 960));
            if (Scenes.Find<DialogWinGameQuorrel>() is not null)
                (made, shown) = (made + Math.Max(0, Sprite.RastersKept.Bytes - before), shown + 1);
        };
        Sweep.Solve(play.Game, HudSession.LevelAt(0));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        play.Game.Run(8);
        // The rays over the whole screen are some MB at this size; the card's own pictures were made during play.
        Assert.True(shown > 100, $"{shown} frames with the card");
        Assert.InRange(made, 0, 1 << 20);
    }

    [Fact]
    public void A_settled_win_card_draws_again_only_what_still_moves_on_it()
    {
        using var play = new HudSession();
        Sweep.Solve(play.Game, HudSession.LevelAt(0));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        play.Game.Run(8);

        var frames = World.Get<FrameRenderer>();
        var (size, area) = (new SKSizeI(540, 960), SKRect.Create(540, 960));
        frames.FindChanges(size, area);
        var most = 0L;
        for (var frame = 0; frame < GameTime.TargetFrameRate; frame++)
        {
            play.Game.Step();
            most = Math.Max(most, frames.FindChanges(size, area).Sum(rect => (long)rect.Width * rect.Height));
        }
        // The dancing capybaras, on the card and in the level behind it, but not the rays over the whole screen.
        Assert.InRange(most, 0, size.Width * size.Height / 2);
    }
}
