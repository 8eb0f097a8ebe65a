namespace Dellamy.Game.Level9;

/// <summary>A sock, which waits hidden until the basket lets it out. Its node is the point that it hangs from.</summary>
public sealed class Level9Sock : Component
{
    public const int Loose = -1, HangingOrder = 0, LooseOrder = 2;

    public required SockColor sockColor;
    public required SockAlign sockAlign;
    public required SpriteRenderer spriteRenderer;
    public required Sound audioSockAppear;

    /// <summary>Where the picture hangs from the node.</summary>
    public required Vec2 hang;

    public Vec2 PictureAt => Node.XY + hang;

    public Vec2 NodeFor(Vec2 picture) => picture - hang;

    /// <summary>The key of the socket that it hangs on, or <see cref="Loose"/>.</summary>
    public int sockIndex { get; private set; } = Loose;

    public void SelectSock(float z) => (Node.Z, spriteRenderer.SortingOrder) = (z, LooseOrder);

    public void SetSocketIndex(int socketIndex)
    {
        (sockIndex, spriteRenderer.SortingOrder, Node.LocalAngle) = (socketIndex, HangingOrder, 0);
        Node.Sway(5).OnComplete(KeepSwaying);
    }

    public void SockAway()
    {
        Node.Z = Level9.Instance.NextDepth();
        Tween.After(this, 0.45f, Appear, realTime: false);
    }

    private void Appear()
    {
        Node.Active = true;
        Level9.Instance.AddSockAvailble(this);
        AudioManager.PlaySfx(audioSockAppear);
    }

    private void KeepSwaying() => Node.Sway(3).Ease(Rng.Range(0, 3) == 0 ? Ease.InOutQuad : Ease.Linear).Forever();
}
