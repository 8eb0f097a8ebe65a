namespace Quorrel.Cooking;

/// <summary>
/// The scene changes of the cooking screens. Without delegates installed they are plain scene loads; the adapter
/// installs the main game's transition.
/// </summary>
public sealed class SceneTransitionManagerCooking : SceneSingleton<SceneTransitionManagerCooking>
{
    private Func<Action, float, bool>? _transitionDelegateWithCallback;
    private Func<string, float, bool>? _transitionDelegateSceneName;

    public static SceneTransitionManagerCooking? instance => IsExistInstance ? Instance : null;

    public void SetTransitionDelegates(Func<Action, float, bool>? withCallback, Func<string, float, bool>? sceneName) =>
        (_transitionDelegateWithCallback, _transitionDelegateSceneName) = (withCallback, sceneName);

    /// <returns>Whether the transition was accepted; one already running refuses another.</returns>
    public bool Transition(Action callbackInBetween, float startDelay = 0)
    {
        if (_transitionDelegateWithCallback is { } transition)
            return transition(callbackInBetween, startDelay);
        callbackInBetween();
        return true;
    }

    /// <inheritdoc cref="Transition(Action, float)"/>
    public bool Transition(string sceneName, float startDelay = 0)
    {
        if (_transitionDelegateSceneName is { } transition)
            return transition(sceneName, startDelay);
        Scenes.Load(sceneName);
        return true;
    }
}
