using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Core.Utilities;
using Zindora.Scene;

namespace Zindora.Engagement.MiniGames.DuckHunt;

/// <summary>The ducks on the floor, and the places they run between.</summary>
public sealed class FieldEscapeAnimal : Component
{
    public const double LeaveSeconds = 2;

    /// <summary>Three at the door, the first of them outside; three before the DJ; four along the sides.</summary>
    private static readonly (float X, float Z)[] Goals =
    [
        (0, -15), (-3.8f, -10.3f), (3.8f, -10.3f),
        (-4.6f, 2.3f), (0, 2.5f), (4.6f, 2),
        (-5.6f, -3), (5.6f, -3), (-5.6f, -6.8f), (5.6f, -6.8f),
    ];

    /// <summary>Above the invitation, which covers the front of the floor.</summary>
    private static readonly (float X, float Z)[] Starts =
    [
        (-5.6f, -3), (5.6f, -3), (-5.6f, -6.8f), (5.6f, -6.8f), (-2, -8), (2, -8),
        (-1.6f, -2.2f), (1.6f, -2.2f), (-5.6f, 1.4f), (5.6f, 1.4f),
    ];

    public IReadOnlyList<EscapeAnimal> escapeAnimals { get; private set; } = [];
    public IReadOnlyList<SceneObject> animalGoalTranforms { get; private set; } = [];

    public static FieldEscapeAnimal AddTo(SceneObject floor)
    {
        var flock = floor.AddChild("Ducks").Hide();
        var field = flock.Add(new FieldEscapeAnimal());
        field.animalGoalTranforms = [.. Goals.Select(goal => flock.AddChild("Goal").At(goal.X, 0, goal.Z))];
        field.escapeAnimals = [.. Starts.Select((start, kind) => EscapeAnimal.AddTo(field, kind, new Vector3(start.X, 0, start.Z)))];
        flock.SetLayerRecursively(RenderLayer.Revealed);
        return field;
    }

    /// <summary>Puts every duck on its starting place, caught before or not.</summary>
    public void Release()
    {
        DisableThis();
        foreach (var animal in escapeAnimals)
            animal.Owner.Show();
        Owner.Show();
    }

    public void DisableReserve() => After(Wait.Seconds(LeaveSeconds), () =>
    {
        foreach (var animal in escapeAnimals.Where(animal => animal.Owner.IsShown))
            Vanish(animal);
        DisableThis();
    });

    public void DisableThis() => Owner.Hide();

    /// <summary>Hides a duck in a puff, which outlasts the flock.</summary>
    public void Vanish(EscapeAnimal animal)
    {
        var puff =
            ClubEffects.ExtraAppear().At(animal.Owner.LocalPosition + Vector3.UnitY * 0.6f + Stage.TowardViewer * EscapeAnimal.Foreground);
        Owner.Parent!.AddChild(puff).SetLayerRecursively(RenderLayer.Revealed);
        animal.Owner.Hide();
    }
}
