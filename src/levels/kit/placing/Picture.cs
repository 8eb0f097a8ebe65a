namespace Alvenor;

/// <summary>Marks a picture that is hung on the wall, and whether it hangs in its frame.</summary>
public sealed class Picture : Component
{
    public bool IsCorrect { get; set; }
}
