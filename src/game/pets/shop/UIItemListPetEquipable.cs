/*
 * Adds a lock, a tick and a badge for new items to the common entry. Amount, price and _isEquipped
 * together choose what TweenToLook shows, while the badge follows a key in Prefs and so outlasts
 * the screen.
 */
namespace Quorrel.Game;

/// <summary>Shows whether a wearable is worn, owned, for sale or only to be won.</summary>
public sealed class UIItemListPetEquipable : UIItemListPet<PetEquipableAbstractSO>
{
    public required UiGroup _groupLocked;
    public required Node _markUsed;
    public required Node _noti;

    private bool _isEquipped;

    /// <summary>
    /// The entry for wearing nothing counts as unlocked, so it shows neither price nor lock.
    /// </summary>
    private bool IsUnlocked => ItemSO is null || Amount > 0;

    public void SetUp(
        PetSysManager petSysManager, PetItemPriceConfigSO itemPriceConfig, GeneralConfig generalConfig,
        PetEquipableAbstractSO? itemSO)
    {
        base.SetUp(petSysManager, itemPriceConfig, generalConfig, itemSO);
        _noti.Active = itemSO is not null && Prefs.Has(itemSO.GetKeyItemNoti());
    }

    public void SetEquipStatus(bool isEquipped)
    {
        _isEquipped = isEquipped;
        UpdateVisual();
    }

    /// <summary>
    /// With none held, a price of 20 shows the price and a price of -1 shows the lock. Holding one
    /// hides both.
    /// </summary>
    protected override TweenSequence TweenToLook(TweenSequence look, float duration) => look
        .Append(TweenPrice(!IsUnlocked && IsForSale, duration))
        .Join(_groupLocked.FadeTo(IsUnlocked || IsForSale ? 0 : 1, duration))
        .Join(_isEquipped ? _markUsed.ScaleTo(1, duration).Ease(Ease.OutBack) : _markUsed.ScaleTo(0, duration / 2));

    protected override void OnGained() => MarkNew(true);

    protected override void OnClicked()
    {
        base.OnClicked();
        MarkNew(false);
    }

    /// <summary>
    /// The key's presence is the mark, whatever its value, so clearing it means deleting it.
    /// </summary>
    private void MarkNew(bool isNew)
    {
        if (ItemSO is null)
            return;
        if (isNew)
            Prefs.SetInt(ItemSO.GetKeyItemNoti(), 1);
        else
            Prefs.Delete(ItemSO.GetKeyItemNoti());
        Prefs.Save();
        _noti.Active = isNew;
    }

    public sealed class GeneralConfig : EntryConfig;
}
