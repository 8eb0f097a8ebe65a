namespace Level11;

/// <summary>
/// Looks only: the watching capybara leans in eagerly while juice pours, nods when a cup has just reached its fair share,
/// and shakes its head when one holds too much. The win is left to the onlooker's own cheer.
/// </summary>
public sealed class CapybaraReactions : Component
{
    public required Skeleton capybara;
    public required Stage stage;

    /// <summary>Everything that can pour.</summary>
    public required MGWaterContainer2D[] pourers;

    private bool wasPouring;
    private int fairBefore;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (stage.isEndingGame)
            return;

        var isPouring = pourers.Any(each => each.isPouring);
        if (isPouring == wasPouring)
            return;
        wasPouring = isPouring;

        if (isPouring)
        {
            fairBefore = Fair();
            capybara.Play(CapybaraClips.Beg);
            return;
        }

        var share = stage.targetCupWaterAmount;
        if (stage.cups.Any(cup => cup.WaterAmount > share + stage.snapThreshold))
            capybara.PlayThen(CapybaraClips.Refuse, CapybaraClips.Idle);
        else if (Fair() > fairBefore)
            capybara.PlayThen(CapybaraClips.Petted, CapybaraClips.Idle);
        else
            capybara.Play(CapybaraClips.Idle);
    }

    private int Fair() =>
        stage.cups.Count(cup => MathF.Abs(cup.WaterAmount - stage.targetCupWaterAmount) <= stage.snapThreshold);
}
