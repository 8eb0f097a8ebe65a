namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A fried stick that drops from above onto its place, a little while after it is asked to.</summary>
public sealed class PotatoEnd : PellinUnit
{
    public required Node parent;

    private Vec3 initLocalPos;

    public void Setup()
    {
        initLocalPos = Node.LocalPosition;
        Node.SetParent(null);
    }

    public async void StartDrop()
    {
        Node.SetParent(parent);
        await this.Delay(Rng.Range(500, 1000) / 1000f);
        _ = Node.LocalMoveTo(initLocalPos, Rng.Range(1f, 2f)).Ease(Ease.InQuad)
            .OnComplete(() => AudioManager.PlaySFX(Level479.Ins.dropPotatoSfx, 0.3f));
    }
}
