namespace Quorrel.Cooking;

/// <summary>A currency of the cooking mode: gold, hearts and the boosters are all kept as amounts of one.</summary>
public sealed class CookCurrencySO
{
    public required string _id;
    public Sprite? _icon;
    public Color colorNormal = Color.White;
    public Color colorNotEnough = Palette.Red;

    public string Id => _id;
    public Sprite? Icon => _icon;
}
