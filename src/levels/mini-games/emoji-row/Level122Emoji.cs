/*
 * Deals a random row of faces and checks the player's taps against it. SetUp numbers the buttons
 * and gathers their renderers, then SetRandom draws from these to fill the slots and listCorrect.
 * A tap is compared with the head of listCorrect: a match removes it and lights its slot, anything
 * else replays the level with a new row. The level ends when the slots are all correct.
 */
namespace Alvenor;

/// <summary>A row of faces to copy: tap the board's faces in the order of the slots; a wrong tap deals a new row.</summary>
public sealed class Level122Emoji : LevelBase
{
    private const float BlockTime = 0.5f, BobStagger = 0.1f;

    public required IconRequired[] iconRequireds;
    public required IconButton[] iconButtons;
    public required Color colorFinish, colorUnFinish;
    public required Sound clickSfx, wrongSfx, correctSfx;

    public List<SpriteRenderer> allSprites { get; } = [];

    /// <summary>The buttons still to be tapped, in slot order.</summary>
    public List<int> listCorrect { get; } = [];

    public void SetUp()
    {
        foreach (var (k, button) in iconButtons.Index())
        {
            // Indexes must be set before SetRandom, which copies them into the slots.
            button.index = k;
            button.OnClick.Add(OnClickIconButton);
            allSprites.Add(button.GetSpriteRenderer());
        }
        SetRandom();
    }

    public void SetRandom()
    {
        listCorrect.Clear();
        // With fewer buttons than slots the draw is empty, so no slot changes and listCorrect
        // stays empty.
        var drawn = GetUniqueIcon(iconRequireds.Length, allSprites);
        foreach (var (k, slot) in iconRequireds.Index().Take(drawn.Count))
        {
            slot.SetColor(colorUnFinish);
            slot.SetSprite(drawn[k]);
            slot.isCorrect = false;
            // Finds the button by its renderer object, not by comparing pictures. Drawing the
            // renderers of buttons 5, 2, 7 and 0 makes listCorrect 5, 2, 7, 0; after 5 is tapped,
            // 2 is expected and 7 would be wrong.
            slot.correctIndex = iconButtons.First(button => button.GetSpriteRenderer() == drawn[k]).index;
            listCorrect.Add(slot.correctIndex);
        }
    }

    /// <summary>The first <paramref name="n"/> of a shuffled copy, so no picture is drawn twice; none when there are too few.</summary>
    public static List<SpriteRenderer> GetUniqueIcon(int n, List<SpriteRenderer> allSprites)
    {
        if (allSprites.Count < n)
            return [];
        // Shuffling a copy leaves allSprites in button order. Swaps only move entries about, so
        // the first n remain distinct.
        List<SpriteRenderer> copy = [.. allSprites];
        for (var p = 0; p < n; p++)
        {
            var q = Rng.Range(0, copy.Count);
            (copy[p], copy[q]) = (copy[q], copy[p]);
        }
        return copy[..n];
    }

    public void OnClickIconButton(int i)
    {
        AudioManager.PlaySFX(clickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        // A tap while listCorrect is empty falls through to the wrong branch, which is why
        // ReplayLevel blocks the buttons once it has cleared the list.
        if (listCorrect.Count > 0 && listCorrect[0] == i)
        {
            AudioManager.PlaySFX(correctSfx);
            listCorrect.RemoveAt(0);
            foreach (var slot in iconRequireds.Where(slot => slot.correctIndex == i))
            {
                slot.SetColor(colorFinish);
                slot.isCorrect = true;
            }
            CheckEndGame();
            return;
        }

        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(wrongSfx);
        ReplayLevel();
    }

    public void CheckEndGame()
    {
        if (iconRequireds.All(slot => slot.isCorrect))
            EndGame();
    }

    public void ReplayLevel()
    {
        listCorrect.Clear();
        BlockClick();
        foreach (var (k, slot) in iconRequireds.Index())
        {
            slot.SetColor(colorUnFinish);
            // Only the first slot's animation carries SetRandom, so one new row is dealt rather
            // than one for every slot.
            slot.DORestartAnim(k == 0 ? SetRandom : null);
        }
        this.WaitToDo(UnBlockClick, BlockTime);
    }

    public void BlockClick()
    {
        foreach (var button in iconButtons)
            button.isBlocked = true;
    }

    public void UnBlockClick()
    {
        foreach (var button in iconButtons)
            button.isBlocked = false;
    }

    public void SetCompleteColor()
    {
        foreach (var slot in iconRequireds)
            slot.SetColor(colorFinish);
    }

    /// <summary>
    /// Starts the slots' end animations 0.1 seconds apart; with four slots the last begins about
    /// 0.3 seconds after the first.
    /// </summary>
    public IEnumerator IETemp()
    {
        foreach (var slot in iconRequireds)
        {
            slot.DOEndAnim();
            yield return Wait.Seconds(BobStagger);
        }
    }

    public override void EndGame()
    {
        BlockClick();
        SetCompleteColor();
        StartRoutine(IETemp());
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
