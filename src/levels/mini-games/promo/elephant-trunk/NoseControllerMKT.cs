namespace Alvenor;

/// <summary>
/// A blocked nose: each tap squeezes it, and pushes the first stuck thing a little further out. Once that one is well
/// on its way the second comes up behind it, and the taps push it out in turn.
/// </summary>
public sealed class NoseControllerMKT : PromoItem
{
    private const float Push = 0.2f, PushFor = 0.1f, SqueezeFor = 0.1f, SecondComesFor = 1.1f;

    public required SoundSource audioSource;
    public required Sound clickSfx;
    public required Vec2 sizeInit, sizeClick;
    public required Node obj1, obj2;

    /// <summary>The heights at which each thing is out.</summary>
    public required float endPosY1, endPosY2;

    /// <summary>How high the first must be before the second comes up.</summary>
    public required float targetStartMoveDown;

    /// <summary>Where the second comes up to.</summary>
    public required float initPosY2;

    public bool IsBlock;
    public bool isObj1Done;
    public bool isObj2MoveUp;

    public Callbacks OnFinish { get; } = [];

    protected override bool Blocked => IsBlock;

    protected override void OnPress()
    {
        Node.KillTweens();
        audioSource.PlayOnce(clickSfx);
        Node.ScaleTo(sizeClick, SqueezeFor).OnComplete(() => Node.ScaleTo(sizeInit, SqueezeFor));

        if (!isObj1Done)
            PushFirst();
        if (isObj2MoveUp)
            PushSecond();
    }

    private void PushFirst()
    {
        var y = obj1.Position.Y;
        obj1.KillTweens();
        obj1.MoveYTo(y + Push, PushFor);
        if (y >= targetStartMoveDown)
        {
            obj2.KillTweens();
            obj2.MoveYTo(initPosY2, SecondComesFor).OnComplete(() => isObj2MoveUp = true);
        }
        if (y < endPosY1)
            return;
        obj1.Active = false;
        isObj1Done = true;
    }

    private void PushSecond()
    {
        var y = obj2.Position.Y;
        obj2.KillTweens();
        obj2.MoveYTo(y + Push, PushFor);
        if (y < endPosY2)
            return;
        IsBlock = true;
        OnFinish.Invoke();
        obj2.Active = false;
    }
}
