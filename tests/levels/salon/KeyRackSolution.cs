namespace Quorrel.Levels.Salon;

public sealed class KeyRackSolution : Solution<KeyRackScene, Level33New>
{
    protected override void Play(Hand hand, Level33New level)
    {
        // The keys' numbers are on their bows; hang them one to five from the left, each taken by its shank as the
        // opening hand shows, so that the key picked up comes with its ring.
        var byNumber = level.keyChains.Select(chain => (chain, key: KeyOn(chain))).OrderBy(entry => NumberOn(entry.key)).ToList();
        foreach (var (i, (chain, key)) in byNumber.Index())
        {
            hand.Press(key);
            hand.Carry(chain, to: level.hangers[i]);
            if (i == 0)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => chain.Hanged);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static Node KeyOn(KeyChain chain) =>
        Scenes.Nodes().First(node => node.Name == "key" && node.Get<HingeJoint>().Connected == chain.Node.Get<Body2D>());

    private static int NumberOn(Node key) => int.Parse(key.FindChild("number")!.Get<TextRenderer>().Text);
}
