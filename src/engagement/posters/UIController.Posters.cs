/*
 * Starts posters, takes them down and sends the player on to what they announced. A start method
 * sets the flag of its poster, if it has one, and calls ShowPoster, which shows the button and
 * hangs the sheet that the flags select. The button calls EndPoster, which reads the same flags to
 * choose the destination and clears the one it used. The seven-day bonus and the start of the
 * tutorial are handled here too.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Engagement.Posters;
using Zindora.Shop;
using Zindora.Ui.Dialogs;

namespace Zindora.Ui;

// When each poster is due and where it leads, and the other moments at which the game greets the player.
public sealed partial class UIController
{
    public const string MarketingCountKey = "poster_iap_cluber_cnt";
    public const string MarketingSeenKey = "poster_iap_cluber_unicorn";
    public const int MarketingShowings = 2;

    private const string MarketingTimeKey = "poster_iap_cluber_view_time";
    private const string SevenDayBonusKey = "get_7day_bonus";
    private const int SevenDayStars = 777;
    private const int PresentText = 739;

    private PosterCamera? posterCamera;

    public Popup_Poster popup_poster { get; private set; } = null!;

    public bool IsMarketingPoster { get; set; }
    public bool IsMyClubOpenPoster { get; set; }

    /// <summary>Advertises the premium clubbers: twice in all, and never twice in a day.</summary>
    public void StartPoster()
    {
        var count = Store.GetInt(MarketingCountKey);
        var wasShownToday = StoredDate.Always.Read(MarketingTimeKey)?.Date == WallClock.Now.Date;
        // Below two showings only the date counts; from two on, only the seen mark does. On day
        // one the count goes from 0 to 1 and a second call that day returns; on a later day it
        // goes to 2, and after that the mark stops every call.
        if (count >= MarketingShowings ? Store.Has(MarketingSeenKey) : wasShownToday)
            return;
        IsMarketingPoster = true;
        // Recorded before the poster appears, so that quitting while it hangs still uses up a
        // showing.
        Store.SetInt(MarketingCountKey, count + 1);
        StoredDate.Always.Write(MarketingTimeKey, WallClock.Now);
        Store.SetBool(MarketingSeenKey, true);
        ShowPoster();
    }

    /// <summary>Announces the player's own club, once.</summary>
    public void StartPoster_MyClubOpen()
    {
        // Without saving, the flag in GameController stands in for the stored key, so the poster
        // still comes only once.
        if (GameController.UseSave ? Store.Has(ConstKey.MyClubOpenPoster) : GameController.IsViewMyClubPoster)
            return;
        IsMyClubOpenPoster = GameController.IsViewMyClubPoster = true;
        Saved.Set(ConstKey.MyClubOpenPoster, true);
        if (GameController.UseSave)
            GameController.TrackingLogEvent("unlock_myclub");
        ShowPoster();
    }

    /// <summary>
    /// Sets no flag of its own, so with both clear the camera hangs the chapter's sheet. The
    /// tutorial calls this when it ends or is skipped.
    /// </summary>
    public void StartPoster_ChapterAlert()
    {
        Forcesetting(true);
        ShowPoster();
    }

    /// <summary>The poster's button has been pressed.</summary>
    public void EndPoster()
    {
        popup_CluberUnlock.Hide();
        posterCamera?.Leave();
        posterCamera = null;

        // Tested in the same order as in PosterCamera.AddTo, so the destination matches the sheet
        // that hung. A chapter poster in chapter 1 leads nowhere further.
        if (IsMarketingPoster)
        {
            IsMarketingPoster = false;
            GoIAPCluberShop();
        }
        else if (IsMyClubOpenPoster)
        {
            IsMyClubOpenPoster = false;
            timeTravelButton.OnClick_Button();
        }
        else if (GameData.Instance.Chapter.Value > 1)
        {
            OnNewChapter();
        }
    }

    public void OnNewChapter()
    {
        popupNewChapter.Show();
        GM.Current.CluberController.CheckCluberCount();
        GameData.Instance.__NEW__Sort_CluberList();
    }

    /// <summary>Pays the bonus for coming back through the seven-day reminder, once.</summary>
    public void Day7Check()
    {
        if (!GameController.Is7Day || Store.GetBool(SevenDayBonusKey))
            return;
        // The back button stays off until Pay has run, which happens whatever the answer.
        GameController.DontBackBtn = true;
        var picture = UISpriteContainer.Current.GetSprite("pop up/popup_777star");
        OnDialogBox(Texts.GetText(PresentText), "7Days Bonus 777Star!!", DialogBoxButtons.OK, Pay, picture, 378, 178);

        static void Pay(DialogBoxResult anyAnswer)
        {
            // The stars and the mark share one callback, so the mark that bars a second payment is
            // set only where the stars are added.
            Prize.Pay(() =>
            {
                GameData.Instance.AddNormalStar(SevenDayStars);
                Store.SetBool(SevenDayBonusKey, true);
            });
            AttributionEvents.Send7DayPush();
            GameController.DontBackBtn = false;
        }
    }

    /// <summary>
    /// The tutorial holds back the panel of its welcome step until TutorialCanvasOpen is called, as
    /// it is here.
    /// </summary>
    public void OnTutorialstart()
    {
        Forcesetting(true);
        if (!GM.Current.TutorialManager.IsActive)
            return;
        GM.Current.CluberController.CheckCluberCount();
        GM.Current.TutorialManager.TutorialCanvasOpen();
    }

    /// <summary>
    /// Until this has run popup_poster is null, so it must come before the first poster.
    /// </summary>
    internal void ComposePosters()
    {
        popup_poster = popup_dialogBase.Add("Poster", new Popup_Poster());
        cluberPanel.With(new PosterIAPCluber());
    }

    private void ShowPoster()
    {
        popup_poster.Show();
        // A poster that still hangs is sent off first, since the field keeps hold of one camera
        // only.
        posterCamera?.Leave();
        posterCamera = PosterCamera.AddTo(Owner);
    }
}
