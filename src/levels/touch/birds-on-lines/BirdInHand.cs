using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// A see-through copy of the bird that the guiding hand lifts, carried with the fingertip where the real one is gripped,
/// so that the stroke reads as moving that bird. It fades in as it leaves the perch, so that the hand at rest shows the
/// real bird alone, and where the finger lets go it stays and fades, as a bird let go in the sky flies off.
/// </summary>
public sealed class BirdInHand : Component
{
    private const float Seen = 0.75f, FullAway = 0.5f, FadeSeconds = 0.3f;
    private static readonly Sprite Pressed = Art.Get("hands/point-pressed");

    public required SpriteRenderer hand;
    public required Skeleton ghost;

    private Vec2 offset;
    private Vec3? letGoAt;
    private float shown;

    /// <summary>Where the hand presses the bird; the copy is shown only away from it.</summary>
    public Node? Grip { get; private set; }

    /// <summary>Takes on the bird's colours, size and facing, hung from the fingertip where the bird is gripped.</summary>
    public void Show(BirdController bird, Node grip)
    {
        if (Grip == grip)
            return;
        Grip = grip;
        var scale = Node.LocalScale.X;
        var puppet = bird.birdAnim.Node;
        ghost.SetSkin($"colour-{bird.birdWeight}");
        offset = (puppet.XY - grip.XY) / scale;
        ghost.Node.LocalScale = (bird.Node.LocalScale.X * puppet.LocalScale.X / scale, puppet.LocalScale.Y / scale, 1);
    }

    protected override void OnLateFrame()
    {
        var held = Grip.IsAlive() && hand.Sprite == Pressed;
        if (held)
        {
            letGoAt = null;
            ghost.Node.LocalPosition = offset.WithZ(0);
            shown = Maths.Clamp(Vec2.Distance(Node.XY, Grip!.XY) / FullAway, 0, 1);
        }
        else
        {
            letGoAt ??= ghost.Node.Position;
            ghost.Node.Position = letGoAt.Value;
            shown = Math.Max(0, shown - GameTime.Delta / FadeSeconds);
        }
        ghost.Alpha = hand.Alpha * Seen * shown;
    }
}
