namespace Quorrel.Levels.Salon;

public sealed class KeyPegboardSolution : Solution<KeyPegboardScene, SpecialLevel33>
{
    protected override void Play(Hand hand, SpecialLevel33 level)
    {
        // House keys along the top row and padlock keys along the bottom one, each numbered one to five from the left.
        var keys = level.keyChains.Select(chain => (chain, key: KeyOn(chain))).ToList();
        foreach (var (row, kind) in new[] { KeyType.KeyCat1, KeyType.KeyCat2 }.Index())
        {
            var inRow = keys.Where(entry => entry.key.keyType == kind).OrderBy(entry => entry.key.keyNumber).ToList();
            foreach (var (i, (chain, _)) in inRow.Index())
            {
                hand.Drag(chain, to: level.hangers[row * 5 + i], hint: i == 0);
                hand.WaitUntil(() => chain.Hanged);
            }
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static KeyObject KeyOn(KeyChain chain) =>
        Scenes.All<KeyObject>().First(key => key.Node.Get<HingeJoint>().Connected == chain.Node.Get<Body2D>());
}
