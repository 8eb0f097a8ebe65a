namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// A snow globe made in three acts: set the little village on its base and spray it waterproof; fill the glass and build
/// the base, then join them; put the globe on show and switch it on.
/// </summary>
public sealed class LevelControlXmasMakeSnowGlobe : LevelBase
{
    public LevelIntroMakeSnowGlobe? _intro;
    public LevelActAttachMiniaturesXmasSnowGlobe? _actAttachMiniatures;
    public TransitionViewWhileDragObject? _transitionToActAssembleParts;
    public LevelActAssembleComponentsXmasSnowGlobe? _actAssembleParts;
    public TransitionViewWhileDragObject? _transitionToActShowcase;
    public LevelActShowcaseXmasSnowGlobe? _actShowcase;
    public required SharedReferences _sharedReferences;
    public Sprite[] _hintSteps = [];

    /// <summary>What every act and transition is handed.</summary>
    public sealed class SharedReferences
    {
        public required Camera mainCamera;
        public ParticleEmitter? vfxlSnowFall;
        public required GlobeMiniatureGroup globeMiniatureGroup;
        public LevelControlXmasMakeSnowGlobe levelControl = null!;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _sharedReferences.levelControl = this;
        _intro?.SetUp();
        _actAttachMiniatures?.SetUp(_sharedReferences);
        _actAssembleParts?.SetUp(_sharedReferences);
        _actShowcase?.SetUp(_sharedReferences);
        _transitionToActAssembleParts?.SetUp(_sharedReferences);
        _transitionToActShowcase?.SetUp(_sharedReferences);
        SetHintStep(0);
        if (_intro is not null)
            _intro.StartIntro(OnIntroEnd);
        else
            OnIntroEnd();
    }

    /// <summary>Shows the hint picture of a step; the level's step is one more.</summary>
    public void SetHintStep(int step)
    {
        if (_hintSteps.Length > 0)
            _hint = _hintSteps[Math.Clamp(step, 0, _hintSteps.Length - 1)];
        SetStep(step + 1);
    }

    private void OnIntroEnd()
    {
        if (_actAttachMiniatures is not null)
            _actAttachMiniatures.StartAct(OnActAttachMiniaturesEnd);
        else
            OnActAttachMiniaturesEnd();
    }

    private void OnActAttachMiniaturesEnd() => Then(_transitionToActAssembleParts, () =>
    {
        if (_actAssembleParts is not null)
            _actAssembleParts.StartAct(OnActAssemblePartsEnd);
        else
            OnActAssemblePartsEnd();
    });

    private void OnActAssemblePartsEnd() => Then(_transitionToActShowcase, () =>
    {
        if (_actShowcase is not null)
            _actShowcase.StartAct(OnActShowcaseEnd);
        else
            WinGame();
    });

    private void OnActShowcaseEnd() => WinGame();

    private static void Then(TransitionViewWhileDragObject? transition, Action next)
    {
        if (transition is not null)
            transition.Begin(next);
        else
            next();
    }
}
