/*
 * Decides when each gift box in the club opens, and hands out what it holds. Init sorts the boxes
 * into open, still to come and finished, then has them checked again as the chapter or the number
 * of purchased clubers changes. CheckOpenPackage starts the day of a box that has become due, and
 * the box itself counts down and hides. After a sale, AfterPurchase grants the contents at once
 * and returns the show for its caller to play.
 */
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Shop.HappyTap;
using Zindora.Shop.Panel;
using Zindora.Shop.Premium;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using static Zindora.Shop.Packages.FieldPackageProduct;
using static Zindora.Shop.Packages.FieldPackageProduct.Type;
using Type = Zindora.Shop.Packages.FieldPackageProduct.Type;

namespace Zindora.Shop.Packages;

/// <summary>Opens each of the five package offers once, as the player gets that far, and grants them.</summary>
public sealed class FieldPackageProductManager(IReadOnlyList<FieldPackageProduct> fieldPackages)
    : SceneSingleton<FieldPackageProductManager>
{
    private const int PackageStars = 500;

    /// <summary>Low in the floor's front corners, by the speakers, where they frame the dancers rather than stand among them.</summary>
    private static readonly Vector3 InTheFrontCorner = new(-6.0f, -2.5f, 7.6f);

    /// <summary>
    /// Holds the second of a bought pair from the start of the show until SecendInviteIAPCluber
    /// presents them.
    /// </summary>
    private IAPCluberModel? secondInviteIapCluberModel;

    public FieldPackageProduct this[Type type] => fieldPackages[(int)type];

    private static GameData Data => GameData.Instance;
    /// <summary>
    /// The list counts from 0, so entries 3 and 7 are the numbers 04 and 08 in the type's name.
    /// </summary>
    private static IAPCluberModel[] Bartenders => [Data.IAPCluberList[3], Data.IAPCluberList[7]];
    private static IAPCluberModel[] Hosts => [Data.IAPCluberList[5], Data.IAPCluberList[6]];

    public static void AddTo(ClubStage stage)
    {
        // The boxes' places are given as the DJ sees the floor.
        var field = stage.Floor.AddChild("Packages").Turned(0, Stage.FacingViewer, 0);
        // The order must follow the numbers of the Type enum, since the indexer uses them as
        // positions: Diamond333_RandomCustomItem3 is 4 and stands fifth.
        field.Add(new FieldPackageProductManager(
        [
            FieldPackageProduct.AddTo(field, HappyTap_PopupAdsFree_Star500),
            FieldPackageProduct.AddTo(field, IAPCluber04_IAPCluber_08_StarPack15Days, InTheFrontCorner),
            FieldPackageProduct.AddTo(field, IAPCluber06_IAPCluber_07_Star500, InTheFrontCorner with { X = -InTheFrontCorner.X }),
            FieldPackageProduct.AddTo(field, Diamond777_RandomCustomItem3),
            FieldPackageProduct.AddTo(field, Diamond333_RandomCustomItem3),
        ]));
    }

    /// <summary>Whether the player has the package, or so much of what is in it that it is not worth offering.</summary>
    public static bool IsOwned(Type type) => type switch
    {
        HappyTap_PopupAdsFree_Star500 => Store.GetBool(SaveKey.PurchasedAutoTouch),
        IAPCluber04_IAPCluber_08_StarPack15Days =>
            Bartenders.Any(cluber => cluber.IsPurchased()) || (GameController.UseSave && StarPass.FifteenDays.DaysLeft > 0),
        IAPCluber06_IAPCluber_07_Star500 => Hosts.Any(cluber => cluber.IsPurchased()),
        _ => Saved.GetInt(OwnedKey(type)) > 0 || Data.GetUnpurchasedItemCount() < PackageOffer.SurpriseItems,
    };

    public void Init()
    {
        // Comes before the subscriptions: until a box has left State.None, CheckOpenPackage passes
        // it over.
        SetStateInit();
        GM.Current.CluberController.PurchasedCluberList.ObserveCountChanged().WhileAlive(this, _ => CheckOpenPackage());
        Data.FieldChapter.WhileAlive(this, _ => CheckOpenPackage());
    }

    /// <summary>Grants and stores the whole package at once, so that quitting during its show loses nothing. Returns that show.</summary>
    public Action AfterPurchase(FieldPackageProduct pack, ProductData pData)
    {
        // Hiding disables the box, which sets its state to NotValid, so no later check can open it
        // again.
        pack.Owner.Hide();
        GameController.TrackingLogEvent(pData.Id);
        var show = pack.type switch
        {
            HappyTap_PopupAdsFree_Star500 => GrantEasyNight(),
            IAPCluber04_IAPCluber_08_StarPack15Days => GrantOpenBar(),
            IAPCluber06_IAPCluber_07_Star500 => GrantGuestList(),
            _ => GrantForOwnClub(pack.type),
        };
        UIController.Current.IAPShopRefresh();
        Autosave.Now();
        return show;
    }

    /// <summary>The first of a pair has made their entrance: now the second.</summary>
    public void SecendInviteIAPCluber()
    {
        if (secondInviteIapCluberModel is { } second)
            UIController.Current.OnPopup_AfterBuyIAPCluber(second);
        secondInviteIapCluberModel = null;
    }

    /// <summary>
    /// For the two own club packs only: any other type would get the second one's key.
    /// </summary>
    private static string OwnedKey(Type type) =>
        type == Diamond777_RandomCustomItem3 ? ConstKey.MyClubPackSet01_Purchsed : ConstKey.MyClubPackSet02_Purchsed;

    private static Action GrantEasyNight()
    {
        Popup_HappyTap.GrantForGood();
        Data.AddPayStar(PackageStars);
        return () => { };
    }

    private static Action GrantForOwnClub(Type type)
    {
        var diamonds = PackageOffer.Of(type).Diamonds;
        Saved.Set(OwnedKey(type), 1);
        Data.AddDiamonds(diamonds);
        // The items are settled and granted here; the dialog later only reveals them.
        var items = SurpriseItem.Grant(PackageOffer.SurpriseItems);
        return () => UIController.Current.OnDialogBoxDelay(Texts.GetText(TextId.Purchased), PackageOffer.CountDiamonds(diamonds),
            DialogBoxButtons.OK, _ => SurpriseItem.Reveal(items), DialogPicture.Diamonds);
    }

    private Action GrantOpenBar()
    {
        StarPass.FifteenDays.Start();
        var entrance = GrantPair(Bartenders);
        return () => StarPass.FifteenDays.Announce(entrance);
    }

    private Action GrantGuestList()
    {
        Data.AddPayStar(PackageStars);
        return GrantPair(Hosts);
    }

    private Action GrantPair(IAPCluberModel[] pair)
    {
        foreach (var cluber in pair)
            cluber.State = Table_IAPCluber.StateType.Purchased;
        return () =>
        {
            // Set before the first popup opens, so that the second is already waiting when that
            // entrance ends.
            secondInviteIapCluberModel = pair[1];
            UIController.Current.IsDoubleIAPCluber = true;
            UIController.Current.OnPopup_AfterBuyIAPCluber(pair[0]);
        };
    }

    private void SetStateInit()
    {
        foreach (var box in fieldPackages)
        {
            // The stored end is read first, since the checks below depend on it. An end still
            // ahead reopens the box for the rest of its day; a stored end that has passed means
            // the offer is used up, and only a box without one may still open.
            box.endtime.Load();
            if (GameController.UseSave && IsOwned(box.type))
                box.state = State.NotValid;
            else if (box.endtime.IsAhead)
                box.Open();
            else
                box.state = Saved.Has(box.endtime.Key) ? State.NotValid : State.Avaliabe;
        }
    }

    private void CheckOpenPackage()
    {
        foreach (var box in fieldPackages.Where(box => box.state == State.Avaliabe))
        {
            if (IsOwned(box.type))
            {
                box.state = State.NotValid;
                break;
            }
            if (!IsDue(box.type))
                continue;
            // Set before Open, because the box hides itself at a check that finds its end passed.
            box.endtime.Value = Generator.GetTime(Global.Day);
            box.Open();
        }
        // A change of chapter may also be a change of club, so boxes that were already open are
        // moved in or out of sight.
        foreach (var box in fieldPackages)
            box.PlaceForView();
    }

    /// <summary>
    /// Says how far the player must have come: at 17 purchases in chapter 1 the first box stays
    /// shut, at 18 it is due. The own club's boxes wait for that club instead.
    /// </summary>
    private bool IsDue(Type type) => type switch
    {
        HappyTap_PopupAdsFree_Star500 => Data.CountPurchased(chapter: 1) >= 18,
        IAPCluber04_IAPCluber_08_StarPack15Days => Data.CountPurchased(chapter: 3) >= 13,
        IAPCluber06_IAPCluber_07_Star500 => Data.CountPurchased(chapter: 5) >= 13,
        Diamond777_RandomCustomItem3 => Generator.IsMyClub(),
        _ => Generator.IsMyClub() && IsLongOver(this[Diamond777_RandomCustomItem3]),
    };

    /// <summary>
    /// The second own club box waits a full day after the first one's end. A first box opened at
    /// hour 0 ends at hour 24, so the second can come after hour 48, also when the first was bought
    /// early. Without saves it is enough that the first is not shown.
    /// </summary>
    private static bool IsLongOver(FieldPackageProduct box) => GameController.UseSave
        ? Saved.Has(box.endtime.Key) && Generator.GetTime() > box.endtime.Value + Global.Day
        : !box.Owner.IsShown;
}
