namespace Quorrel.Cooking;

/// <summary>Where the play that a cooking host started stands: not begun, running, or ended in a win or a loss.</summary>
internal enum PlayingState
{
    NONE = 0,
    PLAYING = 1,
    WIN = 2,
    LOSE = 3,
}
