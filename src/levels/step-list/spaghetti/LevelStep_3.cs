namespace Marrowin.Cooking.Spageti;

/// <summary>Frying the sauce: done when the pan is and its stove is off. Its things leave when the level calls for them.</summary>
public sealed class LevelStep_3 : LevelStepBase
{
    public required Stove stove;
    public required PotFry potFry;
    public Node? lose;
    public SpriteRenderer? loseSpr;
    public ActionBase[] itemMoveOuts = [];

    public override bool IsDone() => potFry.IsState(PotFry.State.Done) && stove.IsDone;

    public override void OnStart()
    {
        base.OnStart();
        LevelControl.Ins!.OnLoseEvent.Add(NextHint);
    }

    public override void OnLose()
    {
        LevelControl.Ins!.OnLoseEvent.Remove(NextHint);
        base.OnLose();
        if (loseSpr is null)
            return;
        loseSpr.Color = new(0, 0, 0, 0);
        loseSpr.Node.Active = true;
        loseSpr.FadeTo(0.75f, 0.5f).OnComplete(() => lose?.Active = true);
    }

    public override void NextHint()
    {
        base.NextHint();
        foreach (var action in itemMoveOuts)
            action.Active();
    }
}
