namespace Alvenor;

/// <summary>A picture of tiles turned every which way; a tap turns one a quarter. All upright wins, and the tiles close up.</summary>
public sealed class LvClickRotate : LevelExtraBase
{
    public required ParticleEmitter parEffect;

    public ClickRotateObject[] clickRotateObjects { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        clickRotateObjects = [.. Scenes.All<ClickRotateObject>()];
        base.OnFirstFrame();
        RandomRotate();
        SetUp();
    }

    /// <summary>Turns each tile a quarter, a half or three quarters, so none starts upright.</summary>
    public void RandomRotate()
    {
        foreach (var tile in clickRotateObjects)
        {
            tile.currentAngleZ = Rng.Range(1, 4) * 90;
            tile.Node.Angle = tile.currentAngleZ;
        }
    }

    public void SetUp()
    {
        foreach (var tile in clickRotateObjects)
        {
            tile.OnCheckComplete.Add(OnCheckComplete);
            tile.OnFinishRotate.Add(OnFinishRotate);
        }
    }

    public void OnCheckComplete()
    {
        if (!clickRotateObjects.All(tile => tile.IsCorrect))
            return;
        parEffect.Play();
        EndGame();
    }

    public void OnFinishRotate()
    {
        if (!clickRotateObjects.All(tile => tile.IsCorrect))
            return;
        foreach (var tile in clickRotateObjects)
        {
            tile.IsBlock = true;
            tile.MoveToPlace();
        }
    }

    public override void EndGame()
    {
        foreach (var tile in clickRotateObjects)
            tile.IsBlock = true;
        base.EndGame();
    }
}
