namespace Quorrel.Cooking;

/// <summary>
/// A customer's animated figure: its rig's clips, a squash and stretch while it talks, and a nudge when an order is
/// taken or its reward collected.
/// </summary>
public sealed class UICharacterAvatar : Component
{
    public required Skeleton _skeletonGraphic;
    public string _animIdle = CustomerRigs.Idle;
    public string _animTalk = CustomerRigs.Talk;
    public string _animOnAcceptOrder = CustomerRigs.Accept;
    public string _animPendingOrderReward = CustomerRigs.Pending;
    public string _animOnPlayerTakeOrderReward = CustomerRigs.TakeReward;
    public Node? _talkScaleAnchor;
    public AnimTalkConfig _animTalkConfig = new();
    public UiRect? _interactAnchor;
    public AnimInteractDefault _animInteractDefault = new();

    private CookCharacterSO? _character;
    private Routine? _corAnimTalk, _corAnimInteract;
    private Vec2 _originAnchoredPos;

    public enum Anim
    {
        Idle = 0,
        Talk = 1,
        OnOrderAccepted = 2,
        PendingOrderReward = 3,
        OnPlayerTakeOrderReward = 4,
    }

    public CookCharacterSO? Character => _character;

    public bool IsUseUnscaledTimeScale
    {
        get => _skeletonGraphic.RealTime;
        set => _skeletonGraphic.RealTime = value;
    }

    /// <summary>The clock that both effects measure time with.</summary>
    public float TimeNow => IsUseUnscaledTimeScale ? GameTime.RealNow : GameTime.Now;

    public void SetUp(CookCharacterSO character)
    {
        _originAnchoredPos = _interactAnchor?.AnchoredPosition ?? Vec2.Zero;
        _character = character;
        PlayAnim(Anim.Idle);
    }

    public void PlayAnim(Anim anim)
    {
        _corAnimTalk?.Stop();
        _corAnimInteract?.Stop();
        switch (anim)
        {
            case Anim.Idle:
                _skeletonGraphic.Play(_animIdle, loop: true);
                break;
            case Anim.Talk:
                if (_animTalk != "")
                    _skeletonGraphic.PlayThen(_animTalk, _animIdle);
                if (_talkScaleAnchor is { } anchor)
                    _corAnimTalk = StartRoutine(Squash(anchor));
                break;
            case Anim.OnOrderAccepted or Anim.OnPlayerTakeOrderReward:
                var clip = anim == Anim.OnOrderAccepted ? _animOnAcceptOrder : _animOnPlayerTakeOrderReward;
                if (clip != "")
                    _skeletonGraphic.PlayThen(clip, _animIdle);
                if (_interactAnchor is { } interact)
                    _corAnimInteract = StartRoutine(Nudge(interact));
                break;
            case Anim.PendingOrderReward:
                if (_animPendingOrderReward != "")
                    _skeletonGraphic.Play(_animPendingOrderReward, loop: true);
                break;
        }
    }

    /// <summary>The scale of the talk squash after <paramref name="elapsed"/> seconds; (1, 1) once it is over.</summary>
    public static Vec2 TalkScale(AnimTalkConfig config, float elapsed)
    {
        if (elapsed >= config.durationAnim)
            return Vec2.One;
        var strength = config.curveStrengthScale.At(elapsed / config.durationAnim);
        var wave = config.isUseSineScale
            ? MathF.Sin(elapsed * config.freqScale)
            : config.curveScale.At(Math.Clamp(elapsed * config.freqScale % 1, 0, 1));
        return new Vec2(1 + strength * wave * config.strengScale.X, 1 - strength * wave * config.strengScale.Y);
    }

    private IEnumerator Squash(Node anchor)
    {
        var start = TimeNow;
        var z = anchor.LocalScale.Z;
        while (true)
        {
            var scale = TalkScale(_animTalkConfig, TimeNow - start);
            anchor.LocalScale = (scale.X, scale.Y, z);
            if (scale == Vec2.One)
                yield break;
            yield return null;
        }
    }

    private IEnumerator Nudge(UiRect anchor)
    {
        var (start, config) = (TimeNow, _animInteractDefault);
        while (TimeNow - start < config.durationAnim)
        {
            var t = (TimeNow - start) / config.durationAnim;
            anchor.AnchoredPosition = _originAnchoredPos + new Vec2(config.curveAnchoredPosX.At(t), config.curveAnchoredPosY.At(t));
            yield return null;
        }
        anchor.AnchoredPosition = _originAnchoredPos;
    }

    /// <summary>
    /// A customer standing on its feet at the foot of <paramref name="place"/>, or none for a customer without a figure.
    /// </summary>
    public static UICharacterAvatar? Add(Component parent, CookCharacterSO character, Place place, float scale = 1)
    {
        if (CustomerRigs.Find(character.AssetAvatar) is not { } rig)
            return null;
        var holder = parent.AddRect($"Avatar {character.Id}", place);
        var stage = holder.AddRect("Figure", Place.Bottom(0, 0, place.Size.X, 10));
        var world = stage.Node.AddChild("World");
        world.LocalScale = Vec3.All(UiCanvas.PixelsPerUnit * scale);
        var skeleton = world.Add(new Skeleton { Rig = rig, StartClip = CustomerRigs.Idle, RealTime = true });
        var avatar = holder.Node.Add(new UICharacterAvatar
        {
            _skeletonGraphic = skeleton,
            _talkScaleAnchor = stage.Node,
            _interactAnchor = stage,
            _animInteractDefault = AnimInteractDefault.Hop,
        });
        avatar.SetUp(character);
        return avatar;
    }

    /// <summary>The squash and stretch while talking.</summary>
    public sealed record AnimTalkConfig
    {
        public float durationAnim { get; init; } = 1;

        /// <summary>How far the width grows and the height shrinks at the wave's crest.</summary>
        public Vec2 strengScale { get; init; } = (0.05f, 0.03f);

        /// <summary>Radians a second for the sine, cycles a second for the curve.</summary>
        public float freqScale { get; init; } = 1;

        public Curve curveStrengthScale { get; init; } = Curve.Smooth((0, 1), (1, 0));
        public bool isUseSineScale { get; init; } = true;
        public Curve curveScale { get; init; } = Curve.Constant(0);
    }

    /// <summary>The nudge on an order event: offsets in UI units over the normalised time.</summary>
    public sealed record AnimInteractDefault
    {
        public float durationAnim { get; init; } = 1;
        public Curve curveAnchoredPosX { get; init; } = Curve.Constant(0);
        public Curve curveAnchoredPosY { get; init; } = Curve.Constant(0);

        /// <summary>A little hop, up and back.</summary>
        public static AnimInteractDefault Hop { get; } = new()
        {
            durationAnim = 0.5f,
            curveAnchoredPosY = Curve.Smooth((0, 0), (0.35f, 36), (0.7f, -6), (1, 0)),
        };
    }
}
