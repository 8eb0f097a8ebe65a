namespace Brantle;

/// <summary>A target of one or more layers. Their colliders sit on its own node: that is how a knife tells a hit.</summary>
public sealed class Trunk : Component
{
    public const string HitTrigger = "Hit";
    private const float ResetSeconds = 0.5f;

    public required Animator _animator;

    /// <summary>Kept at the scale of the current layer's picture.</summary>
    public SpriteRenderer? _overlaySpriteRenderer;

    /// <summary>Outermost first.</summary>
    public required List<LayerData> _layerDataList;

    public List<RotationVariation> _randomRotationVariations = [];
    public bool _isRandomCounterClockwise;
    public Node? _cuttableObjectParentTransform;
    public List<CuttableObject> _cuttableObjectList = [];

    private readonly List<Knife> _attachedKnifeList = [];
    private int _currentLayerDataIndex;
    private int _currentRotationIndex;
    private Tween? _rotationTween;

    public Callbacks OnStartResetAll { get; } = [];
    public Callbacks OnEndResetAll { get; } = [];

    /// <summary>The damaged layer is still the current one while this is raised, even if it has broken.</summary>
    public Callbacks<Trunk, Knife> OnTakeDamage { get; } = [];

    public Callbacks OnChangeLayer { get; } = [];

    /// <summary>At 1 it turns twice as fast.</summary>
    public float AdditionalMultiplier { get; set; }

    public Vec3 OriginScale { get; private set; }
    public int CurrentLayerHealth => CurrentLayer.Health;
    public int CurrentLayerMaxHealth => CurrentLayer.MaxHealth;
    public bool IsLastLayer => _currentLayerDataIndex == _layerDataList.Count - 1;

    private LayerData CurrentLayer => _layerDataList[_currentLayerDataIndex];

    public void TakeDamage(Knife knife, int damage)
    {
        var layer = CurrentLayer;
        layer.Health = Maths.Clamp(layer.Health - damage, 0, layer.MaxHealth);
        _animator.SetTrigger(HitTrigger);
        _attachedKnifeList.Add(knife);
        OnTakeDamage.Invoke(this, knife);
        if (layer.Health > 0)
            return;

        layer.ShowArmor(false);
        // The last layer goes on catching knives: one that flew through would never end its turn.
        if (IsLastLayer)
            return;

        layer.SpriteRenderer.Node.Active = false;
        SelectLayer(_currentLayerDataIndex + 1);
        OnChangeLayer.Invoke();
    }

    /// <summary>Fades the knives away, and then makes the trunk whole again.</summary>
    public void ResetAll()
    {
        OnStartResetAll.Invoke();
        var fading = Tween.Sequence(this).Wait(ResetSeconds).OnComplete(Restore);
        foreach (var knife in _attachedKnifeList)
            fading.Insert(0, knife._spriteRenderer.FadeTo(0, ResetSeconds));
    }

    public void ReturnAllAttachedKnives()
    {
        foreach (var knife in _attachedKnifeList)
        {
            knife.Node.SetParent(null);
            knife.ReturnToPool();
        }
        _attachedKnifeList.Clear();
    }

    public bool CheckAllCuttableObjectsCut() => !_cuttableObjectList.Exists(cuttable => cuttable.IsActive);

    /// <summary>Shows it and starts its turning afresh, or stops and hides it.</summary>
    public void SetActive(bool value)
    {
        _rotationTween?.Kill();
        Node.Active = value;
        if (!value || _randomRotationVariations.Count == 0)
            return;

        (Node.LocalAngle, _currentRotationIndex) = (0, 0);
        ApplyRotation();
    }

    /// <summary>Goes round the rotation steps until it is stopped.</summary>
    public void ApplyRotation()
    {
        var step = _randomRotationVariations[_currentRotationIndex];
        var delta = _isRandomCounterClockwise && Rng.Range(0, 2) == 1 ? -step.DeltaZ : step.DeltaZ;
        _rotationTween = Node.RotateBy(delta, step.Time / (1 + AdditionalMultiplier)).Ease(step.Curve).OnComplete(() =>
        {
            _currentRotationIndex = (_currentRotationIndex + 1) % _randomRotationVariations.Count;
            ApplyRotation();
        });
    }

    protected override void OnCreated() => OriginScale = Node.LocalScale;

    private void Restore()
    {
        foreach (var layer in _layerDataList)
        {
            (layer.SpriteRenderer.Node.Active, layer.Health) = (true, layer.MaxHealth);
            layer.ShowArmor(true);
        }
        SelectLayer(0);
        ReturnAllAttachedKnives();
        _cuttableObjectList.ForEach(cuttable => cuttable.ResetAll(_cuttableObjectParentTransform, withAnim: false));
        OnEndResetAll.Invoke();
    }

    private void SelectLayer(int index)
    {
        _currentLayerDataIndex = index;
        foreach (var layer in _layerDataList)
        {
            layer.Collider2D.Enabled = layer == CurrentLayer;
            layer.ArmorCollider2DList.ForEach(armor => armor.Enabled = layer == CurrentLayer);
        }
        _overlaySpriteRenderer?.Node.LocalScale = CurrentLayer.SpriteRenderer.Node.LocalScale;
    }

    /// <param name="Time">Seconds.</param>
    /// <param name="DeltaZ">Degrees, which may be more than a whole turn.</param>
    public readonly record struct RotationVariation(float Time, float DeltaZ, Curve Curve);

    public sealed class LayerData
    {
        public required Collider2D Collider2D;
        public required SpriteRenderer SpriteRenderer;
        public required int MaxHealth;
        public List<Collider2D> ArmorCollider2DList = [];

        public int Health { get; set; }

        internal void ShowArmor(bool shown) => ArmorCollider2DList.ForEach(armor => armor.Node.Active = shown);
    }
}
