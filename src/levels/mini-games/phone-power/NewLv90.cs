namespace Alvenor;

/// <summary>A phone that is switched off: press and hold its power button until it starts.</summary>
public sealed class NewLv90 : LevelBase
{
    public required PowerPhoneButton powerPhoneButtons;

    public override void EndGame()
    {
        powerPhoneButtons.isBlock = true;
        base.EndGame();
    }
}
