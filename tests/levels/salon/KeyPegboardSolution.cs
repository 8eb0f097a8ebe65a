namespace Quorrel.Levels.Salon;

public sealed class KeyPegboardSolution : Solution<KeyPegboardScene, SpecialLevel33>
{
    protected override void Play(Hand hand, SpecialLevel33 level)
    {
        // House keys along the top row and padlock keys along the bottom one, each numbered one to five from the left;
        // each key is taken by its shank, as the opening hand shows, and comes with its ring.
        var keys = level.keyChains.Select(chain => (chain, key: KeyOn(chain))).ToList();
        foreach (var (row, kind) in new[] { KeyType.KeyCat1, KeyType.KeyCat2 }.Index())
        {
            var inRow = keys.Where(entry => entry.key.keyType == kind).OrderBy(entry => entry.key.keyNumber).ToList();
            foreach (var (i, (chain, key)) in inRow.Index())
            {
                hand.Press(key);
                hand.Carry(chain, to: level.hangers[row * 5 + i]);
                if (i == 0)
                    hand.MarkHint();
                hand.Release();
                hand.WaitUntil(() => chain.Hanged);
            }
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static KeyObject KeyOn(KeyChain chain) =>
        Scenes.All<KeyObject>().First(key => key.Node.Get<HingeJoint>().Connected == chain.Node.Get<Body2D>());
}
