using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Crosses the course by voice as a player would: talks to walk up to the edge of the ground it stands on, falls silent
/// to stop, then shouts to leave the ground and keeps talking through the air for as long as the gap needs. It judges
/// that time from what it sees: the next ground, and the blades in the way.
/// </summary>
internal sealed class VoicePlayer
{
    /// <summary>A murmur of -20 dB, and a shout of about +2 dB.</summary>
    public const float Talk = 0.01f, Shout = 0.12f;

    private const float ShoutSeconds = 0.12f, Pitch = 220, Frame = 1f / 60;
    private const int MostLeaps = 30;

    /// <summary>Ground this close, at the same height, is walked onto rather than leapt to.</summary>
    private const float Stride = 0.3f;

    private float loudness;

    public VoicePlayer(HeadlessMicrophone microphone) =>
        microphone.Signal = t => loudness * MathF.Sqrt(2) * MathF.Sin((float)(2 * Math.PI * Pitch * t));

    /// <summary>Talks, leaps and talks on until the run ends.</summary>
    public void Cross(Hand hand, PetGameVoiceJump level)
    {
        var capy = Scenes.Find<PimCapyJumpController>()!;
        var goal = Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Win).Position.X;
        for (var leap = 0; leap < MostLeaps && !level.IsInEndGameState; leap++)
        {
            hand.WaitUntil(() => level.IsInEndGameState || capy.isGrounded, seconds: 4, what: "the capybara lands");
            var path = Walkway(capy);
            if (path.Left < goal && goal < path.Right)
            {
                loudness = Talk;
                hand.WaitUntil(() => level.IsInEndGameState, seconds: 10, what: "talking walks it to the flag");
                break;
            }
            var stopAt = path.Right - Leaps.HalfWidth - Glide(capy) - 0.1f;
            if (capy.Node.X < stopAt)
            {
                loudness = Talk;
                hand.WaitUntil(() => level.IsInEndGameState || capy.Node.X >= stopAt, seconds: 10, what: "it walks to the edge");
            }
            loudness = 0;
            hand.WaitUntil(() => level.IsInEndGameState || (capy.isGrounded && capy.rb.Velocity.Length < 0.05f), seconds: 3, what: "it stops");
            if (level.IsInEndGameState)
                break;
            var push = PushFor(capy) ?? throw new InvalidOperationException($"no leap from {capy.Node.Position} lands on the ground ahead");
            loudness = Shout;
            hand.Wait(ShoutSeconds);
            loudness = Talk;
            hand.Wait(push);
            loudness = 0;
            hand.WaitUntil(() => level.IsInEndGameState || !capy.isGrounded, seconds: 1, what: "it is in the air");
        }
        loudness = 0;
    }

    /// <summary>How far it slides on after the talking stops.</summary>
    private static float Glide(PimCapyJumpController capy) => capy.maxSpeed * capy.maxSpeed / 14;

    /// <summary>The stretch of ground it stands on, joined with what lies flush beside it (the planks of a bridge).</summary>
    private static (float Left, float Right) Walkway(PimCapyJumpController capy)
    {
        var grounds = Leaps.Grounds(shaking: true).OrderBy(ground => ground.Left).ToList();
        var (x, y) = (capy.Node.X, capy.Node.Y);
        var under = grounds.Where(ground => ground.Left - Leaps.HalfWidth <= x && x <= ground.Right + Leaps.HalfWidth && MathF.Abs(ground.Top - y) < 0.2f)
            .OrderBy(ground => MathF.Abs(ground.Top - y)).First();
        var (left, right) = (under.Left, under.Right);
        foreach (var ground in grounds.Where(ground => ground.Left > under.Left))
        {
            if (ground.Left - right < Stride && MathF.Abs(ground.Top - under.Top) < 0.05f)
                right = ground.Right;
            else if (ground.Left > right)
                break;
        }
        return (left, right);
    }

    /// <summary>The seconds of talk after the shout that land it best on the next ground ahead.</summary>
    private static float? PushFor(PimCapyJumpController capy)
    {
        var from = capy.Node.Position.XY;
        var grounds = Leaps.Grounds().ToList();
        var traps = Leaps.Traps();
        var gravity = MathF.Abs(Physics.Gravity.Y) * capy.rb.GravityScale;
        var cap = capy.maxJumpForceVoice;
        // The shout is heard on the two frames before the feet leave the ground; the air then holds the speed down.
        var takeOff = 2 * capy.jumpForceVoice / capy.rb.Mass;
        var ahead = grounds.Where(ground => ground.Left > from.X + Leaps.HalfWidth).OrderBy(ground => ground.Left).ToList();
        foreach (var target in ahead)
        {
            var aim = target.IsPlank ? target.Aim : MathF.Min(target.Aim, target.Left + 1);
            var best = (Push: float.NaN, Miss: float.MaxValue);
            for (var push = 0f; push <= 0.8f; push += Frame)
            {
                var pushing = push;
                Vec2 Fly(Vec2 velocity, float t)
                {
                    var walking = t >= ShoutSeconds - Leaps.Step && t < ShoutSeconds - Leaps.Step + pushing;
                    velocity += new Vec2(walking ? capy.walkForce / capy.rb.Mass : 0, -gravity) * Leaps.Step;
                    return velocity.Length > cap && t > 2 * Leaps.Step ? velocity.Normalized * cap : velocity;
                }
                if (Leaps.Lands(from, takeOff, Fly, grounds, traps) is { } landing && landing.Ground == target
                    && MathF.Abs(landing.X - aim) < best.Miss)
                    best = (push, MathF.Abs(landing.X - aim));
            }
            if (!float.IsNaN(best.Push))
                return best.Push;
        }
        return null;
    }
}
