namespace Orvick.Quorrel.MakeUp;

/// <summary>Keeps its sprite over every thing picked so far: a drawer's front over the thing shut inside.</summary>
public sealed class AlwaysOnTop : Component
{
    public required SpriteRenderer spr;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        spr.SortingOrder = Item.maxLayer + 1;
    }
}
