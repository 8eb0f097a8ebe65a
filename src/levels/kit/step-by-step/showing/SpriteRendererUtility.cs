namespace Fennick;

public class SpriteRendererUtility : XarBehaviour
{
    public required SpriteRenderer sr;

    /// <param name="index">A <see cref="Masking"/> by number; any other is ignored.</param>
    public void SetMaskIndex(int index)
    {
        if (Enum.IsDefined((Masking)index))
            sr.Masking = (Masking)index;
    }
}
