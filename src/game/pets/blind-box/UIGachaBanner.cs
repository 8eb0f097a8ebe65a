/*
 * Shows one blind box's guarantee text and how many of it the player owns. SetUp has to run first
 * to choose the box and fill in the count; from then on the store's change event keeps the count
 * current. Showing the banner rebuilds the guarantee text, while hiding it only switches the node
 * off.
 */
namespace Quorrel.Game;

/// <summary>Advertises one box: what it may hold, what it guarantees and how many the player has.</summary>
public sealed class UIGachaBanner : UiComponent
{
    public required GuaranteedMode[] guaranteeds;
    public required Node sectionGuarantee;
    public required Label txtGuaranteeDesc;
    public required Label txtCountBlindBox;

    /// <summary>The popup's scenery while this box is chosen.</summary>
    public required Sprite spriteBgr;

    private CurrencySO? _blindboxSO;

    public void SetUp(CurrencySO boxSO)
    {
        _blindboxSO = boxSO;
        var store = PetSysManager.Instance.DataManager;
        txtCountBlindBox.Text = $"{store.GetItemAmount(boxSO.Id)}";
        store.onItemAmountChanged.AddListenerOnce(OnItemAmountChanged);
    }

    public void ShowImmediate()
    {
        UpdateGuaranteeDesc();
        ShowAfterUnboxing();
    }

    public void ShowAfterUnboxing() => Node.Active = true;

    public void HideImmediate() => Node.Active = false;

    public void HideOnBeginUnboxing() => HideImmediate();

    public void UpdateGuaranteeDesc()
    {
        // Trimming comes first, so a description of nothing but white space hides the whole
        // section.
        txtGuaranteeDesc.Text = GachaManager.Instance.GetGuaranteeDesc(guaranteeds).Trim();
        sectionGuarantee.Active = txtGuaranteeDesc.Text.Length > 0;
    }

    private void OnItemAmountChanged(string id, int oldAmount, int newAmount)
    {
        // The event names the item that changed, so other items must not overwrite this count.
        if (id == _blindboxSO?.Id)
            txtCountBlindBox.Text = $"{newAmount}";
    }
}
