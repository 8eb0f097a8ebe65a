namespace Vantosh.GameEvents;

/// <summary>The page that holds the grid of dated packs. If a level was started from it, the next room opens on it.</summary>
public sealed class DatedPackStall : UIFormBase
{
    public required UISpecialLevel Grid { get; init; }

    public static bool IsOpen => World.Get<Memory>().IsOpen;

    public override void Show()
    {
        World.Get<Memory>().IsOpen = true;
        base.Show();
    }

    public override void Hide()
    {
        World.Get<Memory>().IsOpen = false;
        base.Hide();
    }

    protected override void OnFirstFrame() => Grid.Show();

    private sealed class Memory
    {
        public bool IsOpen { get; set; }
    }
}
