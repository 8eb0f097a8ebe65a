namespace Alvenor;

/// <summary>A maze of seeds: steer the muncher with swipes until every seed is eaten. Nothing is lost on the way.</summary>
public sealed class LvMuncher : LevelBase
{
    public required MuncherController muncherController;

    public override void EndGame()
    {
        muncherController.IsBlock = true;
        base.EndGame();
    }
}
