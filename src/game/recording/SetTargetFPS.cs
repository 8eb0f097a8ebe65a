namespace Alvenor;

/// <summary>Holds the frame rate that the footage is taken at.</summary>
public sealed class SetTargetFPS : Component
{
    public int targetFPS = 60;

    protected override void OnCreated() => GameTime.TargetFrameRate = targetFPS;
}
