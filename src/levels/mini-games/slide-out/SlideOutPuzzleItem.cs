namespace Alvenor;

/// <summary>A piece of the slide-out picture, which leaves the board one way only.</summary>
public sealed class SlideOutPuzzleItem : Component
{
    private const float PulseTime = 0.1f;

    public required Direction direction;
    /// <summary>The gap a stopped piece keeps to the one in its way: a cell.</summary>
    public float distanceBetweenItems = 1;
    /// <summary>The size a tap pulses the piece to.</summary>
    public float scale = 0.3f;
    public required Vec2 EndPos;

    public SpriteRenderer spriteBG { get; private set; } = null!;
    private Collider2D coll2d = null!;

    public Callbacks<SlideOutPuzzleItem> OnClick { get; } = [];
    public bool IsBlocked { get; set; }
    /// <summary>The piece has left the board.</summary>
    public bool IsCorrect { get; set; }

    public void EnableCollider() => coll2d.Enabled = true;

    public void DisableCollider() => coll2d.Enabled = false;

    public static Vec2 GetVectorDirection(Direction direction) => Directions.GetVectorDirection(direction);

    protected override void OnFirstFrame()
    {
        coll2d = Node.Get<Collider2D>();
        spriteBG = Node.Get<SpriteRenderer>();
    }

    protected override void OnPointerPressed()
    {
        if (IsBlocked || GameTime.Scale == 0)
            return;
        Node.ScaleTo(scale, PulseTime).Loops(2, LoopMode.Yoyo);
        OnClick.Invoke(this);
    }
}
