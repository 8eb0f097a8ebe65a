using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    // Shared art is never unloaded, and every picture of it ever shown would otherwise stay read: some 4 MB for all of
    // it, of which Skia counts 1.6. Pictures are needed again only for a raster of a new size, and reading one again
    // takes a few milliseconds.
    private const long PictureBudget = 1 << 20;

    private static readonly KeptWithin<Sprite> Pictures = new(PictureBudget, static sprite => sprite.ForgetPicture());

    /// <summary>How many pictures of sheets are kept read, and what Skia counts them at.</summary>
    public static (int Count, long Bytes) PicturesKept => (Pictures.Count, Pictures.Cost);

    /// <summary>Set for a sheet's sprites, whose pictures can be read again: they are kept within a budget.</summary>
    internal bool RereadsPicture { get; init; }

    /// <summary>Whether the vector art is read and held.</summary>
    internal bool HoldsPicture
    {
        get
        {
            lock (pictureGate)
                return picture is not null;
        }
    }

    /// <summary>Lets go of the least recently read or shown pictures of sheets beyond their budget.</summary>
    internal static void TrimPictures() => Pictures.Trim();

    // Rasters being drawn from the picture, and pictures let go of meanwhile, which the last of them frees.
    private int drawsOfPicture;
    private List<SKPicture>? letGoWhileDrawn;

    /// <summary>Frees the vector art, which is read again when next needed.</summary>
    internal void ForgetPicture()
    {
        lock (pictureGate)
        {
            Pictures.Forget(this);
            if (drawsOfPicture > 0 && picture is not null)
                (letGoWhileDrawn ??= []).Add(picture);
            else
                picture?.Dispose();
            picture = null;
            isQueued = 0;
        }
    }

    // Once a raster has been drawn from the picture.
    private void DrawnPicture()
    {
        lock (pictureGate)
        {
            if (--drawsOfPicture > 0 || letGoWhileDrawn is null)
                return;
            foreach (var old in letGoWhileDrawn)
                old.Dispose();
            letGoWhileDrawn = null;
        }
    }

    private void KeepPictureAsUsed()
    {
        // One being read on a worker now counts as used when it is read: the frame does not wait for that.
        if (!pictureGate.TryEnter())
            return;
        try
        {
            if (picture is not null && RereadsPicture)
                Pictures.Use(this, picture.ApproximateBytesUsed);
        }
        finally
        {
            pictureGate.Exit();
        }
    }

    // Call under the gate.
    private SKPicture ReadPicture()
    {
        picture ??= draw!();
        if (RereadsPicture)
            Pictures.Use(this, picture.ApproximateBytesUsed);
        return picture;
    }
}
