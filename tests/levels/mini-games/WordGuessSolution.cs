namespace Quorrel.Levels.MiniGames;

public sealed class WordGuessSolution : Solution<WordGuessScene, LvHangManTemp>
{
    protected override void Play(Hand hand, LvHangManTemp level)
    {
        // A person guesses a common letter first, and then the letters that the word is still missing.
        hand.MarkHint();
        hand.Tap(KeyOf(level, AlphabetCharacterValue.E));
        foreach (var (i, letter) in level.requireCharacters.Select(place => place.Value).Distinct().Index())
        {
            if (i is 2 or 5)
                hand.MarkHint();
            hand.Tap(KeyOf(level, letter));
        }
    }

    private static AlphabetCharacter KeyOf(LvHangManTemp level, AlphabetCharacterValue letter) =>
        level.alphabetCharacters.First(key => key.Value == letter);
}
