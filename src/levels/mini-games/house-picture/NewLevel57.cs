namespace Alvenor;

/// <summary>The parts of a picture go onto their spots; then a decoration fades in and the end objects pulse.</summary>
public sealed class NewLevel57 : PictureLevelBase
{
    public required PicturePart[] pictureParts;
    public required PicturePartController[] picturePartControllers;
    public required SpriteRenderer decor;

    protected override IEnumerable<TiltedPiece> Pieces => picturePartControllers;

    public void CheckWinLevel() => CheckPlaced();

    protected override void Finish() => decor.FadeTo(1, 1);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var controller in picturePartControllers)
            controller.OnCheckWin.Add(CheckWinLevel);
    }
}
