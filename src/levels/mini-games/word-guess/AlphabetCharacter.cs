/*
 * Turns a press on the key into an OnClick call and leaves judging the letter to the listener. The
 * listener answers through ChangeState, which moves the key out of None and so makes MouseDown
 * ignore later presses.
 */
namespace Alvenor;

/// <summary>A letter key: it can be pressed once, and then shows whether its letter was in the word.</summary>
public sealed class AlphabetCharacter : Component
{
    public required AlphabetCharacterValue value;
    public required Node correctObj, wrongObj;

    public CharacterState state { get; private set; }
    public AlphabetCharacterValue Value => value;
    public bool IsBlock { get; set; }

    public Callbacks<AlphabetCharacter> OnClick { get; } = [];

    public void MouseDown()
    {
        // Unpressed keys stay None after the win, so only IsBlock stops those.
        if (IsBlock || state != CharacterState.None)
            return;
        OnClick.Invoke(this);
    }

    public void ChangeState(CharacterState newState)
    {
        state = newState;
        correctObj.Active = newState == CharacterState.Correct;
        wrongObj.Active = newState == CharacterState.Wrong;
        Node.PunchScale(0.12f, 0.25f);
    }

    public void ChangeValue(AlphabetCharacterValue newValue) => value = newValue;

    protected override void OnPointerPressed() => MouseDown();
}
