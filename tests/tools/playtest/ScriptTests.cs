/*
 * Checks two things that playtests rest on: a script stops at its first failing line with a
 * message that names the line and the reason, and the game's assemblies hold no static field that
 * can be reassigned.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Zindora.Core.Tables;

namespace Zindora.Tests.Tools.Playtesting;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("see \"No # such text\"", "\"No # such text\" is not visible")]
    [InlineData("click Lid/Nothing", "not there to click")]
    [InlineData("click Under", "covered by Persistent/Test/Lid")]
    [InlineData("until Nothing 1", "Waited 1 s")]
    [InlineData("stored run 2", "It is 1")]
    [InlineData("wait soon", "soon")]
    [InlineData("dance", "no such command")]
    [InlineData("click Test/\"Break\"", "it broke")]
    public void A_script_stops_at_the_line_that_fails_and_says_why(string line, string reason)
    {
        using var game = Playtest.Start(Saves.Returning);
        // The test canvas has the highest order. On it Lid is added after Under, at the same edge
        // and twice the size, so a click on Under meets Lid.
        var canvas = game.World.Scenes.Persistent.Canvas("Test", order: int.MaxValue);
        canvas.HitArea("Under").Size(100).Top();
        canvas.HitArea("Lid").Size(200).Top();
        canvas.HitArea("Trap").Size(200).Bottom().OnClick(() => throw new InvalidOperationException("it broke")).Label("Break it");

        // The line under test comes third, after a good one with a comment and an empty one, so
        // the message has to count both.
        var failure = Assert.Throws<PlaytestException>(() => Script.Play(["wait 0.1 # fine", "", line], game, TextWriter.Null));

        Assert.StartsWith($"Line 3: {line}", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void The_game_keeps_no_state_in_statics_so_that_every_run_starts_fresh()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Constants and readonly fields pass, and types marked as generated by the compiler are
        // skipped.
        var changeable = new[] { typeof(Game).Assembly, typeof(TableManager).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(changeable.ToList());
    }
}
