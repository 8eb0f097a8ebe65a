namespace Alvenor;

/// <summary>The parts of a picture go onto their spots; then a decoration fades in and the end objects pulse.</summary>
public sealed class NewLevel57 : LevelBase
{
    public required PicturePart[] pictureParts;
    public required PicturePartController[] picturePartControllers;
    public required SpriteRenderer decor;
    public required Node[] objectsEndGame;

    public void CheckWinLevel()
    {
        if (!pictureParts.All(part => part.IsCorrect))
            return;
        Block();
        StartRoutine(Ending());
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var controller in picturePartControllers)
            controller.OnCheckWin.Add(CheckWinLevel);
    }

    private IEnumerator Ending()
    {
        isStopTime = true;
        yield return Wait.Seconds(1);
        decor.FadeTo(1, 1);
        EndDecoration.Show(objectsEndGame);
        yield return Wait.Seconds(1);
        EndGame();
    }

    private void Block()
    {
        foreach (var controller in picturePartControllers)
            controller.IsBlocked = true;
    }
}
