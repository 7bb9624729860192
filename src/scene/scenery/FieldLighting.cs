/*
 * Moves one floor light along an ellipse, a step in each OnUpdate. OnEnable fades it in and, in
 * the club, subscribes to the heartbeat, the chapter and edit mode, which set its pace, colour and
 * visibility. AddPair makes two lights with different tilts, speeds and directions.
 */
using Zindora.Art.Effects;
using Zindora.Art.Shapes;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Core.Utilities;
using Zindora.Economy;

namespace Zindora.Scene.Scenery;

/// <summary>Leads a light round an ellipse over the floor, in the colour of the chapter on view.</summary>
public sealed class FieldLighting(MovingLight light) : Component
{
    private const float FadeInSeconds = 2;

    private Vector3 centre;
    private float alpha;
    private bool isSpdUp;

    public bool clockWise { get; init; }

    /// <summary>Degrees round the ellipse in one step.</summary>
    public float speed { get; init; } = 1.5f;

    /// <summary>Degrees by which the ellipse is turned.</summary>
    public float tilt { get; init; }
    public float width { get; init; } = 2;
    public float height { get; init; } = 2.5f;

    public static void AddPair(SceneObject floor)
    {
        var pair = MovingLight.AddPair(floor);
        pair[0].Owner.Parent!.SetLayerRecursively(RenderLayer.Overlay);
        pair[0].Owner.Add(new FieldLighting(pair[0]) { tilt = 15 });
        pair[1].Owner.Add(new FieldLighting(pair[1]) { tilt = -10, speed = 1.2f, clockWise = true });
    }

    /// <summary>
    /// Read once, since OnUpdate overwrites the position; reading it again later would make the
    /// ellipse drift.
    /// </summary>
    protected override void OnCreate() => centre = Owner.LocalPosition;

    protected override void OnEnable()
    {
        light.Look.SetBrightness(0);
        _ = new Motion(Owner, FadeInSeconds, light.Look.SetBrightness);
        if (!SceneIndex.IsClub)
            return;
        Heartbeat.Beating.WhileEnabled(this, isBeating => isSpdUp = isBeating);
        GameData.Instance.FieldChapter.WhileEnabled(this, light.ShowChapter);
        Interlude.Edit.WhileEnabled(this, isOn => light.Look.SetShown(!isOn));
    }

    protected override void OnUpdate()
    {
        var (sinA, cosA) = MathF.SinCos(float.DegreesToRadians(alpha));
        var (sinT, cosT) = MathF.SinCos(float.DegreesToRadians(tilt));
        // With no tilt, alpha 0 puts the light at centre.X + width, and alpha 90 at centre.Y +
        // height, or centre.Y - height when clockWise.
        Owner.At(
            centre.X + width * cosA * cosT - height * sinA * sinT,
            centre.Y + width * cosA * sinT + (clockWise ? -height : height) * sinA * cosT,
            MovingLight.Depth);
        // Wrapped to stay below 360; at a pace of 1, a speed of 1.5 takes 240 steps for one round.
        alpha = (alpha + speed * Heartbeat.Pace(isSpdUp)) % 360;
    }
}
