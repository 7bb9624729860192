using Zindora.Art.Shapes;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Overlays;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Packages;

/// <summary>A gift box that stands in the club for a day with an offer inside. Hiding it, for whatever reason, ends the offer.</summary>
public sealed class FieldPackageProduct : Component
{
    private const double CheckSeconds = 1;
    private const float ButtonSide = 96;
    private const float ButtonRise = 20;
    private const float NarrowAspect = 0.51f;

    private static readonly Vector3 LabelOffset = new(0, 1.5f, 0);
    private static readonly Vector3 NarrowScreenPlace = new(-7, 0, -1.72f);

    /// <summary>
    /// From its place by the booth to the stage's end on the side where the DJ does not talk: beside the DJ in the whole club, and
    /// outside the close-up that the menu frames.
    /// </summary>
    private static readonly Vector3 ClearOfTheDJ = new(5.4f, -1.2f, 0.4f);

    /// <summary>
    /// The own club's stage is full of the player's things and its floor of their spots, so its boxes stand at the stage's end.
    /// </summary>
    private static readonly Vector3 AtTheStageEnd = new(5.4f, -0.3f, 0.4f);
    private static readonly Vector3 Aside = new(-1000, 0, 0);

    private readonly Widget fieldLabel;
    private readonly Label fieldText;
    private readonly Button fieldButton;
    private readonly SceneObject model;
    private Vector3 originPos;
    private bool isOpenPopup;

    private FieldPackageProduct(Type type, SceneObject box, SceneObject model)
    {
        (this.type, this.model, originPos) = (type, model, box.LocalPosition);
        endtime = new StoredTime(ConstKey.FieldPackageEndTimeKey + type, Global.Day);

        fieldLabel = FieldCanvas.Current.Canvas.AddHidden($"{box.Name}Time", new Widget()).Size(ButtonSide).With(new ZoomCompensation());
        fieldLabel.With(new FadesInCloseUps(fieldLabel)).Owner.Add(new FieldFollowObject()).SetTarget(model, LabelOffset);
        fieldText = fieldLabel.Pill("Time").Height(36).CentreY(22).Pad(12, 0).Label.Tint(Theme.Gold);
        fieldButton = ClubStage.Current.SupportCanvas.AddHidden($"{box.Name}Button", new Button()).Size(ButtonSide).WithClickSound()
            .OnClick(OnClick_This);
        fieldButton.Owner.Add(new FieldFollowButton()).SetTarget(model, ButtonRise);
    }

    /// <summary>The names are part of stored keys.</summary>
    public enum Type
    {
        HappyTap_PopupAdsFree_Star500 = 0,
        IAPCluber04_IAPCluber_08_StarPack15Days = 1,
        IAPCluber06_IAPCluber_07_Star500 = 2,
        Diamond777_RandomCustomItem3 = 3,
        Diamond333_RandomCustomItem3 = 4,
    }

    public enum State
    {
        None = 0,
        OnField = 1,

        /// <summary>It may still open.</summary>
        Avaliabe = 2,

        /// <summary>Owned, run out or closed.</summary>
        NotValid = 3,
    }

    public Type type { get; }
    public State state { get; set; }

    /// <summary>The end of its day in the club.</summary>
    public StoredTime endtime { get; }

    private bool IsForOwnClub => IsOwnClubs(type);
    private bool StandsByTheBooth => IsForOwnClub || type == Type.HappyTap_PopupAdsFree_Star500;

    /// <summary>Adds a hidden box; without a <paramref name="place"/> of its own it hovers by the booth.</summary>
    public static FieldPackageProduct AddTo(SceneObject field, Type type, Vector3? place = null)
    {
        var box = field.AddChild($"Package{(int)type}").Hide().At(place ?? PlaceBy(booth: 0, type));
        var model = box.AddModel("package_stand", ("gift", PackageOffer.Of(type).Model)).At(place is null ? AsideOfTheBooth(type) : Vector3.Zero);
        return box.Add(new FieldPackageProduct(type, box, model));
    }

    private static Vector3 AsideOfTheBooth(Type type) => IsOwnClubs(type) ? AtTheStageEnd : ClearOfTheDJ;

    private static bool IsOwnClubs(Type type) => type is Type.Diamond777_RandomCustomItem3 or Type.Diamond333_RandomCustomItem3;

    /// <summary>Shows it for what is left of its day.</summary>
    public void Open()
    {
        state = State.OnField;
        Owner.Show();
    }

    /// <summary>A box by the booth belongs either to the chapters or to the own club, and is parked out of sight in the other.</summary>
    public void PlaceForView()
    {
        if (StandsByTheBooth && Owner.IsShown)
            Owner.LocalPosition = IsForOwnClub == Generator.IsMyClub() ? originPos : originPos + Aside;
    }

    public void OnClick_This()
    {
        if (!UIController.Current.IsOn_InGameMenu())
            return;
        isOpenPopup = true;
        UIController.Current.OnPopup_PackageProduct(this, result =>
        {
            isOpenPopup = false;
            if (result == Popup_PackageProduct.Result.Success)
                Owner.Hide();
        });
    }

    protected override void OnEnable()
    {
        Interlude.AnyWhileEnabled(this, isOn => ShowOverlays(!isOn));
        if (StandsByTheBooth)
            EventType_Game.BoothUpgrade_PackageBoxPosition_Change.WhileEnabled(this, BoxPositionChange);
        else if (type == Type.IAPCluber04_IAPCluber_08_StarPack15Days && View.Aspect < NarrowAspect)
            Owner.LocalPosition = NarrowScreenPlace;
        ShowOverlays(true);
        Every(CheckSeconds, TimeCheck);
    }

    protected override void OnDisable()
    {
        ShowOverlays(false);
        state = State.NotValid;
    }

    private static Vector3 PlaceBy(int booth, Type type) => booth switch
    {
        11 => new(-1.177f, 1.92f, -6.129f),
        13 or 14 => new(-1.77f, 1.92f, -6.58f),
        17 => new(-1.574f, 1.4f, -6.58f),
        _ => new(-1.26f, 1.24f, type == Type.HappyTap_PopupAdsFree_Star500 ? -6.25f : -6.15f),
    };

    private void ShowOverlays(bool isOn) => fieldLabel.IsShown = fieldButton.IsShown = isOn;

    private void BoxPositionChange(object[] args)
    {
        originPos = PlaceBy((int)args[0], type);
        // A larger booth moves the box's home towards the side where the gift does not stand: the gift keeps its place.
        var aside = AsideOfTheBooth(type);
        model.LocalPosition = aside with { X = aside.X + PlaceBy(0, type).X - originPos.X };
        PlaceForView();
    }

    private void TimeCheck()
    {
        var secondsLeft = endtime.Value - Generator.GetTime();
        if (FieldPackageProductManager.IsOwned(type) || (secondsLeft <= 0 && !isOpenPopup))
        {
            Owner.Hide();
            return;
        }
        // A whole day has no hours and minutes of its own to show.
        var left = TimeSpan.FromSeconds(Math.Clamp(secondsLeft, 0, Global.Day - 1));
        fieldText.Text = $"{left.Hours:00}:{left.Minutes:00}";
    }
}
