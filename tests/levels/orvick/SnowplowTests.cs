/*
 * Checks when the snow level counts as won, by changing the snow texture directly instead of
 * driving over it. Both tests then press and release the plough, because cleared snow alone does
 * not end the level.
 */
using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

public class SnowplowTests() : OrvickLevelTest<SnowplowManager>(2152)
{
    [Fact]
    public void Cleared_snow_wins_only_once_the_plough_has_been_held_and_let_go()
    {
        var snow = Scenes.Find<PaintableTexture>()!;
        snow.Fill(PaintBlend.Erase, Color.White);
        // One second is run with the snow gone and the plough untouched, to show that neither is
        // enough alone.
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

    [Fact]
    public void Snow_left_only_under_a_side_bank_does_not_hold_back_the_win()
    {
        var texture = Scenes.Find<PaintableTexture>()!.Texture;
        var pixels = texture.Read();
        // A sliver down the left edge, where the bank is drawn over the snow.
        for (var i = 0; i < pixels.Length; i++)
        {
            // The remainder is the pixel's column, so a texture 500 wide keeps its snow in columns
            // 0 to 9.
            if (i % texture.Width >= texture.Width / 50)
                pixels[i] = default;
        }
        texture.Write(pixels);
        Game.Run(1);

        Hand.Press(Scenes.Find<Snowplow>()!);
        Hand.Wait(0.3f);
        Hand.Release();
        Hand.Wait(0.2f);
        Assert.True(Level.IsInEndGameState);
    }
}
