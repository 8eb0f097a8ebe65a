/*
 * Adds a count to the common entry and recolours the card by whether any of the food is held. All
 * of it happens in TweenToLook, which the base class calls on setup and on each change of amount.
 */
namespace Quorrel.Game;

/// <summary>Shows how many of a food are held, and its price when there is none.</summary>
public sealed class UIItemListPetFood : UIItemListPet<PetFoodSO>
{
    public required Label _txtAmount;

    private GeneralConfig _generalConfig = new();

    public void SetUp(
        PetSysManager petSysManager, PetItemPriceConfigSO itemPriceConfig, GeneralConfig generalConfig, PetFoodSO itemSO)
    {
        // Must come before the base call, which already runs TweenToLook and would otherwise use
        // the previous colours.
        _generalConfig = generalConfig;
        base.SetUp(petSysManager, itemPriceConfig, generalConfig, itemSO);
    }

    protected override TweenSequence TweenToLook(TweenSequence look, float duration)
    {
        var (button, icon, text) = Amount < 1
            ? (_generalConfig.colorButtonZero, _generalConfig.colorIconZero, _generalConfig.colorTextZero)
            : (_generalConfig.colorButtonHaveItem, _generalConfig.colorIconHaveItem, _generalConfig.colorTextHaveItem);
        // The count changes at once and only its colour fades. At 0 it reads "x0" and the price
        // appears if there is one.
        _txtAmount.Text = $"x{Amount}";
        return look.Append(TweenPrice(Amount < 1 && IsForSale, duration))
            .Join(_button.Image.ColorTo(button, duration))
            .Join(_imgIcon.ColorTo(icon, duration))
            .Join(_txtName.ColorTo(text, duration))
            .Join(_txtAmount.ColorTo(text, duration));
    }

    public sealed class GeneralConfig : EntryConfig
    {
        public Color colorButtonZero = "#F5EBDC";
        public Color colorIconZero = "#EEEEEE";
        public Color colorTextZero = Palette.SoftInk;
        public Color colorButtonHaveItem = Color.White;
        public Color colorIconHaveItem = Color.White;
        public Color colorTextHaveItem = Palette.Ink;
    }
}
