using System.Globalization;

namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Vegetables ride a belt under a knife, and each tap chops once. A slice that falls counts when its share of the whole
/// vegetable is in range; enough of them win.
/// </summary>
public sealed class Level109 : BrantleLevelExtraBase
{
    private const float EndReach = 0.2f, StartDelay = 0.5f;

    /// <summary>A slice slower than this has come to rest; one whose face is this upright lies flat.</summary>
    private const float RestSpeed = 0.12f, FlatEnough = 0.9f, TipSpeed = 4;
    private const int MaxTips = 20;

    /// <summary>Radians a second: about a quarter turn in the time a slice takes to fall onto the board.</summary>
    private const float TumbleSpeed = 1.8f;

    public required TapController _tapController;
    public required Node _knifeTransform;
    public required Node _startPoint, _endPoint;

    /// <summary>Where the first vegetable waits, whole in view, from the first frame; the rest ride in from the start.</summary>
    public Node? _firstPoint;
    public required Camera _camera;
    public required Node _endCameraPoint;
    public required Node _sliceIndicator;
    public required ParticleEmitter _cuttingPiecesVFX;
    public float _knifeDownOffset;
    public required SlicerObjectConfig _slicerObjectConfig;
    public required Sound _swingAudioClip, _cuttingAudioClip, _doneAudioClip;
    public Sound _wrongSliceAudioClip = Sounds.Wrong;

    private bool _isFinished, _canRun;
    private int _fallCount;
    private float _delaySpawnTimer;

    /// <summary>The counted slices that have not yet come to rest on a face, and how often each has been tipped.</summary>
    private readonly Dictionary<Body3D, int> _settling = [];

    private SlicerObjectConfig Config => _slicerObjectConfig;

    public void PrePareEndGame() => EndAfter(Tween.Sequence(this)
        .Append(_camera.Node.LocalMoveTo(_endCameraPoint.LocalPosition, 1).Ease(Ease.OutSine))
        .Wait(1.5f));

    public override void EndGame()
    {
        _tapController.Node.Active = false;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _tapController.OnTap.Add(TapController_OnTap);
    }

    protected override void OnDestroyed()
    {
        _tapController.OnTap.Remove(TapController_OnTap);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (Config.SliceIcon.Node.Active, Config.CountText.Node.Active) = (true, true);
        Config.UpdateSliceLeftCountText(withAnim: false);
        (Config.DoneGameObject.Active, _sliceIndicator.Active) = (false, false);
        if (_firstPoint is not null)
            Spawn(_firstPoint.Position);
        Tween.After(this, StartDelay, () =>
        {
            _tapController.Node.Active = true;
            _canRun = true;
            _delaySpawnTimer = _firstPoint is null ? Config.DelaySpawnTime : 0;
        }, realTime: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Settle();
        if (_isFinished || !_canRun)
            return;

        _delaySpawnTimer += GameTime.Delta;
        if (_delaySpawnTimer >= Config.DelaySpawnTime)
            Spawn(_startPoint.Position);

        foreach (var thing in Config.CurrentTransformList.ToList())
        {
            thing.Position -= Vec3.Forward * (Config.MoveSpeed * GameTime.Delta);
            if (Vec3.Distance(thing.Position, _endPoint.Position) >= EndReach)
                continue;

            Config.CurrentTransformList.Remove(thing);
            if (IsWhole(thing))
            {
                thing.Active = false;
                Config.UnusedTransformStack.Push(thing);
            }
            else
            {
                thing.Destroy();
            }
        }
    }

    private void Spawn(Vec3 at)
    {
        if (!Config.UnusedTransformStack.TryPop(out var thing))
        {
            var vegetable = Config.Prefab.Copy(Node.Parent);
            vegetable.OnObjectSliceFinished.Add(BrantleObjectSlicerSample_OnSliceFinished);
            thing = vegetable.Node;
        }
        thing.Position = at;
        thing.Active = true;
        Config.CurrentTransformList.Add(thing);
        _delaySpawnTimer = 0;
    }

    private bool IsWhole(Node thing) =>
        thing.Find<Body3D>() is { } body && MathF.Abs(body.Mass - Config.InitialMass) <= 1e-6f * Config.InitialMass;

    private void TapController_OnTap()
    {
        _canRun = false;
        _knifeTransform.PunchPosition(new Vec3(0, -_knifeDownOffset, 0), _tapController.TapCooldown, vibrato: 1, elasticity: 0)
            .Ease(Ease.OutSine)
            .OnComplete(() => _canRun = true);
        this.PlaySoundOneShot(_swingAudioClip, 0.75f);
    }

    private void BrantleObjectSlicerSample_OnSliceFinished(Node negative, Node positive) =>
        this.WaitFrames(() => Fall(negative, positive), 2);

    private void Fall(Node falling, Node leftover)
    {
        if (leftover.Find<SliceableVegetable>() is null)
            return;

        Config.CurrentTransformList.Remove(falling);
        Config.CurrentTransformList.Add(leftover);
        var rest = leftover.Get<BrantleObjectSlicerSample>();
        rest.OnObjectSliceFinished.Remove(BrantleObjectSlicerSample_OnSliceFinished);
        rest.OnObjectSliceFinished.Add(BrantleObjectSlicerSample_OnSliceFinished);

        this.PlaySoundOneShot(_cuttingAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
        _cuttingPiecesVFX.Play();

        var body = falling.Get<Body3D>();
        (body.Kind, body.GravityScale) = (BodyKind.Dynamic, 1);
        // Each slice tumbles a quarter turn on its way down, so that it lands on a face, and on a spot of its own on the
        // board: three along it, in two rows, in turn.
        var spot = _fallCount++ % 6;
        body.Velocity += Config.FallForce + new Vec3(spot < 3 ? -0.35f : 0.35f, 0, -0.9f + spot % 3 * 0.85f);
        body.AngularVelocity += new Vec3(spot % 2 == 0 ? TumbleSpeed : -TumbleSpeed, 0, 0);
        falling.Get<BrantleObjectSlicerSample>().Enabled = false;

        var share = body.Mass / Config.InitialMass;
        if (share >= Config.MassRateRangeToCount.X && share <= Config.MassRateRangeToCount.Y)
        {
            Config.CurrentSliceCount++;
            Config.UpdateSliceLeftCountText(withAnim: true);
            _settling[body] = 0;
            this.PlaySoundOneShot(_doneAudioClip, 0.5f);
        }
        else
        {
            // A slice too thick or too thin does not count, and says so.
            this.PlaySoundOneShot(_wrongSliceAudioClip, 0.5f);
            falling.Destroy(1);
        }

        if (Config.HasReachTargetSliceCount())
            Finish(leftover, rest);
    }

    /// <summary>
    /// A slice that comes to rest on its rim, or leaning on another, is tipped over the way it leans, as a nudge of the
    /// board would, so that each lies on a face.
    /// </summary>
    private void Settle()
    {
        foreach (var (body, tips) in _settling.ToList())
        {
            if (body.IsDestroyed || body.Node.IsDestroyed || tips >= MaxTips)
            {
                _settling.Remove(body);
                continue;
            }
            if (body.Velocity.Length > RestSpeed || body.AngularVelocity.Length > RestSpeed)
                continue;
            var face = body.Node.Up;
            if (MathF.Abs(face.Y) >= FlatEnough)
            {
                _settling.Remove(body);
                continue;
            }
            var axis = Vec3.Cross(face.Y >= 0 ? face : -face, Vec3.Up);
            if (axis.Length < 1e-4f)
                continue;
            body.IsAsleep = false;
            body.AngularVelocity += axis.Normalized * TipSpeed;
            // A little up, and its foot away from whatever its top leans on, so that it slides down flat.
            var lean = face.Y >= 0 ? face : -face;
            body.Velocity += Vec3.Up * 0.6f + new Vec3(lean.X, 0, lean.Z).Normalized * 0.4f;
            _settling[body] = tips + 1;
        }
    }

    private void Finish(Node leftover, BrantleObjectSlicerSample rest)
    {
        rest.Enabled = false;
        Config.IsFinished = true;
        (Config.SliceIcon.Node.Active, Config.CountText.Node.Active) = (false, false);
        Config.DoneGameObject.Active = true;
        Config.DoneGameObject.PunchScale(new Vec3(0.5f, 0.5f, 0.5f), 0.2f, vibrato: 0, elasticity: 1);
        _tapController.Node.Active = false;
        _isFinished = true;
        Tween.After(this, _tapController.TapCooldown * 0.1f, () =>
        {
            foreach (var thing in Config.CurrentTransformList.Where(thing => thing.LocalZ < leftover.LocalZ).ToList())
                thing.Destroy();
            PrePareEndGame();
        }, realTime: false);
    }

    /// <summary>The belt, what rides on it, and the count of good slices.</summary>
    public sealed class SlicerObjectConfig
    {
        public required BrantleObjectSlicerSample Prefab;
        public float DelaySpawnTime;
        public float MoveSpeed;
        public int TargetSliceCount;
        public float InitialMass;

        /// <summary>The least and most share of the whole vegetable's mass, both allowed, for a slice to count.</summary>
        public Vec2 MassRateRangeToCount;
        public Vec3 FallForce;
        public required UiImage SliceIcon;
        public required Label CountText;
        public required Node DoneGameObject;
        public List<Node> CurrentTransformList = [];
        public Stack<Node> UnusedTransformStack = [];
        public int CurrentSliceCount;
        public bool IsFinished;

        public void UpdateSliceLeftCountText(bool withAnim)
        {
            CountText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", TargetSliceCount - CurrentSliceCount);
            if (withAnim)
                CountText.Node.PunchScale(new Vec3(0.25f, 0.25f, 0.25f), 0.1f, vibrato: 0, elasticity: 1);
        }

        public bool HasReachTargetSliceCount() => CurrentSliceCount == TargetSliceCount;
    }
}
