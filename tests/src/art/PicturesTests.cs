/*
 * Checks that drawn pictures leave visible pixels and that the pictures asked for by icons, skills
 * and shop items exist. Pictures.Get logs a missing path and does not throw, so the tests on paths
 * collect the world's log.
 */
using Zindora.Art;
using Zindora.Core.Tables;

namespace Zindora.Tests.Art;

public sealed class PicturesTests
{
    [Fact]
    public void Every_drawn_picture_paints_something() => Assert.All(Pictures.Drawn, path =>
    {
        var picture = Pictures.Get(path);
        // The scale makes the picture 48 pixels wide, whatever its own size.
        var (texture, start, end) = picture.Resolve(48 / picture.Size.X);
        var size = new Vector2(texture.Width, texture.Height);
        // Start and end are fractions of the texture. Only this rectangle is read, so that pixels
        // outside it cannot hide a blank picture.
        var (corner, extent) = (Vector2.Round(start * size), Vector2.Round((end - start) * size));
        var alphas =
            from y in Enumerable.Range((int)corner.Y, (int)extent.Y)
            from x in Enumerable.Range((int)corner.X, (int)extent.X)
            select ((PixelTexture)texture).Pixels[(y * texture.Width + x) * 4 + 3];
        Assert.True(alphas.Any(alpha => alpha > 0), $"{path} is blank");
    });

    [Fact]
    public void Every_icon_skill_and_shop_item_has_its_picture()
    {
        using var world = new World();
        List<LogEntry> errors = [];
        world.Logged += errors.Add;
        // Reading a property is enough, since a missing picture shows up in the log.
        Assert.All(typeof(Icons).GetProperties(), icon => icon.GetValue(null));
        Assert.All(Enumerable.Range(1, 6), chapter => Icons.Chapter(chapter));
        Assert.All(TableManager.Instance.tableSkillBase.GetList(), skill => Pictures.Get($"club/{skill.SpriteAddress}"));
        Assert.All(TableManager.Instance.tableShop.GetList(), item => Pictures.Get($"shop/{item.SpriteAddress}"));
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("icons/unicorn")]
    [InlineData("../pictures/icons/star")]
    public void A_path_that_is_not_in_the_folder_is_an_error_that_names_it(string path)
    {
        using var world = new World();
        List<LogEntry> errors = [];
        world.Logged += errors.Add;
        Pictures.Get(path);
        Assert.Contains(path, Assert.Single(errors).Message);
    }
}
