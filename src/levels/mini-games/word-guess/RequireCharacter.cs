/*
 * Holds one letter and whether it has been guessed. SetCorrect raises IsCorrect, which the level's
 * win check reads, and reveals the text node; nothing here lowers the flag again.
 */
namespace Alvenor;

/// <summary>One place of the hidden word: its letter shows once guessed.</summary>
public sealed class RequireCharacter : Component
{
    public required AlphabetCharacterValue value;
    public required Node textObj;

    public AlphabetCharacterValue Value => value;
    public bool IsCorrect { get; private set; }

    public void ChangeValue(AlphabetCharacterValue newValue) => value = newValue;

    public void SetUpTextObject(Node obj) => textObj = obj;

    public void SetCorrect()
    {
        IsCorrect = true;
        textObj.Active = true;
        textObj.PunchScale(0.3f, 0.3f);
    }
}
