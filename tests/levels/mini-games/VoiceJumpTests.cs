/*
 * Checks the capybara jumping level under both of its controls, voice and taps, from the reading
 * of sound up to the run's end. The voice tests put a HeadlessMicrophone in place of the real
 * device and feed it a signal as a function of time, so level and pitch are known beforehand.
 * Choose picks the control and waits for the run to begin, Listening adds the device and the
 * permission in front of that, and Drop places the capybara over a thing to bring about a landing.
 * Device and permission have to be set before voice is chosen, or the level falls back to taps or
 * stops to ask.
 */
using Alvenor;
using Quorrel.PetGame;

namespace Quorrel.Levels.MiniGames;

public class VoiceJumpTests
{
    private const int Scene = 2793;

    /// <summary>
    /// Decibels are 20 · log10(level / 0.1): 0.1 gives 0 and 1 gives 20. Silence has no logarithm,
    /// so it reads as Floor.
    /// </summary>
    [Theory]
    [InlineData(0f, VoiceController.Floor)]
    [InlineData(0.1f, 0f)]
    [InlineData(1f, 20f)]
    public void The_level_of_a_steady_signal_is_read_in_decibels_against_a_tenth(float level, float decibels)
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out _);
        var voice = Listening(game, _ => level);
        Assert.Equal(decibels, voice.DBVal, 0.01f);
        Assert.Equal(level, voice.RMSVal, 0.001f);
    }

    [Fact]
    public void The_pitch_is_the_strongest_peak_refined_between_its_neighbours_but_never_at_the_ends()
    {
        var spectrum = new float[VoiceController.QSamples];
        Assert.Equal(0, VoiceController.Pitch(spectrum));
        spectrum[500] = 0.019f;
        // A peak of 0.019 is too faint to count as a note.
        Assert.Equal(0, VoiceController.Pitch(spectrum));

        (spectrum[0], spectrum[1]) = (0.5f, 0.25f);
        // The strongest bin is now the first, which gives no pitch.
        Assert.Equal(0, VoiceController.Pitch(spectrum));
        spectrum[^1] = 0.9f;
        // The last bin has no right neighbour, so it is taken unrefined: 1023 · 22050 / 1024,
        // about 22028 Hz.
        Assert.Equal(1023 * 22050f / 1024, VoiceController.Pitch(spectrum), 0.01f);

        spectrum[^1] = 0;
        (spectrum[39], spectrum[40], spectrum[41]) = (0.3f, 0.6f, 0.6f);
        // Bins 40 and 41 tie and the earlier one wins. Its neighbours stand at 0.5 and 1 times its
        // height, and half the difference of their squares, 0.5 · (1 - 0.25) = 0.375, is added to
        // the bin. That makes about 869 Hz.
        Assert.Equal(40.375f * 22050 / 1024, VoiceController.Pitch(spectrum), 0.01f);
    }

    [Fact]
    public void A_sung_note_is_heard_at_its_pitch()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out _);
        var voice = Listening(game, t => 0.4f * MathF.Sin((float)(2 * Math.PI * 660 * t)));
        // Bins lie about 21.5 Hz apart, so the range allows an error of roughly one bin either
        // way.
        Assert.InRange(voice.PitchVal, 640, 680);
    }

    [Fact]
    public void Under_voice_a_loud_sound_makes_the_capybara_jump_a_murmur_walks_it_on_and_silence_keeps_it_still()
    {
        // The microphone reads this variable through the lambda, so setting it changes the sound
        // from then on.
        var signal = 0f;
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var (capy, _) = (Scenes.Find<PimCapyJumpController>()!, Listening(game, _ => signal));
        var start = capy.Node.Position;
        game.Run(1);
        Assert.Equal(TypeControl.Voice, level.ControlType);
        Assert.Equal(start.X, capy.Node.X, 0.01f);

        signal = 0.01f;
        game.Run(0.5f);
        Assert.True(capy.Node.X > start.X + 0.3f, "a murmur of -20 dB walks");
        Assert.Equal(start.Y, capy.Node.Y, 0.05f);
        // Walking settles at maxSpeed, even for a murmur.
        Assert.Equal(capy.maxSpeed, capy.rb.Velocity.X, 0.05f);

        // Falling silent stops it within a short slide.
        signal = 0;
        var quietFrom = capy.Node.X;
        game.Run(0.5f);
        Assert.Equal(0, capy.rb.Velocity.X, 0.01f);
        Assert.InRange(capy.Node.X - quietFrom, 0, 0.5f);
        signal = 0.3f;
        game.Hand.WaitUntil(() => capy.Node.Y > start.Y + 0.5f, seconds: 1, what: "a shout of +10 dB jumps");
    }

    [Fact]
    public void A_player_who_talks_to_walk_and_shouts_to_jump_crosses_every_gap_to_the_flag()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var player = new VoicePlayer(Device());
        // Answered before the choice, so that the consent question does not hold up the run.
        Microphone.AnswerPermission(true);
        Choose(game, TypeControl.Voice);
        player.Cross(game.Hand, level);
        Assert.True(Scenes.Find<PimCapyJumpController>()!.isWin);
        Assert.False(level.IsLoseGame);
    }

    [Fact]
    public void A_shout_from_a_standstill_always_rises_as_high_and_the_talk_after_it_carries_it_further()
    {
        // Each length of talk gets a level of its own, closed before the next one opens. ToList
        // plays the three runs once, ahead of the comparisons.
        var leaps = new[] { 0f, 0.15f, 0.3f }.Select(talk =>
        {
            using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
            var signal = 0f;
            Listening(game, _ => signal);
            var capy = Scenes.Find<PimCapyJumpController>()!;
            var (from, top) = (capy.Node.X, capy.Node.Y);
            signal = VoicePlayer.Shout;
            game.Run(0.12f);
            signal = VoicePlayer.Talk;
            game.Run(talk);
            signal = 0;
            // Followed down to the height it left from, on the ledge or past it.
            var apex = capy.Node.Y;
            // The apex condition keeps the loop going before take-off, when the capybara is still
            // at its starting height. The cap of 120 frames ends it after two seconds at the
            // latest.
            for (var frame = 0; frame < 120 && (capy.Node.Y > top + 0.02f || apex < top + 0.3f); frame++)
            {
                game.Run(1f / 60);
                apex = MathF.Max(apex, capy.Node.Y);
            }
            return (Reach: capy.Node.X - from, Rise: apex - top);
        }).ToList();
        // The talk after the shout must not add height, only reach.
        Assert.All(leaps, leap => Assert.Equal(leaps[0].Rise, leap.Rise, 0.1f));
        Assert.True(leaps[0].Reach < 1, $"a bare shout hops: {leaps[0].Reach}");
        // Each further 0.15 seconds of talk has to add more than half a unit.
        Assert.True(leaps[1].Reach > leaps[0].Reach + 0.5f && leaps[2].Reach > leaps[1].Reach + 0.5f, string.Join(", ", leaps));
    }

    [Fact]
    public void A_press_on_the_overlay_charges_no_leap()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var capy = Scenes.Find<PimCapyJumpController>()!;
        Choose(game, TypeControl.Tap);

        // A press that lands on the pause button is answered by it, and the capybara stays where it is.
        game.Hand.WaitUntil(() => capy.isGrounded && capy.rb.Velocity.Length < 0.05f, what: "the capybara stands");
        var standing = capy.Node.Position;
        game.Hand.Press(Scenes.Nodes().Last(node => node.Name == "Pause" && node.Find<Button>() is not null));
        game.Hand.Wait(1);
        // After a full second of holding, the multiplier is still at its resting value, so no
        // charge has built up.
        Assert.Equal(1, capy.multiplierJump);
        game.Hand.Release();
        game.Hand.WaitUntil(() => !level.IsAllowInteract, seconds: 1, what: "the pause popup");
        Assert.Equal(standing, capy.Node.Position);
    }

    /// <summary>
    /// Both rows fit 1 + seconds, capped at 3: half a second gives 1.5, and 2.5 seconds would give
    /// 3.5 but stops at 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(2.5f, 3f)]
    public void Holding_charges_the_leap_up_to_three_times_its_strength(float seconds, float multiplier)
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out _);
        var capy = Scenes.Find<PimCapyJumpController>()!;
        Choose(game, TypeControl.Tap);
        game.Hand.WaitUntil(() => capy.isGrounded && capy.rb.Velocity.Length < 0.05f, what: "the capybara stands");
        game.Hand.Press(Aim.OnScreen((Screen.Width * 0.5f, Screen.Height * 0.72f)));
        game.Hand.Wait(seconds);
        game.Hand.Release();
        // Caught soon after take-off, before gravity has taken much off the speed. The tolerance
        // below covers the rest.
        game.Hand.WaitUntil(() => capy.rb.Velocity.Y > 0, seconds: 0.2f, what: "the leap");
        Assert.Equal(capy.jumpForce.Y * multiplier, capy.rb.Velocity.Y, 0.3f);
        // The charge is spent with the leap, so the next hold starts from 1 again.
        Assert.Equal(1, capy.multiplierJump);
    }

    [Fact]
    public void Food_and_then_the_flag_score_100_and_then_300_and_win_while_the_water_ends_a_run_with_its_score_kept()
    {
        using (var game = Opened.Level<PetGameVoiceJump>(Scene, out var level))
        {
            var scores = new List<int>();
            // Added before the first drop, so that the list holds each score reported from the
            // start.
            level.onScoreChanged.Add((_, score) => scores.Add(score));
            var capy = Scenes.Find<PimCapyJumpController>()!;
            Choose(game, TypeControl.Tap);
            Drop(game, capy, Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Food));
            Drop(game, capy, Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Win));
            game.Hand.WaitUntil(() => level.IsInEndGameState, seconds: 5);
            Assert.Equal([100, 300], scores);
            Assert.False(level.IsLoseGame);
            Assert.True(capy.isWin);
        }

        // The first run is over for good, so the water needs a fresh level.
        using (var game = Opened.Level<PetGameVoiceJump>(Scene, out var level))
        {
            var capy = Scenes.Find<PimCapyJumpController>()!;
            Choose(game, TypeControl.Tap);
            Drop(game, capy, Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Food));
            // Puts the body straight down at the water instead of playing a failed leap.
            capy.rb.Position = (1.5f, -3);
            game.Hand.WaitUntil(() => level.IsInEndGameState, seconds: 5);
            Assert.True(level.IsLoseGame);
            Assert.Equal(100, level.CurrentScore);
            Assert.True(capy.isDeath);
            Assert.True(Scenes.Find<PimObjectFollowToOther>()!.isBlocked);

            // Nothing after the end counts: not the flag, not a blade.
            capy.rb.Kind = BodyKind.Dynamic;
            // The body was made dynamic again just above so that it can fall onto the flag after
            // the end.
            Drop(game, capy, Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Win));
            Assert.Equal(100, level.CurrentScore);
            Assert.False(capy.isWin);
        }
    }

    [Fact]
    public void A_plank_shakes_and_falls_once_however_often_it_is_landed_on()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out _);
        var capy = Scenes.Find<PimCapyJumpController>()!;
        Choose(game, TypeControl.Tap);
        // The leftmost plank.
        var plank = Scenes.All<BridgePartController>().OrderBy(each => each.Node.X).First();
        Drop(game, capy, plank.Node, above: 0.4f);
        Assert.True(plank.isCollided);
        // Drop lets 0.6 seconds pass: enough to land and start the shaking, too short for the
        // fall.
        Assert.False(plank.IsFalling);

        // Landing again while it shakes neither starts the shaking over nor puts off the drop.
        capy.rb.Position = plank.Node.Position.XY + (0, 1);
        game.Run(0.8f);
        // The fall must come within 0.6 + 0.8 + 1 = 2.4 seconds of the first drop. Had the second
        // landing started the two seconds over, it could not come before 2.6.
        game.Hand.WaitUntil(() => plank.IsFalling, seconds: 1, what: "the plank drops two seconds after the first landing");
        var fallingFrom = plank.Node.Y;
        game.Run(1);
        Assert.True(plank.Node.Y < fallingFrom - 1);
        Assert.True(plank.IsFalling);
    }

    [Fact]
    public void With_no_microphone_the_voice_choice_says_so_and_the_game_goes_on_under_taps()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        // No device has been set up here, so the choice of voice begins the run under taps.
        Choose(game, TypeControl.Voice);
        Assert.Equal(TypeControl.Tap, level.ControlType);
        Assert.Equal(UILevelVoiceJump.NoMicrophone, level.fallbackNote.Text);
        Assert.True(level.fallbackNote.Node.IsActiveInScene);
    }

    [Fact]
    public void A_microphone_that_never_delivers_is_given_up_after_a_while_for_taps()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var fake = Device();
        // The device is listed and allowed but sends no samples, so only the timeout can reveal
        // it.
        fake.Delivers = false;
        Microphone.AnswerPermission(true);
        Choose(game, TypeControl.Voice);
        // The run begins under voice, and the change to taps comes while it is already going.
        Assert.Equal(TypeControl.Voice, level.ControlType);
        game.Run(MicInputController.FirstSampleTimeout + 0.2f);
        Assert.Equal(TypeControl.Tap, level.ControlType);
        Assert.Equal(UILevelVoiceJump.SilentMicrophone, level.fallbackNote.Text);
        Assert.Contains(game.Logged, entry => entry.Message == "Microphone is not answering");
    }

    [Fact]
    public void Voice_asks_for_the_microphone_and_a_choice_of_taps_meanwhile_drops_the_question_for_good()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var screen = AskedForTheMicrophone(game);
        Assert.False(level.IsStartPlay);

        game.Hand.Click(Button(TypeControl.Tap).Node);
        // Choosing taps withdraws the open question as well as starting the run.
        Assert.False(Microphone.IsAskingPermission);
        game.Run(1.2f);
        Assert.Equal(TypeControl.Tap, level.ControlType);

        // Leave given later, from anywhere, no longer turns the running game over to voice.
        Microphone.AnswerPermission(true);
        game.Run(2);
        Assert.Equal(TypeControl.Tap, level.ControlType);
        // A late yes must not start a recording either.
        Assert.False(Microphone.IsRecording(""));
    }

    [Fact]
    public void Leave_given_on_the_question_starts_voice_control_and_is_remembered()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        // Only the device is set, with no answer given, so choosing voice brings up the question.
        Device();
        game.Hand.Click(Button(TypeControl.Voice).Node);
        game.Hand.Click("button-green");
        game.Run(1.5f);
        Assert.Equal(TypeControl.Voice, level.ControlType);
        Assert.True(Microphone.IsRecording(""));
        Assert.True(Microphone.HasPermission);
    }

    [Fact]
    public void Escape_answers_the_microphone_question_not_now_and_leaves_the_run_unpaused()
    {
        using var game = Opened.Level<PetGameVoiceJump>(Scene, out var level);
        var screen = AskedForTheMicrophone(game);

        InputQueue.PressKey(Key.Escape);
        InputQueue.ReleaseKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(screen.consent.IsActiveInScene);
        Assert.False(Microphone.IsAskingPermission);
        Assert.False(Microphone.HasPermission);
        // Escape is used up by the question and does not pause the level as well.
        Assert.True(level.IsAllowInteract);
    }

    /// <summary>Voice chosen on a machine with a microphone that the player has not yet allowed.</summary>
    private static UILevelVoiceJump AskedForTheMicrophone(GameSession game)
    {
        // The device comes first, since without one the choice would fall back to taps and never
        // ask.
        Device();
        var screen = Scenes.Find<UILevelVoiceJump>()!;
        game.Hand.Click(Button(TypeControl.Voice).Node);
        game.Run(0.2f);
        Assert.True(screen.consent.IsActiveInScene);
        return screen;
    }

    /// <summary>
    /// Puts a fake microphone with one named device into the static Microphone.Device and returns
    /// it, so that a test can set its signal or stop its delivery.
    /// </summary>
    private static HeadlessMicrophone Device()
    {
        var fake = new HeadlessMicrophone();
        fake.DeviceNames.Add("Desk microphone");
        Microphone.Device = fake;
        return fake;
    }

    /// <summary>Voice chosen with leave given, the signal flowing, and the capybara listening.</summary>
    private static VoiceController Listening(GameSession game, Func<double, float> signal)
    {
        Device().Signal = signal;
        Microphone.AnswerPermission(true);
        Choose(game, TypeControl.Voice);
        // Gives the controller half a second of signal, so that its readings are filled before a
        // test looks at them.
        game.Run(0.5f);
        return Scenes.Find<VoiceController>()!;
    }

    private static UIButtonSelectControlType Button(TypeControl type) =>
        Scenes.All<UIButtonSelectControlType>().First(button => button.ControlType == type);

    /// <summary>
    /// Waits for the run to begin, so voice on a present microphone needs its permission answered
    /// beforehand; otherwise the question stays open and the wait runs out.
    /// </summary>
    private static void Choose(GameSession game, TypeControl type)
    {
        game.Hand.Click(Button(type).Node);
        game.Hand.WaitUntil(() => Scenes.Find<PetGameVoiceJump>()!.IsStartPlay, seconds: 2, what: "the run has begun");
    }

    /// <summary>Lets the capybara fall onto a thing from a little above it.</summary>
    private static void Drop(GameSession game, PimCapyJumpController capy, Node onto, float above = 0.2f)
    {
        capy.rb.Position = onto.Position.XY + (0, above);
        // Speed left from an earlier move would carry the body off its target.
        capy.rb.Velocity = Vec2.Zero;
        game.Run(0.6f);
    }
}
