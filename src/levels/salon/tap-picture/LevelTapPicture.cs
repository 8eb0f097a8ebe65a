namespace AlvenorLvExtra;

/// <summary>A picture cut into squares that lie turned: tap each upright, and the squares close up into the picture.</summary>
public sealed class LevelTapPicture : LevelBase
{
    public required PicturePartToTap[] pictureParts;
    public required ParticleEmitter parEffect;
    public required PicturePartToTap part1;

    /// <summary>Turns every square a quarter, a half or three quarters away from upright.</summary>
    public void RandomRotate()
    {
        foreach (var part in pictureParts)
        {
            var angle = 90 * Rng.Range(1, 4);
            part.Node.Euler = (0, 0, angle);
            part.currentAngleZ = angle;
        }
    }

    public void SetUp()
    {
        foreach (var part in pictureParts)
        {
            part.OnCheckComplete.Add(OnCheckComplete);
            part.OnFinishRotate.Add(OnFinishRotate);
        }
    }

    public void OnCheckComplete()
    {
        if (!pictureParts.All(part => part.IsCorrect))
            return;
        parEffect.Play();
        EndGame();
    }

    public void OnFinishRotate()
    {
        if (!pictureParts.All(part => part.IsCorrect))
            return;
        Block();
        foreach (var part in pictureParts)
            part.MoveToPlace();
        part1.MoveToPlace();
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RandomRotate();
        SetUp();
    }

    private void Block()
    {
        foreach (var part in pictureParts)
            part.IsBlock = true;
    }
}
