namespace Orvick;

/// <summary>The kinds of thing that the jump game spawns from <see cref="SimplePool"/>.</summary>
public enum PoolType
{
    None = 0,
    PetMinigame_DJ_Platform = 1,
    PetMinigame_DJ_MovingPlatform = 2,
    PetMinigame_DJ_OncePlatform = 3,
    PetMinigame_DJ_BreakPlatform = 4,
    PetMinigame_DJ_UFO = 5,
    PetMinigame_DJ_Bird = 6,
    PetMinigame_DJ_Meteor = 7,
    PetMinigame_DJ_Spring = 8,
    PetMinigame_DJ_Trampoline = 9,
    PetMinigame_DJ_Jetpack = 10,
}
