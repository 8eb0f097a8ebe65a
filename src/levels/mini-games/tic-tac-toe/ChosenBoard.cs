using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>The chip of the board in play stands larger than the others, so the choice reads at a glance.</summary>
public sealed class ChosenBoard : Component
{
    private const float Grow = 0.25f, Chosen = 1.12f, Other = 0.88f;

    public required LevelPvPTTT level;
    public required ButtonUnlockMode[] chips;

    private MapMode? shown;

    protected override void OnFrame()
    {
        if (shown == level.curMode)
            return;
        shown = level.curMode;
        foreach (var chip in chips)
            chip.Node.ScaleTo(chip.mapMode == shown ? Chosen : Other, Grow).Ease(Ease.OutBack);
    }
}
