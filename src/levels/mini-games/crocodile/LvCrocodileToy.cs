/*
 * Runs one round of chance from locked teeth to a win or a reload. OnFirstFrame locks the teeth,
 * subscribes to them and starts IERandomTeeth, which marks the biting tooth, opens the mouth and
 * unlocks them after 1.5 s in all. A press then comes to OnPickTooth: the marked tooth bites and
 * the scene reloads a second later, while a harmless one leaves listTeeth until one remains.
 */
namespace Alvenor;

/// <summary>Press the crocodile's teeth one by one: one of them, hidden, makes it bite and starts the game over.</summary>
public sealed class LvCrocodileToy : LevelBase
{
    public const string AnimOpenMount = "AnimOpenMount", AnimBite = "AnimBite";
    private const float OpenDelay = 1, UnblockDelay = 0.5f, RestartDelay = 1;

    public required CrocodileToothController[] crocodileToothControllers;
    public required ClipPlayer crocodileAnim;
    public required Sound pickSfx;
    public required Sound wrongSfx;

    /// <summary>
    /// Teeth not yet pressed harmlessly; the biting one stays in.
    /// </summary>
    private readonly List<CrocodileToothController> listTeeth = [];

    public void BlockTeeth()
    {
        foreach (var tooth in crocodileToothControllers)
            tooth.isBlock = true;
    }

    public void UnBlockTeeth()
    {
        // Frees pressed teeth too, so it belongs before the first press.
        foreach (var tooth in crocodileToothControllers)
            tooth.isBlock = false;
    }

    public void SetUpTeeth()
    {
        foreach (var tooth in crocodileToothControllers)
        {
            tooth.OnPickTooth.Add(OnPickTooth);
            listTeeth.Add(tooth);
        }
    }

    public IEnumerator IERandomTeeth()
    {
        crocodileToothControllers[Rng.Range(0, crocodileToothControllers.Length)].IsCorrect = true;
        yield return Wait.Seconds(OpenDelay);
        PlayOpenMountAnim();
        yield return Wait.Seconds(UnblockDelay);
        UnBlockTeeth();
    }

    public void OnPickTooth(CrocodileToothController tooth)
    {
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        if (tooth.IsCorrect)
        {
            AudioManager.PlaySFX(wrongSfx);
            BlockTeeth();
            PlayBiteAnim();
            this.WaitToDo(Restart, RestartDelay);
            return;
        }
        listTeeth.Remove(tooth);
        // The one left must be the biter, which is never removed: with 7 teeth, the sixth harmless
        // press wins.
        if (listTeeth.Count == 1)
            EndGame();
    }

    // A skip may have been bought while it bit.
    private void Restart()
    {
        if (!isEndingGame)
            Scenes.Load(Scenes.Active.Name);
    }

    public void PlayOpenMountAnim() => crocodileAnim.Play(AnimOpenMount);

    public void PlayBiteAnim() => crocodileAnim.Play(AnimBite);

    public override void EndGame()
    {
        BlockTeeth();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Locked first, as the teeth would otherwise answer presses before the mouth has opened.
        BlockTeeth();
        SetUpTeeth();
        StartRoutine(IERandomTeeth());
    }
}
