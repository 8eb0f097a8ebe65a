namespace Brimwell.Levels;

/// <summary>
/// The dish is laid and served: the boiled roots and the chicken go to their places on the plate, the sauce is poured
/// over them, and a ring of the bell serves the plate. A ring before the plate is ready only clinks.
/// </summary>
public sealed class LevelCookActServeDish : LevelCookActAtStation
{
    public required CookModuleLayPlate _moduleLay;
    public required ForwardMouseEvent _bell;

    /// <summary>What lifts and shines when the plate is served.</summary>
    public Node? _served;

    public ParticleEmitter? _vfxServed;
    public Sound? _sfxBell, _sfxBellEarly;

    public bool IsServed { get; private set; }

    public override Task SetUpOnInitLevelAsync()
    {
        _bell.onMouseDown.Add(_ => RingBell());
        return _moduleLay.SetUp();
    }

    protected override void OnArrive() => AsyncExtension.RunWithLogException(_moduleLay.StartModule(null));

    public void RingBell()
    {
        var bell = _bell.Node;
        bell.KillTweens();
        bell.LocalScale = Vec3.One;
        bell.PunchScale(-0.12f, 0.25f);
        if (!IsPlaying || !_moduleLay.IsEnded || IsServed)
        {
            _audioSource.PlaySfx(_sfxBellEarly);
            return;
        }
        IsServed = true;
        _audioSource.PlaySfx(_sfxBell, pitchVariant: 0);
        _vfxServed?.Play();
        if (_served is { } served)
            Tween.Sequence(this).Append(served.LocalMoveYTo(served.LocalY + 0.25f, 0.25f).Ease(Ease.OutQuad))
                .Append(served.LocalMoveYTo(served.LocalY, 0.3f).Ease(Ease.OutBounce));
        Finish();
    }
}
