namespace Marrowin.Party;

/// <summary>A thing that sits down on whichever place takes it, as a dinner plate does, rather than on a spot of its own.</summary>
public sealed class ItemManyPoint : Item;
