namespace Quorrel.Game;

/// <summary>The interface sounds that <see cref="AudioManager"/> plays by name.</summary>
public enum CommonSound
{
    Click = 0,
    FormOpen = 1,
    FormClose = 2,
    LevelEnd = 3,
    LevelStart = 4,
    Success = 5,
    Meow = 6,
    Fail = 7,
    Win = 8,
    SaveMe = 9,
}
