using System.Reflection;
using System.Text.RegularExpressions;
using Zindora.Art;
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Engagement.Photo;
using Zindora.Protocol;
using Zindora.Shop.Ads.StandIn;
using Zindora.Ui.TimeTravel;

namespace Zindora.Tests.Data;

/// <summary>
/// Whatever the game names must exist, also on a screen that no playtest reaches. The texts of the tables' rows are left to
/// <see cref="TextSheetTests"/>, and the sounds to the sound manager's tests.
/// </summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>The texts in quotes within a call's first argument, unless they are put together there.</summary>
    private const string FirstArgument = """\((?:[^"(),$]*"(?<name>[^"]+)")+""";

    private static readonly string PictureFolders = string.Join('|', Pictures.Drawn.Select(path => path.Split('/')[0]).Distinct());

    private static readonly string Source = string.Concat(
        Directory.EnumerateFiles(WorkingCopy.PathOf("src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>How the source names each kind of thing, and whether a name is to be had.</summary>
    private static readonly Dictionary<string, (string Pattern, Func<string, bool> Exists)> Kinds = new()
    {
        ["picture"] = ($"""Pictures\.Get{FirstArgument}|(?<!\$)"(?<name>(?:{PictureFolders})/[\w/]+)["]""", IsPicture),
        ["menu picture"] = ($"ClubMenu{FirstArgument}", name => IsPicture($"club/{name}")),
        ["model"] = ($@"(?:AddModel|ShowModel|ModelObjects\.Create|Shipped\.Get){FirstArgument}", ModelLibrary.Shipped.Contains),
        ["figure"] = ("""["](?<name>p\d\d_char_[a-z]+_\d\d|guest_\w+)["]""", name => Cast.Find(name) is not null),
        ["clip"] = ($"""Timed{FirstArgument}|Moves\.Shipped\["(?<name>\w+)["]""", name => Moves.Shipped.Names.Contains(name)),
    };

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("picture", """Icon(isOn ? "icons/star" : "icons/nothing")""", "icons/nothing")]
    [InlineData("menu picture", """NoticeIcon.ClubMenu("nothing")""", "nothing")]
    [InlineData("model", """ShowModel(isOn ? "duck" : "nothing", ("kind", 1))""", "nothing")]
    [InlineData("figure", """Star(picture, "p01_char_nor_99")""", "p01_char_nor_99")]
    [InlineData("clip", """Timed("nothing")""", "nothing")]
    public void Everything_that_the_source_names_exists(string kind, string faultyLine, string missing)
    {
        var (pattern, exists) = Kinds[kind];
        Assert.NotEmpty(Named(Source));
        Assert.Equal([missing], Named(Source + faultyLine).Where(name => !exists(name)));

        IEnumerable<string> Named(string text) =>
            Regex.Matches(text, pattern).SelectMany(match => match.Groups["name"].Captures).Select(name => name.Value).Distinct();
    }

    [Fact]
    public void Every_text_id_that_the_source_names_exists()
    {
        var (game, editor) = (SheetFile.English(FileRoot.TABLE_MULTILANGUAGE), SheetFile.English(FileRoot.TABLE_MC_MULTILANGUAGE));
        var constants = typeof(Game).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral && field.FieldType == typeof(int) && IsTextId(field)).ToList();
        Assert.NotEmpty(constants);
        Assert.Empty(
            from field in constants
            let id = (int)field.GetValue(null)!
            // Most ids of the editor's own table are the bases of numbers that count from 1.
            where field.DeclaringType!.Name == "EditorTableText"
                ? !editor.ContainsKey(id + 1) && !editor.ContainsKey(id)
                : !game.ContainsKey(id)
            select $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Empty(Advert.All.SelectMany(ad => new[] { ad.BrandText, ad.SloganText, ad.QuoteText, ad.SmallPrintText })
            .Concat(Chapters(chapter => ChapterChangeNames.Of(chapter).ChapterName)).Except(game.Keys));
    }

    [Fact]
    public void Every_picture_that_a_table_or_a_count_names_exists()
    {
        IEnumerable<string>[] families =
        [
            Tables.tableMyClubDeco.GetList().Select(row => row.SpriteAddress),
            Tables.tableMyClubDJDeco.GetList().Select(row => row.SpriteAddress),
            Tables.tableMyClubProp.GetList().Select(row => row.SpriteAddress),
            Tables.tableDiamondShop.GetList().Select(row => $"shop/{row.ProductId}"),
            Tables.tableCocktail.GetList().Select(row => $"thum_cock_{row.Position:00}"),
            Chapters(chapter => $"club_thum_{chapter}"),
            Chapters(chapter => $"club_poster_{chapter}"),
            Chapters(chapter => $"club_slide_{chapter}"),
            Chapters(chapter => $"floatingAds/floatingAds_{chapter}"),
            Chapters(chapter => $"main/main_lock_p{chapter:00}w_thum"),
            Chapters(chapter => $"main/main_lock_p{chapter:00}m_thum"),
            Enumerable.Range(1, SocialRules.ProfileIcons).Select(icon => $"profile_thum_char_{icon:00}"),
            Enumerable.Range(1, SocialRules.Grades).Select(grade => $"social/friend_lv_{grade}"),
            Enum.GetNames<CameraFilterType>().Select(filter => $"photo/filter_{filter.ToLowerInvariant()}"),
        ];
        Assert.All(families.SelectMany(paths => paths), path => Assert.True(IsPicture(path), path));
    }

    [Fact]
    public void Every_model_that_a_table_names_exists() => Assert.All(
        Tables.tableMyClubDeco.GetList().Select(row => row.PrefabAddress)
            .Concat(Tables.tableMyClubProp.GetList().Select(row => row.PrefabAddress)),
        name => Assert.True(ModelLibrary.Shipped.Contains(name), name));

    private static bool IsPicture(string path) => Pictures.Find(path) is not null;

    private static bool IsTextId(FieldInfo constant) =>
        constant.DeclaringType == typeof(TextId)
        || Regex.IsMatch(constant.Name, "(Texts?|Title|Caption|Body)$")
        || constant.DeclaringType!.Name is "EditorText" or "EditorTableText" or "SocialText";

    private static IEnumerable<T> Chapters<T>(Func<int, T> of) => Enumerable.Range(1, Global.MaxChapterCnt).Select(of);
}
