/*
 * Runs a sudoku whose single live instance is held in a world slot, which Ins reads. OnCreated
 * claims the slot or destroys its own node, LoadBoard chooses between the special level's index
 * and the default board, and OnDestroyed releases the slot.
 */
using Vantosh.SpecialLevels;

namespace Orvick.Special.Sudoku;

/// <summary>Sudoku of the special packs: the pack's level picks the board.</summary>
public sealed class Level266 : SudokuLevel
{
    private int _index;

    public static Level266 Ins => World.Get<InstanceSlot<Level266>>().Value!;

    protected override AdsPos HintAdsPos => AdsPos.SpecialBooster;

    protected override void OnCreated()
    {
        base.OnCreated();
        var slot = World.Get<InstanceSlot<Level266>>();
        // An earlier instance keeps the slot only while alive; a dead one is replaced.
        if (slot.Value is { } other && other != this && other.IsAlive())
        {
            Node.Destroy();
            return;
        }
        slot.Value = this;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<Level266>>().Release(this);
        base.OnDestroyed();
    }

    protected override void LoadBoard()
    {
        if (SpecialLevelPlayManager.IsPlayingSpecial)
        {
            _index = SpecialLevelPlayManager.Instance.LevelIndexPlaying;
            Log.Info($"Index: {_index}");
            Load(_index);
        }
        else
        {
            LoadDefault();
        }
    }
}
