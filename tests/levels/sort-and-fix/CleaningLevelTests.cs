/*
 * Tests the levels numbered 1330 to 1334: tools that are refused or sent home, input that is
 * blocked midway, and the order of cleaning steps and effects. Each test opens a fresh game by
 * number, acts through the simulated hand or directly on the level's objects, runs game time and
 * reads the scene. Refusals are counted by listening for Sounds.Wrong among the sounds started.
 */
using Fennick;
using Fennick.LevelCleanClaw;
using Fennick.LevelCleanShoe;
using Fennick.LevelFixTV;
using Fennick.LevelRubbishTidy;

namespace Quorrel.Levels.SortAndFix;

public sealed class CleaningLevelTests
{
    /// <summary>
    /// Key under which the tests add a block on input, and by which they take that same block away.
    /// </summary>
    private const int Popup = 7;

    [Theory]
    [InlineData(1330, "broom")]
    [InlineData(1331, "cloth")]
    [InlineData(1332, "scrub-brush")]
    [InlineData(1332, "drier")]
    [InlineData(1333, "heat-gun")]
    public void A_tool_used_too_early_is_dropped_and_stays_off_if_input_is_blocked_on_its_way_home(int number, string name)
    {
        using var game = Open(number);
        var tool = Scenes.All<ReturningTool>().Single(each => each.Node.Name == name);
        var home = tool.Node.XY;
        game.Hand.Grab(tool);
        // The hand never lets go; the nudges go on until the tool itself stops being dragged.
        game.Hand.Repeat(() => game.Hand.Nudge((0, -0.6f)), () => !tool.IsDragging, 2);
        // The block begins after the drop, so the tool gets home while input is blocked.
        LevelBase.instance.BlockPlayerInteractModifiers.AddModifier(Popup);
        game.Run(1);
        Assert.True(Vec2.Distance(home, tool.Node.XY) < 0.01f);
        // Coming home must not switch the collider on during the block. Removing the block must do
        // so at once, as no time is run in between.
        Assert.False(tool.col.Enabled);
        LevelBase.instance.BlockPlayerInteractModifiers.RemoveModifier(Popup);
        Assert.True(tool.col.Enabled);
    }

    [Theory]
    [InlineData(1332, "scrub-brush")]
    [InlineData(1332, "drier")]
    [InlineData(1333, "heat-gun")]
    public void A_shoe_tool_used_out_of_its_step_is_refused_aloud(int number, string name)
    {
        using var game = Open(number);
        var tool = Scenes.All<ReturningTool>().Single(each => each.Node.Name == name);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        game.Hand.Grab(tool);
        game.Hand.Repeat(() => game.Hand.Nudge((0, -0.6f)), () => !tool.IsDragging, 2);
        game.Run(1);
        // Exactly one, so the refusal must not sound again as the tool is dropped or travels home.
        Assert.Equal(1, refusals);
    }

    [Fact]
    public void The_broom_stays_put_away_after_the_sweeping()
    {
        using var game = Open(1330);
        var level = Scenes.Find<LevelRubbishTidy>()!;
        game.Hand.Grab(level.broom);
        // Erases the whole layer at once, which stands for the sweeping, while the broom is still
        // in the hand.
        level.counter.Layer!.Fill(PaintBlend.Erase, Color.White);
        game.Run(1);
        // Lifting a block switches a waiting tool's collider back on, so adding and removing one
        // here would bring the broom back if it were still in use.
        level.BlockPlayerInteractModifiers.AddModifier(Popup);
        level.BlockPlayerInteractModifiers.RemoveModifier(Popup);
        Assert.DoesNotContain(level.broom.Node.All<Collider2D>(), shape => shape.Enabled);
    }

    [Fact]
    public void A_block_sends_rubbish_back_even_from_over_the_bin()
    {
        using var game = Open(1330);
        var (level, piece) = (Scenes.Find<LevelRubbishTidy>()!, Scenes.Find<Trash>()!);
        game.Hand.Grab(piece);
        game.Hand.Carry(piece, to: piece.rubbishBin.SnapPoint);
        // Without this check the test could pass on a carry that stopped short of the bin.
        Assert.True(piece.NearBin);
        level.BlockPlayerInteractModifiers.AddModifier(Popup);
        game.Run(1);
        Assert.Equal(17, level.trashCount);
        Assert.True(piece.Node.Y < 0);
    }

    [Fact]
    public void Rubbish_put_down_away_from_the_bin_goes_back_saying_so_but_a_touch_that_barely_moves_it_does_not()
    {
        using var game = Open(1330);
        var piece = Scenes.Find<Trash>()!;
        var rest = piece.Node.XY;
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        // The tap must stay silent and the drag of two units must be refused, which makes one
        // refusal in all.
        game.Hand.Tap(piece);
        game.Hand.Drag(piece, to: rest + (0, 2));
        game.Run(1);

        Assert.Equal(1, refusals);
        Assert.Equal(0, Vec2.Distance(rest, piece.Node.XY), 0.01f);
    }

    [Fact]
    public void The_antenna_keeps_to_its_arc_and_wins_nothing_while_the_set_is_off()
    {
        using var game = Open(1331);
        var antenna = Scenes.Find<NewAntennaController>()!;
        // The grip is one unit along the antenna's own y axis, away from its origin, so that
        // moving the hand can turn it.
        game.Hand.Press(antenna.Node.ToWorld((0, 1)));
        game.Hand.Turn(antenna, -60, 50);
        // The turn has to be held at 270 degrees, where the arc ends.
        Assert.Equal(270, antenna.Node.Angle, 0.1f);
        // Turns one degree at a time until within 3 of the target, where the antenna would win if
        // the set were on.
        game.Hand.Repeat(() => game.Hand.Turn(antenna, 1, 50), () => Math.Abs(antenna.Node.Angle - antenna.targetZ) < 3);
        game.Hand.Release();
        game.Run(1);
        Assert.False(LevelBase.instance.isEndingGame);
    }

    [Fact]
    public void A_scrubbed_shoe_waits_for_the_sponge_to_be_let_go()
    {
        using var game = Open(1332);
        var level = Scenes.Find<LevelCleanShoe>()!;
        game.Hand.Grab(level.spongePaint.Node.FindAbove<CleanShoeObject>()!);
        game.Hand.Scrub(level.dustSpongeFx.Bounds.Rect, level.IsCurrentStepDone);
        game.Run(1);
        // The scrubbing is done, yet the step must hold for a whole second because the sponge is
        // still in the hand. Letting go moves it on within 0.1 s.
        Assert.Equal(LevelCleanShoe.Scrub, level.CurrentStep);
        game.Hand.Release();
        game.Run(0.1f);
        Assert.Equal((LevelCleanShoe.FirstRinse, false), (level.CurrentStep, level.spongePaint.Enabled));
    }

    [Fact]
    public void A_swipe_that_falls_due_during_a_block_comes_after_it()
    {
        using var game = Open(1334);
        var level = Scenes.Find<LevelCleanClaw>()!;
        game.RunUntil(() => level.catClaw.CurrentActiveStain == 1);
        level.BlockPlayerInteractModifiers.AddModifier(Popup);
        // Five seconds is long enough for the next swipe to fall due, so an unchanged stain number
        // shows that the block held it back.
        game.Run(5);
        Assert.Equal(1, level.catClaw.CurrentActiveStain);
        level.BlockPlayerInteractModifiers.RemoveModifier(Popup);
        game.Run(2);
        Assert.Equal(2, level.catClaw.CurrentActiveStain);
    }

    [Fact]
    public void A_scratched_stain_counts_once_and_goes()
    {
        using var game = Open(1334);
        var level = Scenes.Find<LevelCleanClaw>()!;
        var picture = new Node().Add(new SpriteRenderer());
        var mask = picture.Add(new MaskCamera { dustRenderer = picture });
        var stain = picture.Add(new ClawStain { clawStainSprite = [Sprite.White], maskCamera = mask });
        // Gives the hand-built stain the level's claw, so that cleaning it counts in the level's
        // own number.
        stain.OnInit(level.catClaw);
        stain.Node.XY = Vec2.Zero;
        game.Hand.Press(Vec2.Zero);
        game.Hand.Scrub(picture.Bounds.Rect, () => !stain.IsAlive(), spacing: 0.1f);
        Assert.Equal(9, level.numberCleanNeed);
    }

    [Fact]
    public void The_paws_reach_in_and_go_clear_of_the_bar_at_the_top_of_the_screen()
    {
        using var game = Open(1334);
        var level = Scenes.Find<LevelCleanClaw>()!;
        var seen = 0;
        for (var frame = 0; frame < 8 * GameTime.TargetFrameRate; frame++)
        {
            game.Run(1f / GameTime.TargetFrameRate);
            var view = Camera.Main.View;
            // Turns the band's height on the screen into world units: a band a tenth of the screen
            // high puts this line a tenth of the view's height below its top.
            var bar = view.Top - Quorrel.Playtest.LayoutCheck.HudBand / Screen.Size.Y * view.Height;
            var paw = level.catClaw.clawSpriteRenderer.Bounds.Rect;
            if (paw.Overlaps(view))
                seen++;
            // A paw out of view may be at any height; one that shows must have its top below the
            // bar.
            Assert.True(!paw.Overlaps(view) || paw.Top < bar, $"The paw reaches {paw.Top} high, into the bar below {view.Top}, from {bar}.");
        }
        // Without this the loop would pass even if no paw ever appeared.
        Assert.True(seen > 0, "The paw never came into sight.");
    }

    [Theory]
    [InlineData(1332)]
    [InlineData(1333)]
    public void The_hot_air_is_gone_halfway_home_before_the_dryer_comes_over_the_tool_tray(int number)
    {
        using var game = Open(number);
        var dryer = Scenes.All<ShoeDryer>().Single();
        dryer.OnDry();
        game.Run(1.4f);
        Assert.Equal(1, dryer.dryFx!.Alpha, 0.01f);
        // The way home begins about 1.5 s after OnDry. This runs the last 0.1 s before it, half
        // the move and 0.05 s more, so the check falls just past the middle.
        game.Run(0.1f + dryer.moveBackTime / 2 + 0.05f);
        Assert.Equal(0, dryer.dryFx.Alpha, 0.01f);
    }

    private static GameSession Open(int number)
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return game;
    }
}
