namespace Orvick.PetGame.CapyJump;

/// <summary>How the player steers: tilting, the two halves of the screen, or the arrow keys.</summary>
public enum GameControl
{
    Tilt = 0,
    Mobile = 1,
    Keyboard = 2,
}
