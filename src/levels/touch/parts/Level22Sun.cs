namespace Dellamy.Game.Level3;

/// <summary>A sun that sets, after which the tree shows.</summary>
public sealed class Level22Sun : TravellingSun
{
    public required Node Tree;

    protected override void SetOff()
    {
        Travel(2, endAlpha: 0);
        Tween.After(this, 2.2f, () => Tree.Active = true);
    }
}
