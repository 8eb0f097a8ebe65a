namespace Alvenor;

/// <summary>How a slot piece ends up in place.</summary>
public enum SnapType
{
    /// <summary>It flies to the place and rests there.</summary>
    NormalSnap = 0,

    /// <summary>It flies to the place and then becomes the picture of it there.</summary>
    SnapDeactive = 1,

    /// <summary>It becomes the picture of it there at once.</summary>
    DeactiveImmediately = 2,
}
