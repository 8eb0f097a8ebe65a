/*
 * Completes the picture and samples the end hearts' alpha twice, at their first appearance and
 * after the fade.
 */
namespace Quorrel.Levels.MiniGames;

public class HousePictureTests
{
    [Fact]
    public void The_end_hearts_fade_in_instead_of_popping_up_whole()
    {
        using var game = Opened.Level<NewLevel57>(2712, out var level);
        foreach (var part in level.picturePartControllers)
            game.Hand.Drag(part, to: part.placeholder);
        var hearts = level.objectsEndGame;
        // Stopping as soon as one heart is active catches the start of the fade; a later look
        // could miss a pop.
        game.Hand.WaitUntil(() => hearts.Any(heart => heart.Active));
        Assert.All(hearts, heart => Assert.True(heart.Get<SpriteRenderer>().Alpha < 0.5f, $"{heart.Name} showed whole on its first frame."));
        game.Run(PictureLevelBase.EndObjectIn + 0.05f);
        Assert.All(hearts, heart => Assert.Equal(1, heart.Get<SpriteRenderer>().Alpha, 0.01f));
    }
}
