namespace Brimwell.Levels;

/// <summary>A tool of the kitchen, such as a knife or a ladle: an item that is only carried.</summary>
public sealed class CookItemTool : CookItemAbstract;
