/*
 * Prepares and runs the second act, mostly by listening: the tank and the shelf do the work and
 * report through callbacks, which move the hint step and end the act. SetUp must run before
 * StartAct, which relies on the shared references being there. StartAct changes the camera's size
 * and replaces the first act's village picture with the shelf's own snap piece. OnSatified puts
 * the finished globe where the shelf stood and calls the handler given to StartAct.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// Act 2: fill the glass with the decorations, water and glycerin, build the base with its battery, shelves, village and
/// string of decorations, and join the two.
/// </summary>
public sealed class LevelActAssembleComponentsXmasSnowGlobe : Component
{
    /// <summary>A rising drawing order and a nearing depth, shared by whatever is dragged, so the last one lies on top.</summary>
    public sealed class DraggableSharedData
    {
        public int sortOrder;
        public float zPosition;

        public int SortOrder => sortOrder;
        public float ZPosition => zPosition;

        public void IncSortOrder() => sortOrder++;

        /// <summary>
        /// Three calls from 0 give -0.003; the small step keeps many drags within a thin range of
        /// depth.
        /// </summary>
        public void IncZPosition() => zPosition -= 0.001f;
    }

    /// <summary>Something dragged in this act that takes the shared counters.</summary>
    public interface IDraggable
    {
        void SetUp(DraggableSharedData data);
    }

    public float _cameraSizeMul = 1.5f;
    public float _durationZoomCamera = 1;
    public required GlobeMiniatureGroup _globeMiniatureGroup;
    public required GlobeWaterTank _globeWaterTank;
    public required GlobeShelf _globeShelf;
    public required SnowglobeWaterCup _waterCup;
    public required SnowglobeGlycerinBottle _glyBottle;
    public required SnowGlobeDone _snowGlobeDone;
    public Node[] _allDraggables = [];
    public DraggableSharedData _sharedData = new();

    private LevelControlXmasMakeSnowGlobe.SharedReferences? _sharedReferences;
    private Action? _onEnd;

    public void SetUp(LevelControlXmasMakeSnowGlobe.SharedReferences shared)
    {
        _sharedReferences = shared;
        _globeWaterTank.SetUp();
        _globeShelf.SetUp();
        _waterCup.SetUp();
        _glyBottle.SetUp();
        // Hidden until StartAct has brought the first act's picture to this spot, or two villages
        // would show.
        _globeShelf.GlobeMiniatureGroupSnapPiece.Node.Active = false;
        _snowGlobeDone.Node.Active = false;
        // The nodes get the same data object, so a counter raised by one is seen by the others. A
        // node without an IDraggable is skipped.
        foreach (var node in _allDraggables)
            node.Find<IDraggable>()?.SetUp(_sharedData);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _globeWaterTank.onLiquidChanged.Add(OnLiquidChanged);
        _globeShelf.onAttachedAllDecor.Add(OnAttachedAllDecor);
        _globeShelf.onSatified.Add(OnSatified);
    }

    public void StartAct(Action onEnd)
    {
        _onEnd = onEnd;
        var camera = _sharedReferences!.mainCamera;
        Tween.To(camera, () => camera.Size, size => camera.Size = size, camera.Size * _cameraSizeMul, _durationZoomCamera)
            .Ease(Ease.InBack);
        _sharedReferences.vfxlSnowFall?.Stop();
        var piece = _globeShelf.GlobeMiniatureGroupSnapPiece.Node;
        // The nodes change over only on arrival, when both are in the same place, so the village
        // appears to be one object throughout.
        _globeMiniatureGroup.Node.MoveTo(piece.Position, _durationZoomCamera).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            _globeMiniatureGroup.Node.Active = false;
            piece.Active = true;
        });
        _sharedReferences.levelControl.SetHintStep(1);
    }

    public void OnLiquidChanged()
    {
        // The event also comes after unfinished pours and after a wrong mix is emptied; only the
        // right, full mix changes the hint.
        if (!_globeWaterTank.IsCanAttachToShelf)
            return;
        _sharedReferences?.levelControl.SetHintStep(_globeShelf.GlobeMiniatureGroupSnapPiece.IsSnapped ? 3 : 2);
    }

    /// <summary>
    /// A finished string leads to the joining hint if the glass is ready, and otherwise back to the
    /// one for filling it.
    /// </summary>
    public void OnAttachedAllDecor() =>
        _sharedReferences?.levelControl.SetHintStep(_globeWaterTank.IsCanAttachToShelf ? 3 : 1);

    public void OnSatified()
    {
        _snowGlobeDone.Node.Position = _globeShelf.Node.Position;
        _globeShelf.Node.Active = false;
        _snowGlobeDone.Node.Active = true;
        // Cleared before the call, so a second onSatified cannot end the act twice.
        var end = _onEnd;
        _onEnd = null;
        end?.Invoke();
    }
}
