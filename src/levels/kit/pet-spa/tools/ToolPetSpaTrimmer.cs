/*
 * Lets blade contact start and stop the trimming of a PetFur, while the hold drives the shake, the
 * sound and the rotation. It extends the plain tool, not the powered one, so it neither buzzes at
 * intervals nor counts its time.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The trimmer: its blade sets each tuft it touches trimming, and stops when it leaves.</summary>
public sealed class ToolPetSpaTrimmer : ToolPetSpaAbstract
{
    public required ForwardTriggerEvent _forwardTriggerEvent;
    public LoopAnimVibratePosition? _animVibrate;
    public float _lerpSpeedTrimmerToOriginRotation = 0.5f;
    public Sound? _sfxlUsing;

    private Rotation _trimmerOriginRotation;

    protected override void OnSetup()
    {
        _trimmerOriginRotation = Node.Rotation;
        _forwardTriggerEvent.onTriggerEnter.Add(other =>
        {
            if (other.Node.Find<PetFur>() is { IsOnPet: true } fur)
                fur.BeginTrim();
        });
        // IsOnPet is not asked here, so a tuft that left the pet under the blade is stopped too.
        _forwardTriggerEvent.onTriggerExit.Add(other => other.Node.Find<PetFur>()?.StopTrim());
    }

    protected override void OnStartUse()
    {
        base.OnStartUse();
        StartRunning(_animVibrate, _sfxlUsing);
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        StopRunning(_animVibrate);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // One speed serves both turns, into the hand and back to rest.
        var target = IsUsing ? Rotation.None : _trimmerOriginRotation;
        Node.Rotation = Rotation.Lerp(Node.Rotation, target, Maths.Clamp01(_lerpSpeedTrimmerToOriginRotation * GameTime.Delta * 50));
    }
}
