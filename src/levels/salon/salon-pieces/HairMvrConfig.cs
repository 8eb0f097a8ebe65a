namespace Alvenor;

/// <summary>A step's set of the hair salon.</summary>
public sealed class HairMvrConfig : ConfigObject;
