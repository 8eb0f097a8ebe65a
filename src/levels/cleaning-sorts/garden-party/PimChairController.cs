namespace Alvenor;

/// <summary>A garden chair, on which a capybara can sit once it stands in its place.</summary>
public sealed class PimChairController : TreeItemController
{
    /// <summary>The chair drawn with a capybara sitting on it.</summary>
    public required SpriteRenderer spriteChild;
    public required Node sitPoint;

    public bool IsEmpty { get; private set; }

    protected override void StartUp()
    {
        base.StartUp();
        spriteChild.Node.Active = false;
        IsEmpty = true;
    }

    public Vec3 GetSitPoint() => sitPoint.Position;

    public void SetCapySitDown()
    {
        sprite.Enabled = false;
        spriteChild.Node.Active = true;
        IsEmpty = false;
    }
}
