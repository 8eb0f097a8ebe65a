namespace Quorrel.Levels.DragSlot;

/// <summary>Times knife throws by watching the target turn.</summary>
internal static class KnifeHand
{
    private const float KnifeGap = 15, ArmorGap = 27, FruitReach = 7;

    extension(Hand hand)
    {
        /// <summary>Plays alone until the level begins to end.</summary>
        public void ClearStages(KnifeMatch match, LevelBase level)
        {
            var hinted = -1;
            while (hand.AwaitKnife(match._firstPlayerConfig, orUntil: () => level.isEndingGame))
            {
                var stuck = match._firstPlayerConfig.CurrentHitTrunkKnifeAmount;
                var hasHadEnough = match.Stage.Mode == StageMode.Unlimited && stuck >= 6;
                hand.AwaitChance(match, match._firstPlayerConfig, toBounce: hasHadEnough);
                if (stuck == 2 && hinted < match.CurrentStageIndex)
                {
                    hinted = match.CurrentStageIndex;
                    hand.MarkHint();
                    if (hinted == 1)
                        hand.MarkThumbnail();
                }
                hand.Throw();
                if (GameTime.SinceSceneLoad > 300)
                    throw new PlaytestException($"Stage {match.CurrentStageIndex} keeps starting over.");
            }
        }

        /// <returns>False if the other condition came first.</returns>
        public bool AwaitKnife(PlayerConfig player, Func<bool>? orUntil = null)
        {
            hand.WaitUntil(() => orUntil?.Invoke() == true || HasKnife(player));
            return HasKnife(player);
        }

        /// <summary>Waits until a knife thrown now would land clear, cutting fruit if need be, or on a hilt.</summary>
        public void AwaitChance(KnifeMatch match, PlayerConfig player, bool toBounce = false)
        {
            var trunk = match.Stage.Trunk.Node;
            var way = player.KnifeSpawner._endSpawnPoint.XY - trunk.XY;
            var seconds = (way.Length - 2.1f) / player.KnifeSpawner._knifePrefab._moveSpeed + GameTime.Delta + hand.ReactionTime;
            var (angle, patience) = (trunk.Angle, GameTime.Now + 8);
            hand.WaitFrames();
            hand.WaitUntil(IsChance, seconds: 30);

            bool IsChance()
            {
                var lead = Maths.AngleDelta(angle, trunk.Angle) / GameTime.Delta * seconds;
                angle = trunk.Angle;
                if (toBounce)
                    return IsNear<Knife>(3);

                var wantsFruit = match.Stage.Mode == StageMode.CutObject && GameTime.Now < patience;
                return !IsNear<Knife>(KnifeGap) && !IsNear<BoxShape>(ArmorGap, "armor")
                    && (!wantsFruit || IsNear<Fruit>(FruitReach));

                bool IsNear<T>(float degrees, string? name = null) where T : Component => trunk.AllBelow<T>().Any(thing =>
                    (name is null || thing.Node.Name == name)
                    && Vec2.AngleBetween((thing.Node.XY - trunk.XY).Rotated(lead), way) < degrees);
            }
        }

        public void Throw() => hand.Tap((0.7f, -3.4f), thenWait: 0.3f);
    }

    private static bool HasKnife(PlayerConfig player) =>
        player.TapController.IsRunning && player.KnifeSpawner.GetSpawnedKnife() is { IsThrown: false };
}
