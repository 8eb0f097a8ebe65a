namespace Quorrel.Levels.Classic;

/// <summary>Shake the apples from a tree; the very last drops on the thinker beneath it, and gives him an idea.</summary>
public sealed class Level118 : LevelBase
{
    public required Level118QuillonSkeletonController quillonController;

    /// <summary>The apples that must land first.</summary>
    public required Level118AppleStem[] apples;
    public required Level118AppleStem theLastOne;
    public required ClipPlayer paperAnim;

    public static Level118 Instance => (Level118)instance;

    public int count { get; private set; }

    public void OnAppleLanded()
    {
        if (++count != apples.Length)
            return;
        StartRoutine(OnTheLastOneFall());
        theLastOne.OnRemove();
    }

    private IEnumerator OnTheLastOneFall()
    {
        yield return Wait.RealTime(0.1f);
        quillonController.OnHit();
        yield return Wait.RealTime(2);
        paperAnim.Play();
        yield return Wait.RealTime(1);
        this.WaitToDo(EndGame, endGameDelay);
    }
}
