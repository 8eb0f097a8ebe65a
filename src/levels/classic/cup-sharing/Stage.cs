namespace Level11;

/// <summary>
/// Share a drink fairly: the level is won when every cup holds its fair share, within a small tolerance. In the special form
/// several bottles and cups share it out, and bottles are poured by hand.
/// </summary>
public sealed class Stage : LevelBase
{
    private const float ThrowTime = 1;

    /// <summary>The bottle of the normal form.</summary>
    public MGWaterContainer2D? bottle;

    /// <summary>The bottles of the special form.</summary>
    public MGWaterContainer2D[] bottles = [];
    public required Cup[] cups;

    /// <summary>A share of the fair share at first, then an amount.</summary>
    public float snapThreshold = 0.05f;

    public static Stage Instance => (Stage)instance;

    public float targetCupWaterAmount { get; private set; }

    /// <summary>A bottle is on its way out, and cups take no presses.</summary>
    public bool isThrowingBottle { get; private set; }

    public void CheckCups()
    {
        if (isEndingGame)
            return;
        var (share, tolerance) = (targetCupWaterAmount, snapThreshold);
        var isFair = isSpecialLevel
            ? cups.All(cup => MathF.Abs(cup.WaterAmount - share) <= tolerance)
            : cups.Take(2).All(cup => MathF.Abs(cup.WaterAmount - share) < tolerance);
        if (!isFair)
            return;

        Log.Info("Level 11: Snapping to victory");
        foreach (var cup in isSpecialLevel ? cups : cups.Take(2))
            cup.WaterAmount = share;
        EndGame();
    }

    public void OnThrowBottle() => StartRoutine(CorThrowBottle());

    public IEnumerator CorThrowBottle()
    {
        isThrowingBottle = true;
        yield return Wait.Seconds(ThrowTime);
        isThrowingBottle = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (isSpecialLevel)
        {
            var total = bottles.Sum(container => container.WaterAmount) + cups.Sum(cup => cup.WaterAmount);
            targetCupWaterAmount = total / (bottles.Length + cups.Length);
        }
        else
        {
            (cups[0].otherCup, cups[1].otherCup) = (cups[1], cups[0]);
            targetCupWaterAmount = (bottle!.WaterAmount + cups[0].WaterAmount + cups[1].WaterAmount) / 2;
        }
        snapThreshold *= targetCupWaterAmount;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CheckCups();
    }
}
