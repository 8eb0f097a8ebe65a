/*
 * Runs one ball through a shot, a fall and its return to the table. Lv83_ControlBall calls Shot,
 * the ball's sensor calls OnFall, and Level83 polls the state flags and brings balls back with
 * RollBack or OnInit. A fall is flagged at once but announced through OnFallDown only when the
 * sinking tween ends.
 */
namespace Quorrel.Levels.Classic;

public sealed class Lv83_Ball : Component
{
    private const float RestingSpeed = 0.05f;
    private const float SinkTime = 0.25f;

    public required Body2D rb;
    public required Collider2D collider2D;
    public required SpriteRenderer ballSprite, shadowSprite, effSprite;

    /// <summary>A marker that shows while all the balls rest.</summary>
    public Node? circle;

    /// <summary>A child that stays upright, as the light and the shadow must.</summary>
    public Node? sprite;

    /// <summary>Where it lay before the shot.</summary>
    public Vec3 lastPos;

    private Vec3 initPos;
    private Tween? sinking;

    public Callbacks<Lv83_Ball> OnFallDown { get; } = [];

    public bool IsFallDown { get; private set; }
    public bool IsSinking => sinking is { IsDone: false };
    /// <summary>
    /// Drag slows a ball without bringing it quite to zero, so a small speed counts as rest.
    /// </summary>
    public bool IsShotting => rb.Velocity.Length > RestingSpeed;

    private static Level83 Level => Level83.Instance;
    private SpriteRenderer[] Pictures => [ballSprite, shadowSprite, effSprite];

    public void OnInit()
    {
        lastPos = initPos;
        RollBack();
    }

    /// <summary>
    /// Undoes all that OnFall changed: place, size, collider and the faded pictures.
    /// </summary>
    public void RollBack()
    {
        rb.Stop();
        (Node.Position, Node.Angle, Node.LocalScale) = (lastPos, 0, Vec3.One);
        (IsFallDown, collider2D.Enabled) = (false, true);
        Array.ForEach(Pictures, picture => picture.Color = Color.White);
    }

    public void Shot(Vec2 force)
    {
        AudioManager.PlaySFX(Level.shoot);
        // Must come before the force, as a foul puts fallen balls back where this records them.
        Level.SaveLastPos();
        rb.AddForce(force);
    }

    public void OnFall(Vec2 holePosition)
    {
        // A second pocket report must not start another sinking tween or announce the ball twice.
        if (IsFallDown)
            return;

        (IsFallDown, collider2D.Enabled) = (true, false);
        rb.Stop();
        var sequence = Tween.Sequence(this).Append(Node.ScaleTo(0.5f, SinkTime).Linear()).Join(Node.MoveTo(holePosition, SinkTime).Linear());
        Array.ForEach(Pictures, picture => sequence.Join(picture.FadeTo(0, SinkTime).Linear()));
        sinking = sequence.OnComplete(() => OnFallDown.Invoke(this));
    }

    protected override void OnCreated() => initPos = Node.Position;

    protected override void OnFrame()
    {
        sprite?.Angle = 0;
        circle?.Active = Level.IsShootingDone && !IsFallDown;
    }

    /// <summary>
    /// Only ball against ball sounds; a cushion has no Lv83_Ball and stays silent.
    /// </summary>
    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Find<Lv83_Ball>() is null)
            return;

        AudioManager.PlaySFX(Level.col, 0.5f);
        Haptics.Play(HapticPattern.MediumImpact);
    }
}
