/*
 * Builds the settings panel from option rows, account buttons and footer links, and edits the
 * settings on a private copy. OnEnable clones the current settings and sets the two switches from
 * the clone; the switches write into it, and the sound and language popups receive that same
 * object just before they are shown. OnDisable makes the clone current and saves it. The account
 * buttons only start work that lives elsewhere, in CloudSaves, the transfer popup and Account.
 */
using System.Runtime.InteropServices;
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Settings;
using Zindora.Protocol;
using Zindora.Social.Services;
using Zindora.Ui.Animations;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

/// <summary>The settings. They are edited on a copy, which takes over and is stored when the panel closes.</summary>
public sealed partial class UISetting(
    UISetting_SoundVolume soundSettingPopup, LanguagePopup languages, Widget transfer, Widget achievements, CloudSaves cloud)
    : Popup(TitleText)
{
    private const int TitleText = 4050;
    private const int AdjustText = 4052;
    private const int DJTalkText = 4053;
    private const int AlertText = 4054;
    private const int AccountText = 4056;
    private const int SaveText = 4057;
    private const int LoadText = 4058;
    private const int BugText = 4059;
    private const int TermsText = 4060;
    private const int PrivacyText = 4061;

    /// <summary>
    /// Both switches are assigned in BuildOptions, so Build has to run before OnEnable touches
    /// them.
    /// </summary>
    private Switch alertToggle = null!;
    private Switch djTalkToggle = null!;
    /// <summary>
    /// Replaced at each OnEnable. Handlers must therefore read this field when they run and not
    /// hold on to the object that it had when they were attached.
    /// </summary>
    private GameSettings setting = new();

    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public static void OnClick_BugReportButton()
    {
        var body = $"Type in here.\n\n\n\n________\n\nVER : {GameVersion.Text}\n\nTAG : {Store.GetText(ConstKey.Tag)}"
            + $"\n\nDevice Model : {RuntimeInformation.OSArchitecture} desktop"
            + $"\n\nDevice OS : {RuntimeInformation.OSDescription}\n\n________";
        // Subject and body are escaped because the address is a query: a raw ampersand or line
        // break in them would cut it short or garble it. A line break becomes %0A and the slash in
        // the subject %2F.
        Links.Open(new Uri($"mailto:{Links.SupportMail}?subject={EscapeURL("Bug report / Issues")}&body={EscapeURL(body)}"));
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide).With(new UI_DisableScript([soundSettingPopup, languages, transfer, achievements]));
        Body.Spacing = 14;
        BuildOptions();
        BuildAccount();
        BuildDeveloperRow();
        BuildFooter();
    }

    protected override void OnEnable()
    {
        // The clone has to be in place before the switches are set, since their handlers write to
        // whatever object this field holds. Edits stay out of GameSettings.Current until the panel
        // is disabled.
        setting = GameSettings.Current.Clone();
        (djTalkToggle.IsOn, alertToggle.IsOn) = (setting.isOnDJTalk, setting.isOnGameAlert);
    }

    protected override void OnDisable()
    {
        // There is no way to cancel: however the panel comes to be disabled, the edited copy wins.
        // The field and Current then share one object until the next OnEnable clones it again.
        GameSettings.Current = setting;
        setting.Save();
    }

    /// <summary>
    /// Joined by the usual rules for relative addresses: a path with a leading slash replaces the
    /// whole path of the base, and one without replaces only what follows the base's last slash.
    /// </summary>
    private static void OpenPage(string path) => Links.Open(new Uri(new Uri(ServerManager.Main_URL), path));

    private static ThickButton Adjust(Widget option, string name) =>
        option.Button(name, AdjustText, Tone.Quiet).Size(136, 54).With(button => button.Caption.FontSize(22));

    private void BuildOptions()
    {
        // The popup gets its data before it is shown, so it opens with the right values. The
        // lambda looks up the field at the click; passing the object while building would leave
        // the popup editing the initial settings, which OnEnable has replaced by then.
        var options = Body.Group();
        Adjust(options.Option(Icons.Sound, UISetting_SoundVolume.TitleText), "SoundButton")
            .OnClick(() => soundSettingPopup.SetData(setting)).OnClick(soundSettingPopup.Show);
        djTalkToggle = options.Option(Icons.Talk, DJTalkText).Switch("DJTalkToggle").OnChange(isOn => setting.isOnDJTalk = isOn);
        alertToggle = options.Option(Icons.Bell, AlertText).Switch("AlertToggle").OnChange(isOn => setting.isOnGameAlert = isOn);
        if (languages.OffersAChoice)
            Adjust(options.Option(Icons.Globe, LanguagePopup.TitleText), "LanguageButton")
                .OnClick(() => languages.SetData(setting)).OnClick(languages.Show);
    }

    private void BuildAccount()
    {
        Body.Label(AccountText, Theme.Quiet).FillWidth(8).AlignLeft();
        var saves = Body.Row(16).FillWidth();
        saves.Choice("CloudSave", SaveText, Icons.CloudSave, Tone.Green).OfflineCover()
            .OnClick(() => Account.IfUsable(CloudSaves.OnClick_SaveButton));
        saves.Choice("CloudLoad", LoadText, Icons.CloudLoad, Tone.Cyan).OfflineCover()
            .OnClick(() => Account.IfUsable(cloud.OnClick_LoadButton));
        var others = Body.Row(16).FillWidth();
        others.Choice("TransferButton", UISetting_TransferAccount.TitleText, Icons.Key).OfflineCover()
            .OnClick(() => Account.IfUsable(transfer.Show));
        others.Choice("BugReport", BugText, Icons.Mail).OnClick(OnClick_BugReportButton);
        var services = Body.Row(16).FillWidth();
        // Neither the login button nor the two achievement buttons get a click handler or a
        // condition for being shown here; that is left to UI_GPGS and UI_GPGS_iOS. The login
        // caption starts empty and may wrap.
        var login = services.Choice("ServiceLogin", "", Icons.Play).With(button => button.Caption.FontSize(20).Wraps = true);
        services.With(new UI_GPGS(login, services.Choice("AchievementButton", AchievementScreen.TitleText, Icons.Trophy), achievements));
        services.Choice("AchievementButton_iOS", AchievementScreen.TitleText, Icons.Trophy).With(new UI_GPGS_iOS());
    }

    private void BuildFooter()
    {
        var links = Body.Row(18).Named("Links");
        links.Link("Terms", TermsText, Theme.QuietText).OnClick(() => OpenPage(PagePath.Terms));
        links.Link("Privacy", PrivacyText, Theme.QuietText).OnClick(() => OpenPage(PagePath.Privacy));
        links.Link("LeaveButton", Popup_LeaveAccount.TitleText, Tone.Red.Light)
            .OnClick(() => Account.IfUsable(Account.OnClick_LeaveAccountButton));
        // The assignment applies to the link that the whole chain returns. It is evaluated once,
        // while building, so a later change of IsEventVersion would not show or hide the link.
        links.Link("Reset", Account.ResetTitleText, Tone.Red.Light).OnClick(Account.OnClick_ResetButton).IsShown =
            GameController.IsEventVersion;
        var stamp = Body.Well("Stamp").FillWidth().Height(44).Pad(18, 0);
        stamp.With(new VersionAndTagText(stamp.Label("", Theme.Quiet).Left(), stamp.Label("", Theme.Quiet).Right().Plain()));
    }
}
