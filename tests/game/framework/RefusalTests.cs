namespace Quorrel.Game.Tests;

public class RefusalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_turned_down_while_it_tilts_sounds_at_once_and_shakes_only_once_the_tilt_is_done(bool isKilled)
    {
        using var world = new TestWorld();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        var thing = new Node();
        var tilt = thing.RotateTo(5f, 0.5f).Linear();
        Refusal.Play(thing, tilt);
        world.Step();
        Assert.Equal(1, wrong);

        // While it tilts it only turns one way, however far: a shake would swing it back.
        var angles = Angles(world, thing, isKilled ? 0.25f : 0.45f);
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.001f, $"{pair.First} then {pair.Second}"));
        if (isKilled)
            tilt.Kill();
        var after = Angles(world, thing, 0.6f);
        var swing = after.Max() - after.Min();
        if (isKilled)
            Assert.Equal(0, swing, 0.001f);
        else
            Assert.True(swing > 2, $"it swung {swing} degrees once tilted");
        Assert.Equal(isKilled ? angles[^1] : 5, thing.Angle, 0.01f);
    }

    private static List<float> Angles(TestWorld world, Node thing, float seconds)
    {
        List<float> angles = [];
        for (var i = 0; i < seconds * GameTime.TargetFrameRate; i++)
        {
            world.Step();
            angles.Add(thing.Angle);
        }
        return angles;
    }
}
