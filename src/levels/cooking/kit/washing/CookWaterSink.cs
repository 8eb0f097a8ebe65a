/*
 * Keeps a sink's tap, plug and basin in step and fades their pictures to match. The basin fills
 * once the tap runs with the plug in, whichever comes first, and drains when the plug is lifted.
 * Tap clicks and plug drags change the state, then call UpdateWaterLevel and UpdateDirt, which
 * replace any running tween with one towards the new look. AddDirt is called from outside, once
 * for each spot washed off in CookCloseupViewWashWithFaucet. OnCreated wires the input and must
 * record the dirt's alphas before OnFirstFrame overwrites them.
 */
namespace Brimwell.Levels;

/// <summary>
/// A sink: a tap on the faucet runs or stops the water, and the plug dragged into the hole holds it in the basin. Dirt
/// that runs in with the water clouds it once there is enough.
/// </summary>
public sealed class CookWaterSink : Component
{
    public enum WaterFlowStateEnum
    {
        Off = 0,
        On = 1,
    }

    public enum SinkPlugStateEnum
    {
        Unplugged = 0,
        Plugged = 1,
    }

    public VisualConfig _visualConfig = new();
    public required ForwardMouseEvent _flowButton;
    public required Node _waterScaleAnchor;
    public required SpriteRenderer _waterRenderer;
    public required SpriteRenderer _waterFlowRenderer;
    public SoundSource? _audioSourceWaterFlow;
    public required DraggableObject _draggablePlug;
    public SortingGroup? _plugSortingGroup;
    public required Node _sinkHole;
    public float _sinkHoleSnapRadius = 1;
    public int _plugSortingOrderOnSnap = 1;
    public SpriteRenderer[] _dirtRenderers = [];
    public int _levelDirtShow = 3;

    /// <summary>
    /// Alphas the dirt pictures were authored with, index for index with _dirtRenderers; fading in
    /// goes back to these rather than to 1.
    /// </summary>
    private float[] _originDirtAlphas = [];
    /// <summary>
    /// Kept so that a new change can kill the tween before it; otherwise two would write the same
    /// alpha, scale or position.
    /// </summary>
    private Tween? _tweenWaterFlow, _tweenSnapSinkPlug, _tweenDirt;

    /// <summary>
    /// Stored rather than worked out from tap and plug, since a plugged sink with the tap off may
    /// be full or empty, depending on what came before.
    /// </summary>
    public bool IsHaveWater { get; set; }
    public WaterFlowStateEnum WaterFlowState { get; set; }
    public SinkPlugStateEnum SinkPlugState { get; set; }
    public int DirtLevel { get; set; }
    /// <summary>
    /// With the default of 3, the third bit of dirt makes this true. Draining does not lower
    /// DirtLevel, so a basin refilled later is clouded again.
    /// </summary>
    public bool IsDirty => DirtLevel >= _levelDirtShow;
    public BoolModifierWithRegisteredSource BlockControlWaterFlow { get; } = new();
    /// <summary>
    /// OnCreated puts a new object here, so a reference taken before then no longer controls the
    /// plug.
    /// </summary>
    public BoolModifierWithRegisteredSource BlockControlPlug { get; private set; } = new();
    public Callbacks<int> onDirtLevelChanged { get; } = [];
    public Callbacks onDirted { get; } = [];

    public void OnClickWaterFlowButton(ForwardMouseEvent _)
    {
        if (BlockControlWaterFlow.Value)
            return;
        ChangeWaterFlowState(WaterFlowState == WaterFlowStateEnum.On ? WaterFlowStateEnum.Off : WaterFlowStateEnum.On);
    }

    public void ChangeWaterFlowState(WaterFlowStateEnum state)
    {
        // The block is checked here as well as in the click handler, so it also holds for calls
        // from code. An unchanged state returns early and leaves the running fades and sound
        // alone.
        if (BlockControlWaterFlow.Value || state == WaterFlowState)
            return;
        WaterFlowState = state;
        // Turning the water off leaves a plugged basin full.
        if (state == WaterFlowStateEnum.On && SinkPlugState == SinkPlugStateEnum.Plugged)
            IsHaveWater = true;
        UpdateWaterLevel();
        UpdateDirt();
    }

    public void OnStartDragPlug()
    {
        if (BlockControlPlug.Value)
            return;
        // A plug still gliding into the hole would otherwise be pulled away from the pointer.
        _tweenSnapSinkPlug?.Kill();
        SinkPlugState = SinkPlugStateEnum.Unplugged;
        // Lifting the plug empties the basin even while the tap runs; the stream itself stays
        // visible.
        IsHaveWater = false;
        UpdateWaterLevel();
        UpdateDirt();
    }

    public void OnEndDragPlug()
    {
        var plug = _draggablePlug.Node;
        // Only x and y count, so differing depths do not matter. With a radius of 1, a drop 0.9
        // away snaps in, while one exactly 1 away stays unplugged.
        if (Vec2.Distance(plug.Position.XY, _sinkHole.Position.XY) >= _sinkHoleSnapRadius)
        {
            SinkPlugState = SinkPlugStateEnum.Unplugged;
            return;
        }
        SinkPlugState = SinkPlugStateEnum.Plugged;
        if (WaterFlowState == WaterFlowStateEnum.On)
            IsHaveWater = true;
        _plugSortingGroup?.SortingOrder = _plugSortingOrderOnSnap;
        _tweenSnapSinkPlug?.Kill();
        // The tiny z offset keeps the plug from lying at exactly the hole's depth.
        _tweenSnapSinkPlug = plug.MoveTo(_sinkHole.Position + (0, 0, -0.0001f), _visualConfig.durationSnapPlug);
        UpdateWaterLevel();
        UpdateDirt();
    }

    public void AddDirt()
    {
        // Dirt counts only while water runs into a plugged sink; otherwise the call changes
        // nothing and raises no event.
        if (WaterFlowState != WaterFlowStateEnum.On || SinkPlugState != SinkPlugStateEnum.Plugged)
            return;
        // Read before the increment so that onDirted is raised only on crossing the threshold:
        // with 3, going from 2 to 3 raises it and going from 3 to 4 does not.
        var wasDirty = IsDirty;
        DirtLevel++;
        UpdateDirt();
        onDirtLevelChanged.Invoke(DirtLevel);
        if (!wasDirty && IsDirty)
            onDirted.Invoke();
    }

    /// <summary>The sound follows the water in the basin, not the faucet.</summary>
    public void UpdateWaterLevel()
    {
        var config = _visualConfig;
        _tweenWaterFlow?.Kill();
        // The stream follows the tap alone, apart from the basin: an open tap over an unplugged
        // hole shows a stream above an empty basin.
        var stream = WaterFlowState == WaterFlowStateEnum.On ? 1 : 0;
        _tweenWaterFlow = IsHaveWater
            ? Tween.Sequence(this)
                .Join(_waterRenderer.FadeTo(1, config.durationWaterFadeIn))
                .Join(_waterScaleAnchor.ScaleTo(new Vec3(config.waterScaleRangeX.Y, config.waterScaleRangeY.Y, 1), config.durationWaterScaleIn))
                .Join(_waterFlowRenderer.FadeTo(stream, config.durationWaterFlowFade))
            : Tween.Sequence(this)
                .Join(_waterRenderer.FadeTo(0, config.durationWaterFadeOut))
                .Join(_waterScaleAnchor.ScaleTo(new Vec3(config.waterScaleRangeX.X, config.waterScaleRangeY.X, 1), config.durationWaterScaleOut))
                .Join(_waterFlowRenderer.FadeTo(stream, config.durationWaterFlowFade));
        PlaySound();
    }

    public void UpdateWaterLevelImmediate()
    {
        _tweenWaterFlow?.Kill();
        var full = IsHaveWater ? 1 : 0;
        (_waterRenderer.Alpha, _waterFlowRenderer.Alpha) = (full, full);
        _waterScaleAnchor.LocalScale = Vec3.All(full);
        PlaySound();
    }

    public void UpdateDirt()
    {
        _tweenDirt?.Kill();
        // Dirt is seen only in standing water, so draining fades it out though DirtLevel stays as
        // it was.
        var shows = IsDirty && IsHaveWater;
        var sequence = Tween.Sequence(this);
        for (var i = 0; i < _dirtRenderers.Length; i++)
        {
            sequence.Join(_dirtRenderers[i].FadeTo(shows ? _originDirtAlphas[i] : 0,
                shows ? _visualConfig.durationDirtFadeIn : _visualConfig.durationDirtFadeOut));
        }
        _tweenDirt = sequence;
    }

    public void UpdateDirtImmediate()
    {
        _tweenDirt?.Kill();
        for (var i = 0; i < _dirtRenderers.Length; i++)
            _dirtRenderers[i].Alpha = IsDirty ? _originDirtAlphas[i] : 0;
    }

    protected override void OnCreated()
    {
        // The callback passes the block on to the draggable with this sink as its source, so the
        // drag itself is prevented and not just its handling here.
        BlockControlPlug = new(() => _draggablePlug.isPreventDrag.SetModifier(this, BlockControlPlug.Value));
        _flowButton.onMouseDown.Add(OnClickWaterFlowButton);
        _draggablePlug.OnStartDrag.Add(OnStartDragPlug);
        _draggablePlug.OnEndDrag.Add(OnEndDragPlug);
        _originDirtAlphas = [.. _dirtRenderers.Select(dirt => dirt.Alpha)];
    }

    protected override void OnFirstFrame()
    {
        UpdateWaterLevelImmediate();
        UpdateDirtImmediate();
    }

    private void PlaySound()
    {
        if (_audioSourceWaterFlow is not { } sound)
            return;
        if (IsHaveWater)
        {
            // Stopping first makes the sound start over at each update while the basin holds
            // water.
            sound.Stop();
            sound.Play();
        }
        else
        {
            sound.Stop();
        }
    }

    public sealed class VisualConfig
    {
        public float durationWaterFlowFade = 0.1f;

        /// <summary>The water's scale when drained (first) and filled (second).</summary>
        public Vec2 waterScaleRangeX = (0.925f, 1);
        public Vec2 waterScaleRangeY = (0.8f, 1);
        public float durationWaterFadeIn = 0.5f;
        public float durationWaterScaleIn = 1;
        public float durationWaterFadeOut = 0.5f;
        public float durationWaterScaleOut = 0.25f;
        public float durationDirtFadeIn = 0.25f;
        public float durationDirtFadeOut = 0.25f;
        public float durationSnapPlug = 0.15f;
    }
}
