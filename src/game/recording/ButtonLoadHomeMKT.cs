namespace Alvenor;

/// <summary>Leads from a level being filmed back to the recording home.</summary>
public sealed class ButtonLoadHomeMKT : Component
{
    public const string HOME_MKT = "HomeForMKT";

    public required Button btn;

    public static void LoadHomeMKT() => Scenes.Load(HOME_MKT);

    protected override void OnCreated() => btn.Clicked.Add(LoadHomeMKT);
}
