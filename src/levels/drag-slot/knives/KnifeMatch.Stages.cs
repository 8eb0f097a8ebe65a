/*
 * Decides after a hit or a bounce whether the stage is finished, starts over or goes on. OnStuck
 * and OnBounced lead to FinishStage, StartOver or SpawnFor. FinishStage adds up the hits and lets
 * Advance pick the next stage, then ChangeStage swaps the trunks, or OnOver is raised after the
 * last. Until the next trunk resets, _isStageFinished keeps knives still in the air from counting.
 */
namespace Brantle;

// What a hit or a bounce means in each mode, and the way from one stage to the next.
public partial class KnifeMatch
{
    private const float FarScale = 0.2f;
    private const string Bounced = "KnifeBounced", OutOfKnives = "KnifeOutOfKnives";

    private bool _isStageFinished;

    public int CurrentStageIndex { get; protected set; }
    public StageConfig Stage => _stageConfigList[CurrentStageIndex];

    protected bool IsLastStage => CurrentStageIndex == _stageConfigList.Count - 1;

    protected virtual void OnStuck(PlayerConfig thrower)
    {
        var (trunk, mode, _) = Stage;
        // One player can finish a Normal stage by emptying the layer; two go on until both are
        // done, as in the duel, where 6 knives each meet a wheel of 12.
        var isFinished = mode switch
        {
            StageMode.Normal => (trunk.CurrentLayerHealth == 0 && !HasPlayer2) || CheckFinishStage(),
            StageMode.CutObject => trunk.CheckAllCuttableObjectsCut(),
            StageMode.MultipleLayers => trunk.IsLastLayer && trunk.CurrentLayerHealth == 0,
            StageMode.PetGame => CheckFinishStage(),
            _ => false,
        };

        // Finishing is tested first, so a last knife that cuts the last fruit wins the stage
        // instead of starting it over.
        if (isFinished)
            FinishStage();
        else if (mode != StageMode.Unlimited && CheckFinishStage())
            StartOver(OutOfKnives);
        else
            SpawnFor(thrower);
    }

    /// <summary>
    /// The pattern takes Normal and MultipleLayers together, so !HasPlayer2 guards both. For one
    /// player in CutObject a bounce costs only the knife, which Throw has already taken off the
    /// count, until that count is 0.
    /// </summary>
    protected virtual void OnBounced(PlayerConfig thrower)
    {
        var mode = Stage.Mode;
        if (mode == StageMode.Unlimited)
            FinishStage();
        else if (!HasPlayer2 && mode is StageMode.Normal or StageMode.MultipleLayers)
            StartOver(Bounced);
        else if (!HasPlayer2 && thrower.CurrentKnifeAmount == 0)
            StartOver(OutOfKnives);
        else
            PlayOn(thrower);
    }

    /// <summary>After a bounce that restarts nothing.</summary>
    protected void PlayOn(PlayerConfig thrower)
    {
        if (CheckFinishStage())
            FinishStage();
        else
            SpawnFor(thrower);
    }

    protected bool CheckFinishStage() => Players.All(player => player.IsDone);

    /// <summary>Celebrates a finished stage and selects the next.</summary>
    /// <returns>Whether there is one.</returns>
    protected virtual bool Advance()
    {
        Level.PlaySoundOneShot(_finishAudioClip);
        if (IsLastStage)
            return false;

        CurrentStageIndex++;
        return true;
    }

    /// <summary>This leaves any turning to the scene.</summary>
    protected virtual void ShowTrunk(Trunk trunk, bool shown) => trunk.Node.Active = shown;

    protected virtual void OnStageShown()
    {
    }

    private void SpawnFor(PlayerConfig thrower)
    {
        // An Unlimited stage set to 0 knives counts down below zero, so the count alone would stop
        // its supply.
        if (Stage.Mode == StageMode.Unlimited || thrower.CurrentKnifeAmount > 0)
            thrower.KnifeSpawner.SpawnKnife();
    }

    private void FinishStage()
    {
        (_isStageFinished, _isHeld) = (true, true);
        // Added before the next trunk's reset clears the stage's hits; attempts that started over
        // are not in the sum.
        foreach (var player in Players)
            player.TotalHitTrunkKnifeAmount += player.CurrentHitTrunkKnifeAmount;

        // Kept before Advance, which moves Stage on.
        var leaving = Stage.Trunk;
        if (Advance())
            ChangeStage(leaving, Stage.Trunk);
        else
            OnOver.Invoke();
    }

    // The two may be the same trunk.
    private void ChangeStage(Trunk leaving, Trunk arriving)
    {
        // The old trunk shrinks from 0.25 to 0.75 seconds, Swap runs, and the new one grows until
        // 1.25. The icons have faded out by second 1, just when they are reset.
        Tween.Sequence(this)
            .Wait(0.25f)
            .Append(leaving.Node.ScaleTo(leaving.OriginScale * FarScale, 0.5f).Ease(Ease.OutSine))
            .Append(Swap)
            .Append(Tween.Value(this, FarScale, 1, 0.5f, Grow).Ease(Ease.InSine))
            .Insert(0.75f, _knifeIconCanvasGroup.FadeTo(0, 0.25f).Ease(Ease.OutSine))
            .Insert(1, ResetIcons)
            .Insert(1, _knifeIconCanvasGroup.FadeTo(1, 0.25f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                arriving.ResetAll();
                _isStageFinished = false;
            });

        void Swap()
        {
            leaving.ReturnAllAttachedKnives();
            // Hidden before the other is shown, so a trunk that follows itself ends up visible.
            ShowTrunk(leaving, false);
            ShowTrunk(arriving, true);
            Grow(FarScale);
            OnStageShown();
        }

        void Grow(float share) => arriving.Node.LocalScale = arriving.OriginScale * share;

        void ResetIcons()
        {
            foreach (var player in Players)
                UpdateKnifeIcons(player, reset: true);
        }
    }
}
