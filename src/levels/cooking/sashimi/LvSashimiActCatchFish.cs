/*
 * Runs the fishing act from set-up to its delayed end. Set-up readies the capybara and the spawner
 * but blocks jumping until OnStartAct lifts the block and starts the fish. Each catch arrives
 * through the controller's onFishCatched, is filed by kind, speeds up later leaps and is checked
 * against the goal. When the goal is met, jumping is blocked again and EndAct follows after a
 * delay.
 */
using Brimwell.Levels.Sashimi;

namespace Brimwell.Levels;

/// <summary>Fish leap past the boat; the act is done once the capybara has caught enough of every kind.</summary>
public sealed class LvSashimiActCatchFish : LevelCookActAbstract
{
    public required LvSasimiCapyController _capyController;
    public required LvSashimiBoat _boat;
    public required FishJumpSpawner _fishSpawner;
    public Curve _fishSpeedByNumCatched = Curve.Linear((0, 1), (5, 2));
    public FishJump.RuntimeData _runtimeData = new();
    /// <summary>
    /// With the defaults, five kinds of three fish each take at least 15 catches.
    /// </summary>
    public int _numFishTypeRequired = 5;
    public int _numFishEachTypeRequired = 3;
    public float _delayEndAct = 2;
    public int _stepId = 1;

    /// <summary>The recipe step that the first fish caught completes; 0 for none.</summary>
    public int _stepIdFirstCatch;

    /// <summary>
    /// A kind gets its list with its first fish, so Count is the number of different kinds caught.
    /// </summary>
    private readonly Dictionary<LvSashimiFish.FishType, List<LvSashimiFish>> _catchedFished = [];
    private int _numFishCatched;
    private bool _isActEnded;

    public int NumFishCatched => _numFishCatched;
    public IReadOnlyDictionary<LvSashimiFish.FishType, List<LvSashimiFish>> CatchedFished => _catchedFished;

    public override Task SetUpOnInitLevelAsync()
    {
        _capyController.SetUp();
        // Must follow the controller's SetUp, which replaces BlockJumpModifier; a block added
        // earlier would be lost.
        _capyController.BlockJumpModifier.AddModifier(this);
        _fishSpawner.SetUp(_runtimeData);
        return Task.CompletedTask;
    }

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    public override void OnStartAct()
    {
        _capyController.BlockJumpModifier.RemoveModifier(this);
        _numFishCatched = 0;
        _fishSpawner.StartSpawn();
    }

    public override void OnEndAct() => LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepId);

    public void OnFishCatched(LvSashimiFish fish)
    {
        // Rubbish is reported by the controller too, but counts towards neither the goal nor the
        // speed.
        if (fish.Type is LvSashimiFish.FishType.None or LvSashimiFish.FishType.Trash)
            return;
        if (!_catchedFished.TryGetValue(fish.Type, out var caught))
            _catchedFished[fish.Type] = caught = [];
        caught.Add(fish);
        if (++_numFishCatched == 1 && _stepIdFirstCatch > 0)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdFirstCatch);
        // On the default curve the speed goes from 1 with no fish to 2 at five.
        _fishSpawner.FishSpeed = _fishSpeedByNumCatched.At(_numFishCatched);
        CheckEnoughFish();
    }

    public void CheckEnoughFish()
    {
        if (_isActEnded)
            return;
        // Each kind caught so far must reach the number, so four kinds with three fish and a fifth
        // with two is not yet enough.
        if (_catchedFished.Count < _numFishTypeRequired || _catchedFished.Values.Any(kind => kind.Count < _numFishEachTypeRequired))
            return;
        // Set before the wait, so that another check during the delay cannot schedule EndAct
        // twice.
        _isActEnded = true;
        _capyController.BlockJumpModifier.AddModifier(this);
        this.WaitToDo(EndAct, _delayEndAct);
    }

    protected override void OnCreated() => _capyController.onFishCatched.Add(OnFishCatched);
}
