namespace Quorrel.Levels.Salon;

public sealed class KeyRackSolution : Solution<KeyRackScene, Level33New>
{
    protected override void Play(Hand hand, Level33New level)
    {
        // The keys' numbers are on their bows; hang them one to five from the left.
        var byNumber = level.keyChains.OrderBy(chain => NumberOn(chain)).ToList();
        foreach (var (i, chain) in byNumber.Index())
        {
            hand.Drag(chain, to: level.hangers[i], hint: i == 0);
            hand.WaitUntil(() => chain.Hanged);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static int NumberOn(KeyChain chain) =>
        int.Parse(Scenes.Nodes().First(node => node.Name == "key" && node.Get<HingeJoint>().Connected == chain.Node.Get<Body2D>())
            .FindChild("number")!.Get<TextRenderer>().Text);
}
