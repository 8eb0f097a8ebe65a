using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class PianoKeysSolution : Solution<PianoKeysScene, NewLevel86>
{
    protected override void Play(Hand hand, NewLevel86 level)
    {
        // Longest to shortest from the left: each key in turn is carried along the row to its slot, the others stepping aside.
        var keys = level.pianoKeys;
        var slots = keys.Select(key => key.Node.X).Order().ToArray();
        var moves = 0;
        foreach (var (slot, key) in keys.Index())
        {
            if (MathF.Abs(key.Node.X - slots[slot]) < 0.01f)
                continue;
            hand.Drag(key, to: (Aim)new Vec3(slots[slot], key.Node.Y, 0));
            hand.WaitUntil(() => keys.All(each => !each.Node.IsTweening));
            if (moves++ is 0 or 2)
                hand.MarkHint();
        }
    }
}
