namespace Quorrel.Cooking;

/// <summary>A floating home button that every cook has from the start, with no notice to show.</summary>
public abstract class UIHomeOpenFloatingButton : UIHomeFloatingButton
{
    protected override string GetToastRequiredPassLv() => "";

    protected override bool IsVisible() => true;

    protected override bool IsUnlocked() => true;

    protected override void SetUpNoti()
    {
    }
}
