namespace Alvenor;

/// <summary>How a painting step is measured: by what still differs from the finished picture, or by what still shows.</summary>
public enum CleanActionType
{
    Paint = 0,
    Ease = 1,
}
