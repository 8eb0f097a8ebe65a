namespace Quorrel.Game;

/// <summary>A row of tabs, of which exactly one is chosen.</summary>
public sealed class TabBar : UiComponent
{
    public required List<Toggle> Tabs { get; set; }

    /// <summary>Gives the index whenever another tab is chosen, by the player or by code.</summary>
    public Callbacks<int> Chosen { get; } = [];

    public int Index { get => Tabs.FindIndex(tab => tab.IsOn); set => Tabs[value].IsOn = true; }

    internal void OnTabChanged(bool isOn)
    {
        if (isOn)
            Chosen.Invoke(Index);
    }
}
