namespace Quorrel.Cooking;

/// <summary>The book's last sheet, which holds no dishes but the way to the recipe collections.</summary>
public sealed class UIMainFinalPage : Component
{
    public required Button _btnCollections;

    public Callbacks onClickCollections { get; } = [];

    protected override void OnCreated() => _btnCollections.Clicked.Bind(onClickCollections.Invoke);
}
