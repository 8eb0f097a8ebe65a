/*
 * Works in two phases over the same patches. Each patch first soaped reports to OnInitWash and
 * joins _zonesWashing; the last of them swaps the bottle for the brush. From then on the brush's
 * start and stop callbacks switch _isRubbing, and OnFrame shares the finger's travel among the
 * patches in the list. A full patch leaves through OnSoapZoneWashedFull, and the last one reports
 * the job.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Soap every patch with the bottle, then rub each into a full lather with the brush.</summary>
public sealed class PetSpaStateTransWashWithSoap : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public Curve _mapProgressToSoapAlpha = Curve.Linear((0, 0.2f), (1, 1));
    public Curve _mapProgressToDirtAlpha = Curve.Linear((0, 0.3f), (1, 0));
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public required SoapBubbleZone[] _soapZones;
    public SoapBubbleZone.GeneralConfig _soapZoneConfig = new();
    public Node? _mouseZoneInteract;
    public required ToolPetSpaSoapBottle _soapBottle;
    public required ToolPetSpaShampooBrush _toolShampooBrush;
    public Rect _shampooBrushInteractZone;
    public ParticleEmitter? vfxlFollowInteract;

    private int _countSoapZoneDone;
    private bool _isRubbing;
    /// <summary>
    /// Patches that are soaped but not yet full; only these take a share of the rubbing.
    /// </summary>
    private readonly List<SoapBubbleZone> _zonesWashing = [];
    private Vec2 _lastTouchWorldPosition;
    private readonly StrokeFeedback _feedback = new();
    private float _countDistanceHandMoveToWash;
    private int _countInitSoapZone;

    public override bool IsDone => _countSoapZoneDone >= _soapZones.Length;

    private static Vec2 Finger => Camera.Main.ScreenToWorld(Input.Pointer).XY;

    protected override void OnSetUp()
    {
        foreach (var zone in _soapZones)
        {
            zone.SetUp(_soapZoneConfig, OnInitWash, OnSoapZoneWashedFull);
            zone.Enabled = false;
        }
        _countSoapZoneDone = 0;
        // The brush's own callbacks start and end the rubbing, so _isRubbing follows the tool
        // rather than raw touches.
        _toolShampooBrush.onStartUse.Add(OnMouseZoneInteractDown);
        _toolShampooBrush.onStopUse.Add(OnMouseZoneInteractUp);
        _zonesWashing.Clear();
        _countDistanceHandMoveToWash = 0;
        ShowInteraction(false);
        _countInitSoapZone = 0;
        _soapBottle.SetFillProgress(1);
    }

    protected override void OnActivate()
    {
        foreach (var zone in _soapZones)
            zone.Enabled = true;
        ShowInteraction(false);
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Past this check the list has at least one patch, which keeps the division by its count
        // below from meeting zero.
        if (IsDone || !IsActivated || !_isRubbing || !_toolShampooBrush.IsUsing || _zonesWashing.Count == 0)
            return;
        var finger = Finger;
        if (Contains(_shampooBrushInteractZone, finger))
        {
            var moved = Vec2.Distance(_lastTouchWorldPosition, finger);
            _countDistanceHandMoveToWash += moved;
            var config = _soapZoneConfig;
            _feedback.Stroked(_countDistanceHandMoveToWash, config.deltaDistanceTriggerFx, config.deltaTimeTriggerFx,
                config.audioSource, config.sfxWash, config.sfxWashRandomPitch, config.hapticWash);
            if (vfxlFollowInteract is not null)
                vfxlFollowInteract.Node.Position = _lastTouchWorldPosition.WithZ(0);

            // A patch that fills leaves the list at once, so those after it share the move among fewer.
            foreach (var zone in _zonesWashing.ToArray())
                zone.AddWashingByHand(moved / _zonesWashing.Count);
            OnUpdateWashProgress();
        }
        // Moves on outside the zone as well, so a finger that leaves and returns adds its last
        // step and not the whole way round.
        _lastTouchWorldPosition = finger;
    }

    /// <summary>
    /// Left and lower edges belong to the area, right and upper ones do not: with X 0 and Width 2,
    /// 0 is inside and 2 is outside. An area without width or height holds no point. The comb and
    /// stroke jobs use this test too.
    /// </summary>
    internal static bool Contains(Rect area, Vec2 point) =>
        point.X >= area.X && point.X < area.X + area.Width && point.Y >= area.Y && point.Y < area.Y + area.Height;

    private void OnInitWash(SoapBubbleZone zone)
    {
        _zonesWashing.Add(zone);
        _countInitSoapZone++;
        if (_countInitSoapZone < _soapZones.Length)
        {
            // With four patches the bottle shows 0.75, 0.5 and 0.25, then 0 below. The cast
            // matters: in whole numbers 1 / 4 is 0 and the bottle would stay full.
            _soapBottle.SetFillProgress(1 - _countInitSoapZone / (float)_soapZones.Length);
            return;
        }
        ShowInteraction(true);
        _soapBottle.SetFillProgress(0);
        ShowPositive();
        // The brush becomes usable only here, once the last patch is soaped, so rubbing is shared
        // among the full set from the start.
        _soapBottle.MarkToolInvalid();
        _toolShampooBrush.MarkToolValid();
    }

    private void OnMouseZoneInteractDown()
    {
        _isRubbing = true;
        // Starting from the current finger keeps the way travelled between two rubs out of the
        // first step.
        _lastTouchWorldPosition = Finger;
        _feedback.Reset();
        if (vfxlFollowInteract is null)
            return;
        vfxlFollowInteract.Node.Position = _lastTouchWorldPosition.WithZ(0);
        vfxlFollowInteract.Play();
    }

    private void OnMouseZoneInteractUp()
    {
        _isRubbing = false;
        vfxlFollowInteract?.Stop();
    }

    private void OnSoapZoneWashedFull(SoapBubbleZone zone)
    {
        // Happens inside OnFrame's loop, which walks a copy because removing from the list being
        // walked would throw. With four patches and a move of 8, the first gets 2; if that fills
        // it, the next gets 8 / 3.
        _zonesWashing.Remove(zone);
        _countSoapZoneDone++;
        if (!IsDone)
            return;
        ShowInteraction(false);
        // Reports at once, without waiting for the brush to be let go as the shower and comb jobs
        // do.
        TriggerEventDone();
        _toolShampooBrush.MarkToolInvalid();
        ShowPositive();
    }

    private void OnUpdateWashProgress()
    {
        // Patches count equally, whatever their size. At an average of 0.5 the default curves give
        // soap 0.6, dirt 0.15 and overlay 0.5.
        var progress = _soapZones.Average(zone => zone.WashProgress);
        _petMaterialControl.AlphaSoap = _mapProgressToSoapAlpha.At(progress);
        _petMaterialControl.AlphaDirt = _mapProgressToDirtAlpha.At(progress);
        _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(progress);
    }

    private void ShowInteraction(bool shown)
    {
        if (_mouseZoneInteract is not null)
            _mouseZoneInteract.Active = shown;
    }
}
