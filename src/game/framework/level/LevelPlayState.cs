namespace Quorrel.Game;

public enum LevelPlayState
{
    Loading = 0,
    Playing = 1,

    /// <summary>A loss has begun; a save-me may still undo it.</summary>
    Begin_Lose = 2,

    /// <summary>A win has begun and its closing wait is running.</summary>
    Begin_Win = 3,
    Lost = 4,
    Winned = 5,
    Skip = 6,
    Done_Skip = 7,
}
