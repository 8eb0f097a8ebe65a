namespace Quorrel.Home;

/// <summary>A pet item or food that a level gives: a mystery until it is owned.</summary>
public sealed class UIItemRewardLevel : UiComponent
{
    public required UiImage icon;
    public required UiImage iconFade;
    public required Node questionMark;
    public required Node checkMark;

    /// <summary>An id that is neither a wearable nor a food leaves the view as it is.</summary>
    public async Task SetUpAsync(GeneralConfig generalConfig, int levelIndex, string itemId)
    {
        var pets = PetSysManager.Instance;
        if (((PetItemSO?)pets.GetEquipableById(itemId) ?? pets.GetFoodById(itemId)) is not { } item)
            return;
        var isOwned = item is PetFoodSO
            ? pets.DataManager.GetGameDataInt(NormalLevelRewardConfigSO.GetKeyIsReceived(levelIndex, itemId)) == 1
            : pets.DataManager.GetItemAmount(itemId) > 0;

        icon.Color = isOwned ? generalConfig.colorSpriteUnlocked : generalConfig.colorSpriteLocked;
        iconFade.Color = isOwned ? generalConfig.colorFillUnlocked : generalConfig.colorFillLocked;
        questionMark.Active = !isOwned;
        checkMark.Active = isOwned;
        icon.Sprite = iconFade.Sprite = isOwned ? await item.LoadIcon() : generalConfig.spriteHidden;
    }

    public sealed class GeneralConfig
    {
        public Sprite spriteHidden = Icons.Gift;
        public Color colorSpriteLocked = Color.Clear;
        public Color colorSpriteUnlocked = Color.White;
        public Color colorFillLocked = Color.White;
        public Color colorFillUnlocked = Color.Clear;
    }
}
