/*
 * Runs the turns. The boat sails in, the hooks lay their lines to the fish, and cuts let it fall.
 * The fish reports a catch or a miss, the cat plays its clip, and the clip's end leads to CheckWin
 * or OnReset. OnReset clears the turn and sails the boat back, where OnInit starts the next.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A boat dangles a fish on its lines. Cut them so that it drops to the hungry cat, three times.</summary>
public sealed class Level170 : LevelExtraBase
{
    private const float SailTime = 0.5f;

    public required Node catOnShip, initCatOnShipPos, targeCatOnShipPos;
    public required Lv170_Rope ropePrefab;
    public required Lv170_Fish fish;
    public required Lv170_Cat cat;
    public required List<Lv170_Hook> hooks;
    public required Sound cutSpx, failSpx, waterPlopSpx;
    public required SoundSource eatSpx;
    public int targetFish = 3;

    public static Level170 Instance => (Level170)instance;

    /// <summary>Raised with the number of fish fed so far.</summary>
    public Callbacks<int> Fed { get; } = [];

    public int numOfFish { get; private set; }

    public void OnCutted(Lv170_Rope segment)
    {
        AudioManager.PlaySFX(cutSpx, 0.5f);
        // The segment holds no link to its hook, so each list is asked. Left in a list, the
        // destroyed link would be used again by OnReset.
        hooks.ForEach(hook => hook.ropes.Remove(segment));
        segment.Node.Destroy();
    }

    public void OnEat() => hooks.ForEach(hook => hook.DestroyRopeOnFish());

    public void OnDropMiss()
    {
        AudioManager.PlaySFX(failSpx, 0.5f);
        AudioManager.PlaySFX(waterPlopSpx);
        cat.Fail();
    }

    public void CheckWin()
    {
        eatSpx.Stop();
        // Counted before the test: with a target of 3, fish 1 and 2 start a new turn and fish 3
        // ends the level.
        Fed.Invoke(++numOfFish);
        if (numOfFish < targetFish)
            OnReset();
        else
            EndGame();
    }

    public void OnReset()
    {
        hooks.ForEach(hook => hook.OnReset());
        fish.OnReset();
        catOnShip.MoveTo(initCatOnShipPos.Position, SailTime).Linear().OnComplete(OnInit);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        catOnShip.Position = initCatOnShipPos.Position;
        cat.Idle();
        fish.OnInit();
        // Links are spaced between hook and fish as they stand at that moment, so the lines wait
        // for the boat to arrive.
        catOnShip.MoveTo(targeCatOnShipPos.Position, SailTime).Linear().OnComplete(() => hooks.ForEach(hook => hook.GenerateRope()));
    }
}
