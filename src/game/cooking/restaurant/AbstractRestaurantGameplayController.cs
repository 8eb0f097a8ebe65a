namespace Quorrel.Cooking;

/// <summary>The base of a restaurant's controller: the restaurant manager sets it up, tells it to play, and is told when it is done.</summary>
public abstract class AbstractRestaurantGameplayController : Component
{
    public RestaurantSO? RestaurantSO { get; private set; }

    /// <summary>Raised once by <see cref="Finish"/>; its subscribers are dropped then.</summary>
    public Callbacks onFinished { get; } = [];

    public void SetUp(RestaurantSO restaurantSO)
    {
        RestaurantSO = restaurantSO;
        OnSetUp();
    }

    public abstract void Play();

    /// <summary>Ends the run.</summary>
    public void Finish()
    {
        onFinished.Invoke();
        onFinished.Clear();
    }

    protected virtual void OnSetUp()
    {
    }
}
