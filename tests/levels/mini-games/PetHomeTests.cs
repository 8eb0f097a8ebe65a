using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class PetHomeTests
{
    /// <summary>
    /// A pet let go just past its frame's reach, or on another pet's frame, lies over the home and could pass for framed:
    /// it is refused aloud and with a shake, and stays where it was let go. One set down on the floor, or only touched, is
    /// only put down.
    /// </summary>
    [Fact]
    public void A_pet_let_go_near_a_frame_that_does_not_take_it_says_so()
    {
        using var game = Opened.Level<LvPetHome>(2703, out var level);
        var pets = level.dragPetControllers.ToDictionary(pet => pet.Node.Name);
        var (chick, dog) = (pets["chick"], pets["dog"]);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        var above = chick.frameHolder.XY + (0, 0.57f);
        game.Hand.Drag(chick, to: above, exact: true);
        game.Run(0.5f);
        Assert.Equal((false, 1), (chick.IsCorrect, refusals));
        Assert.True(Vec2.Distance(chick.Node.XY, above) < 0.05f, $"it lies at {chick.Node.XY}");

        game.Hand.Drag(dog, to: chick.frameHolder, exact: true);
        game.Run(0.5f);
        Assert.Equal((false, 2), (dog.IsCorrect, refusals));

        game.Hand.Drag(dog, to: (0, -3), exact: true);
        game.Hand.Drag(chick, to: chick.Node.XY + (0.1f, 0), exact: true);
        game.Run(0.5f);
        Assert.Equal(2, refusals);

        game.Hand.Drag(chick, to: chick.frameHolder, exact: true);
        game.Run(0.5f);
        Assert.Equal((true, 2), (chick.IsCorrect, refusals));
    }
}
