/*
 * Opens a hotpot level with a lid that has to be tapped off before any food can be cooked.
 * OnFirstFrame holds everything still and, after LidWait, starts the boiling sound and the steam
 * and makes the lid ready. The tap runs PotLidButton_OnClick, which sends the lid away, slides the
 * plates in and only then turns dragging on. _isLidReady links the timer, the tap and the input
 * gate in SetControls.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The pot simmers under its lid. Tap the lid off, and the plates come; then cook everything on them.</summary>
public sealed class QuorrelLevel38 : HotpotLevel
{
    private const float LidWait = 3;

    public PlateConfig[] _plateConfigs = [];
    public required SpriteButton _potLidButton;
    public required Blink _potLidBlink;
    public required ParticleEmitter _pointSmokeVFX;
    public required Sound _popOutAudioClip;

    /// <summary>The lid waits for its tap; until then, and after it, the input gate leaves it alone.</summary>
    private bool _isLidReady;

    public override void SetControls(bool active)
    {
        _objectDragController.Node.Active = active;
        _potLidButton.SetClickable(active && _isLidReady);
    }

    public void PotLidButton_OnClick()
    {
        _isLidReady = false;
        _potLidButton.SetClickable(false);
        _potLidButton.OnClick.Remove(PotLidButton_OnClick);
        _potLidBlink.Node.Active = false;
        this.PlaySoundOneShot(_popOutAudioClip);
        Haptics.Play(HapticPattern.LightImpact);

        var lid = _potLidButton.Node;
        var from = lid.Position;
        var music = MusicAudioSource;
        // The lid rises for 0.25 s and flies off for another 0.25 s. Plate j starts at 0.5 + 0.5 *
        // j and takes 1 s, so with two plates they arrive at 1.5 s and 2 s, and dragging starts at
        // 2 s. With no plates it starts once the lid is away.
        var opening = Tween.Sequence(this)
            .Append(lid.MoveYTo(from.Y + 1, 0.25f))
            .Join(Tween.To(this, () => music.Volume, volume => music.Volume = volume, 0.25f, 0.25f))
            .Append(() =>
            {
                _pointSmokeVFX.Stop();
                _sparseSmokeVFX.Play();
            })
            .Append(lid.MoveTo(from + new Vec3(10, 10, 10), 0.25f));
        foreach (var (plate, j) in _plateConfigs.Select((plate, j) => (plate, j)))
            opening.Insert(0.5f + 0.5f * j, plate.Transform.MoveTo(plate.TargetPoint.Position, 1).Ease(Ease.OutSine));
        opening.OnComplete(() => _objectDragController.SetControl(true));
    }

    public void PrepareEndGame()
    {
        SetControls(false);
        PlayClosing();
    }

    protected override void Close() => PrepareEndGame();

    protected override void OnCreated()
    {
        base.OnCreated();
        _potLidButton.OnClick.Add(PotLidButton_OnClick);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Separate from the Node.Active that SetControls switches: opening the input gate during
        // the wait must not let food be dragged while the lid is still on.
        _objectDragController.SetControl(false);
        _potLidButton.SetClickable(false);
        _potLidBlink.Node.Active = false;
        _pointSmokeVFX.Stop();
        _sparseSmokeVFX.Stop();
        _denseSmokeVFX.Stop();
        Tween.After(this, LidWait, () =>
        {
            this.PlayMusic(_waterBoilingAudioClip, 0.1f);
            _pointSmokeVFX.Play();
            _potLidBlink.Node.Active = true;
            _isLidReady = true;
            // The gate may be shut when the wait ends. The lid then stays unclickable, and the
            // next SetControls(true) opens it, since _isLidReady is already set.
            _potLidButton.SetClickable(IsAllowInteract);
        }, realTime: false);
    }

    protected override void OnDestroyed()
    {
        _potLidButton.OnClick.Remove(PotLidButton_OnClick);
        this.StopMusic(_waterBoilingAudioClip);
        base.OnDestroyed();
    }

    /// <summary>A plate of food, and where it slides to.</summary>
    public sealed record PlateConfig(Node Transform, Node TargetPoint);
}
