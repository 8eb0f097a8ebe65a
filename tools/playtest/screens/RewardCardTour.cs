/*
 * Launches the game, waits for a reward to be available and pictures its card.
 */
using Dellamy.Game;

namespace Quorrel.Playtest;

public sealed class RewardCardTour : ScreenTour
{
    protected override void Walk()
    {
        Game.Launch();
        Game.RunUntil(() => AdsManager.isRewardAvail);
        AdsManager.ShowVideo(AdsPos.MoreSticker, null);
        Shot("reward-card");
    }
}
