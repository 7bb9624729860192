using Zindora.Core;
using Zindora.Core.Text;

namespace Zindora.Ui.Announcements;

/// <summary>The three ways in which a chapter is named. The last one's texts lie apart from the others'.</summary>
public static class ChapterTexts
{
    /// <summary>"Jazz".</summary>
    public static string Name(int chapter) => Of(chapter, first: 664, last: 757);

    /// <summary>"Chapter 1".</summary>
    public static string Label(int chapter) => Of(chapter, first: 456, last: 758);

    /// <summary>"1930 Jazz Cellar".</summary>
    public static string Title(int chapter) => Of(chapter, first: 542, last: 759);

    private static string Of(int chapter, int first, int last) =>
        Texts.GetText(chapter < Global.MaxChapterCnt ? first + chapter - 1 : last);
}
