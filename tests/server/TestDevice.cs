using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Tests.Server;

/// <summary>The game's real client in a world of its own, with calls that wait for their end.</summary>
internal sealed class TestDevice : IDisposable
{
    private readonly World world;
    private bool disposed;

    public TestDevice(string folder, Uri server, TimeProvider clock, SystemLanguage language, ServerSettings? settings)
    {
        Data = new DataFolder(folder);
        world = new World(clock);
        world.Logged += Logged.Add;
        world.Provide(new Launch(Data, server, language, folder, Developer: false));
        world.Provide(new Store(new SettingsFile(Data.PathOf(SettingsFile.Name), Assert.Fail)));
        world.Provide(settings ?? new ServerSettings());
        GameController.UseSave = GameController.ServiceVersion = true;
        Store.SetText(ConstKey.DeviceId, Data.DeviceId);
    }

    public DataFolder Data { get; }

    public List<LogEntry> Logged { get; } = [];

    public Login_ReturnData.AccountData Account { get; private set; } = new();

    public string Tag => Account.tag;

    /// <summary>The client; getting it makes this device's world the current one.</summary>
    public ServerManager Client
    {
        get
        {
            world.Enter();
            return ServerManager.Instance;
        }
    }

    public TestDevice LogIn()
    {
        Account = Ask<Login_ReturnData>(Client.Login).account;
        Client.UpdateUserInfo();
        Settle();
        return this;
    }

    /// <summary>Makes a call and returns its reply; null when its failure callback ran instead.</summary>
    public T? Try<T>(Action<Action<T>, Action> call) where T : class
    {
        var ends = new List<T?>();
        world.Enter();
        call(ends.Add, () => ends.Add(null));
        Settle();
        return Assert.Single(ends);
    }

    public T Ask<T>(Action<Action<T>, Action> call) where T : class =>
        Try(call) ?? throw new InvalidOperationException($"The call failed: {Logged.LastOrDefault()}");

    public int Result(Action<Action<Result_ReturnData>, Action> call) => Ask(call).result;

    /// <summary>Makes a call that only reports success.</summary>
    public bool Succeeds(Action<Action, Action> call) => Try<object>((done, failed) => call(() => done(this), failed)) is not null;

    public bool Save(SaveGameData save) => Succeeds((done, failed) => Client.SaveGameData(save, done, failed));

    public int SaveClub(MyClubSelected_ServerData club, int diamonds = 0) =>
        Result((done, failed) => Client.SaveCustomData(club, diamonds, done, failed));

    public int Follow(string tag) => Result((done, failed) => Client.AddFollowing(tag, done, failed));

    public int Rename(string name) => Result((done, failed) => Client.UpdateNickname(name, done, failed));

    public VisitClubData Visit(string tag) => Ask<VisitClubData>((done, failed) => Client.GetVisitClubData(tag, done, failed));

    /// <summary>Posts any text with this device's cookie; returns the reply, or the reason for the failure.</summary>
    public string Post(string path, string body) =>
        Try<string>((done, failed) => ServerManager.POST(ServerManager.Main_URL + path, body, done, failed))
        ?? Logged[^1].Message.Split(" => ")[1];

    /// <summary>Waits for every request in flight and takes the step that delivers them.</summary>
    public void Settle()
    {
        Assert.True(SpinWait.SpinUntil(() => !world.HasRequestsInFlight, TimeSpan.FromMinutes(1)));
        world.Step();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        world.Dispose();
        Data.Dispose();
    }
}
