using System.Reflection;

namespace Zindora.Engine;

/// <summary>The parts of a step in which components are called.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
}

/// <summary>Keeps the running components that want each phase of a step, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component?>[] running = [[], [], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly Dictionary<Type, Phase[]> phasesByType = [];

    public Stack<List<Component>> SpareLists { get; } = new();

    public void SetRunning(Component component, bool isRunning)
    {
        if (isRunning && !component.IsStarted)
            unstarted.Enqueue(component);
        foreach (var phase in PhasesOf(component.GetType()))
        {
            var list = running[(int)phase];
            // A hole instead of a removal, because the list may be in the middle of its run.
            if (isRunning)
                list.Add(component);
            else
                list[list.IndexOf(component)] = null;
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Phase phase)
    {
        StartPending();
        var world = World.Current;
        var list = running[(int)phase];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && world.MayRun(component.Owner))
                Log.Guard((component, phase), static call => call.component.Tick(call.phase));
        }
        list.RemoveAll(static component => component is null);
    }

    // Most components want no phase at all; asking the type once keeps them out of every step.
    private Phase[] PhasesOf(Type type)
    {
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases = FindPhases(type);
        return phases;
    }

    private static Phase[] FindPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType
            != typeof(Component)),
    ];
}
