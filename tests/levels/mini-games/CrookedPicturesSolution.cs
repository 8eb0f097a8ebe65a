namespace Quorrel.Levels.MiniGames;

public sealed class CrookedPicturesSolution : Solution<CrookedPicturesScene, LvRotatePicture>
{
    protected override void Play(Hand hand, LvRotatePicture level)
    {
        // Straightens whichever picture hangs crooked and can be taken hold of, until all hang straight; a knocked one
        // is straightened again once it has settled.
        var pictures = level.pictureRotationControllers;
        for (var hints = 0; pictures.Any(picture => !picture.picture.IsCorrect); hints++)
        {
            hand.WaitUntil(() => pictures.Any(Ready));
            Straighten(hand, pictures.First(Ready), hint: hints < 3);
            hand.Wait(0.6f);
        }
    }

    public static bool Ready(PictureRotationController picture) =>
        !picture.picture.IsCorrect && !picture.Node.IsTweening && picture.Node.Find<BoxShape>() is { Enabled: true };

    /// <summary>Drags sideways in small steps, the way that turns it upright, and lets go once it hangs within a degree.</summary>
    public static void Straighten(Hand hand, PictureRotationController picture, bool hint)
    {
        hand.Press(picture);
        if (hint)
            hand.MarkHint();
        while (MathF.Abs(Tilt(picture)) > 0.5f)
            hand.MoveBy((Tilt(picture) < 0 ? 0.02f : -0.02f, 0), speed: 150);
        hand.Release();
    }

    private static float Tilt(PictureRotationController picture) => picture.Node.Angle > 180 ? picture.Node.Angle - 360 : picture.Node.Angle;
}
