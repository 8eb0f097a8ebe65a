using System.Globalization;

namespace Alvenor;

/// <summary>The recording home's buttons: each opens its level alone, with the unseen overlay over it.</summary>
public sealed class LoadLevelMKT : Component
{
    public const string UI_Scene = "InvisibleUIMKT";

    public required Config[] configs;

    /// <summary>Replaces whatever is loaded with the level, then lays the overlay over it.</summary>
    public static void LoadLevel(int level)
    {
        Scenes.Load($"Level{level.ToString(CultureInfo.InvariantCulture)}");
        Scenes.Load(UI_Scene, LoadMode.Additive);
    }

    protected override void OnCreated()
    {
        foreach (var config in configs)
            config.button.Clicked.Add(() => LoadLevel(config.level));
    }
}
