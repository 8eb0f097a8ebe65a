/*
 * Runs a wipe-clean level from first touch to ending. OnFirstFrame starts the watch on the dust,
 * notes where the brush lies and ties the brushing volume to dragging. OnFrame then asks the watch
 * each frame whether the door is clean enough; once it is, the leftover dust is cleared and
 * PlayEndAnim plays the timed ending, which finishes with EndGame.
 */
using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.PaintDoor;

/// <summary>Brush the dust off a door; once it is all but gone and the finger lifts, the door shines, opens, and a cat meows.</summary>
public sealed class LevelPaintDoor : LevelBase
{
    public const string ShineLocation = "_ShineLocation";

    public SoundSource? audioSource;
    public required ChannelCounter[] cleanCounters;
    /// <summary>
    /// The share of dust that may be left when the level counts as done, on the same scale as
    /// Progress. DustyDoorScene passes 0.06, so about 6% can remain.
    /// </summary>
    public float thresholdEndGame = 0.001f;
    public float initDelay = 3;
    public Label? textProgress;
    public PaintableTexture? paintModel;
    public int clearGroup;
    public Color clearColor = Color.White;
    public PaintBlend clearBlendMode = PaintBlend.Erase;
    public float durationClear = 0.1f;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;
    public required SpriteRenderer shiningDoorRenderer;
    public Vec2 rangeShiningLocation = (0, 1);
    public float durationShining = 1;
    public Ease easeShining = Ease.InOutSine;
    public ParticleEmitter? vfxShining;
    public Sound? sfxShining;
    public float volumeScaleSfxShining = 1;
    public required DraggableObject brush;
    public float durationReturnBrushOnEnd = 0.5f;
    public Ease easeReturnBrushOnEnd = Ease.OutQuad;
    public float delayOpenDoor = 1;
    public float durationFadeOpenDoor = 0.25f;
    public SpriteRenderer[] doorRendererClosed = [];
    public SpriteRenderer[] doorRendererOpened = [];
    public Ease easeOpenDoor = Ease.InOutSine;
    public Sound? sfxOpenDoor;
    public HapticPattern hapticOpenDoor = HapticPattern.MediumImpact;
    public float delayMeowSfx = 1;
    public Sound? sfxMeow;
    public ParticleEmitter? vfxMeow;
    public float delayEndGame = 1;

    private readonly WipeWatch _watch = new();
    private Vec3 _brushOriginPos;

    /// <summary>The dust still on the door, from 1 down to 0.</summary>
    public float Progress => _watch.Progress;

    public float GetShiningMatPropBLock() => shiningDoorRenderer.OwnMaterial[ShineLocation];

    public void SetShiningMatPropBLock(float value) => shiningDoorRenderer.OwnMaterial[ShineLocation] = value;

    public void PlayEndAnim()
    {
        // The adjuster goes off before the volume is set, so that touch speed no longer steers the
        // sound during the ending.
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = false;
        if (audioSource is not null)
        {
            audioSource.Stop();
            audioSource.Volume = 1;
        }
        // Dragging is blocked before the brush starts home; otherwise a finger could pull against
        // the tween.
        brush.isPreventDrag.AddModifier(this);
        // Steps run one after another. With DustyDoorScene's values the shine starts at 0.5
        // seconds, the door opens at 2.5, the meow comes at 3.75 and the level ends at 5.25.
        var opening = Tween.Sequence(this)
            .Append(brush.Node.MoveTo(_brushOriginPos, durationReturnBrushOnEnd).Ease(easeReturnBrushOnEnd))
            .Append(() =>
            {
                if (audioSource is not null)
                    audioSource.Pitch = 1;
                audioSource?.PlayOnce(sfxShining, volumeScaleSfxShining);
                vfxShining?.Play();
            })
            .Append(Tween.To(this, GetShiningMatPropBLock, SetShiningMatPropBLock, rangeShiningLocation.Y, durationShining).Ease(easeShining))
            .Wait(delayOpenDoor)
            .Append(() =>
            {
                audioSource?.PlayOnce(sfxOpenDoor);
                Haptics.Play(hapticOpenDoor);
                // These fades run beside the sequence and do not hold it up, which is why the next
                // wait adds durationFadeOpenDoor itself.
                foreach (var closed in doorRendererClosed)
                    closed.FadeTo(0, durationFadeOpenDoor).Ease(easeOpenDoor);
                // Nothing here hides these renderers first, so the scene must create them with
                // alpha 0.
                foreach (var open in doorRendererOpened)
                    open.FadeTo(1, durationFadeOpenDoor).Ease(easeOpenDoor);
            })
            .Wait(durationFadeOpenDoor + delayMeowSfx)
            .Append(() =>
            {
                audioSource?.PlayOnce(sfxMeow);
                vfxMeow?.Play();
            })
            .Wait(delayEndGame)
            .Append(EndGame);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _watch.Start(initDelay);
        SetShiningMatPropBLock(rangeShiningLocation.X);
        // Read before any drag, so this is the resting place that the ending returns the brush to.
        _brushOriginPos = brush.Node.Position;
        brush.OnStartDrag.Add(() => SetVolumeFollowsTouch(true));
        brush.OnEndDrag.Add(() => SetVolumeFollowsTouch(false));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_watch.IsDone(cleanCounters, thresholdEndGame, textProgress))
            return;
        // The threshold can be met with dust still left, so the label is set to zero by hand to
        // match the clearing below.
        if (textProgress is not null)
            textProgress.Text = WindowClearing.Percent(0);
        // The clearing runs alongside the ending. At 0.4 seconds in DustyDoorScene it is over
        // before the brush is home at 0.5 and the shine begins.
        StartRoutine(WindowClearing.Clear(paintModel, clearGroup, clearBlendMode, clearColor, durationClear));
        PlayEndAnim();
    }

    private void SetVolumeFollowsTouch(bool on)
    {
        // Once watching has ended, a late drag event cannot switch the adjuster back on.
        if (adjustVolumeByTouchSpeed is not null && _watch.IsWatching)
            adjustVolumeByTouchSpeed.Enabled = on;
    }
}
