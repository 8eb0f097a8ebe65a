/*
 * Subscribes to the keys on the first frame; each press then opens the matching places, marks the
 * key and checks whether the word is complete.
 */
namespace Alvenor;

/// <summary>Guess a hidden word a letter at a time; wrong letters cost nothing, and the word is won when it is all shown.</summary>
public sealed class LvHangManTemp : LevelBase
{
    public required AlphabetCharacter[] alphabetCharacters;
    public required RequireCharacter[] requireCharacters;
    public required string requireWord;
    public required Sound clickSfx;

    public void SetUp()
    {
        foreach (var key in alphabetCharacters)
            key.OnClick.Add(OnClickCharacter);
    }

    public void OnClickCharacter(AlphabetCharacter key)
    {
        AudioManager.PlaySFX(clickSfx);
        var matched = false;
        // One press opens every place with the letter: in CAPYBARA, A opens three at once.
        foreach (var place in requireCharacters.Where(place => place.Value == key.Value))
        {
            place.SetCorrect();
            matched = true;
        }
        key.ChangeState(matched ? CharacterState.Correct : CharacterState.Wrong);
        CheckWin();
    }

    public void CheckWin()
    {
        // All is also true for an empty array, so without places the first press would win.
        if (requireCharacters.All(place => place.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        // Blocks the keys first, so no later press can reach CheckWin and end the game again.
        foreach (var key in alphabetCharacters)
            key.IsBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
