namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// The glycerin: dropped over the glass it gives one measure, and goes back to its place either way, shaking no if the
/// glass took none.
/// </summary>
public sealed class SnowglobeGlycerinBottle : Component
{
    public required DraggableObject _draggable;
    public required Node _rotateAnchor;
    public required GlobeWaterTank _waterTank;
    public SoundSource? _audioSource;
    public Sound? _sfxPour;
    public HapticPattern _hapticPour = HapticPattern.MediumImpact;
    public Sound? _sfxReturn;
    public HapticPattern _hapticReturn = HapticPattern.LightImpact;
    public SnowglobePourConfig _generalConfig = new();

    private Vec3 _originPos;
    private Tween? _tweenReturn;

    public void SetUp()
    {
        _originPos = Node.Position;
        _draggable.OnStartDrag.Add(OnDragStart);
        _draggable.OnEndDrag.Add(OnDragEnd);
    }

    public void OnDragStart() => _tweenReturn?.Kill();

    public void OnDragEnd()
    {
        var isOverTank = _waterTank.IsInsideAreaThrow(Node.Position);
        var poured = isOverTank && _waterTank.PourGlycerin();
        _tweenReturn?.Kill();
        _tweenReturn = Node.MoveTo(_originPos, 0.25f).Ease(Ease.OutBack);
        if (poured)
        {
            _audioSource.PlaySfx(_sfxPour);
            Haptics.Play(_hapticPour);
        }
        else if (isOverTank)
        {
            // Over a glass that takes no more, the drop is turned away where the player sees it, not just sent home.
            Refusal.Play(Node, _tweenReturn);
        }
        else
        {
            _audioSource.PlaySfx(_sfxReturn);
            Haptics.Play(_hapticReturn);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _generalConfig.Tilt(_rotateAnchor, _draggable.IsDragging && _waterTank.IsInsideAreaThrow(Node.Position));
    }
}
