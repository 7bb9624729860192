/*
 * Gives the tests of the tools a temporary folder with data and content below it, and a world
 * whose folders point there. A test writes its input with Put and Sheet, runs the tool, and finds
 * results through PathOf; Place and Step serve components that need a running world. Dispose takes
 * it all down again.
 */
using System.Text;

namespace Zindora.Tests.Tools;

/// <summary>A world with a data folder and a content folder of its own, and a record of what it logs.</summary>
public abstract class ToolBench : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zindora-tools-");

    protected ToolBench()
    {
        World.Provide(new Folders(PathOf("data"), PathOf("content")));
        World.Logged += entry => Logged.Add(entry.Message);
    }

    protected World World { get; } = new();

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        // The world is entered and disposed before the folder that it works in is deleted.
        World.Enter();
        World.Dispose();
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The export of a sheet whose columns are given as "name:type name:type".</summary>
    protected static string Sheet(string columns, string rows)
    {
        // "index:int name:string" gives the ids "index":0 and "name":1 and the types "0":"int" and
        // "1":"string". The rows go in as they are, unchecked.
        var parts = columns.Split(' ').Select(column => column.Split(':')).Index().ToList();
        var ids = string.Join(',', parts.Select(part => $"\"{part.Item[0]}\":{part.Index}"));
        var types = string.Join(',', parts.Select(part => $"\"{part.Index}\":\"{part.Item[1]}\""));
        return $$"""{"header": {"id": { {{ids}} }, "type": { {{types}} } }, "cell": { {{rows}} } }""";
    }

    protected string PathOf(string name) => Path.Combine(scratch.FullName, name);

    protected void Put(string name, string text) => Put(name, Encoding.UTF8.GetBytes(text));

    protected void Put(string name, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllBytes(PathOf(name), content);
    }

    protected T Place<T>(T component) where T : Component => World.Scenes.Root.AddChild(typeof(T).Name).Add(component);

    protected void Step(int count)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }
}
