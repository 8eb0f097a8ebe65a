namespace Quorrel.Game;

/// <summary>The band's view, which is a scene loaded beside the home.</summary>
public sealed class UIMusicBandPet : Component
{
    public required string petMusicBandScene;

    private SceneLoad? load;

    public void ShowImmediate() => load ??= Scenes.Load(petMusicBandScene, LoadMode.Additive);

    /// <summary>Also takes away a scene that is still on its way.</summary>
    public void HideImmediate()
    {
        load?.Then(static done =>
        {
            if (done.Scene is { IsLoaded: true } scene)
                Scenes.Unload(scene);
        });
        load = null;
    }
}
