namespace Quorrel.Cooking;

/// <summary>Marks one banner of the event banners popup; what it shows is drawn by its layout.</summary>
public sealed class UIPopupCookEventBanner : Component;
