/*
 * Turns a tap on a branch into a selection of its front birds. The tap first tells the listeners,
 * through which LvBirdSort puts the other branches to sleep, and then selects here.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A branch. A tap selects the birds of one kind at its front.</summary>
public sealed class BirdSortController : Component
{
    /// <summary>Front first.</summary>
    public required List<BirdJupp> birds;
    public bool isBlock;

    public Callbacks<BirdSortController> OnCompleteSelect { get; } = [];
    public Callbacks<BirdSortController> OnMove { get; } = [];

    public bool isSelect { get; private set; }
    public bool isTarget { get; private set; }

    public List<BirdJupp> GetBirdSelected() => birds.FindAll(bird => bird.isSlected);

    public void SetSelect()
    {
        (isSelect, isTarget) = (true, false);
        // Stops at the first bird of another kind: Type1, Type1, Type2, Type1 selects two. An
        // empty branch selects none, as birds[0] is read only once there is a bird to test.
        foreach (var bird in birds.TakeWhile(bird => bird.birdType == birds[0].birdType))
        {
            bird.isSlected = true;
            bird.SetDoneAnim();
        }
    }

    public void SetUnSelect()
    {
        (isSelect, isTarget) = (false, true);
        foreach (var bird in birds)
        {
            bird.isSlected = false;
            bird.SetSleepAnim();
        }
    }

    protected override void OnPointerPressed()
    {
        if (isBlock || birds.Count == 0)
            return;

        OnCompleteSelect.Invoke(this);
        OnMove.Invoke(this);
        SetSelect();
    }
}
