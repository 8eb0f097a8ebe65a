using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The older offer to win the running level by watching a video.</summary>
public sealed class DialogSkipLevel : Component
{
    public void Skip() => AdsManager.ShowVideo(AdsPos.SkipLevel, () =>
    {
        Close();
        Scenes.Find<LevelBase>()?.WinGame();
    });

    public void Close() => Node.Active = false;
}
