namespace Zindora.Art.Figures.Motion;

/// <summary>A keyed movement that fits every figure. Its time counts in beats for a dance and in seconds otherwise.</summary>
public sealed class Move
{
    private const float ShiverRate = 75;

    private readonly Curve[] curves;

    internal Move(string name, float length, bool loops, Curve[] curves) =>
        (Name, Length, Loops, this.curves) = (name, length, loops, curves);

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>How far the knees give on every beat.</summary>
    public float Bounce { get; init; }

    /// <summary>How high the figure springs between two beats.</summary>
    public float Hop { get; init; }
    public float Shiver { get; init; }

    public Pose PoseAt(float time)
    {
        var pose = Pose.Rest;
        Write(ref pose, time, 1);
        return pose;
    }

    /// <summary>Mixes the channels that this move keys into a pose and leaves the others alone.</summary>
    public void Write(ref Pose pose, float time, float weight)
    {
        if (Loops)
            time -= MathF.Floor(time / Length) * Length;
        foreach (var curve in curves)
            pose.Of(curve.Channel) = Vector3.Lerp(pose.Of(curve.Channel), curve.At(time), weight);

        ref var spin = ref pose.Of(Channel.Spin);
        spin.Y = MathF.IEEERemainder(spin.Y, 360);
        pose.Of(Channel.At) += new Vector3(Shiver * MathF.Sin(time * ShiverRate), Hop * MathF.Abs(MathF.Sin(time * MathF.PI)), 0) * weight;
        if (Bounce == 0)
            return;

        // The knees hit the beat; the head follows a little late, which is what gives it weight.
        var dip = 1 - MathF.Abs(MathF.Sin(time * MathF.PI));
        var bounce = Bounce * weight;
        pose.Of(Channel.Hips).Y -= bounce * (0.15f + dip);
        pose.Of(Channel.Squash).X += bounce * (0.25f - 0.75f * dip);
        pose.Of(Channel.Head).X += bounce * 45 * MathF.Cos((time - 0.14f) * MathF.Tau);
    }
}
