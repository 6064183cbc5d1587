namespace Quorvel.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Boots()
    {
        using var game = new GameDriver();
        game.Run(1);
        Assert.True(InitBool.Instance.quorvelInitialized);
    }
}
