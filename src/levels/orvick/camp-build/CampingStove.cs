namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The camp's stove: old and overgrown, made new with the rock, lit with coal, and then grilling the food.</summary>
public sealed class CampingStove : BoxHolder
{
    /// <summary>How long the new stove and its coal take to fade in.</summary>
    public const float RenewSeconds = 0.35f;

    public SpriteRenderer? oldStoveSpr;
    public required Node newStove;
    public required Node coal;
    public required SoundSource grillSfx;

    public bool IsOnNew { get; private set; }
    public bool IsGrilling { get; private set; }
    public bool IsHaveFood => holders.Count > 0 && holders[0].ItemInHolder is not null;

    public void OnNew()
    {
        IsOnNew = true;
        Level325.Ins.CheckWin();
        newStove.FadeInTree(RenewSeconds);
    }

    public void OnAddCoal()
    {
        IsGrilling = true;
        grillSfx.Play();
        coal.FadeInTree(RenewSeconds);
        Level325.Ins.CheckWin();
    }

    public override void OnItemJoin(Item item)
    {
        if (item is SeedBag bag)
            bag.OnSeeding();
    }
}
