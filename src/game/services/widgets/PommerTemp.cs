namespace Dellamy.Game.Level3;

/// <summary>Makes the button on its node load a scene, with no transition.</summary>
public sealed class PommerTemp : Component
{
    public required string sceneName;

    protected override void OnFirstFrame() => Node.Get<Button>().Clicked.Add(() => Scenes.Load(sceneName));
}
