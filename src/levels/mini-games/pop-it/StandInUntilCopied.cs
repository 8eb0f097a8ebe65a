namespace Quorrel.Levels.MiniGames;

/// <summary>A picture of the toy that holds its place until the live toy is copied in over it.</summary>
internal sealed class StandInUntilCopied : Component
{
    public required LvSortPopit level;

    protected override void OnFrame()
    {
        if (level.popController is not null)
            Node.Active = false;
    }
}
