using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3015, "Key rack")]
public sealed class KeyRackScene : KeyChainScene
{
    private const int Keys = 5;
    private const float HookSpacing = 0.98f, HookDrop = 0.12f, TraySpacing = 0.95f;
    /// <summary>The places, a shade deeper than the rack's board they are printed on, and their numbers deeper again.</summary>
    private static readonly Color KeyInk = "#B47B49", NumberInk = "#7A4E2E";

    /// <summary>The keys' numbers as they first stand in the tray, from the left.</summary>
    private static readonly int[] TrayOrder = [3, 5, 1, 4, 2];

    protected override float KeyScale => 1.3f;

    protected override float FloorY => -2.5f;

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        // The tray and the cupboard cover the rug but for a sliver and its fringe.
        LeaveOutFloorProps("rug");
        var rack = Anchor("rack");
        Decor("rack", rack, scale: 0.9f);
        // A little narrower than the view, so the cupboard stands whole inside its sides; its top where the tray rests, its
        // legs short enough to stand on the floor clear of the screen's foot.
        Decor("console", (0, FloorY - 0.84f), scale: 0.87f);
        Floor();

        var hooks = Places.Row(Keys, centre: (rack.X, rack.Y - HookDrop), spacing: HookSpacing)
            .Select(at => Sprite("hook", at, order: 1)).ToArray();
        // Numbered from the left as the first hand fills them; the reverse order wins too, its keys hiding the numbers.
        var ghosts = hooks.Select((hook, i) => NumberedPlace("key-1", i + 1, hook.Node.XY - (0, 0.3f + 0.67f * KeyScale), KeyInk, NumberInk)).ToArray();

        var chains = new (KeyChain Chain, Node Key)[Keys];
        foreach (var (slot, number) in TrayOrder.Index())
        {
            var x = (slot - (Keys - 1) / 2f) * TraySpacing;
            // Leaning in turn, the end keys toward the middle, so that no blade pokes out past the tray's slanted ends.
            var angle = slot == Keys - 1 ? -5 : slot % 2 == 0 ? 5 : -5;
            chains[number - 1] = Chain($"key-{number}", number.ToString(), (x, FloorY + 1.5f * KeyScale), angle,
                new KeyObject22 { mentalHitSfx = Sounds.PutMetal });
        }
        Decor("tray", (0, FloorY + 0.3f)).SortingOrder = 3;

        var level = Root.Add(new Level33New
        {
            keyChains = [.. chains.Select(chain => chain.Chain)],
            keyObjects = [.. chains.Select(chain => chain.Key)],
            hangers = hooks,
            dropDistance = 0.55f,
            pickSfx = Sounds.Jingle,
            dropSfx = Sounds.PutMetal,
        });
        Wire(level);
        // The finger takes the first key by its shank, below the number on its bow, and carries it to the first ghost.
        var guide = ShowMove(chains[0].Key, ghosts[0]);
        (guide.StaysInSight, guide.HoldSeconds) = (true, 1.2f);
    }
}
