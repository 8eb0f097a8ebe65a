namespace Alvenor;

/// <summary>One of the bike's two wheels: it takes no place while it sits right by the other wheel.</summary>
public sealed class HeroBikeWheelController : HeroWeaponPartController
{
    public required Node otherWheel;

    public bool IsNearToOther() => Vec2.Distance(Node.Position.XY, otherWheel.Position.XY) < dropDistance;

    public override void CheckItemPlacement()
    {
        var target = Target(_ => !IsNearToOther());
        if (target is null || firstCorrectItem is { IsCorrect: false })
        {
            Miss();
            return;
        }
        Snap(target);
        IsCorrect = true;
        Lock();
        OnCheckWin.Invoke();
    }
}
