/*
 * Owns the buttons that float over premium clubbers, made hidden once and then reused. A clubber's
 * skill calls OnSkill to bind the button of its gift to itself and show it, and OffSkill to hide
 * it. OnCaptureMode veils those buttons and pairs the clubbers on the floor with follow buttons.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Scene.Premium;

/// <summary>The buttons over premium clubbers: one for each kind of gift, and in photo mode one to follow each clubber by.</summary>
public sealed class FieldIAPCluberButtonManger : SceneSingleton<FieldIAPCluberButtonManger>
{
    /// <summary>
    /// There is one button for a kind of gift, so a second clubber offering the same kind takes the
    /// button over from the first.
    /// </summary>
    private readonly Dictionary<IAPCluberSkillType, (FieldIAPCluberButton Button, float Rise)> skillButtons;
    private readonly FieldIAPCluberCaptureModeButton[] followButtons;
    private readonly SceneObject iapCluberParent;

    private FieldIAPCluberButtonManger(Widget group, SceneObject iapCluberParent)
    {
        this.iapCluberParent = iapCluberParent;
        skillButtons = new()
        {
            [IAPCluberSkillType.Active_Bubble] = (FieldIAPCluberButton.AddTo(group, "MutipleBeatButton", Icons.Beat), 110),
            [IAPCluberSkillType.Active_BeatX] = (FieldIAPCluberButton.AddTo(group, "BeatXButton", Icons.Double), 150),
            [IAPCluberSkillType.Active_Star] = (FieldIAPCluberButton.AddTo(group, "StarButton", Icons.Star), 150),
        };
        followButtons =
            [.. Enumerable.Range(1, Global.MaxIAPCluberCnt).Select(n => FieldIAPCluberCaptureModeButton.AddTo(group, $"FollowButton{n}"))];
    }

    public static void AddTo(Widget canvas, SceneObject iapCluberParent)
    {
        var group = canvas.Box("IAPCluberButtons");
        group.Owner.Add(new FieldIAPCluberButtonManger(group, iapCluberParent));
    }

    public void OnSkill(IAPCluberSkillType type, SceneObject cluber)
    {
        if (!skillButtons.TryGetValue(type, out var offer))
            return;
        // The target is set before the button is shown, since SetTarget moves it at once and it
        // would otherwise appear at its last place.
        offer.Button.SetTarget(cluber, offer.Rise);
        offer.Button.Owner.Show();
    }

    /// <summary>
    /// An unknown kind yields a default pair whose button is null, hence the null check.
    /// </summary>
    public void OffSkill(IAPCluberSkillType type) => skillButtons.GetValueOrDefault(type).Button?.Owner.Hide();

    public void OnCaptureMode(bool isCaptureMode, bool isPhotoQuest)
    {
        foreach (var (button, _) in skillButtons.Values)
            button.SetCaptureMode(isCaptureMode);
        // Hiding them all first also clears the buttons left from an earlier round, whichever way
        // the mode changes.
        foreach (var button in followButtons)
            button.Owner.Hide();
        if (!isCaptureMode || isPhotoQuest)
            return;
        var onFloor = GameData.Instance.IAPCluberList.Where(model => model.IsOnField())
            .Select(model => iapCluberParent.Find(model.PrefabAddress));
        // OfType drops clubbers whose object wasn't found, and Zip stops at the shorter list: two
        // clubbers use the first two buttons and the others stay hidden.
        foreach (var (button, cluber) in followButtons.Zip(onFloor.OfType<SceneObject>()))
        {
            button.SetTarget(cluber);
            button.Owner.Show();
        }
    }
}
