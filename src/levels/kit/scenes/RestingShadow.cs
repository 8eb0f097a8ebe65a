namespace Quorrel.Kit;

/// <summary>
/// A shadow that lies where a movable thing rests, apart from it: it fades while the thing is carried away and comes back
/// when it is home, so that no shadow is left lying under nothing. A station that slides takes both along alike.
/// </summary>
public sealed class RestingShadow : Component
{
    public required Node Owner { get; init; }

    /// <summary>How far, in units, the thing may stray before the shadow fades.</summary>
    public float Slack { get; init; } = 0.05f;

    private const float FadeTime = 0.15f;

    private Vec3 rest;
    private float full;
    private SpriteRenderer? look;

    protected override void OnFirstFrame()
    {
        look = Node.Find<SpriteRenderer>();
        full = look?.Alpha ?? 1;
        rest = Owner.Position - Node.Position;
    }

    protected override void OnLateFrame()
    {
        if (look is null)
            return;
        var home = (Owner.Position - Node.Position - rest).Length <= Slack;
        look.Alpha = Maths.MoveTowards(look.Alpha, home ? full : 0, full / FadeTime * GameTime.Delta);
    }
}
