using Zindora.Economy;

namespace Zindora.Dev.Scripts;

/// <summary>Runs the random pick of an unowned item, and gives the player nothing.</summary>
public sealed class TestNewFunction : Component
{
    public void Test_NewFunction() => _ = GameData.Instance.GetUnpurchasedRandomItem();
}
