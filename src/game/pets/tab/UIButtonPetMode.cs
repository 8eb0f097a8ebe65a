/*
 * Draws a mode button as locked, unselected or selected, and reports its taps. Setup comes first:
 * it sets the mode and the lock and jumps to the matching look. After that SetSelected changes the
 * look with a transition and SetSelectedImmediate without one, both by way of Select. TweenTo
 * draws all the looks and keeps the latest tween in _tweenVisual.
 */
namespace Quorrel.Game;

/// <summary>One of the pet tab's three modes in its top bar.</summary>
public sealed class UIButtonPetMode : UiComponent
{
    public required Button _button;
    public required UiImage _bgr;
    public required UiImage[] _icons;
    public required Node _lock;
    public GeneralConfig _generalConfig = new();

    private Tween? _tweenVisual;

    public required Node Noti { get; init; }
    public Callbacks<UIButtonPetMode> onClicked { get; } = [];
    public PetHome.Mode PetMode { get; private set; }
    public bool IsLocked { get; private set; }
    public bool IsSelected { get; private set; }

    public void Setup(PetHome.Mode petMode, bool isLocked, bool isSelected)
    {
        (PetMode, IsLocked, _lock.Active) = (petMode, isLocked, isLocked);
        // Completing the tween at once jumps to its end, so the locked look appears without a
        // transition.
        if (isLocked)
            TweenTo(_generalConfig.colorBgrLocked, _generalConfig.colorIconLocked, _generalConfig.scaleLocked).Complete();
        else
            SetSelectedImmediate(isSelected);
    }

    /// <summary>
    /// Select returns null for a locked button, and then there is nothing to complete.
    /// </summary>
    public void SetSelectedImmediate(bool isSelected) => Select(isSelected)?.Complete();

    public void SetSelected(bool isSelected) => Select(isSelected);

    /// <summary>
    /// Raised for a locked button too; the listener decides what the tap does.
    /// </summary>
    protected override void OnCreated() => _button.Clicked.Add(() => onClicked.Invoke(this));

    private Tween? Select(bool isSelected)
    {
        // A locked button keeps its look and its IsSelected until Setup unlocks it.
        if (IsLocked)
            return null;
        IsSelected = isSelected;
        return isSelected
            ? TweenTo(_generalConfig.colorBgrSelected, _generalConfig.colorIconSelected, _generalConfig.scaleSelected)
            : TweenTo(_generalConfig.colorBgrUnselected, _generalConfig.colorIconUnselected, _generalConfig.scaleUnselected);
    }

    private Tween TweenTo(Color background, Color icons, float scale)
    {
        var duration = _generalConfig.durationTransition;
        // Stops the former transition, which would otherwise go on changing the same scale and
        // colours.
        _tweenVisual?.Kill();
        // The background, and each icon below, join the scaling, so they all run side by side for
        // the same duration.
        var look = Tween.Sequence(this).Append(Node.ScaleTo(scale, duration)).Join(_bgr.ColorTo(background, duration));
        foreach (var icon in _icons)
            look.Join(icon.ColorTo(icons, duration));
        return _tweenVisual = look.RealTime();
    }

    /// <summary>
    /// The looks' settings, of which each button makes its own by default. Locked and unselected
    /// share the scale 0.85, so going from one to the other changes colours alone.
    /// </summary>
    public sealed class GeneralConfig
    {
        public float durationTransition = 0.25f;
        public Color colorBgrLocked = "#C9C4BD";
        public Color colorBgrUnselected = Color.White;
        public Color colorBgrSelected = "#FFD65C";
        public Color colorIconLocked = "#FFFFFF66";
        public Color colorIconUnselected = Color.White;
        public Color colorIconSelected = Color.White;
        public float scaleLocked = 0.85f;
        public float scaleUnselected = 0.85f;
        public float scaleSelected = 1;
    }
}
