namespace Quorrel.Game;

public static class PlayModes
{
    public static IPlayMode Normal => LevelManager.Instance;

    /// <summary>The mode of the level on screen: the normal one unless another claims it.</summary>
    public static IPlayMode Current => Scenes.All<IPlayMode>().FirstOrDefault(mode => mode != Normal && mode.IsPlaying) ?? Normal;

    /// <summary>Leaves the level for the home, behind a transition. While one is running the call is ignored.</summary>
    public static void GoHome()
    {
        if (TransitionManager.IsRunning)
            return;
        GameStaticState.TabTypeShowOnHome = HomeTabType.NORMAL;
        Current.OnBackHome();
        TransitionManager.Instance().Transition(GameConsts.HomeSceneName);
    }
}
