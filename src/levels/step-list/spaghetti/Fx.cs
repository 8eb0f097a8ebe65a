namespace Marrowin.Cooking.Spageti;

/// <summary>The spaghetti levels' sounds, by their place in the scene's clip list.</summary>
public enum Fx
{
    Click, Take, Fry, Pour, Boil, StoveTurn, OpenLid, KnifeCut, Slash, Pepper, LeafCut, Blink, Ping, SpoonFry,
}
