namespace Quorrel.Engine;

/// <summary>The pace of a change. "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Holds back, then arrives in a rush: a blink when played to and fro.</summary>
    InFlash,

    /// <summary>Stays at the start, and jumps at the very end.</summary>
    Step,
}
