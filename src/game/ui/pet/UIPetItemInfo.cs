/*
 * Shows one blind box result in two sections, icon and text, which fade on their own timings.
 * SetItem fills the controls and Show animates them, so the item has to be set before the
 * parameterless Show. The equip button only writes to the pet store; the button's colour and
 * caption and the effects follow from the store's onPetEquipableChanged event, so they also keep
 * up with changes made elsewhere.
 */
using static Quorrel.Game.GameItemCategory;

namespace Quorrel.UI;

/// <summary>Presents an item won from the blind box, with a button to put it on or take it off.</summary>
public sealed class UIPetItemInfo : UiComponent
{
    public static readonly IReadOnlyList<GameItemCategory> EquippableCategory = [Cloth, Hat, Background, Toy];

    /// <summary>Null for the default pet.</summary>
    public PetSO? _petSO;

    /// <summary>One for each <see cref="RewardItemRarity"/>.</summary>
    public required RarityConfig[] _rarityConfigs;
    public string _txtLocalizeKeyEquip = "Equip";
    public string _txtLocalizeKeyEquipped = "Equipped";
    public Color _colorEquip = Color.White;
    public Color _colorEquipped = Color.Grey;
    public required UiGroup _sectionIcon;
    public required UiImage _imgIcon;
    public required UiImage _imgGlow;
    public required UiImage _imgGlowRay;
    public float _durationHideIcon = 0.1f;
    public float _durationShowIcon = 0.25f;
    public ParticleEmitter? _vfxEquip;
    public ParticleEmitter? _vfxUnequip;
    public required UiGroup _sectionInfo;
    public required Label _txtRarity;
    public required Label _txtName;
    public required Label _txtDesc;
    public required Label _txtAmount;
    public float _durationHideInfo = 0.1f;
    public float _delayShowInfo = 0.5f;
    public float _durationShowInfo = 0.25f;
    public required Button _btnEquip;
    public required Label _txtEquip;
    public HapticPattern _hapticEquip = HapticPattern.MediumImpact;
    public HapticPattern _hapticUnequip = HapticPattern.LightImpact;

    private IDetailsItem? _inspectedItem;

    private static PetSystemDataManager Store => PetSysManager.Instance.DataManager;

    private string PetId => (_petSO ?? PetSysManager.Instance.DefaultPetSO).Id;
    /// <summary>
    /// True when the store holds this item's Id for the pet in the item's own category; false while
    /// no item is set.
    /// </summary>
    private bool IsEquipped => _inspectedItem is { } item && Store.GetPetEquipableId(PetId, item.ItemCategory) == item.Id;

    public void SetItem(GachaManager.GachaResult result)
    {
        var item = _inspectedItem = result.item;
        // The rarity's number is the index, so the array must follow the enum's values, and a
        // missing entry throws.
        var rarity = _rarityConfigs[(int)item.Rarity];
        // Not awaited: texts and colours change at once, and the previous sprite stays until the
        // new one has loaded. A failed load is logged.
        LoadIcon(item).RunWithLogException();
        (_imgGlow.Color, _imgGlowRay.Color) = (rarity.colorGlow, rarity.colorGlowRay);
        _txtRarity.Bind(rarity.txtLocalizeKey).Color = rarity.colorText;
        _txtName.Bind(item.ItemNameLocalizedKey);
        _txtDesc.Bind(item.DescriptionLocalizedKey);
        (_txtAmount.Text, _txtAmount.Node.Active) = ($"x{result.amount}", result.amount > 1);
        _btnEquip.Node.Active = EquippableCategory.Contains(item.ItemCategory);
        UpdateButtonEquip();
    }

    public void Show(GachaManager.GachaResult result)
    {
        SetItem(result);
        Show();
    }

    public void Show()
    {
        Reset(isActive: true);
        // Without an item this falls back to the None entry, so the array needs one even if no
        // item has that rarity.
        _rarityConfigs[(int)(_inspectedItem?.Rarity ?? RewardItemRarity.None)].vfxShow?.Play();
        _sectionIcon.FadeTo(1, _durationShowIcon).RealTime();
        // By default the icon is fully shown at 0.25 s, and the text fades in from 0.5 s to 0.75
        // s.
        _sectionInfo.FadeTo(1, _durationShowInfo).Delay(_delayShowInfo).RealTime();
    }

    public void Hide()
    {
        FadeOut(_sectionIcon, _durationHideIcon);
        FadeOut(_sectionInfo, _durationHideInfo);
    }

    public void HideImmediate() => Reset(isActive: false);

    protected override void OnCreated()
    {
        _btnEquip.Clicked.Add(OnClickBtnEquip);
        Store.onPetEquipableChanged.Add(OnPetEquipableChanged);
    }

    /// <summary>
    /// The store belongs to a manager that can outlive this component, so the listener has to go.
    /// OrNull is used instead of Store because the manager may already be gone at shutdown.
    /// </summary>
    protected override void OnDestroyed() =>
        PetSysManager.Instance.OrNull()?.DataManager.onPetEquipableChanged.Remove(OnPetEquipableChanged);

    private static void FadeOut(UiGroup section, float duration)
    {
        section.KillTweens();
        // The node goes inactive only at the end, or the fade would not be seen. Show kills this
        // tween, so an interrupted Hide can't switch the section off later.
        section.FadeTo(0, duration).RealTime().OnComplete(() => section.Node.Active = false);
    }

    private async Task LoadIcon(IDetailsItem item) => _imgIcon.Sprite = await item.LoadIcon();

    private void Reset(bool isActive)
    {
        // Alpha is 0 in both cases: when active, that is the starting point for the fades in Show.
        foreach (var section in new[] { _sectionIcon, _sectionInfo })
        {
            section.KillTweens();
            (section.Alpha, section.Node.Active) = (0, isActive);
        }
    }

    /// <summary>
    /// One colour goes to the caption and, through the chained assignment, to the button's image,
    /// so the two always match.
    /// </summary>
    private void UpdateButtonEquip() => _btnEquip.Image.Color =
        _txtEquip.Bind(IsEquipped ? _txtLocalizeKeyEquipped : _txtLocalizeKeyEquip).Color =
            IsEquipped ? _colorEquipped : _colorEquip;

    private void OnClickBtnEquip()
    {
        // Stops when there is no item or its category is None, since the store files equipment by
        // category.
        if (_inspectedItem is not { ItemCategory: not None } item)
            return;
        Haptics.Play(IsEquipped ? _hapticUnequip : _hapticEquip);
        AudioManager.PlaySFX(CommonSound.Click);
        // IsEquipped is read before the store changes, here and for the haptic above, so both go
        // by the state before the tap.
        Store.SetPetEquipableId(PetId, item.ItemCategory, IsEquipped ? "" : item.Id);
        Store.SaveData();
    }

    private void OnPetEquipableChanged(string petId, GameItemCategory category, string oldItemId, string newItemId)
    {
        if (_inspectedItem is null)
            return;
        // If hat B replaces hat A, a panel showing B plays the equip effect and one showing A the
        // unequip effect. For another item neither plays.
        if (newItemId == _inspectedItem.Id)
            _vfxEquip?.Play();
        else if (oldItemId == _inspectedItem.Id)
            _vfxUnequip?.Play();
        UpdateButtonEquip();
    }

    public sealed class RarityConfig
    {
        public required string txtLocalizeKey;
        public Color colorGlow = Color.White;
        public Color colorGlowRay = Color.White;
        public Color colorText = Color.White;
        public ParticleEmitter? vfxShow;
    }
}
