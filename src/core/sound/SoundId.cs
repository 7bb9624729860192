/*
 * Names the numbers that SoundManager.Row compares with the Index of each table row.
 * SoundManager.Play passes over a number without a row and reports no error. The row's Sound_Type,
 * not its number, decides which mixer plays it.
 */
namespace Zindora.Core.Sound;

/// <summary>The rows of the sound table by name.</summary>
public static class SoundId
{
    /// <summary>
    /// ChapterMusic counts up from here in twos, so the tracks from 101 to 111 must keep their
    /// spacing: chapter 3 gives 101 + 2 * 2 = 105, DiscoMusic.
    /// </summary>
    public const int JazzMusic = 101;
    public const int RockMusic = 103;
    public const int DiscoMusic = 105;
    public const int HipHopMusic = 107;
    public const int EdmMusic = 109;
    public const int NeonMusic = 111;
    public const int SalsaMusic = 113;
    public const int ReggaeMusic = 114;
    public const int FunkMusic = 115;
    public const int BossaMusic = 116;
    public const int PackageMusic = 118;
    /// <summary>
    /// MusicController plays this without recording it as the track to return to.
    /// </summary>
    public const int ArcadeMusic = 300;

    public const int SpotLight = 202;
    public const int Click = 203;
    public const int BeatGain = 204;
    public const int Reveal = 205;
    public const int StatueGrow = 206;
    public const int ChapterChange = 207;
    public const int YearCount = 208;
    public const int Typewriter = 209;
    public const int ClubberReward = 211;
    public const int Bonus = 212;
    public const int Drink = 215;
    public const int DJLeave = 217;
    public const int WaiterArrive = 218;
    /// <summary>
    /// Only the ends of the span from 219 to 224 have names here.
    /// </summary>
    public const int FirstExtraArrive = 219;
    public const int LastExtraArrive = 224;
    public const int Tap = 230;
    /// <summary>
    /// The numbers rise as the count falls: 235 - n is the sound for n, so three is 232 and one is
    /// 234.
    /// </summary>
    public const int CountdownThree = 232;
    public const int CountdownTwo = 233;
    public const int CountdownOne = 234;
    public const int BoxUnwrap = 235;
    public const int BoxOpen = 236;
    public const int MapOpen = 237;
    public const int TimeWarp = 238;
    public const int MapClose = 239;
    public const int BubblePop = 240;
    public const int Unlock = 243;
    public const int SlotStart = 245;
    public const int SlotSpin = 246;
    public const int SlotTick = 247;
    public const int DanceStep = 301;
    public const int GameOver = 302;
    public const int Success = 303;
    public const int GameResult = 304;
    public const int NoCoin = 305;
    public const int CoverOff = 306;
    public const int Jackpot = 307;
    public const int GiftFirstKnock = 308;
    public const int GiftSecondKnock = 309;
    public const int GiftBurst = 310;
    public const int DiamondFly = 311;
    public const int DiamondCount = 312;
    public const int BigReward = 313;
    public const int InsertCoin = 314;

    /// <summary>The track of a chapter, from 1 to 6.</summary>
    public static int ChapterMusic(int chapter) => JazzMusic + 2 * (chapter - 1);
}
