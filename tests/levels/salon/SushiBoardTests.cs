using Alvenor;

namespace Quorrel.Levels.Salon;

public class SushiBoardTests
{
    [Theory]
    [InlineData(0.55f, 0, true)]
    [InlineData(0, 0.6f, true)]
    [InlineData(0, 1.2f, false)]
    public void A_rice_let_go_mostly_over_its_place_settles_there_and_one_let_go_off_it_is_refused_aloud(float dx, float dy, bool placed)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(3013)!);
        game.Run(0.5f);
        var level = Scenes.Find<Level32>()!;
        var rice = level.rices[0].Node.Get<RiceController>();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);

        game.Hand.Press(rice);
        game.Hand.Wait(0.1f);
        var grip = rice.Node.XY - Camera.Main.ScreenToPlane(game.Hand.Position);
        game.Hand.MoveTo(rice.placeHolder.XY + (dx, dy) - grip);
        game.Hand.Release();
        game.Hand.Wait(0.3f);
        Assert.Equal(placed, level.rices[0].IsCorrect);
        Assert.Equal(placed ? 0 : 1, wrong);
    }
}
