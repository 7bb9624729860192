/*
 * Checks what the server keeps: which call owns which part of a save, and what is left after a
 * restart, a kill, an older database or a damaged one. Tests save through the game client and read
 * back through it. Those about the database first stop or restart the server that the fixture
 * started, because the data folder is shared between the runs.
 */
using System.Diagnostics;
using Zindora.Protocol;
using Zindora.Server;

namespace Zindora.Tests.Server;

public sealed class SaveTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_saved_game_comes_back_verbatim_with_the_diamonds_and_tutorial_of_their_own_calls()
    {
        var ann = server.Player("ann");
        // Diamonds and tutorial are stored before the game, so the game save, which sets neither
        // in the sample, would show here if it overwrote them.
        ann.SaveClub(Samples.Club, diamonds: 42);
        ann.Client.UpdateTutorial();
        ann.Settle();
        Assert.True(ann.Save(Samples.Game));

        var expected = Samples.Game with { result = 1, user_id = ann.Account.id, locale = "English", diamond = 42, tutorial = 1 };
        // Compared as written text, because arrays inside the records would otherwise be compared
        // by reference.
        Assert.Equal(Wire.Write(expected), Wire.Write(ann.Ask<SaveGameData>(ann.Client.LoadGameData)));
    }

    [Fact]
    public void A_club_save_replaces_the_lists_but_keeps_the_painting_and_the_machine()
    {
        var ann = server.Player("ann");
        ann.SaveClub(Samples.Club);
        Assert.Equal(1, ann.Result((done, failed) => ann.Client.UpdatePaint(Samples.Painting, done, failed)));
        // Read before the second save, to show below that the same machine entry keeps its id and
        // does not get a new one.
        var machine = ann.Ask<MyClubSelected_ServerData>(ann.Client.LoadCustomData).mini_game.Single().id;

        ann.SaveClub(Samples.Club with { cluber = [new() { idx = 7, position = 2 }] });
        var club = ann.Ask<MyClubSelected_ServerData>(ann.Client.LoadCustomData);
        // Without this, two ids left at 0 would count as kept.
        Assert.NotEqual(0, machine);
        Assert.Equal(machine, club.mini_game.Single().id);
        Assert.Equal(7, club.cluber.Single().idx);
        Assert.Equal(Samples.Club.field_deco, club.field_deco);
        // The second save sends the board without a painting, so these cells can only come from
        // UpdatePaint.
        Assert.Equal(Samples.Painting, club.paint_board.Single().paint_data);
        Assert.Equal(["춤추자! Olé", "@dummy@", "@dummy@", "@dummy@", "@dummy@"], club.dj_talk);
    }

    [Fact]
    public void An_acknowledged_save_survives_killing_the_server()
    {
        // Stops the server in this process first, so that the second process has the data folder
        // to itself.
        server.Running.Dispose();
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data-dir", server.DataFolder, "--urls", "http://127.0.0.1:0"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The port is picked at the start, so the address is taken from the last word of the
            // first output line. Waiting for that line also keeps the test from calling too early.
            var address = new Uri(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
            Assert.True(server.Device("ann", address: address).LogIn().Save(Samples.Game));
        }
        finally
        {
            // Ends the process with no orderly shutdown. The wait matters because the restart
            // below opens the same files.
            process.Kill();
            process.WaitForExit();
        }

        server.Restart();
        var ann = server.Player("ann");
        Assert.Equal(Samples.Game.beat, ann.Ask<SaveGameData>(ann.Client.LoadGameData).beat);
    }

    [Fact]
    public void A_database_of_the_first_version_is_brought_up_to_date_and_keeps_its_gifts()
    {
        var ann = server.Player("ann");
        Assert.True(server.Running.QueueGift(ann.Tag, new() { type = GiftType.Star, count = 5, title = "Hi" }));
        // The gift is queued before the step back, so it has to come through the upgrade that the
        // restart makes.
        server.TurnBackToFirstVersion();
        server.Restart();

        ann = server.Player("ann");
        var gift = Assert.Single(ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift);
        // The gift must still work and not only be listed: it can be taken once and is then gone.
        Assert.True(ann.Succeeds((done, failed) => ann.Client.GetGiftComplete(gift.id, done, failed)));
        Assert.Empty(ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift);
        Assert.Equal(0, ann.Ask<GetSocialPoint_ReturnData>(ann.Client.GetTodayPointCnt).given_diamond);
    }

    [Fact]
    public void A_damaged_database_stops_the_start_and_is_left_as_it_is()
    {
        server.Running.Dispose();
        // Single relies on the stopped server leaving just one file in the folder.
        var file = Directory.GetFiles(server.DataFolder).Single();
        File.WriteAllText(file, "This is no database.");

        // The message must name the file, so that whoever runs the server knows which one to look
        // at.
        Assert.Contains(file, Assert.Throws<IOException>(server.Restart).Message);
        Assert.Equal("This is no database.", File.ReadAllText(file));
    }
}
