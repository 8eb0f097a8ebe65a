/*
 * Leads the player through the letter and gives the level back afterwards. On the first frame it
 * decides whether a letter is due, blocks the level, raises the cover, and starts the title and
 * the loading of the frame side by side. ShowLetter waits for both before it uncovers the frame,
 * and the frame calls OnFinished when the last page is gone. The manager and the title card each
 * hold the level under their own name, so it resumes only when both have let go.
 */
namespace Quorrel.Narrative;

/// <summary>Shows the running level's letter, after its chapter's title if it has one. The level waits meanwhile.</summary>
public sealed class StoryLetterUIManager : Component
{
    public const string KEY_INT_SHOWN_STORY = "StoryShown";

    private const float FadeSeconds = 0.25f;
    private const float LingerSeconds = 0.1f;

    public TitleConfig[] _titleConfig = [];
    public required UIChapterTitle _uiChapterTitle;
    public required UiImage _plainBgr;
    public required string _assetDefaultUIStoryLetter;
    public required Node _containerUIStoryLetter;

    private bool _isShowingTitle;
    private AssetHandle<UIStoryLettersFrame>? frameLoad;
    private UIStoryLettersFrame? _spawnedUIStoryLetter;

    private static LevelBase Level => LevelBase.instance;

    public void OnFinished()
    {
        Release(this);
        frameLoad?.Release();
        // The copy is destroyed a moment after its closing animation, not in the same call.
        _spawnedUIStoryLetter?.Node.Destroy(LingerSeconds);
    }

    protected override void OnFirstFrame()
    {
        var store = QuorrelDataManager.Instance.OrNull();
        // Without a store the comparison with 1 is false, so the letter is shown but not recorded.
        if (Level.OrNull()?.StoryLetterSO is not { } letter || store?.GetGameDataInt(KEY_INT_SHOWN_STORY) == 1)
            return;
        // Recorded before loading, so a letter that fails to load or is left halfway counts as
        // shown.
        store?.SetGameDataInt(KEY_INT_SHOWN_STORY, 1);
        Hold(this);
        (_plainBgr.Node.Active, _plainBgr.Color) = (true, letter.themeColor);
        // Must come before the routine, which reads _isShowingTitle to know whether to wait.
        TryShowTitle();
        StartRoutine(ShowLetter(letter));
    }

    protected override void OnDestroyed() => frameLoad?.Release();

    private static void Hold(Entity source)
    {
        Level.BlockPlayerInteractModifiers.AddModifier(source);
        Level.StopTimeCounterModifiers.AddModifier(source);
    }

    private static void Release(Entity source)
    {
        Level.BlockPlayerInteractModifiers.RemoveModifier(source);
        Level.StopTimeCounterModifiers.RemoveModifier(source);
    }

    private void TryShowTitle()
    {
        // With no entry for this level the card is not needed, and _isShowingTitle stays false.
        if (_titleConfig.FirstOrDefault(entry => entry.levelIndexShow == LevelManager.currentLevel) is not { } chapter)
        {
            _uiChapterTitle.Node.Destroy();
            return;
        }
        Hold(_uiChapterTitle);
        _isShowingTitle = _uiChapterTitle.Node.Active = true;
        _uiChapterTitle.SetUp(chapter.config, () =>
        {
            Release(_uiChapterTitle);
            _uiChapterTitle.Node.Destroy();
            _isShowingTitle = false;
        });
    }

    private IEnumerator ShowLetter(StoryLetterSO letter)
    {
        yield return frameLoad = Assets.Load<UIStoryLettersFrame>(letter.assetCustomUI ?? _assetDefaultUIStoryLetter);
        if (frameLoad.Result is not { } template)
        {
            // If the frame cannot be loaded, the cover fades and only this hold is dropped. A
            // title still on screen keeps its own until it has flown out.
            yield return _plainBgr.FadeTo(0, FadeSeconds).Ease(Ease.OutSine).RealTime();
            _plainBgr.Node.Active = false;
            Release(this);
            yield break;
        }

        _spawnedUIStoryLetter = template.Copy(_containerUIStoryLetter);
        // The pages are made while the cover still hides them.
        _spawnedUIStoryLetter.SetUp(letter);
        yield return Wait.While(() => _isShowingTitle);
        _plainBgr.Node.Active = false;
        _spawnedUIStoryLetter.Show(OnFinished);
    }

    public sealed record TitleConfig(int levelIndexShow, UIChapterTitle.VisualConfig config);
}
