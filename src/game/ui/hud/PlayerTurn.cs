namespace Quorrel.Game;

/// <summary>The two players who share a screen: red sits at the bottom and blue at the top.</summary>
public enum PlayerTurn
{
    RedTurn = 0,
    BlueTurn = 1,
}
