/*
 * Plays the knife levels with the timing helpers on Hand: wait for a knife, wait for a good
 * moment, throw. The two woodyard-style solo levels leave the whole loop to ClearStages. The duel
 * and the crossbow level run their own loops, one to alternate two players and the other to end
 * the game by bouncing on purpose.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class WoodyardSolution : Solution<WoodyardScene, Level162>
{
    protected override void Play(Hand hand, Level162 level) => hand.ClearStages(level.Match, level);
}

public sealed class KnifeBuffetSolution : Solution<KnifeBuffetScene, Level162Extra>
{
    protected override void Play(Hand hand, Level162Extra level) => hand.ClearStages(level.Match, level);
}

/// <summary>Blue taps with care; red presses their key without looking.</summary>
public sealed class KnifeDuelSolution : Solution<KnifeDuelScene, Level162>
{
    protected override void Play(Hand hand, Level162 level)
    {
        var match = level.Match;
        var (blue, red) = (match.Players[0], match.Players[1]);
        foreach (var (index, stage) in match._stageConfigList.Index())
        {
            for (var knife = 0; knife < stage.MaxKnifeAmount; knife++)
            {
                hand.AwaitKnife(blue);
                // Blue's first four knives of a stage are timed; later ones go as soon as they are
                // ready.
                if (knife < 4)
                    hand.AwaitChance(match, blue);
                if (index == 0 && knife == 3)
                {
                    hand.MarkThumbnail();
                    hand.MarkHint();
                }
                hand.Throw();
                hand.AwaitKnife(red);
                hand.PressKey(red.TapController._key!.Value, seconds: 0.3f);
            }
        }
    }
}

/// <summary>Plays three rounds well, and then aims at its own knives.</summary>
public sealed class CrossbowSolution : Solution<CrossbowScene, QuorrelLevelThrowKnife>
{
    protected override void Play(Hand hand, QuorrelLevelThrowKnife level)
    {
        var (match, player) = (level.Match, level.Match._firstPlayerConfig);
        while (hand.AwaitKnife(player, orUntil: () => level.IsInEndGameState))
        {
            // Rounds 1 to 3 are thrown clear. From round 4, once two knives are stuck, throws aim
            // at a hilt, which needs knives in the trunk to hit.
            hand.AwaitChance(match, player, toBounce: match.Round > 3 && player.CurrentHitTrunkKnifeAmount > 1);
            if (match.Round == 2 && player.CurrentKnifeAmount == 4)
            {
                hand.MarkThumbnail();
                hand.MarkHint();
            }
            hand.Throw();
        }
    }
}
