namespace Quorrel.Kit;

/// <summary>What the layout of a level's screen must keep to, for a finger and for the eye.</summary>
public enum LayoutRule
{
    /// <summary>Something to touch, or a place to put it, runs off the screen.</summary>
    CutByEdge,

    /// <summary>It lies under the HUD's buttons or in the top 200 pixels.</summary>
    UnderHud,

    /// <summary>It is under 90 pixels across.</summary>
    TooSmall,

    /// <summary>A starting piece is more than half hidden by another.</summary>
    Heaped,

    /// <summary>A prop of the setting, not its backdrop, lies more than a little under or against a HUD button.</summary>
    SettingUnderHud,

    /// <summary>
    /// A prop of the scene, not its backdrop, runs off the screen's side or foot, or stands within a few pixels of it.
    /// </summary>
    PropAtEdge,

    /// <summary>Its art has more pattern fills or see-through shapes than a software driver draws quickly.</summary>
    SlowArt,
}
