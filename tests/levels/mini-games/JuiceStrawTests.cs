/*
 * Drives one straw through a row of drags, each starting from where the last one left it, so their
 * order matters. A pull down must do nothing, a small rise must move both parts, and a long rise
 * must reach the limits and set off the drinking that wins.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class JuiceStrawTests
{
    [Fact]
    public void The_straw_top_only_rises_its_lower_part_sinks_as_far_and_only_a_rise_squeaks()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder4>(2784, out var level);
        var straw = level.topStrawController;
        var (top, bottom) = (straw.Node, straw.bottom);
        var (topFrom, bottomFrom) = (top.Position.Y, bottom.Position.Y);

        Drag(-0.5f);
        // Compared without tolerance, because a pull down must not move either part at all.
        Assert.Equal((topFrom, bottomFrom), (top.Position.Y, bottom.Position.Y));
        Assert.False(straw.audioSource.IsPlaying);

        Drag(0.5f);
        Assert.Equal(topFrom + 0.5f, top.Position.Y, 0.01f);
        Assert.Equal(bottomFrom - 0.5f, bottom.Position.Y, 0.01f);
        Assert.True(straw.audioSource.IsPlaying);
        Assert.True(straw.mask.LocalScale.Y < 1);
        Assert.True(straw.offObject.LocalScale.Y < straw.scaleYOffObject);

        // Lets the squeak end first, so that sound heard after the next drag could only come from
        // that drag.
        game.Run(1);
        Drag(-0.4f);
        Assert.Equal(topFrom + 0.5f, top.Position.Y, 0.01f);
        Assert.False(straw.audioSource.IsPlaying);

        // The lower part stops at the bottom of the glass while the top goes on up to the mouth.
        Drag(3);
        // The drag of 3 asks for more than the range left, so the top ends near its limit.
        Assert.Equal(straw.maxYTop, top.Position.Y, 0.11f);
        Assert.Equal(straw.minYBottom, bottom.Position.Y, 0.001f);
        Assert.Equal(0, straw.offObject.LocalScale.Y);
        Assert.True(straw.IsBlock);

        // It drinks the glass dry, and only then is the level won.
        game.Hand.WaitUntil(() => level.juice.Position.Y <= level.endPosY + 0.001f, 3);
        Assert.False(level.IsInEndGameState);
        game.Run(0.6f);
        Assert.True(level.IsInEndGameState);

        // Moves by an offset from a fresh press, so the amounts add up across calls.
        void Drag(float by)
        {
            game.Hand.Press(straw);
            game.Hand.MoveBy((0, by), speed: 500);
            game.Hand.Release();
        }
    }
}
