/*
 * Fills one card from a pack and hands its click, with the event and the pack, to the callback
 * that the grid supplies.
 */
namespace Vantosh.GameEvents;

/// <summary>A dated pack's card.</summary>
public sealed class LevelSpecialEvent : Component
{
    public required UiImage icon;
    public required Button button;
    public required UiGroup cvg;
    public required Node premiumIcon;
    public required Label levelName;

    public void SetUpLevel(GameEventSO gameEventSO, EventLevelPackSO pack, Action<GameEventSO, EventLevelPackSO> onClick)
    {
        button.Node.Name = Strings.English(pack.title);
        levelName.Bind(pack.title);
        premiumIcon.Active = pack.fakePremium;
        icon.Sprite = pack.GetThumbnail(0);
        // Handlers add up, so a card is set up once, on a fresh copy.
        button.Clicked.Add(() => onClick(gameEventSO, pack));
    }
}
