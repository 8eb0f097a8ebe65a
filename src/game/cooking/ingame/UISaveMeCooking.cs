namespace Quorrel.Cooking;

/// <summary>The save-me that offers more time.</summary>
public sealed class UISaveMeCooking : UISaveMeCookingBase
{
    public required Label _txtCountSecondAdded;

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        // The time promised is the time the level will add.
        _txtCountSecondAdded.Bind("BonusSeconds", Config.saveMeTime);
    }
}
