namespace Alvenor;

/// <summary>One kind of card, and how many of it are still to be dealt.</summary>
public sealed class CardItemConfig
{
    public required CardItemType type;
    public required int number;
    public required CardItemPim template;
}
