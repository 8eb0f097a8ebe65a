/*
 * Runs two overlapping modules: the harvest starts with the act, and its detach callback starts
 * the sorting and frees the roots for dragging one by one. The act itself is the drag-block
 * modifier, put on each root at set-up and taken off when that root comes out. Only the sorting's
 * end callback ends the act.
 */
namespace Brimwell.Levels;

/// <summary>
/// Roots are pulled out of the soil, and the sorting begins with the first one out; the act ends a moment after the
/// sorting is done.
/// </summary>
public sealed class LevelCookActHarvestRoots : LevelCookActAbstract
{
    public required CookModuleHarvestRoots _modulePullRoots;
    public required CookModuleCategorizeIngredient _modulePickIngredient;
    public ParticleEmitter? _vfxDone;
    public SoundSource? _audioSource;
    public Sound? _sfxDone;
    public float _delayEnd = 1;

    /// <summary>The recipe's steps: every root pulled, then every root sorted.</summary>
    public int _stepIdPulled = 1, _stepIdSorted = 2;

    private bool _isAnyRootDetached;
    private int _numRootsDetached;

    public override async Task SetUpOnInitLevelAsync()
    {
        await _modulePullRoots.SetUp();
        _modulePullRoots.onRootDetached.Add(OnRootDetached);
        foreach (var root in _modulePullRoots.RootItems)
            Ingredient(root).BlockDragModifiers.AddModifier(this);
        await _modulePickIngredient.SetUp();
    }

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    /// <summary>
    /// No end callback is passed, because OnRootDetached counts the pulled roots itself.
    /// </summary>
    public override void OnStartAct() => AsyncExtension.RunWithLogException(_modulePullRoots.StartModule(null));

    public void OnRootDetached(HarvestableRootItem item)
    {
        // The flag is set below, so later roots do not start the sorting again.
        if (!_isAnyRootDetached)
            AsyncExtension.RunWithLogException(_modulePickIngredient.StartModule(OnEndModulePickIngredient));
        Ingredient(item).BlockDragModifiers.RemoveModifier(this);
        _isAnyRootDetached = true;
        // The count includes this root: with five roots, the fifth call reports the step.
        if (++_numRootsDetached == _modulePullRoots.RootItems.Length)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdPulled);
    }

    public void OnEndModulePickIngredient(ICookModule module)
    {
        LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdSorted);
        // The delay leaves the effect and sound below time before the next act loads.
        this.WaitToDo(EndAct, _delayEnd);
        _vfxDone?.Play();
        _audioSource.PlaySfx(_sfxDone);
    }

    private static ICookPickableIngredient Ingredient(HarvestableRootItem root) => root.Node.Get<ICookPickableIngredient>();
}
