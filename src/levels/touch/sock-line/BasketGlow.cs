using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// Looks only: a warm glow swells and fades behind the full basket until it is first tapped, so that among the lines and
/// their empty places the basket stands out as where play begins.
/// </summary>
public sealed class BasketGlow : Component
{
    private const float Pulse = 1.4f, Fade = 0.3f;

    public required Level9Backet basket;
    public required SpriteRenderer glow;

    private Vec3 size;

    protected override void OnCreated() => size = glow.Node.LocalScale;

    protected override void OnFrame()
    {
        if (basket.sockAvailble > 0)
        {
            glow.FadeTo(0, Fade);
            Enabled = false;
            return;
        }
        var swell = 0.5f + 0.5f * MathF.Sin(GameTime.SinceSceneLoad * MathF.Tau / Pulse);
        glow.Node.LocalScale = size * (0.92f + 0.1f * swell);
        glow.Alpha = 0.7f + 0.3f * swell;
    }
}
