namespace Quorrel.Cooking;

/// <summary>Has the cooking screens change scenes behind the main game's transition.</summary>
public sealed class SceneTransitionCookingAdapter : Component
{
    protected override void OnCreated() => SceneTransitionManagerCooking.Instance.SetTransitionDelegates(
        (callback, startDelay) => TransitionManager.Instance().Transition(callback, startDelay: startDelay),
        (sceneName, startDelay) => TransitionManager.Instance().Transition(sceneName, startDelay: startDelay));
}
