/*
 * Turns a level index into a scene name for a game whose levels each have a scene of their own.
 */
using System.Globalization;

namespace Quorrel.PetGame;

/// <summary>A game with a scene for each level.</summary>
public sealed class PetGameSOLevelSequence : PetGameSO
{
    /// <summary>Names the scenes that <see cref="_sceneNames"/> leaves out.</summary>
    public string _formatSceneName = "petgm-seq-___-{0}";

    public List<string?> _sceneNames = [];
    public required int _numLevels;

    public override SceneLayoutType LayoutType => SceneLayoutType.LevelSequence;
    public override int NumLevels => _numLevels;

    public override string GetSceneName(int levelIndex)
    {
        if (levelIndex < 0 || levelIndex >= _numLevels)
        {
            throw new ArgumentOutOfRangeException(
                nameof(levelIndex), levelIndex, $"levelIndex must be in range [0, {_numLevels})");
        }
        // Both a null entry and an index past the end of the list fall through to the pattern, so
        // with an empty list index 2 gives "petgm-seq-___-2".
        return _sceneNames.ElementAtOrDefault(levelIndex)
            ?? string.Format(CultureInfo.InvariantCulture, _formatSceneName, levelIndex);
    }
}
