namespace Fennick.Cooking;

/// <summary>The little show after a meal: a clip, a change of music and some camera moves.</summary>
public class AfterEatVfx : Component
{
    public required ClipPlayer anim;

    /// <summary>Stops the music, and plays <see cref="alterBgm"/> once.</summary>
    public bool cancelBgm;
    public float delayCancelBgm;
    public AudioData alterBgm;
    public float showAlterBgmDelay;

    /// <summary>Left out, it is the main camera.</summary>
    public Camera? cam;
    public List<CameraChangeData> cameraChangeData = [];

    public void Play()
    {
        anim.Play();
        if (cancelBgm)
        {
            this.WaitToDo(AudioManager.StopMusic, delayCancelBgm);
            this.WaitToDo(() => alterBgm.Play(), showAlterBgmDelay);
        }
        foreach (var change in cameraChangeData)
            this.WaitToDo(() => MoveCamera(change), change.delay);
    }

    protected override void OnCreated() => cam ??= Camera.MainOrNull;

    private void MoveCamera(CameraChangeData change)
    {
        if (!cam.IsAlive())
            return;
        cam.Node.LocalMoveTo(change.positionChange, change.timeChange).Ease(change.positionEase);
        cam.SizeTo(change.orthoChange, change.timeChange).Ease(change.orthoEase);
    }
}

/// <summary>A move to a local position and a size, some seconds into the show.</summary>
public record struct CameraChangeData(
    float delay, float timeChange, Vec3 positionChange, float orthoChange,
    Ease positionEase = Ease.InOutSine, Ease orthoEase = Ease.InOutSine);
