namespace Quorrel.Levels.Classic;

/// <summary>A garment with two sides, which asks to be turned over when tapped.</summary>
public sealed class Lv116_Clothing : Component
{
    public required SpriteRenderer frontImg;
    public required SpriteRenderer backImg;

    public bool isFront { get; private set; }

    public void Show(bool front) => (isFront, frontImg.Node.Active, backImg.Node.Active) = (front, front, !front);

    public void FlipClothing() => Show(!isFront);

    protected override void OnPointerPressed()
    {
        if (Level116.Instance.IsBlocked)
            return;

        Haptics.Play(HapticPattern.MediumImpact);
        Level116.Instance.FlipClothing();
    }
}
