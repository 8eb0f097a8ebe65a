namespace Quorrel.Game;

/// <summary>A level that ends with a score, so that one run of it can be told from a better one.</summary>
public interface IScoredLevel
{
    int CurrentScore { get; }
}
