namespace Quorrel.Levels.Classic;

/// <summary>
/// Leans a plant about its foot in the wind, by the global "_WindStrength", each plant in the phase of its place. Turning
/// the picture costs a software driver one plain picture, where a shader that bends it is paid for in every pixel of
/// every frame.
/// </summary>
public sealed class Sway : Component
{
    // At full strength the top moves by this share of the picture's width, as grass bends.
    private const float Reach = 0.12f;
    private const float Pace = 2.2f;

    public required SpriteRenderer Plant;

    /// <summary>The lean it stands with when still, in degrees, leftward positive.</summary>
    public float Lean { get; init; }

    protected override void OnLateFrame()
    {
        if (Plant.Sprite is not { } picture || !Plant.Enabled)
            return;
        var node = Plant.Node;
        var scale = node.LocalScale;
        var (width, height) = (picture.Size.X * scale.X, picture.Size.Y * scale.Y);
        var foot = Node.XY + (0, -picture.Pivot.Y * height);
        var gust = MathF.Sin(GameTime.SinceSceneLoad * Pace + Vec2.Dot(foot, (1.3f, 0.7f)));
        var lean = MathF.Atan2(gust * ShaderValues.Global.GetFloat("_WindStrength") * Reach * width, height);
        // Turned about the foot, which stays where it stood.
        var below = picture.Pivot.Y * height;
        var turn = lean - Lean * MathF.PI / 180;
        node.LocalAngle = -turn * 180 / MathF.PI;
        node.LocalPosition = (below * MathF.Sin(turn), -below * (1 - MathF.Cos(turn)), node.LocalPosition.Z);
    }
}
