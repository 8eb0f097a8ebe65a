/*
 * Runs the outro as one routine: camera move and zoom together, then sound and fireworks, then
 * EndGame, which blocks the boxes before the base ending.
 */
namespace Alvenor;

/// <summary>The family room: once it is all in place the camera pulls back and fireworks go off.</summary>
public sealed class Level493 : RoomLevel
{
    public required SoundSource audioSource;
    public Sound? explodeSfx;
    public required Node fireWork;

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        cam.DOCamOrthographic(size, outroDuration);
        // Neither camera call is waited on, so this pause of equal length holds the fireworks
        // back.
        yield return Wait.Seconds(outroDuration);
        PlaySoundAndEffect();
        yield return Wait.Seconds(7);
        EndGame();
    }

    public void PlaySoundAndEffect()
    {
        audioSource.Clip = explodeSfx;
        // Looped so that a short clip still fills the seven seconds before EndGame.
        audioSource.Loop = true;
        audioSource.Play();
        fireWork.Active = true;
    }

    public override void EndGame()
    {
        foreach (var box in boxGifts)
            box.IsBlock = true;
        base.EndGame();
    }
}
