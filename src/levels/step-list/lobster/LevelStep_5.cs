/*
 * Runs the decoration by counting down the open points. OnStart hides the garnishes until their
 * entrance and hooks OnDone to each point; every filled point then leaves decorePoints. OnDone
 * also sends the plate away, releases the lobster halves and, at zero, asks for the check that
 * IsDone answers.
 */
namespace Marrowin.Cooking.Lobster;

/// <summary>Decoration: the garnishes, the sauce and both halves onto the finished dish; then the dish is shown off.</summary>
public sealed class LevelStep_5 : LevelStepBase
{
    private const int HalvesWaitFor = 3;

    public required WoodBowl woodBowl;
    public required LobsterPiece piece_1, piece_2;
    public AnimaBase2D[] anima2Ds = [];
    public EmojiControl? emoji;
    public List<DecorePoint> decorePoints = [];
    public ParticleEmitter? finishVFX;
    public required Node complete;

    /// <summary>The plate the halves came on: it goes once both are on the dish, so that the dish is shown alone.</summary>
    public Node? plate;

    public override void OnStart()
    {
        base.OnStart();
        woodBowl.ChangeState(WoodBowl.State.Moving);
        foreach (var garnish in anima2Ds)
            garnish.Node.LocalScale = Vec3.Zero;
        Tween.After(this, delayStartAction + 1.5f, () =>
        {
            foreach (var garnish in anima2Ds)
            {
                garnish.Node.LocalScale = Vec3.One;
                garnish.OnActive();
            }
        }, realTime: false);
        foreach (var point in decorePoints)
            point.OnDoneAction = OnDone;
    }

    public void OnDone(DecorePoint point)
    {
        decorePoints.Remove(point);
        // Once neither half has an open point the plate slides down; clearing the field keeps
        // later calls from moving it again.
        if (plate is not null && !decorePoints.Any(p => p.Name is DecoreItem.NameType.Piece_1 or DecoreItem.NameType.Piece_2))
        {
            plate.MoveYTo(plate.Position.Y - 6, 0.5f);
            plate = null;
        }
        var left = decorePoints.Count;
        if (left == 0)
        {
            emoji?.ShowPositive(0);
            // The halves come last. With both halves, the bowl and one garnish open, left is 4 and
            // they wait. Placing the garnish leaves 3 with the bowl not done, which releases them;
            // placing the bowl first makes them wait until left is 2.
            LevelControl.Ins!.CheckStep(1.5f);
        }
        else if (left > HalvesWaitFor || (left == HalvesWaitFor && woodBowl.IsDone))
            return;
        else
        {
            piece_1.ChangeState(LobsterPiece.State.Decore);
            piece_2.ChangeState(LobsterPiece.State.Decore);
        }
    }

    public override bool IsDone() => decorePoints.Count == 0;

    public override void OnFinish(Action? continuation)
    {
        // Both tweens wait one second and run together, while the base finish below is called at
        // once.
        complete.MoveYTo(0.75f, 0.5f).Delay(1);
        complete.ScaleTo(1.25f, 0.5f).Delay(1).OnComplete(() =>
        {
            finishVFX?.Play();
            SoundControl.Ins?.PlayFX(LevelStep_1.Fx.Blink, false);
        });
        base.OnFinish(continuation);
    }
}
