using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Core.Utilities;

namespace Zindora.Economy;

/// <summary>The formulas, checks and small text functions that the whole game shares.</summary>
public static partial class Generator
{
    private const float TabletAspect = 0.65f;
    private const int MyClubOpeningChapter = 2;
    private const int FirstDefaultTalkText = 883;
    private const int DefaultTalkCount = 5;

    /// <summary>There is no development editor: the game always runs as on a device.</summary>
    public static bool IsEditor() => false;

    /// <summary>Whether the own club is on view.</summary>
    public static bool IsMyClub() => GameData.Instance.FieldChapter.Value >= GameData.MyClubChapter;

    public static bool CanOpenMyClub()
    {
        if (GameController.IsiOSCheckVersion)
            return true;
        var data = GameData.Instance;
        return data.Chapter.Value >= MyClubOpeningChapter
            && data.CluberList.Exists(
                cluber => cluber is { Chapter: MyClubOpeningChapter, CluberType: CluberType.Celeb, IsPurchased: true });
    }

    public static bool CanTrackingEventLog() =>
        NetworkStateChecker.IsOnline && GameController.UseSave && !GameController.IsPXQVersion && !GameController.IsEventVersion;

    public static bool RunningOnTabletAspect() => View.Aspect >= TabletAspect;

    /// <summary>The own club borrows the first chapter's waiter.</summary>
    public static string GetWaitorPrefabAddress(int chapter) => $"p0{(chapter >= GameData.MyClubChapter ? 1 : chapter)}_char_wai_01";

    /// <summary>The analytics event for an upgrade of the named skill.</summary>
    public static string GetUpgradeSkillName(string? sklName) => sklName switch
    {
        nameof(SkillType.Skill_HeartBeat) => "upgrade_heartbeat",
        nameof(SkillType.Skill_ServiceCocktail) => "upgrade_freecocktail",
        nameof(SkillType.Skill_LightingShow) => "upgrade_lightshow",
        nameof(SkillType.Skill_Passive01) => "upgrade_statue_diligence",
        nameof(SkillType.Skill_Passive02) => "upgrade_statue_richness",
        nameof(SkillType.Skill_Passive03) => "upgrade_statue_quickness",
        _ => "",
    };

    /// <summary>The next of the player's own lines, or of the stock lines while none is written.</summary>
    public static string GetMyClubDJTalk()
    {
        var turns = World.Current.Service<TalkTurns>();
        var lines = GameData.Instance.MC_DJTalkList.FindAll(line => !string.IsNullOrEmpty(line.Talk));
        return lines.Count > 0
            ? lines[Rotate(ref turns.customDJTalkIdx, lines.Count)].Talk!
            : Texts.GetText(FirstDefaultTalkText + Rotate(ref turns.djtalkIdx, DefaultTalkCount));
    }

    /// <summary>Whether the text holds a character that a nickname may not.</summary>
    public static bool CheckingSpecialText(string txt) => SpecialCharacter().IsMatch(txt);

    /// <summary>A typed text without emoji or trailing space.</summary>
    public static string WithoutEmoji(string text) => Emoji().Replace(text, "").TrimEnd();

    public static string Base64Encoding(string EncodingText, Encoding? oEncoding = null) =>
        Convert.ToBase64String((oEncoding ?? Encoding.UTF8).GetBytes(EncodingText));

    public static string Base64Decoding(string DecodingText, Encoding? oEncoding = null) =>
        (oEncoding ?? Encoding.UTF8).GetString(Convert.FromBase64String(DecodingText));

    /// <summary>All the digits of a text as one number: "1.0.5" gives 105.</summary>
    public static int GetFigureFromString(string str) => ParseInt(NonDigit().Replace(str, ""));

    public static string IntArrayToString(int[] array) => array.ToString(",");

    public static int[] StringToIntArray(string str) => Array.ConvertAll(str.Split(','), ParseInt);

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static int Rotate(ref int next, int count)
    {
        if (next >= count)
            next = 0;
        return next++;
    }

    [GeneratedRegex("""[~!@#$%^&*()=+|\\/:;?"<>']""")]
    private static partial Regex SpecialCharacter();

    [GeneratedRegex(@"\uD83D[\uDC00-\uDFFF]|\uD83C[\uDC00-\uDFFF]|\uFFFD")]
    private static partial Regex Emoji();

    [GeneratedRegex(@"\D")]
    private static partial Regex NonDigit();

    private sealed class TalkTurns
    {
        public int djtalkIdx;
        public int customDJTalkIdx;
    }
}
