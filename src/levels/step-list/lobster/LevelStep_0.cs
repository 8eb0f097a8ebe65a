namespace Marrowin.Cooking.Lobster;

/// <summary>The catch: fishing, then the duel with the lobster. The duel's end asks for the check, and the kitchen follows.</summary>
public sealed class LevelStep_0 : LevelStepBase
{
    public required Node background;

    public override bool IsDone() => true;

    public override void OnFinish(Action? continuation)
    {
        var level = LevelControl.Ins!;
        level.OnBlackSquare(1.5f, SetCam, null, 1, 0);
        Tween.After(this, 0.75f, () => base.OnFinish(continuation), realTime: false);
    }

    private void SetCam()
    {
        var camera = CameraControl.Instance;
        camera.OnMove((0, 0, Camera.Main.Node.Position.Z), 0.1f, 0);
        camera.OnSize(camera.orthographicSize + 1, 0.1f, 0);
        Node.Active = false;
        // The sea is not seen again, and its backdrop alone is several MB of pixels.
        Node.ForgetPicturesShownOnlyHere();
        background.Active = true;
    }
}
