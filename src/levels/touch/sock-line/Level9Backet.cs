namespace Dellamy.Game.Level9;

/// <summary>The basket, which tosses out one sock at each tap.</summary>
public sealed class Level9Backet : Component
{
    private const int SocksPerClip = 5;
    private const int SocksForFirstLines = 18;

    /// <summary>How long the empty basket takes to shrink away.</summary>
    public const float EmptyAway = 0.35f;

    public required Skeleton skeBacket;
    public required Level9Sock[] trSocks;

    /// <summary>Where a tossed sock's picture may land, best first; once the lines are lowered, only the low ones.</summary>
    public required Vec2[] landings, landingsLowered;

    /// <summary>The size of a sock's picture, which another landing sock should not cover.</summary>
    public required Vec2 sockSize;

    /// <summary>The toss, as the heap gets lower.</summary>
    public string[] animationNames = ["push_1a", "push_2a", "push_3a", "push_3a", "push_4a"];

    /// <summary>How many socks have been taken out.</summary>
    public int sockAvailble { get; private set; }

    private bool lowered;

    public void Tap()
    {
        if (sockAvailble == trSocks.Length)
            return;

        skeBacket.Play(animationNames[sockAvailble / SocksPerClip], loop: false);
        var sock = trSocks[sockAvailble++];
        sock.Node.XY = sock.NodeFor(Landing(sock));
        sock.SockAway();
        if (sockAvailble == SocksForFirstLines)
        {
            lowered = true;
            Level9.Instance.MoveStageWithFullLine();
            Node.LocalMoveYTo(-6, 1);
            // The lowest line comes down to the grass: a sock lying where it will hang hops out from under it.
            foreach (var loose in Loose().Where(loose => loose != sock && !InLowerRows(loose.PictureAt)).ToList())
            {
                var to = loose.NodeFor(Landing(loose));
                if (loose.Node.Active)
                    loose.Node.JumpTo(to.WithZ(loose.Node.Z), height: 1, jumps: 1, 0.4f);
                else
                    loose.Node.XY = to;
            }
        }

        // The empty basket shrinks away once its last sock is out, rather than vanishing whole.
        if (sockAvailble == trSocks.Length)
            Tween.After(this, 0.8f, () => Node.ShrinkAway(EmptyAway), realTime: false);
    }

    protected override void OnFirstFrame() => Rng.Fork().Shuffle(trSocks);

    /// <summary>The free landing that the socks already out cover least, the best first among equals.</summary>
    private Vec2 Landing(Level9Sock sock)
    {
        var others = Loose().Where(other => other != sock).Select(other => other.PictureAt).ToList();
        return (lowered ? landingsLowered : landings)
            .Select((at, rank) => (at, rank, covered: others.Sum(other => Overlap(at, other))))
            .OrderBy(spot => spot.covered).ThenBy(spot => spot.rank).First().at;
    }

    private bool InLowerRows(Vec2 at) => landingsLowered.Any(spot => Vec2.Distance(spot, at) < 0.3f);

    private float Overlap(Vec2 a, Vec2 b) =>
        MathF.Max(0, sockSize.X - MathF.Abs(a.X - b.X)) * MathF.Max(0, sockSize.Y - MathF.Abs(a.Y - b.Y));

    /// <summary>The socks out of the basket, or on their way out, that are not hung or held.</summary>
    private IEnumerable<Level9Sock> Loose() => trSocks.Take(sockAvailble)
        .Where(sock => sock.sockIndex == Level9Sock.Loose);
}
