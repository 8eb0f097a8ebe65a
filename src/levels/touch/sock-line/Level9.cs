/*
 * Runs the sock puzzle's touch handling, from picking up to the winning check. A press either
 * lifts a sock or taps the basket, moves drag the held sock, and a release hangs, swaps or returns
 * it before the whole board is checked. Places are found through a table built on the first frame,
 * so no drop can be resolved before then. The basket calls back in here to lower the lines, which
 * shuts out touches meanwhile.
 */
namespace Dellamy.Game.Level9;

/// <summary>Tap socks out of a basket and hang them up in pairs. The level's node carries the lines.</summary>
public sealed class Level9 : PommerLevelBase
{
    /// <summary>
    /// The scene starts this node at -0.7, so the drop is 3.3, just over the 3.15 between lines.
    /// </summary>
    private const float LoweredY = -4;

    /// <summary>Both places of every socket.</summary>
    public required List<SockObject> sockObjects;

    /// <summary>Picking up, then dropping.</summary>
    public required Sound[] sockAudio;
    public required Sound? musicBG;

    /// <summary>Keeps a dragged sock where it can be picked up again.</summary>
    public required Rect dragArea;

    /// <summary>
    /// Keyed by socket, each pair ordered by side so that a sock's sockAlign serves as the index
    /// into it.
    /// </summary>
    private Dictionary<int, SockObject[]> dictSocks = [];
    private float zPosition;

    public static Level9 Instance => (Level9)instance;

    /// <summary>The socks that have come out of the basket.</summary>
    public List<Level9Sock> socks { get; } = [];
    public bool isCanAction { get; private set; } = true;

    private Level9Sock? Held => gobTouchSelected?.Find<Level9Sock>();

    /// <summary>
    /// Called as the sock appears, 0.45 s after the tap, so this list lags behind the basket's own
    /// count.
    /// </summary>
    public void AddSockAvailble(Level9Sock sock) => socks.Add(sock);

    /// <summary>A depth in front of every sock so far.</summary>
    public float NextDepth() => zPosition -= 0.001f;

    /// <summary>Lowers the lines, which brings the last one into view.</summary>
    public void MoveStageWithFullLine()
    {
        isCanAction = false;
        Node.MoveYTo(LoweredY, 1).OnComplete(() => isCanAction = true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dictSocks = sockObjects.GroupBy(slot => slot.sockIndex)
            .ToDictionary(pair => pair.Key, pair => pair.OrderBy(slot => slot.sockAlign).ToArray());
        AudioManager.PlayMusic(musicBG);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        if (!isCanAction)
            return;

        base.BeganEvent(screenPos);
        if (Held is { } sock)
        {
            sock.SelectSock(NextDepth());
            AudioManager.PlaySFX(sockAudio[0]);
            return;
        }

        // The basket acts on the press and is let go at once, so it is never dragged.
        gobTouchSelected?.Find<Level9Backet>()?.Tap();
        RemoveSelected();
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        if (!isCanAction)
            return;

        base.MoveEvent(screenPos);
        if (Held is { } sock)
            sock.Node.XY = dragArea.Clamp(sock.Node.XY + TakeMove().XY);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (!isCanAction || Held is not { } sock)
            return;

        Drop(sock, cam.ScreenToPlane(screenPos));
        if (dictSocks.Values.All(pair => pair[0].sock is not null && pair[0].sockColor == pair[1].sockColor))
        {
            AudioManager.StopMusic();
            EndGame();
        }

        base.UpEvent(screenPos);
    }

    private void Drop(Level9Sock sock, Vec2 point)
    {
        var from = sock.sockIndex == Level9Sock.Loose ? null : SlotFor(sock, sock.sockIndex);
        var hits = Physics.AllAtPoint(point, layerMask);
        foreach (var hit in hits.Where(hit => hit.Node.Name.Contains(Level9SockSocket.ColliderName)))
        {
            // The sock's own side picks the place: a left sock dropped over the right half still
            // hangs left. A hung sock swaps with the occupant, while a loose one passes over a
            // taken place.
            var to = SlotFor(sock, hit.Node.Parent!.Get<Level9SockSocket>().sockSlot);
            Haptics.Play(HapticPattern.SoftImpact);
            if (to.sock is null)
                from?.ClearSlot();
            else if (from is not null)
                from.Set(to.sock);
            else
                continue;

            to.Set(sock);
            AudioManager.PlaySFX(sockAudio[1]);
            return;
        }

        // A loose sock that found no place stays where it was released, still counted as loose by
        // the basket.
        if (from is null)
            return;
        from.Reback();
        AudioManager.PlaySFX(sockAudio[1]);
    }

    private SockObject SlotFor(Level9Sock sock, int socket) => dictSocks[socket][(int)sock.sockAlign];
}
