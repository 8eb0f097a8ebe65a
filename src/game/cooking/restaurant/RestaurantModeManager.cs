namespace Quorrel.Cooking;

/// <summary>
/// Opens the restaurants from the cooking home: it says when their entry shows and opens, loads a restaurant's
/// controller by key under itself, so that it outlives the scenes it swaps, and takes the player home when it is done.
/// One run at a time.
/// </summary>
public sealed class RestaurantModeManager : SceneSingleton<RestaurantModeManager>
{
    private RestaurantConfig _config = new();
    private AssetHandle<Node>? _opLoadGameplayController;
    private AbstractRestaurantGameplayController? _gameplayController;
    private State _currentState;

    public enum State
    {
        None = 0,
        Loading = 1,
        Playing = 2,
    }

    public static RestaurantModeManager? instance => IsExistInstance ? Instance : null;

    public RestaurantConfig Config => _config;
    public State CurrentState => _currentState;
    public RestaurantSO? CurrentPlayingRestaurant { get; set; }
    public RestaurantSO? LastPlayingRestaurant { get; set; }

    /// <summary>The count of won main dishes reaches <see cref="RestaurantConfig.lvPassRq"/>.</summary>
    public bool IsRestaurantAvailable => WonDishes >= _config.lvPassRq;

    public bool IsRestaurantVisible => WonDishes >= _config.lvShow;

    private static int WonDishes => LevelPlayControlCooking.Instance.GetMaxMainLevelIndexWinned() + 1;

    /// <summary>Whether the restaurant's game is in the build, so that its entry can lead anywhere.</summary>
    public static bool IsPlayable(RestaurantSO restaurantSO) => Assets.Exists(restaurantSO.AssetGameplayController);

    /// <summary>Starts a run of the restaurant. A request while one loads or runs is ignored.</summary>
    public async Task PlayRestaurant(RestaurantSO restaurantSO)
    {
        if (_currentState != State.None)
            return;
        _currentState = State.Loading;
        _opLoadGameplayController = Assets.Load<Node>(restaurantSO.AssetGameplayController);
        var template = await _opLoadGameplayController;
        if (template?.Find<AbstractRestaurantGameplayController>() is null)
        {
            Log.Error($"Failed to load gameplay controller for restaurant: {restaurantSO.Id}");
            OnGameplayFinished();
            return;
        }
        CurrentPlayingRestaurant = restaurantSO;
        _gameplayController = template.Copy(Node).Find<AbstractRestaurantGameplayController>()!;
        _gameplayController.SetUp(restaurantSO);
        _gameplayController.onFinished.Add(OnGameplayFinished);
        _gameplayController.Play();
    }

    /// <summary>Ends the run: the controller goes, and the player is taken home.</summary>
    public void OnGameplayFinished()
    {
        _currentState = State.None;
        (LastPlayingRestaurant, CurrentPlayingRestaurant) = (CurrentPlayingRestaurant, null);
        if (_gameplayController is { } controller)
        {
            controller.onFinished.Remove(OnGameplayFinished);
            controller.Node.Destroy();
        }
        if (_opLoadGameplayController is { IsReleased: false } load)
            load.Release();
        (_gameplayController, _opLoadGameplayController) = (null, null);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            UpdateRemoteConfig();
    }

    private void UpdateRemoteConfig() =>
        _config = RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.restaurant_config_v41, _config, nameof(RestaurantConfig));

    /// <summary>When the restaurant's entry shows and opens, in won main dishes. A key the text lacks keeps its value.</summary>
    public sealed class RestaurantConfig
    {
        public int lvPassRq = 1;
        public int lvShow = 1;
    }
}
