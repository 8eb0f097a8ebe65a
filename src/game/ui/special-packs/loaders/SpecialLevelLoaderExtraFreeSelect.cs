namespace Vantosh.SpecialLevels;

/// <summary>Each level is a scene, and a strip over it offers the others.</summary>
public sealed class SpecialLevelLoaderExtraFreeSelect : SpecialLevelLoaderAbstract
{
    // By then the HUD, which holds the strip, has followed the level in.
    private const int FramesBeforeStrip = 3;

    public override void LoadLevel(int index) =>
        LoadScene(index, () => this.WaitFrames(() => ShowStrip(index), FramesBeforeStrip));

    private void ShowStrip(int index) =>
        DialogCanvasInLevel.instance?.ShowDialogLevelExtraIconInGame(LevelPackSO.levelExtraReference, index);
}
