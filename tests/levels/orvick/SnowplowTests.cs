using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

public class SnowplowTests() : OrvickLevelTest<SnowplowManager>(2152)
{
    [Fact]
    public void Cleared_snow_wins_only_once_the_plough_has_been_held_and_let_go()
    {
        var snow = Scenes.Find<PaintableTexture>()!;
        snow.Fill(PaintBlend.Erase, Color.White);
        Game.Run(1);
        Assert.False(Level.IsInEndGameState);

        var plough = Scenes.Find<Snowplow>()!;
        Hand.Press(plough);
        Hand.Wait(0.5f);
        Assert.False(Level.IsInEndGameState);
        Hand.Release();
        Hand.Wait(0.2f);
        Assert.True(Level.IsInEndGameState);
    }
}
