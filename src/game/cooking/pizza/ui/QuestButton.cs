namespace Quorrel.Cooking.Pizza;

/// <summary>Opens the host's daily milestones, with a dot while the host has news.</summary>
public sealed class QuestButton : HudWidget
{
    public required Node notiIcon;

    protected override void OnReady()
    {
        GameplayPizza._Instance!.AssignTimerAction(OnTick);
        OnTick();
    }

    public void OnTick()
    {
        if (World.Get<QivBridgeSlot>().Current is { } bridge)
            notiIcon.Active = bridge.NotiQuestButton();
    }

    public void OnClick() => World.Get<QivBridgeSlot>().Current?.OpenQuestPopup();
}
