namespace Vantosh.Levels.PaintFlag;

/// <summary>The flags to paint come from the scene.</summary>
public sealed class LevelPaintFlag : PaintFlagLevel
{
    public required List<FlagToPaint> prefabFlags;

    protected override IReadOnlyList<FlagToPaint> Templates => prefabFlags;

    protected override void StartFlags()
    {
        _currentFlagIndex = 0;
        SetUpFlagToPaint(prefabFlags[0]);
    }
}
