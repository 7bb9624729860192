using Zindora.Core.Text;

namespace Zindora.Economy;

/// <summary>How buffs and skills announce themselves. A text is given as a function so that it can follow a change of language.</summary>
internal static class Notice
{
    private const int TapsPerSecondText = 521;

    public static string AutoTapText(object tapsPerSecond) => MultiText.Instance.Format(TapsPerSecondText, tapsPerSecond);

    public static void Toast(Picture? icon, Func<string> text, int textId)
    {
        // TODO(#9): GM.Current.NoticeManager.ShowMessage(icon, text(), a language callback that sets text() again, textId);
    }

    public static void Countdown(Picture? icon, Func<string> text, int textId, double endTime)
    {
        // TODO(#9): GM.Current.NoticeManager.ShowMessage(icon, text(), endTime, a language callback that sets text() again, textId);
    }

    /// <summary>Closes the first open notice that contains the text.</summary>
    public static void Cancel(string text, bool animated)
    {
        // TODO(#9): GM.Current.NoticeManager.CancelNotice(text, isNoAnimation: !animated);
    }
}

/// <summary>The pictures on those notices.</summary>
internal static class NoticeIcon
{
    public static Picture? BeatX2 => null; // TODO(#9): UISpriteContainer.GetSprite("pop up/popup_beatx2")
    public static Picture? AutoTap => null; // TODO(#9): UISpriteContainer.GetDescriptionPanelSprite(0)
    public static Picture? Fever => null; // TODO(#9): UISpriteContainer.GetDescriptionPanelSprite(2)

    public static Picture? ClubMenu(string name) => null; // TODO(#9): that picture of UISpriteContainer.GetClubMenuSpriteAtlas()

    public static Picture? Cocktail(string name) => null; // TODO(#9): that picture of UISpriteContainer.GetCocktailThumbnailAtlas()
}
