namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>Stops a tween, if there is one, where it stands.</summary>
    public static void KillTween(Tween? tween) => tween?.Kill();

    public static IEnumerator WaitForRealSeconds(float time)
    {
        var end = GameTime.RealNow + time;
        while (GameTime.RealNow < end)
            yield return null;
    }

    /// <inheritdoc cref="InvokeOnAchievedDeltaTime"/>
    public static void InvokeOnAchievedFrameRate(
        Component host, float desiredFrameRate, Action? onAchieved, int continuousFrames,
        int maxCheckFrames = 200, bool skipFirstFrame = true) =>
        InvokeOnAchievedDeltaTime(host, 1 / desiredFrameRate, onAchieved, continuousFrames, maxCheckFrames, skipFirstFrame);

    /// <summary>Calls back once enough frames in a row have been quick enough; never, if the checks run out first.</summary>
    public static void InvokeOnAchievedDeltaTime(
        Component host, float desiredDeltaTime, Action? onAchieved, int continuousFrames,
        int maxCheckFrames = 200, bool skipFirstFrame = true)
    {
        host.StartRoutine(Watch());

        IEnumerator Watch()
        {
            if (skipFirstFrame)
                yield return null;

            var goal = $"deltaTime of {desiredDeltaTime:F5} in continuously {continuousFrames} frames";
            Log.Info($"Start testing for achieving {goal}.");
            for (int tested = 1, achieved = 0; tested <= maxCheckFrames; tested++)
            {
                achieved = GameTime.Delta <= desiredDeltaTime ? achieved + 1 : 0;
                if (achieved >= continuousFrames)
                {
                    Log.Info($"Achieved {goal}, tested in totally {tested} frames.");
                    onAchieved?.Invoke();
                    yield break;
                }
                yield return null;
            }
            Log.Info($"Failed to achieve {goal}, tested in totally {maxCheckFrames} frames.");
        }
    }

    /// <summary>Loads the scene registered after the active one, or after the last the first.</summary>
    public static void LoadNextScene()
    {
        string[] names = [.. Scenes.Names];
        Scenes.Load(names[(Scenes.PositionOf(Scenes.Active.Name) + 1) % names.Length]);
    }
}
