namespace Alvenor;

/// <summary>A butterfly, and whether it rests in its frame.</summary>
public sealed class NewButterfly : Component
{
    public bool IsCorrect;
}
