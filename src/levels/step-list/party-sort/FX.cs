namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's sounds, by their place in the scene's clip list.</summary>
public enum FX { ClickDown, Take, Drop, FireWork }
