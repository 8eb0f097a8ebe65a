/*
 * Gives the shop's tabs their shared behaviour: a list of items, a highlight that fades, and a tap
 * that is passed on. The generic base does the work, while the subclasses fix the item type, and
 * the equippable one adds a category and a dot for new items. A tab opens no list itself: it
 * raises onClickButtonOpen, and the listener shows the list and sets the highlight.
 */
namespace Quorrel.Game;

/// <summary>
/// Lets one field hold either kind of tab, whose generic bases differ.
/// </summary>
public interface IPetItemTab
{
    void Highlight();
    void Unhighlight();
}

/// <summary>A tab of the pet shop, and the items that it lists.</summary>
public abstract class UIShopTab<TItem> : UiComponent, IPetItemTab
{
    public required Button _buttonOpenTab;
    public required UiImage _imgHighlight;
    public float durationFadeHighlight = 0.25f;

    public IReadOnlyList<TItem> ItemSOs { get; private set; } = [];
    public Callbacks onClickButtonOpen { get; } = [];

    /// <summary>
    /// Copies at once, so a lazy query runs a single time and the list stays fixed until the next
    /// SetUp.
    /// </summary>
    public void SetUp(IEnumerable<TItem> itemSOs) => ItemSOs = [.. itemSOs];

    public void Highlight() => FadeHighlight(1, Ease.OutQuad);

    public void Unhighlight() => FadeHighlight(0, Ease.OutSine);

    protected override void OnCreated() => _buttonOpenTab.Clicked.Add(OnClicked);

    protected virtual void OnClicked()
    {
        Haptics.Play(HapticPattern.LightImpact);
        AudioManager.PlaySFX(CommonSound.Click);
        onClickButtonOpen.Invoke();
    }

    private void FadeHighlight(float alpha, Ease ease)
    {
        // Ends a fade still under way, so that quick switching does not pull the alpha both ways.
        _imgHighlight.KillTweens();
        _imgHighlight.FadeTo(alpha, durationFadeHighlight).Ease(ease);
    }
}

public sealed class UIShopTabFood : UIShopTab<PetFoodSO>;

public sealed class UIShopTabEquippable : UIShopTab<PetEquipableAbstractSO>
{
    public required Node _noti;

    public required GameItemCategory Category { get; init; }

    /// <summary>Shows the dot while any of its items is new.</summary>
    public void UpdateNoti() => _noti.Active = ItemSOs.Any(item => Prefs.Has(item.GetKeyItemNoti()));

    protected override void OnClicked()
    {
        // Hides the dot without touching the stored keys, so UpdateNoti shows it again while any
        // of them remains.
        _noti.Active = false;
        base.OnClicked();
    }
}
