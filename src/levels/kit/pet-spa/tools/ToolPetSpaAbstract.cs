/*
 * Turns drag events into the life of one grooming tool. SetUp subscribes to the draggable and the
 * level, records the resting scale and then calls OnSetup; from there a drag start runs OnStartUse
 * and a drag end OnStopUse, which subclasses extend around the base call. The job marks the tool
 * valid or invalid, and a hold that starts while it is invalid runs the Misuse countdown.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>
/// A grooming tool dragged by finger. Held, it grows and plays its feedback; held for a job that does not want it, the pet
/// frowns after a while and the tool drops from the hand.
/// </summary>
public class ToolPetSpaAbstract : Component
{
    public required DraggableObject _draggable;
    public float scaleOnUse = 1;
    public float scaleOnNotUse = 0.9f;
    public bool _isFallWhenStopUse;
    public float _fallSpeed = 0.5f;
    public float _positionFallY = -1;
    public SoundSource? _audioSource;
    public Sound? sfxStartUse;
    public HapticPattern hapticStartUse = HapticPattern.LightImpact;
    public Sound? sfxStopUse;
    public ParticleEmitter? vfxlUsing;
    public float delayNotiInvalidAfterUse = 3;

    protected PetToSpa _pet = null!;

    private Vec3 _originScale;
    private Tween? _scaleTween;
    private Tween? _fallTween;
    private bool _isValidTool;
    private Routine? _misuse;
    private LevelBase? _level;

    public bool IsUsing => _draggable.IsDragging;

    public bool IsValidTool => _isValidTool;

    /// <summary>
    /// Call it once, before the first drag: a second call would add the callbacks again and take
    /// the shrunken scale for the original.
    /// </summary>
    public void SetUp(PetToSpa pet)
    {
        _pet = pet;
        _level = LevelBase.instance;
        _level?.onBlockPlayerInteractChanged.Add(OnBlockPlayerInteractChanged);
        _draggable.OnStartDrag.Add(OnStartUse);
        _draggable.OnEndDrag.Add(OnStopUse);
        if (_isFallWhenStopUse)
            Fall();
        _originScale = Node.LocalScale;
        Node.LocalScale = _originScale * scaleOnNotUse;
        OnSetup();
    }

    /// <summary>
    /// The flag is read when a drag starts, so a change during a hold counts from the next one.
    /// </summary>
    public void MarkToolValid() => _isValidTool = true;

    public void MarkToolInvalid() => _isValidTool = false;

    public void OnBlockPlayerInteractChanged()
    {
        if (_level is not { IsRunning: true } level)
            return;
        _draggable.isPreventDrag.SetModifier(level, !level.IsAllowInteract);
    }

    protected virtual void OnSetup() { }

    protected virtual void OnStartUse()
    {
        _fallTween?.Kill();
        _audioSource?.PlayOnce(sfxStartUse);
        Haptics.Play(hapticStartUse);
        vfxlUsing?.Play();
        ScaleTo(scaleOnUse);
        if (_isValidTool)
        {
            CancelMisuse();
            _pet.EmojiControl?.HideEmoji();
        }
        else if (_misuse is null)
            _misuse = StartRoutine(Misuse());
    }

    protected virtual void OnStopUse()
    {
        _audioSource?.PlayOnce(sfxStopUse);
        if (_isFallWhenStopUse)
            Fall();
        vfxlUsing?.Stop();
        ScaleTo(scaleOnNotUse);
        // Each hold is timed from zero: with a delay of 3, two separate holds of 2 seconds bring
        // no frown.
        CancelMisuse();
    }

    /// <summary>Starts a running tool's shake and loops its running sound on its source.</summary>
    protected void StartRunning(LoopAnimVibratePosition? vibrate, Sound? loop)
    {
        if (vibrate is not null)
            vibrate.Enabled = true;
        if (_audioSource is null)
            return;
        _audioSource.Clip = loop;
        _audioSource.Play();
    }

    /// <summary>Stops a running tool's shake and its sound.</summary>
    protected void StopRunning(LoopAnimVibratePosition? vibrate)
    {
        if (vibrate is not null)
            vibrate.Enabled = false;
        _audioSource?.Stop();
    }

    protected override void OnDestroyed()
    {
        if (_level is { IsDestroyed: false })
            _level.onBlockPlayerInteractChanged.Remove(OnBlockPlayerInteractChanged);
        base.OnDestroyed();
    }

    private IEnumerator Misuse()
    {
        yield return Wait.Seconds(delayNotiInvalidAfterUse);
        _pet.EmojiControl?.ShowNegative();
        // Cleared before the drag is cancelled, so that an OnStopUse set off by it finds no
        // routine to stop and does not halt this one midway.
        _misuse = null;
        _draggable.CancelDragging();
    }

    private void CancelMisuse()
    {
        _misuse?.Stop();
        _misuse = null;
    }

    private void ScaleTo(float factor)
    {
        // Factors apply to the recorded scale and do not compound: from 2, a factor of 0.9 gives
        // 1.8, and 1 gives 2 again.
        _scaleTween?.Kill();
        _scaleTween = Node.ScaleTo(_originScale * factor, 0.25f).Ease(Ease.OutQuad);
    }

    private void Fall()
    {
        _fallTween?.Kill();
        // The time follows from the height: from 1 down to -1 at speed 0.5 takes 4 seconds. The
        // floor on the speed keeps a zero from dividing.
        var distance = MathF.Abs(Node.Position.Y - _positionFallY);
        _fallTween = Node.MoveYTo(_positionFallY, distance / MathF.Max(_fallSpeed, 0.0001f)).Ease(Ease.InSine);
    }
}
