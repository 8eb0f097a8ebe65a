using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>One reward of an order: its currency's icon and "+" the amount.</summary>
public sealed class UIItemFoodOrderReward : Component
{
    public string _txtCountFormat = "+{0}";
    public required Label _txtCount;
    public required UiImage _imgIcon;

    public void SetUp(CookCurrencyPack pack) => SetUp(pack.currency.Icon, pack.amount);

    public void SetUp(Sprite? icon, int amount)
    {
        _txtCount.Text = string.Format(CultureInfo.CurrentCulture, _txtCountFormat, amount);
        _imgIcon.Sprite = icon ?? Sprite.White;
    }

    /// <summary>A pill with an icon and an amount, in a row of rewards.</summary>
    public static UIItemFoodOrderReward Add(Component container)
    {
        var pill = container.AddTrim(Frames.Pill, Place.Sized(200, 76)).WithEndsToScale();
        var icon = pill.AddIcon(Icons.Coin, Place.Left(30, 0, 92, 92));
        var count = pill.AddLabel("", Place.Fill(80, 18, 6, 6), TextStyles.Heading with { Size = 42, Wrap = false });
        return pill.Node.Add(new UIItemFoodOrderReward { _txtCount = count, _imgIcon = icon });
    }
}
