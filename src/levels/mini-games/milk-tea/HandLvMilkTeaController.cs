/*
 * Plays out one poke as a chain of timed moves, each started when the last is done. LvMilkTeaTemp
 * judges the tap and passes the verdict to Poke, which carries it unchanged through the wind-up to
 * PokeAction. A hit ends in OnPokeSucceed; a miss goes through PockFailed and ends in
 * OnPokeFailed, which opens the next try.
 */
namespace Alvenor;

/// <summary>The hand with the straw: it winds up and lunges at the lid, and either pierces it or bounces off and comes back.</summary>
public sealed class HandLvMilkTeaController : Component
{
    private const float WindUpTime = 0.3f, LungeTime = 0.15f, WobbleTime = 0.15f, BackTime = 0.25f;

    public required Vec2 initPos;
    public required Vec2 tempPos;
    public required Vec2 targetPos;
    public required Vec2 wrongPos;
    public required Node straw;
    public required Sound preparePoke;
    public required Sound soundPokeSuccess;
    public required Sound soundPokeFailed;

    public Callbacks OnPokeSucceed { get; } = [];
    public Callbacks OnPokeFailed { get; } = [];

    public void Poke(bool canPoke)
    {
        AudioManager.PlaySFX(preparePoke);
        Node.MoveTo(tempPos.WithZ(0), WindUpTime).OnComplete(() => PokeAction(canPoke));
    }

    public void PokeAction(bool canPoke)
    {
        if (canPoke)
        {
            Node.MoveTo(targetPos, LungeTime).Ease(Ease.InSine).OnComplete(() =>
            {
                AudioManager.PlaySFX(soundPokeSuccess);
                OnPokeSucceed.Invoke();
            });
            return;
        }
        AudioManager.PlaySFX(soundPokeFailed);
        Node.MoveTo(wrongPos, LungeTime).OnComplete(PockFailed);
    }

    public void PockFailed()
    {
        straw.LocalRotateTo(-10, WobbleTime).Loops(2, LoopMode.Yoyo);
        // The two swings take 2 * 0.15 = 0.3 s, so the hand starts back 0.1 s after them.
        // OnPokeFailed waits 0.25 s more once it is home.
        this.WaitToDo(() => Node.MoveTo(initPos, BackTime).OnComplete(() => this.WaitToDo(OnPokeFailed.Invoke, BackTime)),
            WobbleTime * 2 + 0.1f);
    }
}
