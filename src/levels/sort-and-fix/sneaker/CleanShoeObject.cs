namespace Fennick.LevelCleanShoe;

/// <summary>The sponge, water, brush or glue. Letting it go moves the level on, if the step is done.</summary>
public sealed class CleanShoeObject : ZonedTool
{
    /// <summary>The steps in which it may touch the shoe.</summary>
    public required List<int> useInSteps;
    public bool hasFx;

    /// <summary>Switched on while it is held.</summary>
    public Node? fx;

    public List<int> UseInSteps => useInSteps;

    private static LevelCleanShoe? Level => LevelBase.instance.OrNull() as LevelCleanShoe;

    protected override void OnPickedUp() => ShowFx(true);

    protected override void OnPutDown()
    {
        base.OnPutDown();
        ShowFx(false);
    }

    protected override void OnZoneEntered()
    {
        if (Level is not { } level || useInSteps.Contains(level.CurrentStep))
            return;
        level.OnWrongCurrentStep();
        Release();
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        Level?.TryNextStep();
    }

    private void ShowFx(bool isShown)
    {
        if (hasFx)
            fx?.Active = isShown;
    }
}
