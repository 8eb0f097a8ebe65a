using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// The buffers that rendering takes in turn, layer after layer. A tune's layers take up to a few MB, and the shared pool
/// kept what each thread gave back for good; these go once the game has a calm moment and no sound is rendering.
/// </summary>
internal static class Scratch
{
    // Two for each sound rendered at the same time, and a few at the same time, serve every layer.
    private const int MostKept = 8;

    private static readonly Lock Gate = new();
    private static readonly List<float[]> Free = [];
    private static int renders;
    private static bool isLettingGo;

    /// <summary>The buffers kept for the next layer, and their bytes.</summary>
    public static (int Count, long Bytes) Kept
    {
        get
        {
            lock (Gate)
                return (Free.Count, Free.Sum(buffer => (long)buffer.Length * sizeof(float)));
        }
    }

    /// <summary>Marks a sound as rendering until the answer is disposed: what it gave back stays until it is done.</summary>
    public static Scope WhileRendering()
    {
        lock (Gate)
            renders++;
        return default;
    }

    /// <summary>A buffer of at least that many samples, with any samples in it.</summary>
    public static float[] Rent(int length)
    {
        lock (Gate)
        {
            var best = -1;
            for (var i = 0; i < Free.Count; i++)
            {
                if (Free[i].Length >= length && (best < 0 || Free[i].Length < Free[best].Length))
                    best = i;
            }
            if (best >= 0)
            {
                var found = Free[best];
                Free.RemoveAt(best);
                return found;
            }
        }
        // Whole powers of two, so that the next sound's layers of other lengths fit them too.
        return new float[BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, 1))];
    }

    public static void Return(float[] buffer)
    {
        lock (Gate)
        {
            if (Free.Count < MostKept)
                Free.Add(buffer);
        }
    }

    /// <summary>Lets go of every buffer kept, at once or, while a sound is rendering, as soon as none is.</summary>
    public static void LetGo()
    {
        lock (Gate)
        {
            isLettingGo = renders > 0;
            if (!isLettingGo)
                Free.Clear();
        }
    }

    private static void Rendered()
    {
        lock (Gate)
        {
            if (--renders == 0 && isLettingGo)
            {
                isLettingGo = false;
                Free.Clear();
            }
        }
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => Rendered();
    }
}
