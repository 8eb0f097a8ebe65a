namespace Quorrel.Levels.Classic;

/// <summary>Tapping a branch wakes its front birds and puts all others to sleep. It cannot be won, so no list offers it.</summary>
public sealed class LvBirdSort : LevelBase
{
    public required BirdSortController[] birdSortControllers;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var branch in birdSortControllers)
            branch.OnCompleteSelect.Add(HushAllBut);
    }

    private void HushAllBut(BirdSortController tapped)
    {
        foreach (var branch in birdSortControllers.Where(branch => branch != tapped))
            branch.SetUnSelect();
    }
}
