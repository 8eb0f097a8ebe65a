using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3016, "Pegboard keys", On = Shelf.SpecialPack, List = "pegboard-keys")]
public sealed class KeyPegboardScene : KeyChainScene
{
    private const int RowLength = 5;
    private const float HookSpacing = 0.9f, TopRow = 3.25f, BottomRow = 1.9f, BinSpacing = 0.92f;

    /// <summary>The keys standing in the back bin and the front one, from the left: house keys "H" and padlock keys "L".</summary>
    private static readonly string[] Bins = ["H2 L4 H5 L1 H3", "L3 H1 L5 H4 L2"];

    /// <summary>
    /// The prints on the board, in a pale wash of their keys' colours, yellow house keys above and teal padlock keys below,
    /// so each row says which kind hangs there; the numbers on their bows are a deeper shade of the same.
    /// </summary>
    private static readonly (Color Print, Color Number) HouseInk = ("#EFC071", "#C08A3A"), LockInk = ("#BCC2A4", "#6E9A8C");

    protected override float KeyScale => 0.9f;

    protected override float FloorY => -3.6f;

    protected override void Build()
    {
        Room(Rooms.Workshop);
        Decor("pegboard", Anchor("pegboard"), scale: 0.92f);
        Floor();

        // The rows are staggered by half a hook, so that a top-row key hangs between the hooks below it.
        var hooks = new[] { (TopRow, -HookSpacing / 4), (BottomRow, HookSpacing / 4) }
            .SelectMany(row => Places.Row(RowLength, centre: (row.Item2, row.Item1), spacing: HookSpacing))
            .Select(at => Sprite("hook", at, order: 1)).ToArray();
        // Under each hook, the key that one way of solving hangs there: house keys along the top, padlock keys below,
        // each row numbered from the left, so the board reads as places to fill.
        var keyMiddle = 0.3f + 0.67f * KeyScale;
        foreach (var (i, hook) in hooks.Index())
        {
            var (kind, ink) = i < RowLength ? ("house-key", HouseInk) : ("lock-key", LockInk);
            NumberedPlace(kind, i % RowLength + 1, hook.Node.XY - (0, keyMiddle), ink.Print, ink.Number);
        }

        List<KeyChain> chains = [];
        Node? firstKey = null;
        foreach (var (bin, keys) in Bins.Index())
        {
            var binAt = Anchor(bin == 0 ? "bin-back" : "bin-front");
            foreach (var (slot, key) in keys.Split(' ').Index())
            {
                var house = key[0] == 'H';
                var number = key[1] - '0';
                Vec2 ring = (binAt.X + (slot - 2) * BinSpacing, binAt.Y + 1.45f * KeyScale);
                var (chain, keyNode) = Chain(house ? "house-key" : "lock-key", number.ToString(), ring, slot % 2 == 0 ? -7 : 6, new KeyObject
                {
                    mentalHitSfx = Sounds.PutMetal,
                    keyNumber = (KeyNumber)(number - 1),
                    keyType = house ? KeyType.KeyCat1 : KeyType.KeyCat2,
                });
                chains.Add(chain);
                if (key == "H1")
                    firstKey = keyNode;
            }
            Decor("tray", binAt + (0, 0.1f)).SortingOrder = 3;
        }

        // Each row is read along the middle of its hanging keys, from beyond its right-hand end.
        var level = Root.Add(new SpecialLevel33
        {
            keyChains = [.. chains],
            hangers = hooks,
            dropDistance = 0.45f,
            pickSfx = Sounds.Jingle,
            dropSfx = Sounds.PutMetal,
            firstRayCastPosition = (3, TopRow - keyMiddle),
            secondRayCastPosition = (3, BottomRow - keyMiddle),
        });
        Wire(level);
        // The finger takes house key one low on its shank, above the tray, so the key stands above it, and carries a
        // see-through copy of it up to its print under the first hook, where the copy hangs upright over the print.
        const float Grip = -0.4f;
        var grip = firstKey!.AddChild("grip", (0, Grip));
        var firstHook = level.hangers[0].Node;
        var guide = ShowMove(grip, Point(firstHook.X, firstHook.Y - keyMiddle + Grip * KeyScale));
        (guide.StaysInSight, guide.HoldSeconds) = (true, 1.2f);
        CarriedCopy(guide, "house-key", firstKey, grip, scale: KeyScale);
    }
}
