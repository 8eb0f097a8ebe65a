/*
 * Tracks two goals side by side: OnFrame adds up how far the held comb travels inside the area,
 * while the tangles report through OnHairDetached. The last tangle starts Waiting, which holds out
 * for the distance if that is still short, then for the comb to be let go, and only then reports
 * the job.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Comb every tangle out, and comb the coat for long enough.</summary>
public sealed class PetSpaStateTransCombDetangle : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public float _distanceMoveRequiredToDone = 50;
    public required PetHairTangled[] _hairs;
    public PetHairTangled.GeneralConfig _hairConfig = new();
    public required ToolPetSpaComb _toolComb;
    public Rect _interactArea;

    private int _countDetachedHairs;
    private float _countDistanceMove;
    private Vec2 _lastCombPosition;

    /// <summary>
    /// The distance has to be passed, not just reached; Waiting loops on the exact opposite, so
    /// both agree on when combing is enough.
    /// </summary>
    public override bool IsDone => _countDistanceMove > _distanceMoveRequiredToDone && _countDetachedHairs >= _hairs.Length;

    protected override void OnSetUp()
    {
        foreach (var hair in _hairs)
        {
            hair.SetUp(_hairConfig, OnHairDetached);
            hair.Enabled = false;
        }
        (_countDetachedHairs, _countDistanceMove) = (0, 0);
    }

    protected override void OnActivate()
    {
        foreach (var hair in _hairs)
        {
            hair.Enabled = true;
            hair.Show();
        }
        _lastCombPosition = _toolComb.Node.Position.XY;
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsDone)
            return;
        var comb = _toolComb.Node.Position.XY;
        if (IsActivated && _toolComb.IsUsing && PetSpaStateTransWashWithSoap.Contains(_interactArea, comb))
        {
            _countDistanceMove += Vec2.Distance(_lastCombPosition, comb);
            // By default 25 of 50 units gives 0.5. Combing on while tangles remain takes the ratio
            // past 1, beyond the curve's last key.
            _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(_countDistanceMove / _distanceMoveRequiredToDone);
        }
        // Updated on uncounted frames too, so a comb carried elsewhere and brought back does not
        // add the whole detour.
        _lastCombPosition = comb;
    }

    private void OnHairDetached(PetHairTangled hair)
    {
        if (++_countDetachedHairs == _hairs.Length)
            StartRoutine(Waiting());
    }

    private IEnumerator Waiting()
    {
        while (_countDistanceMove <= _distanceMoveRequiredToDone)
            yield return null;
        ShowPositive();
        yield return WaitReleaseThenDone(_toolComb);
    }
}
