namespace Quorrel.Levels.DragSlotTwo;

/// <summary>What stands on a cell of the snake's grid.</summary>
public enum GridValue
{
    Empty = 0,
    Snake = 1,
    Food = 2,
    Outside = 3,
    Obstacle = 4,
}

/// <summary>The record that each cell of the snake's grid carries.</summary>
public sealed class GridNodeData
{
    public GridValue Value;
    public Component? Object;
}

/// <summary>A picture for the living snake and one for the dead.</summary>
public sealed record StateSpriteData(Sprite Normal, Sprite Dead);

/// <summary>A pooled thing of the snake level that hands itself back.</summary>
public abstract class SnakePiece<T> : Component, IPoolable<T> where T : SnakePiece<T>
{
    private Action<T>? _onReturn;

    public virtual void Initialize(Action<T> onReturn) => _onReturn = onReturn;

    public void ReturnToPool() => _onReturn?.Invoke((T)this);
}

public sealed class SnakeFood : SnakePiece<SnakeFood>;

public sealed class SnakeObstacle : SnakePiece<SnakeObstacle>;

/// <summary>One cell of the snake: its head, its tail, or one of several body patterns.</summary>
public sealed class SnakeSegment : SnakePiece<SnakeSegment>
{
    public required SpriteRenderer _spriteRenderer;
    public required StateSpriteData _headData, _tailData;
    public required StateSpriteData[] _bodyData;

    public bool IsHead { get; set; }
    public bool IsTail { get; set; }
    public int BodyDataIndex { get; set; }

    public override void Initialize(Action<SnakeSegment> onReturn)
    {
        base.Initialize(onReturn);
        BodyDataIndex = RandomUtility.GetRange(0, _bodyData.Length);
    }

    public void UpdateVisual(bool isDead)
    {
        var data = IsHead ? _headData : IsTail ? _tailData : _bodyData[BodyDataIndex];
        _spriteRenderer.Sprite = isDead ? data.Dead : data.Normal;
    }
}

/// <summary>The pool of one kind of the snake level's things.</summary>
public abstract class SnakeSpawner<T> : Component where T : SnakePiece<T>
{
    public required T _prefab;
    public int _preloadAmount;

    private ObjectPool<T> _pool = null!;

    public T Spawn() => _pool.Pull();

    protected override void OnCreated() => _pool = new(_prefab, spawnAmount: _preloadAmount);
}

public sealed class SnakeSegmentSpawner : SnakeSpawner<SnakeSegment>;

public sealed class SnakeFoodSpawner : SnakeSpawner<SnakeFood>;

public sealed class SnakeObstacleSpawner : SnakeSpawner<SnakeObstacle>;
