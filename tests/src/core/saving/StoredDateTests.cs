using System.Globalization;
using Zindora.Core;
using Zindora.Core.Saving;

namespace Zindora.Tests.Core.Saving;

public sealed class StoredDateTests
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0);

    // Test mode plays with values of its own: it neither sees nor changes a moment of progress, while the device's own are kept.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_saving_build_reads_and_writes_a_moment_of_progress(bool saving)
    {
        using var world = new World();
        Store.SetText("stored_before", Noon.ToString("O", CultureInfo.InvariantCulture));
        GameController.UseSave = saving;

        StoredDate.Always.Write("device_moment", Noon);
        StoredDate.WhenSaving.Write("progress_moment", Noon);

        Assert.Equal(Noon, StoredDate.Always.Read("stored_before"));
        Assert.Equal(saving ? Noon : null, StoredDate.WhenSaving.Read("stored_before"));
        Assert.Equal((true, saving), (Store.Has("device_moment"), Store.Has("progress_moment")));
    }
}
