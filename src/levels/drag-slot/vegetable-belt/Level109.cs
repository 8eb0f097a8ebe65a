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
    private const float RestSpeed = 0.12f, FlatEnough = 0.97f, HopSpeed = 2;
    private const int MaxTips = 20;

    /// <summary>How quickly a falling slice's turn dies away, a share a second.</summary>
    private const float TurnDrag = 3, RestingDrag = 0.05f;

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

    /// <summary>Where on the board the good slices come to lie, in turn, each on a spot of its own apart from the others.</summary>
    public IReadOnlyList<Vec3> _spots = [];

    /// <summary>What falls from the knife stops meeting what rides on the belt, so the leftover cannot hold it up.</summary>
    public int _fallingLayer;
    public required Sound _swingAudioClip, _cuttingAudioClip, _doneAudioClip;
    public Sound _wrongSliceAudioClip = Sounds.Wrong;

    private bool _isFinished, _canRun;
    private float _delaySpawnTimer;

    /// <summary>The counted slices on the board, their spots, and how often each has been tipped.</summary>
    private readonly Dictionary<Body3D, (Vec3 Spot, int Tips)> _settling = [];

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

    /// <summary>Whether this is the first cut of a whole vegetable, so that what falls has skin on all but its cut face.</summary>
    private bool IsEnd(Body3D falling, Node leftover) =>
        leftover.Find<Body3D>() is { } rest && MathF.Abs(falling.Mass + rest.Mass - Config.InitialMass) <= 1e-4f * Config.InitialMass;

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
        falling.Layer = _fallingLayer;
        // The throw is aimed at the next free spot on the board, and turns the slice a quarter over on its way down, cut
        // face up, so that it lands flat and apart from the others.
        var spot = _spots.Count > 0 ? _spots[Config.CurrentSliceCount % _spots.Count] : falling.Position;
        var from = falling.Find<MeshRenderer>() is { Mesh: { } cut } piece ? piece.Node.ToWorld(cut.Bounds.Center) : falling.Position;
        var time = FlightTime(from.Y - spot.Y);
        body.Velocity += Config.FallForce + Aim(from, spot, time);
        // Its turn slows in the air, so that it has all but stopped turning when it lands and does not roll away. The end of
        // a whole one turns the other way and lands skin up, as a heel lies, since cut face up it is a hollow dome.
        body.AngularDrag = TurnDrag;
        var turn = IsEnd(body, leftover) ? MathF.PI / 2 : -MathF.PI / 2;
        body.AngularVelocity += new Vec3(turn * TurnDrag / (1 - MathF.Exp(-TurnDrag * time)), 0, 0);
        falling.Get<BrantleObjectSlicerSample>().Enabled = false;

        var share = body.Mass / Config.InitialMass;
        if (share >= Config.MassRateRangeToCount.X && share <= Config.MassRateRangeToCount.Y)
        {
            Config.CurrentSliceCount++;
            Config.UpdateSliceLeftCountText(withAnim: true);
            _settling[body] = (spot, 0);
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

    /// <summary>The seconds a throw of <see cref="SlicerObjectConfig.FallForce"/> takes to come down by this much.</summary>
    private float FlightTime(float drop) => Flight(Config.FallForce.Y, drop);

    private static float Hop(float drop) => Flight(HopSpeed, drop);

    private static float Flight(float up, float drop)
    {
        var fall = MathF.Max(-Physics3D.Gravity.Y, 0.1f);
        return (up + MathF.Sqrt(MathF.Max(up * up + 2 * fall * drop, 0))) / fall;
    }

    /// <summary>What the throw needs besides <see cref="SlicerObjectConfig.FallForce"/> to come down on the spot.</summary>
    private Vec3 Aim(Vec3 from, Vec3 spot, float time) =>
        new((spot.X - from.X) / time - Config.FallForce.X, 0, (spot.Z - from.Z) / time - Config.FallForce.Z);

    /// <summary>
    /// A slice that comes to rest on its rim, or leaning on another, is tipped back onto its own spot, as a nudge of the
    /// board would, so that each lies on a face.
    /// </summary>
    private void Settle()
    {
        foreach (var (body, (spot, tips)) in _settling.ToList())
        {
            if (body.IsDestroyed || body.Node.IsDestroyed || tips >= MaxTips)
            {
                _settling.Remove(body);
                continue;
            }
            if (body.Velocity.Length > RestSpeed || body.AngularVelocity.Length > RestSpeed)
                continue;
            body.AngularDrag = RestingDrag;
            // One that lies flat is still watched: another landing may knock it onto its rim.
            var face = body.Node.Up.Y >= 0 ? body.Node.Up : -body.Node.Up;
            if (face.Y >= FlatEnough)
                continue;
            var axis = Vec3.Cross(face, Vec3.Up);
            if (axis.Length < 1e-4f)
                continue;
            // A small hop back onto its own spot, turning face up on the way, so that it comes off whatever props it.
            var from = body.WorldCenterOfMass;
            var time = Hop(from.Y - spot.Y);
            body.IsAsleep = false;
            body.Velocity = new Vec3((spot.X - from.X) / time, HopSpeed, (spot.Z - from.Z) / time);
            body.AngularVelocity = axis.Normalized * (MathF.Acos(Math.Clamp(face.Y, -1, 1)) / time);
            _settling[body] = (spot, tips + 1);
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
