namespace Quorrel.Levels.MiniGames;

public sealed class QuakePictureSolution : Solution<QuakePictureScene, LvRotatePicMKT>
{
    protected override void Play(Hand hand, LvRotatePicMKT level)
    {
        // Waits out the quake and the swing, then takes the picture by its right side and turns it back upright, taking
        // hold again while it does not follow.
        var picture = level.rotatePicController.Node;
        hand.WaitUntil(() => !picture.IsTweening && Tilt(picture) < -10);
        hand.MarkHint();
        while (MathF.Abs(Tilt(picture)) > 0.4f)
        {
            hand.Press(picture.Position + (1.5f, 0, 0));
            hand.Turn(around: picture, degrees: -Tilt(picture), degreesPerSecond: 60);
            if (MathF.Abs(Tilt(picture)) > 0.4f)
            {
                hand.Release();
                hand.Wait(0.2f);
            }
        }
        hand.Release();
    }

    private static float Tilt(Node picture) => picture.Angle > 180 ? picture.Angle - 360 : picture.Angle;
}
