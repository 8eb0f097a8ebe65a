using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>
/// Decorate a birthday cake with candles, fruit and the pets' hats; then strike a match, light every candle, the big one
/// last, and pull down the banner.
/// </summary>
public sealed class Level7 : PommerLevelBase
{
    /// <summary>How near a slot a part must be let go, as a squared distance.</summary>
    public const float distanceMove = 0.15f;

    private const float StateDelay = 0.5f;

    /// <summary>How far, in world units, a part must be carried for a refusal: a mere touch is not a try.</summary>
    private const float MovedFar = 0.3f;

    private Vec2 pickedAt;

    /// <summary>The first, the third and the second sound of the ending, then picking up; index 3 is not used.</summary>
    public required Sound?[] audioClips;

    /// <summary>Shown when the ending begins.</summary>
    public required Node[] gobFireworks;

    public required Level7Slot[] gobSlotsCandle;
    public required Level7Slot[] gobSlotsFruits;
    public required Level7Slot[] gobSlotsPetHat;

    /// <summary>The small candles, which must all burn before the big one can be lit.</summary>
    public required Level7Candle[] gobCandles;
    public required Level7Candle candleMain;
    public required Level7FireMaker level7FireMaker;

    /// <summary>The depth of the part picked last, in front of all the others.</summary>
    public float zPost = -0.2f;

    private LevelState state;
    private readonly Callbacks<LevelState> stateChanges = [];

    public static Level7 Instance => (Level7)instance;

    /// <summary>The present state, which decides what may be picked.</summary>
    public static LevelState levelState => Instance.state;

    /// <summary>Each state, half a second after it began.</summary>
    public static event Action<LevelState> stateChange
    {
        add => Instance.stateChanges.Add(value);
        remove
        {
            if (instance is Level7 level)
                level.stateChanges.Remove(value);
        }
    }

    public bool isPassCandleInstall { get; private set; }
    public bool isPassFruits { get; private set; }
    public bool isPassHatPet { get; private set; }
    public bool isPassCandleFire { get; private set; }
    public bool isFlagComplete { get; private set; }

    private Level7Object? Held => gobTouchSelected?.Find<Level7Object>();

    /// <summary>A candle has been lit: the big one can be lit once all the small ones burn, and when it burns, the box goes.</summary>
    public void ActiveCandleFire()
    {
        isPassCandleFire = false;
        if (gobCandles.Any(candle => !candle.isCandleFireing))
            return;

        switch (candleMain.candleStatus)
        {
            case CandleStatus.None:
                candleMain.SetStateCandleMainIdle();
                return;
            case CandleStatus.Idle:
                return;
        }

        isPassCandleFire = true;
        level7FireMaker.MoveOut();
        Log.Info($"isPassCandleInstall: {isPassCandleInstall}");
        Log.Info($"isPassFruits: {isPassFruits}");
        Log.Info($"isPassHatPet: {isPassHatPet}");
        Log.Info($"isFlagComplete: {isFlagComplete}");
        if (isPassCandleInstall && isPassFruits && isPassHatPet && isFlagComplete && state != LevelState.Ending)
            StartRoutine(IEStateEnd());
    }

    /// <summary>The banner has dropped into place.</summary>
    public void CompleteFlag()
    {
        isFlagComplete = true;
        if (isPassCandleInstall && isPassFruits && isPassHatPet && isPassCandleFire && state != LevelState.Ending)
            StartRoutine(IEStateEnd());
    }

    public void StageChange(LevelState changed) => SetStep((int)changed);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(IEStateControll());
        stateChange += StageChange;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        stateChange -= StageChange;
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (Held is not { } part)
            return;
        if (!part.isCanControll)
        {
            RemoveSelected();
            return;
        }

        zPost -= 0.001f;
        pickedAt = part.Node.XY;
        part.SetTapPosition(lastMovePost.X, lastMovePost.Y, zPost);
        AudioManager.PlaySfx(audioClips[2]);
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        Held?.MoveEvent(currentMovePost - lastMovePost);
        lastMovePost = currentMovePost;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (Held is not { } part)
            return;

        base.UpEvent(screenPos);
        if (state == LevelState.InstallCake)
        {
            isPassCandleInstall = GroupStep(gobSlotsCandle, part);
            isPassFruits = GroupStep(gobSlotsFruits, part);
            isPassHatPet = GroupStep(gobSlotsPetHat, part);
            if (isPassCandleInstall && isPassFruits && isPassHatPet)
                StartRoutine(IEStateCandleFire());
            // Left lying half over a place, it could pass for set there: it says it was not taken. Out on the cloth it only lies.
            else if (part.slot is null && Vec2.Distance(part.Node.XY, pickedAt) > MovedFar && IsBesideASlot(part))
                Refusal.Play(part.Node);
        }

        part.UpEvent();
    }

    /// <summary>Seats the part on the first slot of the group within reach, if it takes it; then tells if the group is right.</summary>
    private static bool GroupStep(Level7Slot[] group, Level7Object part)
    {
        if (group.Length == 0)
            return true;

        var near = Array.Find(group, slot => (slot.Node.XY - part.Node.XY).LengthSquared < distanceMove);
        if (near is not null && near.isCanSlot(part.objectType))
        {
            part.SetSlot(near.Node);
            near.SetSlot(part);
        }

        return group.All(slot => slot.isSlotTrue());
    }

    /// <summary>Within twice the reach of any slot, its own kind's or another's.</summary>
    private bool IsBesideASlot(Level7Object part) => gobSlotsCandle.Concat(gobSlotsFruits).Concat(gobSlotsPetHat)
        .Any(slot => (slot.Node.XY - part.Node.XY).LengthSquared < 4 * distanceMove);

    private IEnumerator IEStateControll() => Enter(LevelState.InstallCake);

    private IEnumerator IEStateCandleFire() => Enter(LevelState.CandleFire);

    private IEnumerator IEStateEnd()
    {
        isEndingGame = true;
        yield return Enter(LevelState.Ending);
        foreach (var firework in gobFireworks)
            firework.Active = true;
        AudioManager.PlaySfx(audioClips[0]);
        yield return Wait.Seconds(1);
        AudioManager.PlaySfx(audioClips[4]);
        yield return Wait.Seconds(0.2f);
        AudioManager.PlaySfx(audioClips[1]);
        yield return Wait.Seconds(4.5f);
        isWinLevel = true;
        EndGame();
    }

    private IEnumerator Enter(LevelState entered)
    {
        Log.Info($"State {entered}");
        state = entered;
        yield return Wait.Seconds(StateDelay);
        stateChanges.Invoke(entered);
    }
}
