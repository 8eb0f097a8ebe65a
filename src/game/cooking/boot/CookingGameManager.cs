namespace Quorrel.Cooking;

/// <summary>Where the cooking mode is: booting, readying its data, at home or in a level.</summary>
public sealed class CookingGameManager : SceneSingleton<CookingGameManager>
{
    public enum State
    {
        None = 0,
        LoadBase = 1,
        InitData = 2,
        Home = 3,
        MainLevel = 4,
    }

    public State CurrentState { get; private set; }

    public static void ChangeState(State newState)
    {
        if (IsExistInstance && Instance.CurrentState != newState)
            Instance.CurrentState = newState;
    }
}
