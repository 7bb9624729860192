/*
 * Turns a text into a drawn face by hashing it and letting single bytes of the hash choose the
 * parts. Of is the way in: it looks in the store of finished faces and calls Draw for a text it
 * doesn't hold. Nothing random is involved, so a face is the same on every run and machine as long
 * as the lists of parts stay as they are.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Social.Account;

/// <summary>A round cartoon face made up from a text: the same text always gives the same face.</summary>
internal static class GeneratedFace
{
    // The brand's colours, and an orange of the faces' own.
    private static readonly string[] Backdrops =
        [.. new[] { Theme.Pink, Theme.Gold, Theme.Cyan, Theme.Green, Tone.Quiet.Light }.Select(color => color.ToText()), "#FF8A5C"];
    private static readonly string[] Skins = ["#FFE0C2", "#F2BE8F", "#D19462", "#A0663D", "#74462A"];
    private static readonly string[] HairColors = ["#2B2140", "#6B3A1E", "#E8B23A", "#D8482E", "#F2F0FA", "#5B4BE0"];

    private static readonly string[] Hairs =
    [
        "M20 50Q16 18 48 18Q80 18 76 50Q62 44 56 32Q44 46 20 50Z",
        "M21 46Q8 34 22 24Q26 8 42 14Q56 4 66 18Q88 20 75 46Q66 32 48 34Q30 32 21 46Z",
        "M22 44L20 22L33 27L38 11L49 23L61 11L64 27L77 23L74 44Q48 28 22 44Z",
        "M16 70Q10 18 48 18Q86 18 80 70L72 68L70 40H26L24 68Z",
    ];

    private static readonly string[] Mouths = ["M39 66Q48 75 57 66", "M38 65H58Q56 76 48 76Q40 76 38 65Z", "M42 69Q52 73 58 65"];

    // Drawn pictures keep their place in the atlas, so each face is made once.
    private static readonly ConcurrentDictionary<string, Picture> Made = [];

    public static Picture Of(string seed) => Made.GetOrAdd(seed, Draw);

    private static Picture Draw(string seed)
    {
        // The hash has 32 bytes, of which the first five are used, one for each choice, so that
        // one part does not decide another.
        var dice = SHA256.HashData(Encoding.UTF8.GetBytes(seed));
        // Painted from back to front: backdrop, head, hair, eyes, mouth. Moving the hair above the
        // head would hide part of it behind the skin.
        return SvgPicture.Parse(seed, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" stroke="{Theme.Ink.ToText()}" stroke-width="4" stroke-linejoin="round">
              <circle cx="48" cy="48" r="45" fill="{Pick(Backdrops, 0)}" stroke-width="6"/>
              <circle cx="48" cy="54" r="28" fill="{Pick(Skins, 1)}"/>
              <path d="{Pick(Hairs, 2)}" fill="{Pick(HairColors, 3)}"/>
              <path d="M38 53V57M58 53V57" stroke-width="6" stroke-linecap="round"/>
              <path d="{Pick(Mouths, 4)}" fill="#FFF" stroke-width="3" stroke-linecap="round"/>
            </svg>
            """);

        // The remainder keeps any byte inside the list. A byte of 200 with the six backdrops gives
        // 200 % 6 = 2, the cyan one. Adding, removing or reordering choices therefore changes
        // existing faces.
        string Pick(string[] choices, int die) => choices[dice[die] % choices.Length];
    }
}
