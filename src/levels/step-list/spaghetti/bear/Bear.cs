using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// The bear that comes for the mushrooms: woken by the first touch, it walks in, screams and keeps the mushrooms to itself,
/// attacking now and then, until it is handed a bouquet; then it is happy, walks off and gives them back.
/// </summary>
public sealed class Bear : ItemIdleBase
{
    private const float InX = -1, OutX = 4.5f;

    public ItemMovingBase[] items = [];
    public State state;
    public Collider2D? col;
    public required Animator anim;
    public Sound? screamClip, attackClip, happyClip, happyClip2;
    public Sprite? hint;

    /// <summary>What it thinks of while it waits unwoken; gone once it comes for the mushrooms.</summary>
    public Node? waitingWish;
    public HintText hintText = new();

    // Every timed change waits here, the walk in and the scream's end too, so that the bouquet cancels whatever was
    // pending: a bear made happy during its entrance is never sent back to idle by an old timer.
    private Tween? tween;

    public enum State { Hide, Start, Scream, Attack, Idle, Happy, MoveOn }

    public enum AnimType { idle, walk, attack, scream, takeflower }

    public override bool OnTake(IItemMoving item)
    {
        if (item is FlowerPack { IsDone: true } pack)
        {
            pack.OnDone();
            ChangeState(State.Happy);
        }
        return false;
    }

    public override void OnDone()
    {
        base.OnDone();
        foreach (var item in items)
            item.SetControl(true);
        Node.Active = false;
        Play(Fx.Blink);
    }

    public void ChangeAnim(AnimType name)
    {
        anim.ResetTrigger(name.ToString());
        anim.SetTrigger(name.ToString());
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        var level = LevelControl.Ins!;
        switch (this.state)
        {
            case State.Start:
                waitingWish?.Active = false;
                foreach (var item in items)
                    item.SetControl(false);
                Node.Active = true;
                ChangeAnim(AnimType.walk);
                Pending(Node.MoveXTo(InX, 1.5f).Linear().OnComplete(() => ChangeState(State.Scream)));
                break;
            case State.Scream:
                ChangeAnim(AnimType.scream);
                PlaySound(screamClip);
                CameraControl.Instance.OnShake(CameraControl.ShakeType.Light_1, 1, 0.5f);
                Pending(Tween.After(this, 2, () => ChangeState(State.Idle)));
                break;
            case State.Idle:
                col?.Enabled = true;
                ChangeAnim(AnimType.idle);
                Pending(Tween.After(this, Rng.Range(2.5f, 5f), () => ChangeState(State.Attack)));
                break;
            case State.Attack:
                ChangeAnim(AnimType.attack);
                PlaySound(attackClip);
                CameraControl.Instance.OnShake(CameraControl.ShakeType.Light_2, 1, 1.1f);
                Pending(Tween.After(this, 2, () =>
                {
                    ChangeState(State.Idle);
                    level.LoseFullHeart(Node.Position, 1);
                }));
                break;
            case State.Happy:
                ChangeAnim(AnimType.takeflower);
                if (happyClip is not null)
                    SoundControl.Ins?.PlayFX(happyClip, 1f);
                if (happyClip2 is not null)
                    SoundControl.Ins?.PlayFX(happyClip2, 1.35f);
                hintText.OnActiveHint();
                Pending(Tween.After(this, 3.5f, () => ChangeState(State.MoveOn)));
                break;
            case State.MoveOn:
                ChangeAnim(AnimType.walk);
                level.SetHint(hint);
                Pending(Node.MoveXTo(OutX, 3.5f).Linear().OnComplete(OnDone));
                break;
        }
    }

    private void Pending(Tween next)
    {
        tween?.Kill();
        tween = next;
    }

    private static void PlaySound(Sound? clip)
    {
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
    }

    /// <summary>Takes its own hit area, and the movable things below it when it was given none.</summary>
    public void Editor()
    {
        col ??= Node.Find<Collider2D>();
        if (items.Length == 0)
            items = [.. Node.AllBelow<ItemMovingBase>(includeInactive: true)];
    }
}
