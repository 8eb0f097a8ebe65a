namespace Alvenor;

/// <summary>A dab of shampoo on the hair: laid by the bottle, or, for one that the washer lathers in, taken by the washer.</summary>
public sealed class PimGelHairMvr : Component
{
    public required Collider2D coll2d;
    public required SpriteRenderer sprite;
    public required Sound popSfx;
    public bool isAllowTriggerWasher;

    public bool IsDone { get; private set; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (IsDone)
            return;
        switch (other.Node.Name)
        {
            case "Shampoo" when !isAllowTriggerWasher:
                (coll2d.Enabled, IsDone, sprite.Enabled) = (false, true, true);
                AudioManager.PlaySFX(popSfx, 1);
                break;
            case "Washer" when isAllowTriggerWasher:
                (coll2d.Enabled, IsDone, sprite.Enabled) = (false, true, false);
                break;
        }
    }
}
