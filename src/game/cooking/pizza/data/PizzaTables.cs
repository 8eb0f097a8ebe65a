namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's authored tables and the coin icons it hands out when it runs without a host.</summary>
public sealed class PizzaTables
{
    public required DataIngredient dataIngredient;
    public required DataConvensation dataConvensation;
    public required DataBooster dataBooster;
    public required DataLocalize dataLocalize;
    public required DataTutorial dataTutorial;
    public required Sprite coinIcon;
    public required Sprite coinIcon2;
}
