using Quorrel.PetGame;

namespace Quorrel.Playtest;

public enum Outcome
{
    Open,

    /// <summary>A level is won, a score game has scored and ended, or two players have a result.</summary>
    Completed,
    Failed,
}

public static class Outcomes
{
    /// <summary>How the running level stands, given the component that holds its rules.</summary>
    public static Outcome Of(Component rules) => rules switch
    {
        LevelBase { PlayState: LevelPlayState.Begin_Win or LevelPlayState.Winned } => Outcome.Completed,
        LevelPetBase { IsInEndGameState: true, IsEndless: true } run => run.CurrentScore > 0 ? Outcome.Completed : Outcome.Failed,
        LevelPetBase { IsInEndGameState: true } level => level.IsLoseGame ? Outcome.Failed : Outcome.Completed,
        _ when UIFormGame.instance is { uiPVPinGame.HasEnded: true } => Outcome.Completed,
        LevelBase { IsLoseGame: true } => Outcome.Failed,
        _ => Outcome.Open,
    };
}
