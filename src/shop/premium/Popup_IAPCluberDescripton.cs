/*
 * Offers one premium clubber in two ways: a trial in return for an ad, or keeping them at once.
 * Build makes the widgets and SetData fills them, so Build has to run before SetData writes to a
 * label. Both answers change the State of the model that SetData stored, pass the model on to the
 * game and then hide the popup. The caller's callback is not tied to either answer: it runs from
 * OnDisable.
 */
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;
using static Zindora.Core.Tables.Table_IAPCluber;

namespace Zindora.Shop.Premium;

/// <summary>Presents a premium clubber, who can be borrowed for an ad or taken on for good.</summary>
public sealed class Popup_IAPCluberDescripton(FigurePreview preview) : Popup(default)
{
    private const float PreviewSide = 340;

    private AdsModel adsModel = null!;
    private Label descriptionText = null!;
    private Label skillNameText = null!;
    private Label skillDescriptionText = null!;
    private TrialButton adsViewExperienceButton = null!;
    private ThickButton okButton = null!;
    private ThickButton closeLongButton = null!;
    private IAPCluberModel? targetModel;
    private Action? callback;

    public void SetData(IAPCluberModel model, Action? closed)
    {
        (targetModel, callback) = (model, closed);
        Title.Says(model.ShopData.Name);
        descriptionText.Says(model.ShopData.Description);
        skillNameText.Says(model.SkillName);
        skillDescriptionText.Text = model.DescribeSkill();
        okButton.Caption.Text = $"{Texts.GetText(TextId.Get)}\n{Texts.GetText(TextId.Free)}";
        closeLongButton.IsShown = model.IsPurchased();
        // The exact opposite of the line above: an owned clubber leaves just the long close
        // button, any other leaves the trial and keep buttons.
        okButton.IsShown = adsViewExperienceButton.IsShown = !model.IsPurchased();
        preview.Show(model.PrefabAddress);
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        adsModel = Owner.Add(new AdsModel(AdsModel.AdsViewType.IAPCluberExperience));
        var stage = Body.Tile("Stage").FillWidth().Height(PreviewSide).Clipped();
        stage.Sunburst(620, Theme.Cyan);
        stage.Icon(preview.View, PreviewSide).Named("Preview");
        descriptionText = Body.Paragraph().FontSize(24);

        var skill = Body.Well("Skill").FillWidth().FitHeight().Column(4).Pad(16, 14);
        skillNameText = skill.Label("", Theme.Heading).Tint(Theme.Gold).FillWidth();
        skillDescriptionText = skill.Label("", Theme.Body).FontSize(22).FillWidth();

        var answers = Body.Answers();
        adsViewExperienceButton = answers.Add("Trial", new TrialButton(TimeToNextTrial)).OnClick(OnClick_AdsViewExperienceButton);
        okButton = TrialButton.AddKeepButton(answers).OnClick(Confirm);
        closeLongButton = answers.Button("OK", TextId.OK, Tone.Quiet).Width(340).OnClick(Hide);
    }

    protected override void OnDisable()
    {
        preview.Clear();
        var closed = callback;
        // Emptied before the call, so that a second disable cannot report again and a callback
        // that calls SetData keeps the new callback it sets.
        callback = null;
        closed?.Invoke();
    }

    /// <summary>
    /// Gives TrialButton its countdown text, or null when there is nothing to wait for: no model,
    /// state None, or a cool time that has passed. With a cool time of 1000, a clock at 1000 still
    /// gives a text and 1001 gives null.
    /// </summary>
    private string? TimeToNextTrial() =>
        targetModel is { State: not StateType.None } model && model.ExperienceCoolTime >= Generator.GetTime()
            ? TimeText.Clock(Generator.GetRemainTime(model.ExperienceCoolTime))
            : null;

    private void OnClick_AdsViewExperienceButton() => adsModel.ViewStart(_ =>
    {
        // Read when the ad view calls back, not at the click, so this is whichever model SetData
        // stored last.
        var model = targetModel!;
        model.State = StateType.Experience;
        model.StartExperience();
        GameController.TrackingLogEvent($"experience_club_manager_{model.ShopData.Index}");
        GM.Current.FieldController.AfterAdsViewIAPFieldCluber(model);
        UIController.Current.SetOffInMenu();
        Hide();
    });

    private void Confirm()
    {
        // Set before the save is asked for, so that the new state is there to be saved.
        targetModel!.State = StateType.Purchased;
        Autosave.Now();
        UIController.Current.OnPopup_AfterBuyIAPCluber(targetModel);
        Hide();
    }
}
