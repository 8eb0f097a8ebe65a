namespace Quorrel.Game;

/// <summary>Makes the objects of a level. A new one is made for every play.</summary>
public interface ILevelScene : IShared
{
    void Build(LevelEntry level);
}
