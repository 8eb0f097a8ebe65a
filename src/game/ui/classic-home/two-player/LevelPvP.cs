/*
 * Fills one card from a game's id, and hands that id back when the card is pressed.
 */
namespace Quorrel.Game;

/// <summary>A two-player game's card.</summary>
public sealed class LevelPvP : Component
{
    public required UiImage levelIcon;
    public required Button btnLevel;
    public required UiGroup cvg;
    public required Label levelName;

    /// <summary>
    /// Call it once for a card, as each call adds another press handler.
    /// </summary>
    public void SetUpLevel(SOLevelPvP data, string id, Action<string> onClick)
    {
        var name = data.GetLevelName(id) ?? id;
        btnLevel.Node.Name = Strings.English(name);
        levelName.Bind(name);
        levelIcon.Sprite = data.GetLevelIcon(id);
        btnLevel.Clicked.Add(() => onClick(id));
    }
}
