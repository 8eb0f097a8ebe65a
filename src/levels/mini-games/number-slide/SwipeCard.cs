namespace Alvenor;

/// <summary>A numbered card of the number slide, which knows its own place on the board.</summary>
public sealed class SwipeCard : Component
{
    private static readonly Color Correct = new(0, 1, 0, 1), Default = new(1, 1, 1, 1);

    public required Node placeHolder;
    public required TextRenderer textNumber;

    public Collider2D coll2D { get; private set; } = null!;

    public bool IsCorrect => Vec2.Distance(Node.XY, placeHolder.XY) < 0.1f;

    public void ChangeToCorrectColor() => textNumber.Color = Correct;

    public void ChangeToDefaultColor() => textNumber.Color = Default;

    protected override void OnFirstFrame() => coll2D = Node.Get<Collider2D>();
}
