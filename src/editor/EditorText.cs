/*
 * Names the numeric ids under which the editor's words are looked up, in two separate sets.
 * EditorText belongs to the main texts, and EditorTableText to the table read through
 * Texts.GetMCText. Both are plain ints, so the compiler does not notice when an id is looked up in
 * the wrong table.
 */
namespace Zindora.Editor;

/// <summary>The ids of the editor's words in the main texts.</summary>
internal static class EditorText
{
    public const int BuyFor = 860;
    public const int NotEnoughDiamonds = 870;
    public const int GoToDiamondShop = 871;
    /// <summary>
    /// ItemLooks.UnlockRule passes the chapter first and the number of clubbers second, to this
    /// text as to the other three unlock texts, so their placeholders must keep that order.
    /// </summary>
    public const int ReachChapter = 872;
    public const int InviteClubbers = 873;
    public const int TalkPlaceholder = 888;
    public const int UnlocksInChapter = 891;
    public const int UnlocksAtClubbers = 892;
    public const int BuyEverything = 911;
    public const int CloseWithoutSaving = 925;
    public const int WipeBoard = 930;
    public const int ProfileIcon = 933;

    public const int Decor = 4800;
    public const int Guests = 4801;
    public const int Dj = 4802;
    public const int Props = 4803;
    public const int Booth = 4804;
    public const int Music = 4805;
    public const int Talk = 4806;
    public const int New = 4807;
    public const int Preview = 4808;
    public const int GetFree = 4809;
    public const int Worth = 4810;
    public const int Total = 4811;
    public const int Back = 4812;
    public const int PickGuestSpot = 4813;
    public const int PickPropSpot = 4814;
    public const int NobodyInvited = 4815;
    public const int Undo = 4816;
    public const int Clear = 4817;
    public const int Save = 4818;
    public const int Play = 4819;
    public const int Paint = 4820;
    public const int TapTheBox = 4821;
    public const int KeepThese = 4822;
    public const int Buy = 4823;
    public const int Free = 4824;

    /// <summary>The ten categories follow it in order.</summary>
    public const int FirstCategory = 4830;
}

/// <summary>Ids in the editor's own table of texts.</summary>
internal static class EditorTableText
{
    public const int PaintBoard = 115;

    /// <summary>Add a package's number to it.</summary>
    public const int Package = 148;

    /// <summary>Add a chapter to these.</summary>
    public const int TrackTitle = 2400;
    /// <summary>
    /// Lies ten above TrackTitle, which leaves room for chapters 0 to 9: the title of a chapter 10
    /// would already have this id, 2410.
    /// </summary>
    public const int TrackArtist = 2410;
}
