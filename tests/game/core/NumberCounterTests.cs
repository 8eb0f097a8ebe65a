/*
 * Tests a number display that counts towards its amount, the icons that fly to it and pay in
 * shares, and a bar split across several images. Counter builds the small UI tree, and TestCounter
 * supplies the balance that the display reads as its data. NotedEffect turns each played effect
 * into text, so the order and place of effects can be compared as one string. Time is advanced
 * explicitly, and results are read after the frames have run.
 */
using Brimwell;

namespace Quorrel.Game.Tests;

public class NumberCounterTests
{
    /// <summary>
    /// The last amount is above 2^24 and odd, so a float cannot hold it exactly, yet the final text
    /// must match it digit for digit.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f)]
    [InlineData(-250, 1)]
    [InlineData(20_000_001, 1)]
    public void ACountTakesItsTimeEvenWhilePaused(int value, float seconds)
    {
        using var world = new TestWorld();
        var counter = Counter(UiCanvas.Overlay());
        GameTime.Scale = 0;
        counter.SetAmount(value);
        // At 60 frames a second, 0.5 s is 30 frames. The text must still differ after 28 and be
        // final after 31.
        world.Step((int)(seconds * 60) - 2);
        Assert.NotEqual($"{value}", counter._txtCount.Text);
        world.Step(3);
        Assert.Equal($"{value}", counter._txtCount.Text);
    }

    [Fact]
    public void AHiddenCounterComesBackWithTheLatestAmount()
    {
        using var world = new TestWorld();
        var counter = Counter(UiCanvas.Overlay());
        counter.Hide();
        world.Run(1);
        Assert.False(counter.Node.Active);
        // The amount changes while the node is inactive, so Show has to read the data afresh and
        // also bring the section back to its resting position.
        counter.Balance = 7;
        counter.Show();
        world.Run(1);
        Assert.Equal(("7", Vec2.Zero), (counter._txtCount.Text, counter._sectionCounter.AnchoredPosition));
    }

    [Theory]
    [InlineData(3, "0 33 67 100 120")]
    [InlineData(0, "0 120")]
    public void IconsPayInEqualSharesAndThenTheDataTakesOver(int icons, string expected)
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        var counter = Counter(canvas);
        // A zero duration makes the text jump, so the list holds the landed totals and no numbers
        // counted in between.
        counter._maxDurationTweenText = 0;
        var fly = canvas.AddRect("fly", Place.Fill()).Node;
        var flight = fly.Add(new UIImageFlyToCounter
        {
            _poolGold = new() { prefab = Node.Template("coin").Add<UiImage>(), container = fly },
            _goldStartPos = canvas.AddRect("chest", Place.Bottom()),
        });
        // The display starts at 0 although the data is set to 120 next. Three icons share 100,
        // giving 33, 67 and 100 after rounding, and then the display goes to the data's 120. With
        // no icons it goes straight there.
        flight.SetUp(counter, 0);
        counter.Balance = 120;
        List<string> shown = [];
        world.Stepped += () => shown.AddDistinct(counter._txtCount.Text);
        var done = false;
        flight.ShowCurrencyFly(100, icons, () => done = true, 0.1f);
        world.RunUntil(() => done);
        Assert.Equal((expected, true), (string.Join(' ', shown), counter._autoSyncWithDataChange));
        Assert.Empty(flight._poolGold.objectUsing);

        // The canvas is destroyed 0.3 s into a second flight. No assertion follows, so only an
        // exception in the remaining frames could fail this part.
        flight.ShowCurrencyFly(100, icons);
        world.Run(0.3f);
        canvas.Node.Destroy();
        world.Run(1);
    }

    /// <summary>
    /// Each image covers one unit, and values are limited to 0 to 3. An image crossing its whole
    /// range plays the "full" effect. From 0.5 to 2, image 0 plays gain and image 1 plays
    /// gain-full. When losing, an image plays only if it ends empty, so going from 2 to 0.5 marks
    /// image 1 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "gain-full 0, gain-full 1", "1 1 0")]
    [InlineData(0.5f, 2, "gain 0, gain-full 1", "1 1 0")]
    [InlineData(0, 0.5f, "gain 0", "0.5 0 0")]
    [InlineData(2, 9, "gain-full 2", "1 1 1")]
    [InlineData(2, 0.5f, "lose-full 1", "0.5 0 0")]
    [InlineData(1.5f, -1, "lose 1, lose-full 0", "0 0 0")]
    [InlineData(0, 0, "", "0 0 0")]
    public void ASegmentedBarMarksEachImageThatStartsOrEmpties(float from, float to, string effects, string fills)
    {
        using var world = new TestWorld();
        var row = UiCanvas.Overlay().AddRow(Place.Fill());
        List<string> played = [];
        var bar = row.Node.Add(new UISliderMultipeImage
        {
            _imgFillSequence = [.. Enumerable.Range(0, 3).Select(_ => row.AddBox(Color.Red, Place.Sized(50, 50)))],
            _moveSliderAnimConfig = new()
            {
                fxGain = Effect("gain"),
                fxGainFull = Effect("gain-full"),
                fxLose = Effect("lose"),
                fxLoseFull = Effect("lose-full"),
            },
        });
        // Setting the value directly must play nothing, or its effects would show up in the
        // expected string.
        bar.SetValueImmediate(from);
        bar.ChangeValue(to);
        world.Run(1.1f);
        Assert.Equal(effects, string.Join(", ", played));
        // The invariant format keeps 0.5 written with a point whatever the machine's culture.
        Assert.Equal(fills, string.Join(' ', bar.ImgFillSequence.Select(image => FormattableString.Invariant($"{image.Fill}"))));

        UISliderMultipeImage.EffectConfig Effect(string name) => new() { vfxObj = new Node(name).Add(new NotedEffect(played)) };
    }

    private static TestCounter Counter(UiCanvas canvas)
    {
        var root = canvas.AddGroup("counter", Place.Top());
        var section = root.AddRect("section", Place.Center(0, 0, 200, 80));
        var label = section.AddLabel("", Place.Fill());
        return root.Node.Add(new TestCounter { _mainTransform = root, _sectionCounter = section, _txtCount = label });
    }

    private sealed class TestCounter : UINumberCounterAbstract
    {
        /// <summary>
        /// Setting this raises no event, so the counter learns of a new balance only by calling
        /// GetAmountData.
        /// </summary>
        public int Balance { get; set; }

        public override int GetAmountData() => Balance;
    }

    private sealed class NotedEffect(List<string> played) : Component, IParticleEffect
    {
        public Node Transform => Node;

        /// <summary>
        /// The number is the sibling index of the effect's parent, so the effect must already sit
        /// under its image when it is played.
        /// </summary>
        public void Play() => played.Add($"{Node.Name} {Node.Parent!.SiblingIndex}");

        /// <summary>
        /// Stop and Clear throw, so a bar that called either would fail the test.
        /// </summary>
        public void Stop() => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();
    }
}
