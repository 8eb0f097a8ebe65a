namespace Quorrel.Kit;

/// <summary>
/// A see-through picture of the thing that the guiding hand moves, hung under the hand where the thing lies from its grip,
/// so that the stroke reads as moving that thing. It shows only as the hand leaves the grip, so that the hand at rest shows
/// the real thing alone; where the finger lets go it stays and fades, or flies on out of sight as a flung thing does,
/// rather than ride back with the hand.
/// </summary>
public sealed class CarriedPicture : Component
{
    private static readonly Sprite Pressed = Art.Get(GuideHand.Pressed);

    private SpriteRenderer hand = null!;
    private Vec3 held;
    private Vec3? letGoAt;
    private float away;
    private float shown;

    /// <summary>The picture, under the hand's node.</summary>
    public required ITinted Picture { get; init; }

    /// <summary>Its opacity once it is fully away from the grip.</summary>
    public float Seen { get; init; } = 0.75f;

    /// <summary>How far the hand goes from the grip before the picture is fully seen.</summary>
    public float FullAway { get; init; } = 0.5f;

    /// <summary>Seconds it takes to fade once let go.</summary>
    public float FadeSeconds { get; init; } = UsualFadeSeconds;

    public const float UsualFadeSeconds = 0.3f;

    /// <summary>Speed at which it flies on, away from the grip, once let go; at none it stays where the finger left it.</summary>
    public float FlingSpeed { get; init; }

    /// <summary>Where the hand presses the thing; the picture is shown only away from it.</summary>
    public Node? Grip { get; private set; }

    /// <summary>Takes up the thing at the grip: the picture hangs from the fingertip as the thing does from its grip.</summary>
    public void Carry(Node thing, Node grip)
    {
        Grip = grip;
        held = ((thing.XY - grip.XY) / Node.LocalScale.X).WithZ(0);
    }

    protected override void OnCreated()
    {
        hand = Node.Get<SpriteRenderer>();
        ((Component)Picture).Node.Layer = LevelScene.FlourishLayer;
        Picture.Alpha = 0;
    }

    protected override void OnLateFrame()
    {
        var picture = ((Component)Picture).Node;
        if (Grip.IsAlive() && hand.Sprite == Pressed)
        {
            letGoAt = null;
            picture.LocalPosition = held;
            shown = Maths.Clamp(Vec2.Distance(Node.XY, Grip!.XY) / FullAway, 0, 1);
        }
        else if (shown > 0)
        {
            if (letGoAt is null)
            {
                letGoAt = picture.Position;
                away = Grip.IsAlive() ? Math.Sign(picture.X - Grip!.X) : 0;
            }
            letGoAt = letGoAt.Value + (away * FlingSpeed * GameTime.Delta, 0, 0);
            picture.Position = letGoAt.Value;
            shown = Math.Max(0, shown - GameTime.Delta / FadeSeconds);
        }
        Picture.Alpha = hand.Alpha * Seen * shown;
    }
}
