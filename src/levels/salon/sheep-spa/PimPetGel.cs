namespace Alvenor;

/// <summary>A spot of foam: laid by the shampoo, or, for one that the washer works in, taken by the washer.</summary>
public sealed class PimPetGel : Component
{
    public required SpriteRenderer sprite;
    public required Sound popSfx;
    public bool isAllowTriggerWasher;

    public bool IsDone { get; private set; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (IsDone)
            return;
        if (isAllowTriggerWasher && other.Node.Name == "Washer")
            (IsDone, sprite.Enabled) = (true, false);
        else if (!isAllowTriggerWasher && other.Node.Name == "Shampoo")
        {
            (IsDone, sprite.Enabled) = (true, true);
            AudioManager.PlaySFX(popSfx, 1);
        }
    }
}
