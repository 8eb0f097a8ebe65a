/*
 * Checks helpers for colour, sprites, effects, frame rate, scenes and curves. The colour and curve
 * tests are plain calls; the others make a TestWorld, and step it where the work goes on over
 * several frames. Colours are mostly compared as hex text, so rounding is part of what is checked.
 */
namespace Quorrel.Game.Tests;

public class LookAndTimingTests
{
    [Fact]
    public void ColoursAreWrittenAndReadAsHex()
    {
        Assert.Equal("FE007F", new Color(1, 0, 0.5f, 0.2f).ToHex());
        // Channels scale by 254 and are cut, not rounded: 15.7 becomes 15, or 0F.
        Assert.Equal("0F0000", new Color(15.7f / 254, 0, 0).ToHex());
        Assert.All(["fe0aA0", "#FE0AA0", "FE0AA033"], text => Assert.Equal(Color.FromBytes(254, 10, 160), text.ToColor()));
    }

    /// <summary>
    /// An amount of 2 counts as a full tint. The trailing 33 is the first colour's alpha.
    /// </summary>
    [Theory]
    [InlineData("#FF8C3B")]
    [InlineData("#7CC05A")]
    [InlineData("#9378C4")]
    [InlineData("#F0308E")]
    [InlineData("#808080")]
    public void AFullTintReachesTheOtherColourButKeepsTheAlpha(string hex) =>
        Assert.Equal(hex + "33", MGUtils.TintColorPerc("#10A0C033", hex, 2).ToString());

    /// <summary>
    /// The highest and lowest channel values, 80 and 40, stay; the highest only moves from red to
    /// blue.
    /// </summary>
    [Fact]
    public void ATintTakesOnlyTheHue() => Assert.Equal("#40408033", MGUtils.TintColor("#80404033", Color.Blue).ToString());

    [Fact]
    public void ACloneCoversItsSourceUnderAnotherParent()
    {
        using var world = new TestWorld();
        var source = new Node { Position = (1, 2), Angle = 30, LocalScale = Vec3.All(2) }
            .Add(new SpriteRenderer { Sprite = Sprite.White, DrawMode = DrawMode.Tiled, Size = (3, 1) });
        // The clone's local scale must make up for its parent: 2 / 0.5 = 4.
        var clone = source.Clone(new Node { Position = (-4, 0), LocalScale = Vec3.All(0.5f) });
        Assert.Equal(0, Vec3.Distance(source.Bounds.Min, clone.Bounds.Min), 0.001f);
        Assert.Equal(0, Vec3.Distance(source.Bounds.Max, clone.Bounds.Max), 0.001f);
    }

    [Fact]
    public void QueuedEffectsPlayOneAFrameInCallOrder()
    {
        using var world = new TestWorld();
        var effect = new Node().Add(ParticlePresets.Puff());
        MGUtils.PlayMultiFx(effect);
        MGUtils.PlayMultiFx(effect, At(1), At(2));
        MGUtils.PlayMultiFx(effect, At(3));
        // The first position is applied within the call, before a frame runs; the call without
        // positions adds no stop. The rest follow one per frame.
        List<float> visited = [effect.Node.X];
        world.Stepped += () => visited.Add(effect.Node.X);
        world.Step(3);
        Assert.Equal([1, 2, 3, 3], visited);

        static MGPair_Vector3_AudioClip At(float x) => new((x, 0), null);
    }

    /// <summary>
    /// The 120 target is out of reach and given up after 20 frames; the others need 5 frames, so 4
    /// are not enough.
    /// </summary>
    [Theory]
    [InlineData(30, true, "Achieved", "totally 5 frames.")]
    [InlineData(60, true, "Achieved", "totally 5 frames.")]
    [InlineData(120, false, "Failed to achieve", "totally 20 frames.")]
    public void TheFrameRateWatchReportsHowItEnded(float rate, bool achieves, string start, string end)
    {
        using var world = new TestWorld();
        var achieved = false;
        MGUtils.InvokeOnAchievedFrameRate(MGUtils.instance, rate, () => achieved = true, 5, maxCheckFrames: 20);
        world.Step(4);
        Assert.False(achieved);
        world.Step(20);
        Assert.Equal(achieves, achieved);
        Assert.Contains(world.Logged, entry => entry.Message.StartsWith(start) && entry.Message.EndsWith(end));
    }

    [Fact]
    public void TheSceneAfterTheLastIsTheFirst()
    {
        using var world = new TestWorld();
        Scenes.Register("First", () => { });
        Scenes.Register("Last", () => { });
        Scenes.Load("Last");
        // The load must be through before the next scene is counted from the active one.
        world.Step();
        MGUtils.LoadNextScene();
        world.Step();
        Assert.Equal("First", Scenes.Active.Name);
    }

    [Fact]
    public void EasingShapesACopyOfTheCurve()
    {
        var straight = Curve.Linear((0, 0), (1, 1));
        // The curve itself must still give 0.5 after both calls.
        Assert.Equal((0.75f, 0.25f, 0.5f), (straight.EaseIn().At(0.5f), straight.EaseOut().At(0.5f), straight.At(0.5f)));
    }
}
