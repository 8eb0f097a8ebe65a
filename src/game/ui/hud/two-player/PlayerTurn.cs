namespace Quorrel.Game;

/// <summary>The two players who share a screen: blue sits at the bottom and red at the top.</summary>
public enum PlayerTurn
{
    RedTurn = 0,
    BlueTurn = 1,
}
