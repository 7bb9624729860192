using System.Drawing;
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy.Clubbers;
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;
using Zindora.Scene.Field;
using Zindora.Tests.Economy;

namespace Zindora.Tests.Scene;

/// <summary>Ways into the club's floor for its tests.</summary>
internal static class Floor
{
    public static FieldController Field => GM.Current.FieldController;
    public static UICameraMovement Rig => GM.Current.CameraMoveController;
    public static FieldWaiter Waiter => Field.WaitorTrans.GetInTree<FieldWaiter>().Single();

    /// <summary>A club with that many clubbers in a chapter, where nothing earns by itself and no celebrity is left to announce.</summary>
    public static OfflineClub Open(int chapter, int clubbers, params (string Key, object Value)[] more)
    {
        var club = new OfflineClub(
        [
            (SaveKey.Chapter, chapter),
            (SaveKey.Cluber, Saves.AtChapter(chapter, clubbers).Values[SaveKey.Cluber]),
            .. TableManager.Instance.tableCluber.GetList().Where(row => row.Type == CluberType.Celeb)
                .Select(row => (SaveKey.CelebShowPop(row.Name), (object)true)),
            .. more,
        ]);
        club.Wait(0.1);
        return club;
    }

    public static CluberModel NextClubber() =>
        Player.CluberList.First(model => model.Chapter == Player.FieldChapter.Value && model is { IsCeleb: false, IsForSale: true });

    public static SceneObject Actor(string name) => World.Current.Scenes.Root.Require(name);

    /// <summary>The names of all the actors who stand on the floor.</summary>
    public static string[] Standing(string kind) =>
        [.. ClubStage.Current.Field.Tree().Where(actor => actor.IsVisible && actor.Name.Contains(kind)).Select(actor => actor.Name)];

    /// <summary>The game times at which a message is sent from now on.</summary>
    public static List<double> Record<T>(T message) where T : struct, Enum
    {
        List<double> times = [];
        message.Listen(_ => times.Add(GameTime.Now));
        return times;
    }

    public static void TravelTo(int chapter)
    {
        (Player.PrevFieldChapter, Player.FieldChapter.Value) = (Player.FieldChapter.Value, chapter);
        EventType_Game.TimeTravelStep1End.Send();
    }

    /// <summary>Half the width of a head, from its centre.</summary>
    public const float HeadRadius = 0.52f;

    /// <summary>What a head wears, hats, horns and crowns, reaches this far above its centre, and is as wide as the head or a little more.</summary>
    public const float WornReach = 0.6f;

    /// <summary>A point of a figure's head, in view units.</summary>
    public static Vector2 ViewOfHead(Figure figure, Vector3 offset) => Camera.Main!.WorldToView(figure.Head.ToWorld(offset));

    /// <summary>The rectangle round a figure's head, with what it wears on top, in view units.</summary>
    public static RectangleF HeadRect(Figure figure)
    {
        var (centre, top) = (ViewOfHead(figure, Vector3.Zero), ViewOfHead(figure, WornReach * Vector3.UnitY));
        var half = Vector2.Distance(centre, ViewOfHead(figure, HeadRadius * Vector3.UnitX));
        return RectangleF.FromLTRB(centre.X - half, top.Y, centre.X + half, centre.Y + half);
    }

    public static void Until(this OfflineClub club, Func<bool> condition, double seconds = 60)
    {
        for (var end = GameTime.Now + seconds; !condition(); club.Wait(World.StepSeconds))
            Assert.True(GameTime.Now < end, "Waited in vain.");
    }
}
