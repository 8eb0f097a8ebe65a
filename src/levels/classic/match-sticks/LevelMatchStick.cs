namespace QellScripts;

/// <summary>
/// Equations of match sticks, each to be put right by moving single matches, some within a limit of moves. A play is a
/// few stages drawn from the definitions, in their order.
/// </summary>
public sealed class LevelMatchStick : LevelExtraBase
{
    private const float NextStageDelay = 3;

    public int maxCompleted = 3;

    /// <summary>The terms of each equation, the last being the result.</summary>
    public required List<ListNumber<int>> initsNumbers;

    /// <summary>The move limit of each definition; one beyond its end has none.</summary>
    public List<int> initsLimit = [];
    public List<Sprite?> initHints = [];
    public required Sound nextLevelAudio;
    public required SoundSource audioSource;

    public static LevelMatchStick Instance => (LevelMatchStick)instance;

    public List<int> initsTypeLevel { get; private set; } = [];
    public int countCompleted { get; private set; }

    public override void EndGame()
    {
        countCompleted++;
        if (countCompleted == maxCompleted)
            base.EndGame();
        else if (countCompleted < maxCompleted)
            StartRoutine(NextStage());
    }

    public IEnumerator NextStage()
    {
        audioSource.PlayOnce(nextLevelAudio);
        yield return Wait.Seconds(NextStageDelay);
        StartStage(initsTypeLevel[countCompleted]);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initsTypeLevel = [.. Enumerable.Range(0, initsNumbers.Count)];
        while (initsTypeLevel.Count > maxCompleted)
            initsTypeLevel.RemoveAt(Rng.Range(0, initsTypeLevel.Count));
        StartStage(initsTypeLevel[countCompleted]);
    }

    private void StartStage(int type)
    {
        var limit = type < initsLimit.Count ? initsLimit[type] : -1;
        MatchStickLevelManager.Instance.InitLevel(initsNumbers[type].listNumber, limit);
        _hint = type < initHints.Count ? initHints[type] : null;
    }
}
