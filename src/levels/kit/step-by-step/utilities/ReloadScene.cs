namespace Fennick;

/// <summary>A development aid: R loads the scene again.</summary>
public class ReloadScene : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
            Scenes.Load(Scenes.Active.Name);
    }
}
