namespace Quorrel.Engine;

public sealed partial class Sprite
{
    private int isQueued;

    /// <summary>
    /// Set where the world is drawn. A renderer that takes a sprite then has its vector art read on a worker thread, so
    /// that a new screen's pictures are read side by side while it is built, not one after another in its first frame.
    /// </summary>
    public static bool ReadsAhead { get; set; }

    /// <summary>Starts reading the vector art on a worker thread, unless it is read or on its way.</summary>
    public void ReadSoon()
    {
        if (!ReadsAhead || draw is null || HoldsPicture || Interlocked.Exchange(ref isQueued, 1) == 1)
            return;
        // Reading logs its own failures and then draws a placeholder, so nothing is lost here.
        ThreadPool.UnsafeQueueUserWorkItem(static sprite =>
        {
            lock (sprite.pictureGate)
                sprite.ReadPicture();
        }, this, preferLocal: false);
    }
}
