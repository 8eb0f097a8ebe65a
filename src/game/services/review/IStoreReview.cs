namespace Quorrel.Game;

/// <summary>The store's own review flow.</summary>
public interface IStoreReview
{
    /// <summary>While false, the player is never asked for a rating.</summary>
    bool IsAvailable { get; }

    /// <summary>Ends when the flow does, however it went.</summary>
    Task Launch();
}

/// <summary>Reviews on a desktop: the game's store page, if it has one, opens in the browser.</summary>
public sealed class StorePageReview : IStoreReview
{
    public bool IsAvailable => Page is not null;

    private static Uri? Page => OutsideServices.Current.Settings.StorePage;

    public Task Launch()
    {
        if (Page is { } page)
            Device.OpenUrl(page.AbsoluteUri);
        return Task.CompletedTask;
    }
}
