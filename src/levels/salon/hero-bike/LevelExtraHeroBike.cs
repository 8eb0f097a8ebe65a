namespace AlvenorLvExtra;

/// <summary>A bike in pieces on the street: put it together, and it revs up and rides away.</summary>
public sealed class LevelExtraHeroBike : LevelExtraBase
{
    private const float TurnTime = 0.3f, RevTime = 1, AwayX = -7, AwayTime = 0.6f;

    public required Node bike;
    public required HeroBikePart[] bikeParts;
    public required Node[] wheels;
    public required ParticleEmitter[] particles;
    public required Sound carSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in bikeParts)
            part.OnCheckWin.Add(CheckWinLevel);
    }

    /// <summary>A place that one part took serves no other, even one that shares it.</summary>
    public void CheckWinLevel(HeroBikePart placed)
    {
        foreach (var part in bikeParts)
            part.listPlaceholder.Remove(placed.CorrectPlace!);
        if (bikeParts.All(part => part.IsCorrect))
            StartRoutine(RideAway());
    }

    public override void EndGame()
    {
        foreach (var part in bikeParts)
            part.IsBlocked = true;
        base.EndGame();
    }

    private IEnumerator RideAway()
    {
        foreach (var (i, wheel) in wheels.Index())
        {
            wheel.RotateTo(wheel.Angle - 360, TurnTime).Ease(Ease.Linear).Loops(-1);
            particles[i].Node.Active = true;
            particles[i].Play();
        }
        AudioManager.PlaySFX(carSfx, 1);
        yield return Wait.Seconds(RevTime);
        bike.MoveXTo(AwayX, AwayTime).Ease(Ease.InBack);
        yield return Wait.Seconds(RevTime);
        EndGame();
    }
}
