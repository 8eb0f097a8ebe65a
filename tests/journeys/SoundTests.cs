using System.Diagnostics;

namespace Quorrel.Journeys;

/// <summary>Listens to what the game would send a sound device, as a player switches sound and music in the settings.</summary>
public class SoundTests
{
    // Synthesis runs on other threads at its own pace, so a silence only counts once this much real time has passed.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EachSwitchSilencesItsSideOfTheMixAndHoldsAfterARestart(bool isSoundOn, bool isMusicOn)
    {
        using var game = new GameSession();
        Prefs.SetInt("firstOpen", 1);
        game.Launch();
        game.WaitForHome();
        game.Hand.Click("Settings");
        if (!isSoundOn)
            game.Hand.Click("Sound");
        if (!isMusicOn)
            game.Hand.Click("Music");
        game.Hand.Click("Close");

        game.Restart();
        game.Launch();
        game.WaitForHome();
        game.Run(2);
        var ear = new Ear(game);
        var home = ear.Listen(() => ear.Peak > 0.02f);

        game.Hand.Click("Level 1");
        var level = LevelCatalogue.Find(LevelManager.Instance.GetLevelConfig(0))!;
        game.RunUntil(() => Scenes.FindLoaded(level.SceneName) is not null && !TransitionManager.IsRunning);
        ear.Peak = 0;
        var started = 0;
        Audio.Started.Add(_ => started++);
        Sweep.Solve(game, level);
        var play = ear.Listen(() => ear.Peak > 0.02f);

        Assert.True(started > 0, "the level started no sound");
        Assert.Equal((isMusicOn, isSoundOn || isMusicOn), (home > 0.02f, play > 0.02f));
        Assert.Equal(0, isMusicOn ? 0 : home);
        Assert.Equal(0, isSoundOn || isMusicOn ? 0 : play);
    }

    [Fact]
    public void ABurstOfEffectsOverMusicStaysBelowFullScale()
    {
        using var game = new GameSession();
        Prefs.SetInt("firstOpen", 1);
        game.Launch();
        game.WaitForHome();
        var ear = new Ear(game);
        ear.Listen(() => ear.Peak > 0.02f);

        for (var i = 0; i < 40; i++)
        {
            AudioManager.PlaySFX(CommonSound.Win);
            AudioManager.PlaySFX(CommonSound.Click);
            AudioManager.PlaySfxRandomPitch(Sounds.Ding);
        }
        ear.Peak = 0;
        ear.Listen(() => ear.Peak > 0.85f);

        Assert.InRange(ear.Peak, 0.85f, 0.901f);
        Assert.Equal(0, ear.FullScale);
    }

    /// <summary>Plays the part of the device: takes a frame's worth of samples after every frame.</summary>
    private sealed class Ear
    {
        private readonly float[] buffer = new float[Mixer.SampleRate / 60 * 2];
        private readonly GameSession game;

        public Ear(GameSession game)
        {
            this.game = game;
            var mixer = Audio.Connect();
            game.Stepped += () =>
            {
                mixer.Fill(buffer);
                foreach (var sample in buffer)
                {
                    Peak = MathF.Max(Peak, MathF.Abs(sample));
                    FullScale += MathF.Abs(sample) >= 1 ? 1 : 0;
                }
            };
        }

        public float Peak { get; set; }

        /// <summary>Samples at or over full scale, which a device would clip.</summary>
        public int FullScale { get; private set; }

        /// <summary>Plays on at about real speed until the sound is heard or patience runs out, and gives the peak.</summary>
        public float Listen(Func<bool> heard)
        {
            for (var clock = Stopwatch.StartNew(); !heard() && clock.Elapsed < Patience;)
            {
                game.Step();
                Thread.Sleep(10);
            }
            return Peak;
        }
    }
}
