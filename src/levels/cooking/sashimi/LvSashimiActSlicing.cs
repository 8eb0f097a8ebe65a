namespace Brimwell.Levels.Sashimi;

/// <summary>A step of the dish that has no play yet.</summary>
public sealed class LvSashimiActSlicing : Component;
