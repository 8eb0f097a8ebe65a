namespace Alvenor;

/// <summary>
/// Crooked pictures on a wall, straightened one by one; a cat's paws knock two of them crooked again, once each. All
/// straight, their frames come off and the wall glows.
/// </summary>
public sealed class LvRotatePicture : LevelBase
{
    private const float PawOut = 0.6f, PawBack = 1, KnockTime = 0.8f, KnockAngle = 17, ColourTime = 1;

    /// <summary>How long a frame takes to lift off its picture at the end, well inside the wall's change of colour.</summary>
    public const float FrameOff = 0.4f;
    private const float FrameLift = 1.12f;

    public required PictureRotationController[] pictureRotationControllers;
    public required Node catHand1, catHand2;
    public required PictureRotationController pic3, pic4;
    /// <summary>Where each paw reaches to knock its picture.</summary>
    public required Vec3 catHit1, catHit2;
    public required ParticleEmitter[] outLines;
    public required Color camClor;
    public required Sound meoSfx, meoHitSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var controller in pictureRotationControllers)
            controller.OnCheckWin.Add(OnCheckWin);
    }

    public void CatHandAnim1() => Knock(catHand1, catHit1, pic3, CatHandAnim1, -KnockAngle);

    public void CatHandAnim2() => Knock(catHand2, catHit2, pic4, CatHandAnim2, KnockAngle);

    private void Knock(Node paw, Vec3 hit, PictureRotationController target, Action self, float angle)
    {
        AudioManager.PlaySFX(meoSfx);
        var rest = paw.Position;
        paw.MoveTo(hit, PawOut).Ease(Ease.Linear).OnComplete(() =>
        {
            target.picture.IsCorrect = false;
            AudioManager.PlaySFX(meoHitSfx);
            Haptics.Play(HapticPattern.MediumImpact);
            target.Node.RotateTo(angle, KnockTime).Ease(Ease.OutBounce).OnComplete(() =>
            {
                target.EnableCollider(true);
                target.OnFinishDrag.Remove(self);
            });
            paw.MoveTo(rest, PawBack).Ease(Ease.Linear);
        });
    }

    public void OnCheckWin()
    {
        if (!pictureRotationControllers.All(controller => controller.picture.IsCorrect))
            return;
        isStopTime = true;
        foreach (var controller in pictureRotationControllers)
        {
            if (controller.picture.frame is { } frame)
                TakeOff(frame);
        }
        Camera.Main.BackgroundTo(camClor, ColourTime).OnComplete(() =>
        {
            foreach (var outline in outLines)
            {
                outline.Node.Active = true;
                outline.Play();
            }
            EndGame();
        });
    }

    /// <summary>A frame lifts off and fades, so that the player sees it taken away rather than gone between two frames.</summary>
    private static void TakeOff(Node frame)
    {
        if (frame.Find<IFading>() is not { } look)
        {
            frame.Active = false;
            return;
        }
        frame.ScaleTo(frame.LocalScale.X * FrameLift, FrameOff).Ease(Ease.OutQuad);
        look.FadeTo(0, FrameOff).Ease(Ease.OutQuad).OnComplete(() => frame.Active = false);
    }

    public override void EndGame()
    {
        foreach (var controller in pictureRotationControllers)
            controller.IsBlocked = true;
        base.EndGame();
    }
}
