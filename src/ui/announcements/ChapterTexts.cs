using Zindora.Core;
using Zindora.Core.Text;

namespace Zindora.Ui.Announcements;

/// <summary>The three ways in which a chapter is named. The last one's texts lie apart from the others'.</summary>
public static class ChapterTexts
{
    private const int FirstNameText = 664;
    private const int LastNameText = 757;
    private const int FirstLabelText = 456;
    private const int LastLabelText = 758;
    private const int FirstTitleText = 542;
    private const int LastTitleText = 759;

    /// <summary>"Jazz".</summary>
    public static string Name(int chapter) => Of(chapter, FirstNameText, LastNameText);

    /// <summary>"Chapter 1".</summary>
    public static string Label(int chapter) => Of(chapter, FirstLabelText, LastLabelText);

    /// <summary>"1930 Jazz Cellar".</summary>
    public static string Title(int chapter) => Of(chapter, FirstTitleText, LastTitleText);

    private static string Of(int chapter, int first, int last) =>
        Texts.GetText(chapter < Global.MaxChapterCnt ? first + chapter - 1 : last);
}
