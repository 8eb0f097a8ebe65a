using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// The base of every cooking popup: one opening and closing animation with its sounds, close buttons that hide it,
/// and hooks that a popup fills in as it shows and hides.
/// </summary>
public abstract class UIPopupCooking : UIHierarchyElement
{
    public required UIAnimOpenCloseCooking _animOpenClose;
    public required UiRect _mainPanel;
    public Button[] _btnsClose = [];

    protected override void OnCreated() => SetUp();

    /// <summary>Runs once when the popup is made: the close buttons hide it with a click.</summary>
    protected virtual void SetUp()
    {
        foreach (var button in _btnsClose)
        {
            button.Clicked.Bind(() =>
            {
                CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
                Hide();
            });
        }
    }

    protected virtual void UpdateOnShow()
    {
    }

    protected virtual void SetupPositionAndAdsOnShow()
    {
    }

    protected virtual void UpdateOnHide()
    {
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        // A popup opened from another one comes in front of it.
        Node.SiblingIndex = int.MaxValue;
        Node.Active = true;
        UpdateOnShow();
        SetupPositionAndAdsOnShow();
        _animOpenClose.PlayAnimShow(onDoneAnim);
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormOpen);
    }

    protected override void ShowElementImmediate()
    {
        Node.SiblingIndex = int.MaxValue;
        Node.Active = true;
        UpdateOnShow();
        SetupPositionAndAdsOnShow();
        _animOpenClose.ShowInstantly();
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        UpdateOnHide();
        _animOpenClose.PlayAnimHide(() =>
        {
            onDoneAnim?.Invoke();
            Node.Active = false;
        });
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormClose);
    }

    protected override void HideElementImmediate()
    {
        UpdateOnHide();
        _animOpenClose.HideInstantly();
        Node.Active = false;
    }
}
