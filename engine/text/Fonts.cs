using System.Collections.Concurrent;
using SkiaSharp;

namespace Zindora.Engine.Text;

/// <summary>Whose way of writing the characters that Chinese, Japanese and Korean share.</summary>
public enum HanStyle
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}

/// <summary>Finds an installed typeface for each character, Noto Sans first.</summary>
public static class Fonts
{
    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] ThaiFamilies = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    // The planes of pictographs, where a face of text at most has a few in black and white.
    private static readonly (int First, int Last) Pictographs = (0x1F000, 0x1FAFF);

    // A language tag alone picks the Japanese face for Chinese, so the families are named. In the order of HanStyle.
    private static readonly string[][] HanFamilies =
    [
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    ];

    private static readonly Dictionary<(string Family, bool Bold), FontFace?> FacesByFamily = [];
    private static readonly ConcurrentDictionary<(int CodePoint, bool Bold, HanStyle Han), FontFace?> FacesByCharacter = [];

    /// <summary>Follows the game's language. Labels notice a change by themselves.</summary>
    public static HanStyle Han
    {
        get => World.Current.Service<Preference>().Han;
        set => World.Current.Service<Preference>().Han = value;
    }

    /// <summary>The family that draws a character, or null when no installed font has it.</summary>
    public static string? FamilyOf(int codePoint) => Find(codePoint, bold: true)?.Family;

    /// <summary>Reads the system's list of fonts and opens the everyday ones. Safe from any thread.</summary>
    public static void Prepare()
    {
        lock (FacesByFamily)
            _ = (Open(Families[0], bold: true), Open(Families[0], bold: false));
    }

    internal static FontFace? Find(int codePoint, bool bold)
    {
        if (FacesByCharacter.TryGetValue((codePoint, bold, Han), out var face))
            return face;
        lock (FacesByFamily)
            return FacesByCharacter[(codePoint, bold, Han)] = Search(codePoint, bold);
    }

    private static FontFace? Search(int codePoint, bool bold)
    {
        var isPictograph = codePoint >= Pictographs.First && codePoint <= Pictographs.Last;
        string[] script = LineBreaks.IsThai(codePoint) ? ThaiFamilies : codePoint >= 0x1100 ? HanFamilies[(int)Han] : [];
        foreach (var family in isPictograph ? EmojiFamilies.Concat(Families) : Families.Concat(script))
        {
            if (Open(family, bold) is { } face && face.Has(codePoint))
                return face;
        }
        var other = SKFontManager.Default.MatchCharacter(null, Style(bold), null, codePoint);
        return other is not null && Open(other.FamilyName, bold) is { } fallback && fallback.Has(codePoint) ? fallback : null;
    }

    private static FontFace? Open(string family, bool bold)
    {
        if (!FacesByFamily.TryGetValue((family, bold), out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, Style(bold));
            FacesByFamily[(family, bold)] = face = typeface?.FamilyName == family ? new FontFace(typeface) : null;
        }
        return face;
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private sealed class Preference
    {
        public HanStyle Han { get; set; }
    }
}
