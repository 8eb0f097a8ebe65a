namespace Fennick;

public class ChangeMaskIteration : Component
{
    /// <summary>Left out, it is the node's own.</summary>
    public SpriteRenderer? sprite;

    /// <param name="id">0 ignores masks, 1 shows inside them and 2 outside.</param>
    public void ChangeMask(int id) => (sprite ?? Node.Get<SpriteRenderer>()).Masking = (Masking)id;
}
