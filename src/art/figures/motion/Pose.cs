using System.Runtime.CompilerServices;

namespace Zindora.Art.Figures.Motion;

/// <summary>What a move can key; <c>data/figures/moves/basics.moves</c> gives the units. A left channel precedes its right one.</summary>
public enum Channel { At, Hips, Spin, Pelvis, Chest, Head, LHand, RHand, LFoot, RFoot, LToe, RToe, Size, Squash, Eyes, Mouth, Tip }

/// <summary>Where a figure's hands, feet, hips and head are at one moment. A channel of one number keeps it in X.</summary>
[InlineArray(ChannelCount)]
public struct Pose
{
    public const int ChannelCount = (int)Channel.Tip + 1;

    public static readonly Pose Rest = MakeRest();

    private Vector3 first;

    public static Pose Lerp(in Pose from, in Pose to, float t)
    {
        var pose = default(Pose);
        for (var i = 0; i < ChannelCount; i++)
            pose[i] = Vector3.Lerp(from[i], to[i], t);
        return pose;
    }

    private static Pose MakeRest()
    {
        var pose = default(Pose);
        pose.Of(Channel.LHand) = pose.Of(Channel.RHand) = new Vector3(0.16f, -0.44f, 0.06f);
        pose.Of(Channel.Size) = pose.Of(Channel.Squash) = pose.Of(Channel.Eyes) = pose.Of(Channel.Mouth) = Vector3.UnitX;
        return pose;
    }
}

/// <summary>Reaches a pose's channels by name.</summary>
public static class PoseChannels
{
    public static ref Vector3 Of(this ref Pose pose, Channel channel) => ref pose[(int)channel];

    /// <summary>The channel that does in a mirror what this one does.</summary>
    public static Channel Mirrored(this Channel channel) =>
        channel is >= Channel.LHand and <= Channel.RToe ? Channel.LHand + ((channel - Channel.LHand) ^ 1) : channel;

    public static Vector3 Mirror(this Channel channel, Vector3 value) => channel switch
    {
        Channel.At or Channel.Hips => value with { X = -value.X },
        >= Channel.Spin and <= Channel.Head => new Vector3(value.X, -value.Y, -value.Z),
        _ => value,
    };
}
