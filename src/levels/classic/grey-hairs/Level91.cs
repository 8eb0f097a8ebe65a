namespace Quorrel.Levels.Classic;

/// <summary>Pluck an old man's white hairs, and spare the black ones.</summary>
public sealed class Level91 : LevelBase
{
    public required Level91Hair[] hairs;
    public required Level91Oldman oldman;

    /// <summary>Shown at the end, to keep the finger off.</summary>
    public required Node barrier;

    private int numberHairRemoved;

    public static Level91 Instance => (Level91)instance;

    public void OnBlackHairTouched() => oldman.OnPainful();

    public void OnHairRemoved()
    {
        if (++numberHairRemoved != hairs.Length)
            return;

        barrier.Active = true;
        oldman.OnEnd();
        this.WaitToDo(EndGame, endGameDelay);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        oldman.OnStart();
    }
}
