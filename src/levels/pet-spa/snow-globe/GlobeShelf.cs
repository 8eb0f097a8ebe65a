/*
 * Runs the building of the globe's base and its joining with the water tank. Snap events and lid
 * taps open the snap points of later pieces: the village's point needs the battery in, the lid
 * shut and the round shelf on, while the decorations' points are opened by the string. A snapped
 * village makes the base ready to join, and dropping either half near the other can lead to
 * AttachTankWithShelf. onSatified follows once the tank is attached and the string is fully
 * decorated, whichever comes last.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// The globe's wooden base: battery in under its lid, lid shut, the round shelf, the village, then the string of
/// decorations; dragged onto the full glass, the two become the globe.
/// </summary>
public sealed class GlobeShelf : Component
{
    /// <summary>The flap over the battery's slot, opened and shut with a tap.</summary>
    public sealed class BatteryLid
    {
        public required ForwardMouseEvent trigger;
        public required SpriteRenderer spriteOpen;
        public required SpriteRenderer spriteClose;
        public SoundSource? audioSource;
        public Sound? sfxOpen;
        public HapticPattern hapticOpen = HapticPattern.LightImpact;
        public Sound? sfxClose;
        public HapticPattern hapticClose = HapticPattern.LightImpact;

        public bool IsOpened { get; private set; }

        /// <summary>While any source holds it, the lid does not move.</summary>
        public BoolModifierWithRegisteredSource BlockInteractModifier { get; } = new();

        /// <summary>
        /// Sets the state directly, so neither the block nor the sound and haptic of Open and Close
        /// come into play.
        /// </summary>
        public void SetUp(bool isOpened)
        {
            IsOpened = isOpened;
            Show();
        }

        public void Toggle()
        {
            if (BlockInteractModifier.Value)
                return;
            if (IsOpened)
                Close();
            else
                Open();
        }

        public void Open()
        {
            // A blocked or already open lid stops here, so sound and haptic go only with a real
            // change.
            if (BlockInteractModifier.Value || IsOpened)
                return;
            IsOpened = true;
            Show();
            audioSource.PlaySfx(sfxOpen);
            Haptics.Play(hapticOpen);
        }

        public void Close()
        {
            if (BlockInteractModifier.Value || !IsOpened)
                return;
            IsOpened = false;
            Show();
            audioSource.PlaySfx(sfxClose);
            Haptics.Play(hapticClose);
        }

        private void Show()
        {
            spriteOpen.Node.Active = IsOpened;
            spriteClose.Node.Active = !IsOpened;
        }
    }

    public required SnowglobeDecorSnapPiece _battery;
    public required BatteryLid _batteryLid;
    public CapyCharacterControl? _capyCharacterControl;
    public required SnowglobeDecorSnapPiece _circleShelf;
    public required SnowglobeDecorSnapPiece _globeMiniatureGroupSnapPiece;
    public required SnowglobeDecorSnapPiece _stringShelf;
    public required SnowglobeDecorSnapPiece[] _decorsOnString;
    public EmojiControl? _emojiControl;
    public SoundSource? _audioSource;
    public Sound? _sfxAttachToTank;
    public HapticPattern _hapticAttachToTank = HapticPattern.MediumImpact;
    public required DraggableObject _draggable;
    public required GlobeWaterTank _waterTank;
    public Rect _waterTankAttachArea = new(-1, -1, 2, 2);
    public ParticleEmitter? _fxAttachToTank;
    public Node[] _objDisableOnAttachToTank = [];
    public Node[] _objEnableOnAttachToTank = [];
    public float _delayEnableDisableOnAttachToTank = 0.1f;

    public bool IsAttachedTank { get; private set; }
    public Callbacks onSatified { get; } = [];
    public Callbacks onAttachedAllDecor { get; } = [];
    public SnowglobeDecorSnapPiece GlobeMiniatureGroupSnapPiece => _globeMiniatureGroupSnapPiece;
    public bool IsCanAttachToGlobe => _globeMiniatureGroupSnapPiece.IsSnapped;

    /// <summary>
    /// All is true for an empty array, so a shelf with no decorations counts as fully decorated.
    /// </summary>
    private bool IsAllDecorAttached => _decorsOnString.All(decor => decor.IsSnapped);

    public void SetUp()
    {
        _batteryLid.SetUp(false);
        _battery.SetUp();
        _circleShelf.SetUp();
        _stringShelf.SetUp();
        _globeMiniatureGroupSnapPiece.SetUp();
        foreach (var decor in _decorsOnString)
            decor.SetUp();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _batteryLid.trigger.onMouseDown.Add(_ => OnTouchBatteryLid());
        _battery.onSnapped.Add(OnBatterySnapped);
        _circleShelf.onSnapped.Add(OnCircleShelfSnapped);
        _stringShelf.onSnapped.Add(OnStringShelfSnapped);
        _globeMiniatureGroupSnapPiece.onSnapped.Add(OnGlobeMiniatureGroupSnapPiece);
        foreach (var decor in _decorsOnString)
            decor.onSnapped.Add(OnDecorOnStringSnapped);
        _draggable.OnEndDrag.Add(OnEndDrag);
    }

    public void OnTouchBatteryLid()
    {
        _batteryLid.Toggle();
        // Follows the lid as it stands after the tap, which a block may have left unchanged.
        _battery.SnapPoint.Active = _batteryLid.IsOpened;
        CheckCanPlaceMiniature();
    }

    /// <summary>
    /// Worked out afresh from the current state, so opening the lid again takes the point away:
    /// with battery and round shelf in place, an open lid gives false and the tap that shuts it
    /// gives true.
    /// </summary>
    public void CheckCanPlaceMiniature() =>
        _globeMiniatureGroupSnapPiece.SnapPoint.Active = _battery.IsSnapped && !_batteryLid.IsOpened && _circleShelf.IsSnapped;

    /// <summary>
    /// There is nothing to update yet: the village's point also needs the lid shut, and the tap
    /// that shuts it makes the check.
    /// </summary>
    public void OnBatterySnapped(SnowglobeDecorSnapPiece piece) { }

    public void OnCircleShelfSnapped(SnowglobeDecorSnapPiece piece) => CheckCanPlaceMiniature();

    public void OnGlobeMiniatureGroupSnapPiece(SnowglobeDecorSnapPiece piece)
    {
        // The piece itself is registered as the source, and nothing in this class removes it, so
        // from here on taps leave the lid as it is, with the battery under it.
        _batteryLid.BlockInteractModifier.AddModifier(piece);
        _emojiControl?.ShowPositive(0);
        CheckSatify();
    }

    /// <summary>
    /// Opens the decorations' points together. They may then go on in any order, since
    /// OnDecorOnStringSnapped only asks whether the whole set is on.
    /// </summary>
    public void OnStringShelfSnapped(SnowglobeDecorSnapPiece piece)
    {
        foreach (var decor in _decorsOnString)
            decor.SnapPoint.Active = true;
    }

    public void OnDecorOnStringSnapped(SnowglobeDecorSnapPiece piece)
    {
        if (!IsAllDecorAttached)
            return;
        _emojiControl?.ShowPositive(0);
        onAttachedAllDecor.Invoke();
        CheckSatify();
    }

    /// <summary>
    /// Checked from both sides because the order is free. If the tank was attached first, the last
    /// decoration gets through here; if the string was finished first, the delayed step of
    /// AttachTankWithShelf does.
    /// </summary>
    public void CheckSatify()
    {
        if (!IsAttachedTank || !IsAllDecorAttached)
            return;
        _capyCharacterControl?.PlayEmoji(CapyCharacterControl.Emoji.Congratulation);
        onSatified.Invoke();
    }

    public void OnEndDrag()
    {
        // A drop outside the area is an ordinary move and gets no reaction, while one inside it
        // with either half unready gets the negative emoji. GlobeWaterTank.OnEndDrag makes the
        // matching test when the glass is the half being dragged, with an area of its own.
        var offset = Node.Position.XY - _waterTank.Node.Position.XY;
        if (!SnowglobeDecorBox.Inside(_waterTankAttachArea, offset))
            return;
        if (IsCanAttachToGlobe && _waterTank.IsCanAttachToShelf)
            AttachTankWithShelf();
        else
            _emojiControl?.ShowNegative(0);
    }

    public void AttachTankWithShelf()
    {
        // The join is recorded at once, but the nodes change over and the end is checked only
        // after the delay, 0.1 seconds by default. The wait is started on the shelf, since the
        // tank's node is switched off here.
        IsAttachedTank = true;
        _waterTank.Node.Active = false;
        this.WaitToDo(() =>
        {
            foreach (var node in _objDisableOnAttachToTank)
                node.Active = false;
            foreach (var node in _objEnableOnAttachToTank)
                node.Active = true;
            CheckSatify();
        }, _delayEnableDisableOnAttachToTank);
        _fxAttachToTank?.Play();
        _capyCharacterControl?.PlayEmoji(CapyCharacterControl.Emoji.Congratulation);
        _audioSource.PlaySfx(_sfxAttachToTank);
        Haptics.Play(_hapticAttachToTank);
    }
}
