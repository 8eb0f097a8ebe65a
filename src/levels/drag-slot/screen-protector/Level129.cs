namespace Quorrel.Levels.DragSlot;

/// <summary>The plain screen film change: peel, lay, peel the seal, rub the bubbles out.</summary>
public sealed class Level129 : ScreenProtectorLevel
{
    private const float NextStepDelay = 0.5f, ShineStart = 1, ClosingTime = 3;

    public required ScreenProtectorBubble[] _screenProtectorBubbles;
    public float _minDistance = 0.1f;

    public override IReadOnlyList<ScreenProtectorBubble> Bubbles => _screenProtectorBubbles;

    protected override float PawY => -1.65f;
    protected override float SealY => -1.8f;
    protected override HapticPattern PeelHaptic => HapticPattern.HeavyImpact;

    /// <summary>Plays the glint and then wins. Bubbles that finish on one release ask for it once each: the first is enough.</summary>
    public override void EndGame()
    {
        if (isEndingGame)
            return;

        isStopTime = isEndingGame = true;
        StopPeeling();
        Shine(ShineStart).Insert(ClosingTime, () =>
        {
            isEndingGame = false;
            base.EndGame();
        });
    }

    protected override void OnOldFilmPeeled() => this.WaitToDo(GiveNewScreenProtector, NextStepDelay);

    protected override bool CanPlace(float distance) => distance < _minDistance;

    protected override void OnSealPeeled() => this.WaitToDo(() =>
    {
        _screenProtector.Collider2D.Enabled = true;
        SetBubbleCollidersActive(true);
    }, NextStepDelay);

    protected override void ScreenProtectorBubble_OnComplete()
    {
        if (Bubbles.All(bubble => bubble.IsCompleted))
            EndGame();
    }
}
