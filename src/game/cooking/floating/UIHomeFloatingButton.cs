using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// A button that floats over the cooking home and stays where the player drags it. It may be hidden, or locked with
/// a reason told in a toast, and it carries a notice dot.
/// </summary>
public abstract class UIHomeFloatingButton : Component
{
    public required UIDraggableFloatingButton _draggableFloatingButton;
    public Vec2 _initPos;
    public Node? _noti;
    public Node? _sectionLocked;
    public LoopAnimUIFloating? _animFloating;

    public Callbacks onClick { get; } = [];

    /// <summary>The preference that keeps the dragged position.</summary>
    protected abstract string GetPrefKeyInitPos();

    protected abstract string GetToastRequiredPassLv();

    protected abstract bool IsVisible();

    protected abstract bool IsUnlocked();

    protected abstract void SetUpNoti();

    /// <summary>A saved position is two numbers joined by "|"; anything else gives the default.</summary>
    public static Vec2 ParsePosition(string? text, Vec2 fallback) =>
        text?.Split('|') is [var x, var y]
        && float.TryParse(x, NumberStyles.Float, CultureInfo.CurrentCulture, out var px)
        && float.TryParse(y, NumberStyles.Float, CultureInfo.CurrentCulture, out var py)
            ? new Vec2(px, py)
            : fallback;

    protected override void OnCreated()
    {
        _draggableFloatingButton.onClick.Bind(OnClickBtn);
        _draggableFloatingButton.onDragEnd.Bind(SavePosition);
    }

    protected override void OnEnabled()
    {
        var button = _draggableFloatingButton.Node;
        if (!IsVisible())
        {
            button.Active = false;
            return;
        }
        button.Active = true;
        SetUpLock();
        var position = ParsePosition(Prefs.Has(GetPrefKeyInitPos()) ? Prefs.GetString(GetPrefKeyInitPos()) : null, _initPos);
        _draggableFloatingButton.ControlledTransform.AnchoredPosition = position;
        _draggableFloatingButton.Snap(position);
        _noti?.Active = false;
        SetUpNoti();
    }

    protected virtual void SetUpLock()
    {
        var isUnlocked = IsUnlocked();
        _sectionLocked?.Active = !isUnlocked;
        _animFloating?.Enabled = isUnlocked;
    }

    protected virtual void OnClickBtn()
    {
        if (IsUnlocked())
        {
            onClick.Invoke();
            return;
        }
        Haptics.Play(HapticPattern.LightImpact);
        ToastManagerCooking.instance?.ShowToast(GetToastRequiredPassLv, 2);
    }

    private void SavePosition()
    {
        var position = _draggableFloatingButton.ControlledTransform.AnchoredPosition;
        Prefs.SetString(GetPrefKeyInitPos(), string.Create(CultureInfo.CurrentCulture, $"{position.X}|{position.Y}"));
        Prefs.Save();
    }
}
