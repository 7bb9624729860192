using Zindora.Core.Network;
using Zindora.Protocol;
using Zindora.Server;

namespace Zindora.Tests.Protocol;

public sealed class GameVersionTests
{
    [Fact]
    public void The_builds_own_version_is_the_one_that_the_game_shows_and_sends()
    {
        Assert.All(
            new[] { typeof(GameVersion), typeof(ServerManager), typeof(GameServer) },
            part => Assert.Equal(GameVersion.Text, part.Assembly.GetName().Version!.ToString(fieldCount: 3)));
    }
}
