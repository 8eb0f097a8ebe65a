namespace Quorrel.Cooking;

/// <summary>A main screen of the cooking mode, the home or a level's HUD, as the popups opened on it see it.</summary>
public interface ISceneMainUI
{
    /// <summary>Opens the offer of hearts, for a player who has none to play with.</summary>
    Task ShowPopupMoreLive();
}
