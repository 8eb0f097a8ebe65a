/*
 * Taps one key twice and another twice in the word guessing level, then checks the click count,
 * the state of both keys and the places shown in the word.
 */
namespace Quorrel.Levels.MiniGames;

public class WordGuessTests
{
    [Fact]
    public void One_tap_shows_every_place_of_its_letter_and_a_used_key_takes_no_more_taps()
    {
        using var game = Opened.Level<LvHangManTemp>(2752, out var level);
        var a = level.alphabetCharacters.First(key => key.Value == AlphabetCharacterValue.A);
        var z = level.alphabetCharacters.First(key => key.Value == AlphabetCharacterValue.Z);
        var clicks = 0;
        a.OnClick.Add(_ => clicks++);
        z.OnClick.Add(_ => clicks++);

        game.Hand.Tap(a);
        game.Hand.Tap(z);
        game.Hand.Tap(a);
        game.Hand.Tap(z);

        Assert.Equal(2, clicks);
        Assert.Equal(CharacterState.Correct, a.state);
        Assert.Equal(CharacterState.Wrong, z.state);
        // Compared place by place, so an A left hidden or another letter shown by mistake both
        // fail.
        Assert.Equal(
            level.requireWord.Select(letter => letter == 'A'),
            level.requireCharacters.Select(place => place.IsCorrect));
        Assert.True(z.wrongObj.Active && !z.correctObj.Active);
    }
}
