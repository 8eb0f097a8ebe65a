namespace Quorrel.Game;

/// <summary>One reward in a <see cref="UIPopupChestReward"/>.</summary>
public sealed class UIItemChestReward : Component
{
    public required UiImage icon;
    public Label? txtAmount;
}
