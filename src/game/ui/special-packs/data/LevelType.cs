namespace Vantosh.SpecialLevels;

/// <summary>How a pack's levels are made and counted.</summary>
public enum LevelType
{
    SceneSequence = 0,

    /// <summary>One scene, which asks the play manager which of its boards to show.</summary>
    SingleSceneMultipleLevel = 1,
    EndlessCountScore = 2,
    EndlessCountTime = 3,

    /// <summary>Scenes between which the player may choose.</summary>
    ExtraFreeSelectScene = 4,
    Custom = 5,
}
