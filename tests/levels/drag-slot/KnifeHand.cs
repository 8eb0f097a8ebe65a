namespace Quorrel.Levels.DragSlot;

/// <summary>Times knife throws by watching the target turn.</summary>
internal static class KnifeHand
{
    private const float KnifeGap = 15, ArmorGap = 27, FruitReach = 7;

    /// <summary>How far a person's throw may land early or late, in seconds: the gap must hold over all of it.</summary>
    private const float Slack = 0.05f;

    /// <summary>How far, in degrees, a change of spin from one frame to the next may move the landing place.</summary>
    private const float Steadiness = 10;

    /// <summary>How long, in seconds, a person watches the spin to judge its speed.</summary>
    private const float Glance = 0.1f;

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
                    // The first stage, as the level opens: a pack's tab shows it over the level it stands for.
                    if (hinted == 0)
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

        /// <summary>
        /// Waits until a knife thrown now would land clear, cutting fruit if need be, or on a hilt: judged from the turn
        /// seen over a glance, and held over a person's slack either side of the landing time.
        /// </summary>
        public void AwaitChance(KnifeMatch match, PlayerConfig player, bool toBounce = false)
        {
            var trunk = match.Stage.Trunk.Node;
            var way = player.KnifeSpawner._endSpawnPoint.XY - trunk.XY;
            var seconds = (way.Length - 2.1f) / player.KnifeSpawner._knifePrefab._moveSpeed + GameTime.Delta + hand.ReactionTime;
            var (seen, patience) = (new Queue<(float Angle, float At)>(), GameTime.Now + 8);
            hand.WaitFrames();
            hand.WaitUntil(IsChance, seconds: 30);

            bool IsChance()
            {
                // The spin is judged by eye over a tenth of a second, and led only while it looks even.
                seen.Enqueue((trunk.Angle, GameTime.Now));
                while (GameTime.Now - seen.Peek().At > Glance)
                    seen.Dequeue();
                var middle = seen.ElementAt(seen.Count / 2);
                var (first, last) = (seen.Peek(), (trunk.Angle, At: GameTime.Now));
                if (last.At - middle.At < Glance / 3 || middle.At - first.At < Glance / 3)
                    return false;
                var (early, late) = (Turn(first, middle), Turn(middle, last));
                var turn = (early + late) / 2;
                if (toBounce)
                    return IsNear<Knife>(turn * seconds, 3);
                if (MathF.Abs(late - early) * seconds > Steadiness)
                    return false;

                var armor = match.Stage.Trunk._layerDataList.SelectMany(layer => layer.ArmorCollider2DList).Select(piece => piece.Node);
                var wantsFruit = match.Stage.Mode == StageMode.CutObject && GameTime.Now < patience;
                float[] leads = [turn * (seconds - Slack), turn * seconds, turn * (seconds + Slack)];
                return leads.All(lead => !IsNear<Knife>(lead, KnifeGap) && !IsNear<BoxShape>(lead, ArmorGap, armor))
                    && (!wantsFruit || IsNear<Fruit>(turn * seconds, FruitReach));

                // Armour is whatever the stage's layers wear, a cleaver as much as a plate of armour.
                bool IsNear<T>(float lead, float degrees, IEnumerable<Node>? among = null) where T : Component => trunk.AllBelow<T>().Any(thing =>
                    (among is null || among.Contains(thing.Node))
                    && Vec2.AngleBetween((thing.Node.XY - trunk.XY).Rotated(lead), way) < degrees);
            }
        }

        static float Turn((float Angle, float At) from, (float Angle, float At) to) =>
            Maths.AngleDelta(from.Angle, to.Angle) / (to.At - from.At);

        public void Throw() => hand.Tap((0.7f, -3.4f), thenWait: 0.3f);
    }

    private static bool HasKnife(PlayerConfig player) =>
        player.TapController.IsRunning && player.KnifeSpawner.GetSpawnedKnife() is { IsThrown: false };
}
