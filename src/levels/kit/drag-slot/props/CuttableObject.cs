namespace Brantle;

public class CuttableObject : Component
{
    public bool IsActive { get; set; } = true;

    public virtual void Cut()
    {
    }

    /// <summary>Puts the pieces together again under a parent.</summary>
    public virtual void ResetAll(Node? parent, bool withAnim)
    {
    }
}
