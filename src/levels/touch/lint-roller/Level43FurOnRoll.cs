namespace Dellamy.Game.Level43;

/// <summary>A hair on the roller, brought back round onto the roller's face once it has settled.</summary>
public sealed class Level43FurOnRoll : Component
{
    private const float Reach = 1, Round = 1.6f;

    protected override void OnFirstFrame() => Level43.Instance.stackActionUpdate.Push(() =>
    {
        if (Node.LocalY > Reach)
            Node.LocalY -= Round;
        else if (Node.LocalY < -Reach)
            Node.LocalY += Round;
    });
}
