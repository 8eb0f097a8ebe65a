using System.Diagnostics;
using Quorrel.Cooking;
using Quorrel.Home;

namespace Quorrel.Desktop;

/// <summary>Logs how long after launch the first frame and the home were shown, to keep start-up honest.</summary>
internal sealed class LaunchTimer(bool waitsForHome)
{
    private readonly DateTime launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private bool drewFirst;
    private bool isDone;

    private double Seconds => (TimeProvider.System.GetUtcNow().UtcDateTime - launched).TotalSeconds;

    /// <summary>Call after each frame is shown.</summary>
    public void Shown()
    {
        if (isDone)
            return;

        if (!drewFirst)
        {
            drewFirst = true;
            isDone = !waitsForHome;
            Log.Info($"First frame {Seconds:0.00} s after launch");
        }
        else if (CookingGameManager.IsExistInstance)
        {
            if (CookingGameManager.Instance.CurrentState == CookingGameManager.State.Home && Scenes.FindLoaded(CookingGameConstants.InitSceneName) is null)
            {
                isDone = true;
                Log.Info($"Cooking home shown {Seconds:0.00} s after launch");
            }
        }
        else if (UIHomeQuorrel.IsExistInstance && !TransitionManager.IsRunning && InitManagerQuorrel.instance is var title
            && (title is null || title._btnPlay.Node.Active))
        {
            // On the first run the title stays, with the home behind it, until the player presses play.
            isDone = true;
            Log.Info($"{(title is null ? "Home" : "First-run title")} shown {Seconds:0.00} s after launch");
        }
    }
}
