namespace Orvick.Plovar.HandClean;

/// <summary>The dish in which the creams are mixed; once all are in, the spatula comes with the mixture.</summary>
public sealed class Dish : PellinUnit
{
    public const string ANIM = "kemtron";

    public required MixCream mixCream;
    public required Animator anim;

    /// <summary>The mixture.</summary>
    public required SpriteRenderer spr;

    /// <summary>Each cream, as it lies in the dish before mixing.</summary>
    public List<SpriteRenderer> sprs = [];

    public List<bool> check = [];

    public bool IsFull => check.Count > 0 && check.All(done => done);

    public void OnInit(int creams)
    {
        check = [.. Enumerable.Repeat(false, creams)];
        sprs.ForEach(cream => cream.Node.Active = false);
        spr.Node.Active = false;
    }

    public void OnCreamFill(int id)
    {
        if (id < 0 || id >= check.Count || check[id])
            return;
        check[id] = true;
        sprs[id].Node.Active = true;
        if (!IsFull)
            return;
        spr.Node.Active = true;
        anim.Play(ANIM);
        // Owned by the dish, so that nothing goes on once the level has closed.
        this.WaitToDoUnscaled(() => sprs.ForEach(cream => cream.Node.Active = false), 0.25f);
        this.WaitToDoUnscaled(() =>
        {
            mixCream.Show();
            if (Level389.Ins.IsStep(LevelStep.None))
                Level389.Ins.ChangeStep(LevelStep.MixCream);
        }, 0.25f + 0.75f);
    }
}
