using Quorrel.Kit;

namespace PlacePartsGame;

/// <summary>
/// Scatters a set of parts, or hands them out from a box, and reports once when every one has snapped into its place.
/// </summary>
public class GameplayControlPlaceParts : Component
{
    public PartToPlace[] _partsToPlace = [];
    public PartToPlace.GeneralConfig _partGeneralConfig = new();

    /// <summary>How many places the shuffle may move a part in the list.</summary>
    public float _partSequenceDisplacementStrength = 3;

    public bool _isSpawnFromBox;
    public PartsBoxSpawner? _partsBox;
    public bool _isShowBoxFromStart;

    /// <summary><see cref="_areaPartsSpawn"/> is in fractions of the main camera's view.</summary>
    public bool _isUseRelativeSpawnArea;

    public Rect _areaPartsSpawn = new(-1, -1, 2, 2);

    /// <summary>
    /// Where given, the parts land one to a cell, in random order, each whole within its cell at any tilt it may take;
    /// else they are strewn over <see cref="_areaPartsSpawn"/>. Parts of very different sizes keep apart this way.
    /// </summary>
    public Rect[] _cellsPartsSpawn = [];

    /// <summary>
    /// How large the parts lie where they land against their size in place, so that large parts lie whole and apart in
    /// a small spawn area; each grows to its own size as it is lifted and snapped.
    /// </summary>
    public float _looseScale = 1;

    private Action? _onFinished;

    public PartToPlace[] PartsToPlace => _partsToPlace;

    /// <summary>While on, every part and the box are blocked.</summary>
    public BoolModifierWithRegisteredSource BlockInteractModifiers { get; private set; } = new();

    private PartsBoxSpawner? Box => _isSpawnFromBox ? _partsBox : null;

    public virtual void SetUp()
    {
        var order = RandomUtility.GetDisplacementalShuffledIndexArray(_partsToPlace.Length, _partSequenceDisplacementStrength);
        _partsToPlace = [.. order.Select(i => _partsToPlace[i])];
        foreach (var part in _partsToPlace)
        {
            part.SetUp(_partGeneralConfig);
            var size = part.Node.LocalScale;
            part.Node.LocalScale = new Vec3(size.X * _looseScale, size.Y * _looseScale, size.Z);
            part.onSnapChanged.Add(OnPartSnapChanged);
            part.Node.Active = false;
        }
        if (Box is { } box)
        {
            box.SetUp(_partsToPlace);
            if (_isShowBoxFromStart)
                box.ShowImmediate();
            else
            {
                box.Node.Active = false;
                box.HideImmediate();
            }
        }
        else if (_cellsPartsSpawn.Length > 0)
        {
            var tilt = _partGeneralConfig.maxRandomAngleVariant;
            var sizes = _partsToPlace.Select(part => Places.Extent(part._spriteRenderer.Sprite!.Size * part.Node.LocalScale.XY, tilt)).ToArray();
            var landings = Places.Landings(sizes, _cellsPartsSpawn, maxTilt: 0);
            for (var i = 0; i < _partsToPlace.Length; i++)
                _partsToPlace[i].SetPos(landings[i].At);
        }
        else
        {
            // Strewn a cell apart, so that no part starts under another.
            var landings = Places.Strewn(_partsToPlace.Length, _areaPartsSpawn.InWorld(_isUseRelativeSpawnArea), jitter: 0.1f);
            for (var i = 0; i < _partsToPlace.Length; i++)
                _partsToPlace[i].SetPos(landings[i]);
        }
        BlockInteractModifiers = new BoolModifierWithRegisteredSource(OnBlockChanged);
    }

    public virtual void StartGame(Action? onFinished)
    {
        _onFinished = onFinished;
        if (Box is { } box)
        {
            box.Node.Active = true;
            box.Show();
        }
        else
        {
            foreach (var part in _partsToPlace)
                part.Node.Active = true;
        }
    }

    /// <summary>Throws out what is left in the box, then snaps every part in turn, a frame apart.</summary>
    public Routine AutoSnapAll() => StartRoutine(AutoSnapping());

    private IEnumerator AutoSnapping()
    {
        if (Box is { } box)
        {
            foreach (var _ in _partsToPlace)
            {
                box.SpawnNextPart();
                yield return null;
            }
        }
        foreach (var part in _partsToPlace)
        {
            part.Snap();
            yield return null;
        }
    }

    private void OnPartSnapChanged(PartToPlace _)
    {
        if (_onFinished is null || !_partsToPlace.All(part => part.IsSnapped))
            return;
        var finished = _onFinished;
        _onFinished = null;
        finished();
    }

    private void OnBlockChanged()
    {
        var blocked = BlockInteractModifiers.Value;
        foreach (var part in _partsToPlace)
            part.BlockInteractModifiers.SetModifier(this, blocked);
        _partsBox?.BlockInteractModifiers.SetModifier(this, blocked);
    }
}
