/*
 * Plays the small on-screen widgets that StepWidgets builds: a clock, a pressing game, a
 * viewfinder, a photo post and an iris. Each test opens a ToolBench, lets the factory make the
 * widget, shows or starts it, then runs time and reads its fields, its callbacks or the pixels on
 * screen. Several repeat a call or a click on purpose, to show that a widget already running or
 * finished does not answer twice.
 */
using Fennick;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class StepWidgetTests
{
    [Fact]
    public void A_clock_is_not_restarted_and_counts_on_in_silence_while_blocked()
    {
        using var bench = new ToolBench();
        var (clock, rings) = (StepWidgets.Clock(null, Vec2.Zero), 0);
        clock.OnTimeOut = () => rings++;

        clock.Show(2);
        bench.Run(1);
        // This second call comes one second into the first and must change nothing. Had it
        // restarted the clock with 4 seconds, the clock could not ring within the 2.5 seconds run
        // after it.
        clock.Show(4);
        bench.Block();
        bench.Run(1);
        // The fill is read while the block still holds, so it shows that the count has moved on
        // even though the sound has stopped.
        Assert.Equal(0.25f, clock.timerImage.Fill, 0.02f);
        Assert.False(clock.sound!.IsPlaying);
        bench.Unblock();
        Assert.True(clock.sound.IsPlaying);

        bench.Run(1.5f);
        Assert.Equal((1, false), (rings, clock.Node.Active));
    }

    [Fact]
    public void The_pressing_game_eases_after_three_misses_and_ends_after_its_last_hit()
    {
        using var bench = new ToolBench();
        // There are two rounds, numbered 0 and 1, so the handler added for index 2 below must stay
        // silent.
        var game = StepWidgets.PressGame(Disc((0, 0), radius: 2).Get<Collider2D>(), new Node(), reach: 1, barAt: (2, 0),
            StepWidgets.PressRound(1, 0.7f, 0.3f), StepWidgets.PressRound(0.8f, 0.5f, 0.2f));
        var heard = new List<string>();
        game.AddDeclineEvent(0, () => heard.Add("miss"));
        game.AddAcceptEvent(0, () => heard.Add("first"));
        game.AddAcceptEvent(1, () => heard.Add("last"));
        game.AddAcceptEvent(2, () => heard.Add("never"));

        for (var i = 0; i < 3; i++)
            PressWhen(hit: false);
        bench.RunUntil(() => game.IsWaitingForPress);
        Assert.Equal(1.5f, game.pointLoopingMove.duration);
        PressWhen(hit: true);
        PressWhen(hit: true);
        bench.Run(3);

        Assert.Equal(["miss", "miss", "miss", "first", "last"], heard);
        Assert.False(game.IsWaitingForPress);

        // Waits until the pointer is inside or outside the right zone, as asked, and then clicks
        // twice. The second click must be ignored: five calls make ten clicks but only five
        // entries in the list.
        void PressWhen(bool hit)
        {
            bench.RunUntil(() => game.IsWaitingForPress && game.IsClickAtRightTime == hit);
            bench.Click(Screen.Size / 2);
            bench.Click(Screen.Size / 2);
        }
    }

    [Fact]
    public void The_viewfinder_answers_once_and_is_out_of_the_way_after_its_flash()
    {
        using var bench = new ToolBench();
        var (form, heard) = (StepWidgets.Viewfinder(null), new List<string>());
        form.Open(() => heard.Add("closed"), () => heard.Add("shot"));

        bench.Hand.Click("Shutter");
        bench.Run(1);
        Assert.False(Input.IsOverUi(Screen.Size / 2));
        // The shutter has already answered, so neither another shot nor a close may call back. The
        // list holds one "shot" and no "closed".
        form.TakeScreenShot();
        form.Close();
        bench.Run(1);

        Assert.Equal(["shot"], heard);
        Assert.False(form.IsShowed);
    }

    [Fact]
    public void A_post_shows_its_rectangle_upright_then_types_and_counts()
    {
        using var bench = new ToolBench();
        Disc((1, 2.5f)).Get<SpriteRenderer>().Color = Color.Red;
        var post = StepWidgets.Post(null, new(0, 0, 2, 3), "All done", hearts: 0, likes: 120);

        post.Show();
        var photo = post.captureImage.Sprite!.Texture!;
        // The photo has 192 pixels to a unit: 2 by 3 units give 384 by 576. The red disc at (1,
        // 2.5) is then centred on pixel (192, 480), while an upside-down picture would have it at
        // row 96.
        Assert.Equal((384, 576), (photo.Width, photo.Height));
        Assert.Equal(Color.Red, (Color)photo[192, 480]);

        // The likes must still read 0 halfway through the text, as counting waits for the typing.
        // Later, the particles appear for the 120 likes but not for the 0 hearts.
        bench.RunUntil(() => post.status.Text == "All");
        Assert.Equal("0", post.noLike.Text);
        bench.Run(3);
        Assert.Equal(("All done", "0", "120"), (post.status.Text, post.noHeart.Text, post.noLike.Text));
        Assert.Equal((false, true), (post.heartParticle.Node.Active, post.likeParticle.Node.Active));
    }

    [Fact]
    public void The_iris_covers_the_screen_and_clears_it_again()
    {
        using var bench = new ToolBench();
        var iris = StepWidgets.Iris(null, Color.Blue);

        iris.In();
        bench.Run(0.6f);
        // A closing iris reaches the middle last and an opening one clears the edges last, so the
        // centre is checked after In and a pixel near a corner after Out.
        Assert.Equal(Color.Blue, bench.PixelAt(Screen.Size / 2));
        iris.Out();
        bench.Run(0.45f);
        Assert.NotEqual(Color.Blue, bench.PixelAt((5, 5)));
    }
}
