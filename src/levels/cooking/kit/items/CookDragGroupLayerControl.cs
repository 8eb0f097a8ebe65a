namespace Brimwell.Levels;

/// <summary>A shared count of sorting order and depth that drag events can draw from, so the last thing picked lies on top.</summary>
public sealed class CookDragGroupLayerControl : SceneSingleton<CookDragGroupLayerControl>
{
    public int _initSortOrder;
    public int _limitSortOrder = 32767;
    public float _initPosZ = 5;
    public float _limitPosZ = -5;
    public float _incPosZ = -0.001f;

    public int LastSortOrder { get; set; }
    public float LastPosZ { get; set; }

    public void IncreaseSortOrder() => LastSortOrder = (LastSortOrder + 1) % _limitSortOrder;

    public void IncreasePosZ() => LastPosZ = _limitPosZ + Repeat(LastPosZ + _incPosZ, _initPosZ - _limitPosZ);

    protected override void OnCreated()
    {
        base.OnCreated();
        (LastSortOrder, LastPosZ) = (_initSortOrder, _initPosZ);
    }

    private static float Repeat(float t, float length) => Maths.Clamp(t - MathF.Floor(t / length) * length, 0, length);
}
