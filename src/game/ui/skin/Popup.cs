namespace Quorrel.Game;

/// <summary>The pieces of a popup, which starts shown. Opening and closing it is up to its screen.</summary>
/// <param name="Root">Covers the screen and holds all the rest: fade or deactivate this.</param>
/// <param name="Dim">Darkens and blocks what is behind.</param>
/// <param name="Panel">Add the contents to this, and scale it to animate. Its top 100 pixels are under the ribbon.</param>
/// <param name="Title">The ribbon's words.</param>
/// <param name="Close">Named "Close". Deactivate it for a popup that must be answered.</param>
public sealed record Popup(UiGroup Root, UiImage Dim, UiImage Panel, Label Title, SkinButton Close);
