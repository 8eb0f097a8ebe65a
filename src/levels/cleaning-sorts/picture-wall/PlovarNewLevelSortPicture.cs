/*
 * Ends the level when all pictures hang straight together. Each picture's OnCheckWin triggers a
 * check of the full set through IsHungStraight, which looks at current position and angle; winning
 * then blocks further input on the pictures.
 */
namespace Alvenor;

/// <summary>Hang every fallen picture back on its hook and turn each one straight.</summary>
public sealed class PlovarNewLevelSortPicture : LevelBase
{
    public required PictrueSortAndRotateControler[] pics;
    public ParticleEmitter? starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var pic in pics)
            pic.OnCheckWin.Add(OnCheckWin);
    }

    private void OnCheckWin()
    {
        if (!pics.All(pic => pic.IsHungStraight))
            return;
        starEffect?.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var pic in pics)
            pic.IsBlock = true;
        base.EndGame();
    }
}
