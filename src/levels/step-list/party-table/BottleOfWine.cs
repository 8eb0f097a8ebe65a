using static Marrowin.Party.PartySound;

namespace Marrowin.Party;

/// <summary>The bottle: once it stands in its place, it can be lifted again and tipped over a glass to pour.</summary>
public sealed class BottleOfWine : Item
{
    private const float TipTime = 0.2f;

    public required SpriteRenderer wine;
    public required SpriteRenderer pourWine;
    public float pourRate;

    private Tween? tipping;

    public override bool IsCanMove => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetPourWine(pourRate);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (IsDone)
            TipTo(1);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        if (!IsDone)
            return;
        OnBack();
        TipTo(0);
        Level.CheckStep();
    }

    public void SetPourWine(float rate)
    {
        pourRate = rate;
        wine.Color = new(1 - rate, 1 - rate, 1 - rate, 1 - rate);
        pourWine.Color = new(rate, rate, rate, rate);
    }

    public void Pour(Glass glass)
    {
        if (IsDone && pourRate >= 1)
            glass.AddWine();
    }

    public override void ChangeState<T>(T state)
    {
        base.ChangeState(state);
        // Its home is where the slide to its spot ends.
        if (IsDone)
            OnSave(0.2f);
    }

    private void TipTo(float rate)
    {
        tipping?.Kill();
        tipping = Tween.Value(this, pourRate, rate, TipTime, SetPourWine);
    }
}
