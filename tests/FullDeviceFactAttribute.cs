namespace Zindora.Tests;

/// <summary>
/// A test that fills the disk with the device that is always full; where the system has none, it is reported as skipped.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class FullDeviceFactAttribute : FactAttribute
{
    public const string Device = "/dev/full";

    public FullDeviceFactAttribute()
    {
        if (!File.Exists(Device))
            Skip = $"There is no {Device} here.";
    }
}
