namespace Dellamy.Game.Level9;

/// <summary>The basket, which tosses out one sock at each tap.</summary>
public sealed class Level9Backet : Component
{
    private const int SocksPerClip = 5;
    private const int SocksForFirstLines = 18;

    public required Skeleton skeBacket;
    public required Level9Sock[] trSocks;

    /// <summary>The toss, as the heap gets lower.</summary>
    public string[] animationNames = ["push_1a", "push_2a", "push_3a", "push_3a", "push_4a"];

    /// <summary>How many socks have been taken out.</summary>
    public int sockAvailble { get; private set; }

    public void Tap()
    {
        if (sockAvailble == trSocks.Length)
            return;

        skeBacket.Play(animationNames[sockAvailble / SocksPerClip], loop: false);
        trSocks[sockAvailble++].SockAway();
        if (sockAvailble == SocksForFirstLines)
        {
            Level9.Instance.MoveStageWithFullLine();
            Node.LocalMoveYTo(-6, 1);
        }

        if (sockAvailble == trSocks.Length)
            Tween.After(this, 0.8f, () => Node.Active = false, realTime: false);
    }

    protected override void OnFirstFrame() => Rng.Fork().Shuffle(trSocks);
}
