/*
 * Lets a piece be dragged about until it is dropped close enough to an active snap point, then
 * locks it there for good. SetUp wires the drag events and gathers the colliders, so it comes
 * before any drag. OnEndDrag decides whether the drop counts and plays the effects, while Snap
 * does the attaching and tells the listeners; calling Snap directly therefore places the piece
 * silently.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>A piece of the globe's base that is dragged onto its one place, and stays there once it snaps.</summary>
public sealed class SnowglobeDecorSnapPiece : Component
{
    /// <summary>Its sounds and haptics, and how long the snap takes.</summary>
    public sealed class FxDragObject
    {
        public Sound? sfxStartDrag;
        public HapticPattern hapticStartDrag = HapticPattern.Selection;
        public Sound? sfxEndDrag;
        public HapticPattern hapticEndDrag = HapticPattern.Selection;
        public Sound? sfxSnap;
        public HapticPattern hapticSnap = HapticPattern.Selection;
        public float durationSnap = 0.25f;
    }

    public required DraggableObject _draggable;
    public Node? _pointCheckSnap;
    public Collider2D[] _colliders = [];
    public required Node _snapPoint;
    public float _snapRadius = 1;

    /// <summary>The size it takes in its place, where it may lie larger on the table to be picked up; zero keeps its size.</summary>
    public float _scaleOnSnap;
    public required SortingGroup _sortingGroup;
    public int _sortingOrderOnSnap;
    public EmojiControl? _emojiControl;
    public SoundSource? _audioSource;
    public FxDragObject _fxDragObject = new();

    private bool _isWired;

    public bool IsSnapped { get; private set; }
    public Callbacks<SnowglobeDecorSnapPiece> onSnapped { get; } = [];
    public Node SnapPoint => _snapPoint;

    public void SetUp()
    {
        // The flag lets SetUp run again without the handlers being added twice.
        if (!_isWired)
        {
            _draggable.OnStartDrag.Add(OnStartDrag);
            _draggable.OnEndDrag.Add(OnEndDrag);
            _isWired = true;
        }
        // Colliders assigned beforehand are kept; only an empty list is filled from the node's
        // children, inactive ones included.
        if (_colliders.Length == 0)
            _colliders = [.. Node.AllBelow<Collider2D>(includeInactive: true)];
    }

    public void OnStartDrag()
    {
        Node.SetParent(null);
        _audioSource.PlaySfx(_fxDragObject.sfxStartDrag);
        Haptics.Play(_fxDragObject.hapticStartDrag);
    }

    public void OnEndDrag()
    {
        var from = (_pointCheckSnap ?? _draggable.Node).Position.XY;
        // Depth is ignored and the limit itself is outside: with radius 1, a distance of 0.9 is
        // near and exactly 1 is not.
        var isNear = Vec2.Distance(from, _snapPoint.Position.XY) < _snapRadius;
        if (isNear && _snapPoint.IsActiveInScene)
        {
            Snap();
            _audioSource.PlaySfx(_fxDragObject.sfxSnap);
            Haptics.Play(_fxDragObject.hapticSnap);
            return;
        }
        // Near, but the snap point is not active yet: the right place at the wrong time gets a
        // negative emoji, then the ordinary release effects.
        if (isNear)
            _emojiControl?.ShowNegative(0);
        _audioSource.PlaySfx(_fxDragObject.sfxEndDrag);
        Haptics.Play(_fxDragObject.hapticEndDrag);
    }

    public void Snap()
    {
        if (IsSnapped)
            return;
        // Comes before the move below, whose target is the snap point's local position and so is
        // measured under that same parent.
        Node.SetParent(_snapPoint.Parent);
        _sortingGroup.SortingOrder = _sortingOrderOnSnap;
        _draggable.Node.LocalMoveTo(_snapPoint.LocalPosition, _fxDragObject.durationSnap).Ease(Ease.OutQuad);
        if (_scaleOnSnap > 0)
            _draggable.Node.ScaleTo(Vec3.All(_scaleOnSnap), _fxDragObject.durationSnap).Ease(Ease.OutQuad);
        _draggable.isPreventDrag.AddModifier(this);
        foreach (var collider in _colliders)
            collider.Enabled = false;
        // Set before the callbacks run, so a listener sees the piece as snapped and a nested call
        // to Snap returns at once. The move may still be under way then.
        IsSnapped = true;
        onSnapped.Invoke(this);
    }
}
