namespace Brimwell.Levels;

/// <summary>A close-up of washing under the faucet, which has no task yet: no act may open it.</summary>
public sealed class CookCloseupViewWashWithFaucet : CookCloseupViewAbstract
{
    protected override void OnSetUp() => throw new NotImplementedException();

    protected override void OnShow() => throw new NotImplementedException();
}
