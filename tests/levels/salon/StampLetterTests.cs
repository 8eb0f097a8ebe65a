/*
 * Lets the stamp go in two spots away from its place and checks that it is not taken in either,
 * while only the one on the letter plays the wrong sound.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

public class StampLetterTests
{
    [Theory]
    [InlineData("on the letter's middle", 1)]
    [InlineData("on the desk", 0)]
    public void A_stamp_let_go_on_the_letter_off_its_corner_is_refused_there_and_one_put_down_aside_is_not(string where, int refusals)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(3010)!);
        game.Run(0.5f);
        var level = Scenes.Find<Level40New>()!;
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        var letter = level.mail.Node.XY;
        // The desk point lies 2 to the left of the letter's middle and 3 below it.
        game.Hand.Drag(level.stempObject, to: where == "on the desk" ? letter + (-2, -3) : letter);
        game.Hand.Wait(0.8f);
        Assert.False(level.stempObject.IsCorrect);
        Assert.Equal(refusals, wrong);
    }
}
