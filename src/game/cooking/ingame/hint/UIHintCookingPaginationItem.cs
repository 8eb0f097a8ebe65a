/*
 * Draws one dot from its mode and place, given by SetUp, and its lock and selection, which go
 * through Change. Look works out sprite, colour and scale from these without changing anything.
 * UpdateUI applies the result: sprite and colour at once, and the scale by a tween while the
 * component runs or directly when it does not.
 */
namespace Quorrel.Cooking;

/// <summary>One dot of the hint pages' row: a lock or a plain dot, larger while its page shows.</summary>
public sealed class UIHintCookingPaginationItem : Component
{
    public required UiImage _img;
    public GeneralConfig _config = new();

    private int _indexInGroup;
    private bool _isSingleMode, _isUnlocked, _isSelected;
    private Tween? _corScale;

    public bool IsSelected => _isSelected;
    public bool IsUnlocked => _isUnlocked;

    public void SetUp(GeneralConfig config, int indexInGroup, bool isSingleMode)
    {
        (_config, _indexInGroup, _isSingleMode) = (config, indexInGroup, isSingleMode);
        // Draws directly instead of through Change, which would return early because lock and
        // selection are the same as before.
        UpdateUI();
    }

    public void Select() => Change(_isUnlocked, selected: true);

    public void Deselect() => Change(_isUnlocked, selected: false);

    public void SetUnlocked(bool unlocked) => Change(unlocked, _isSelected);

    /// <summary>The look of the dot, by mode, lock and place in its group.</summary>
    public (Sprite Sprite, Color Color, float Scale) Look()
    {
        var c = _config;
        var locked = !_isUnlocked;
        // In single mode each locked dot shows the lock. In a group only dot 0 does, so a locked
        // group of three shows one lock and two plain dots.
        var sprite = locked && (_isSingleMode || _indexInGroup == 0) ? c.spriteLock : c.spriteNormal;
        // The place matters only for a locked dot in a group, so the other cases ignore it; the
        // ten arms cover all sixteen combinations.
        var color = (_isSingleMode, locked, _indexInGroup == 0, _isSelected) switch
        {
            (true, false, _, false) => c.colorNormalSingle,
            (true, false, _, true) => c.colorNormalSingleSelected,
            (true, true, _, false) => c.colorLockSingle,
            (true, true, _, true) => c.colorLockSingleSelected,
            (false, false, _, false) => c.colorNormal,
            (false, false, _, true) => c.colorNormalSelected,
            (false, true, true, false) => c.colorFirstLock,
            (false, true, true, true) => c.colorFirstLockSelected,
            (false, true, false, false) => c.colorLock,
            (false, true, false, true) => c.colorLockSelected,
        };
        var scale = _isSingleMode
            ? _isSelected ? c.scaleSelectedSingleMode : c.scaleNormalSingleMode
            : _isSelected ? c.scaleSelected : c.scaleNormal;
        return (sprite, color, scale);
    }

    protected override void OnDisabled()
    {
        // The tween is stopped and the end scale set by hand, so that a dot disabled halfway is
        // not left half grown.
        _corScale?.Kill();
        Node.LocalScale = Vec3.One * Look().Scale;
    }

    private void Change(bool unlocked, bool selected)
    {
        // Selecting a selected dot again stops here, so it does not restart a running tween.
        if ((unlocked, selected) == (_isUnlocked, _isSelected))
            return;
        (_isUnlocked, _isSelected) = (unlocked, selected);
        UpdateUI();
    }

    private void UpdateUI()
    {
        var (sprite, color, scale) = Look();
        (_img.Sprite, _img.Color) = (sprite, color);
        // The old tween has to go first, or two of them would drive the same scale.
        _corScale?.Kill();
        if (!IsRunning)
        {
            Node.LocalScale = Vec3.One * scale;
            return;
        }
        // scaleDuration is the time for a whole unit of scale: growing from 0.8 to 1.2 takes 0.4 *
        // 0.25 = 0.1, and a dot caught halfway needs only half of that.
        var duration = MathF.Abs(scale - Node.LocalScale.X) * _config.scaleDuration;
        _corScale = Node.ScaleTo(scale, duration).Ease(Ease.InOutQuad).RealTime();
    }

    public sealed record GeneralConfig
    {
        public Sprite spriteNormal { get; init; } = Frames.Round(Hue.Teal);
        public Sprite spriteLock { get; init; } = Icons.Lock;
        public Color colorNormal { get; init; } = Color.White;
        public Color colorNormalSelected { get; init; } = Color.White;
        public Color colorLock { get; init; } = Color.White;
        public Color colorLockSelected { get; init; } = Color.White;
        public Color colorFirstLock { get; init; } = Color.White;
        public Color colorFirstLockSelected { get; init; } = Color.White;
        public Color colorNormalSingle { get; init; } = new(0.5f, 0.5f, 0.5f);
        public Color colorNormalSingleSelected { get; init; } = new(1, 0.921569f, 0.0156863f);
        public Color colorLockSingle { get; init; } = new(1, 0, 1);
        public Color colorLockSingleSelected { get; init; } = new(1, 0, 0);
        public float scaleNormal { get; init; } = 0.8f;
        public float scaleSelected { get; init; } = 1.2f;
        public float scaleDuration { get; init; } = 0.25f;
        public float scaleNormalSingleMode { get; init; } = 1;
        public float scaleSelectedSingleMode { get; init; } = 1.4f;
    }
}
