namespace Vantosh.SpecialLevels;

/// <summary>Brings the levels of a pack on screen. It lives under the play manager for as long as the pack is played.</summary>
public abstract class SpecialLevelLoaderAbstract : Component
{
    private const float Linger = 0.1f;

    private float _timeStartPlay;

    public SpecialLevelPackSO LevelPackSO { get; private set; } = null!;

    /// <summary>Game seconds since the level's scene was loaded.</summary>
    public virtual float TimePlayCurrentLevel => GameTime.Now - _timeStartPlay;

    public void SetUp(SpecialLevelPackSO levelPackSO)
    {
        LevelPackSO = levelPackSO;
        OnSetUp();
    }

    public abstract void LoadLevel(int index);

    public void DestroyLoader()
    {
        OnBeforeDestroyLoader();
        Node.Destroy(Linger);
    }

    protected virtual void OnSetUp() { }

    protected virtual void OnBeforeDestroyLoader() { }

    /// <summary>Loads one of the pack's scenes behind a transition. The index is clamped to the list.</summary>
    protected void LoadScene(int index, Action? onCovered = null)
    {
        string Scene() => LevelPackSO.scenes[Math.Clamp(index, 0, LevelPackSO.scenes.Length - 1)];
        if (LevelPackSO.scenes.Length > 0)
            LevelCatalogue.WarmUp(Scene());
        TransitionManager.Instance().Transition(() =>
        {
            LevelManager.LoadLevelScene(Scene());
            _timeStartPlay = GameTime.Now;
            onCovered?.Invoke();
        });
    }
}
