/*
 * Holds a level's brick kinds in an array and looks them up by index; an index outside the array
 * is logged and answered with null, so callers must handle a missing kind.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>The kinds of brick of a level.</summary>
public sealed class BrickMaterialLibrary : Component
{
    public BrickMaterialSO[] _brickMaterialSOs = [];

    public IReadOnlyList<BrickMaterialSO> BrickMaterialSOs => _brickMaterialSOs;

    public BrickMaterialSO? GetBrickMaterialSO(int index)
    {
        if (index >= 0 && index < _brickMaterialSOs.Length)
            return _brickMaterialSOs[index];
        Log.Error($"BrickMaterialLibrary.GetBrickMaterialSO: index out of range: {index}");
        return null;
    }
}
