namespace Alvenor;

/// <summary>A drop of water on the hair: laid by the shower, or taken by the tool of its kind.</summary>
public sealed class PimMiniWaterMvr : Component
{
    public EHairWaterType type;
    public required Collider2D coll2d;
    public required SpriteRenderer sprite;
    public bool isDisableSprite;

    public bool IsDone { get; private set; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (IsDone)
            return;
        var name = other.Node.Name;
        var meets = isDisableSprite
            ? (type, name) is (EHairWaterType.Washer, "Washer") or (EHairWaterType.Cream, "Cream") or (EHairWaterType.Towel, "Towel")
            : (type, name) is (EHairWaterType.Shower, "Shower");
        if (meets)
            (coll2d.Enabled, IsDone, sprite.Enabled) = (false, true, !isDisableSprite);
    }
}
