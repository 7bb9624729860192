/*
 * Composes the settings panel and the popups it opens, then ties the settings button to the panel.
 * The popups and the wipe cover are created first, because the panel and its CloudSaves take them
 * as constructor arguments.
 */
using Zindora.Social.Services;
using Zindora.Ui.Effects;
using Zindora.Ui.Settings;

namespace Zindora.Ui;

// The settings and the popups that they lead to.
public sealed partial class UIController
{
    private void ComposeSettings()
    {
        var sound = popup.Add("SoundVolume", new UISetting_SoundVolume());
        var languages = popup.Add("Languages", new LanguagePopup());
        var transfer = popup.Add("Transfer", new UISetting_TransferAccount());
        var achievements = popup.Add("ServiceAchievements", new AchievementScreen());
        var wipe = Owner.Canvas("Wipe", CanvasOrder.Cover).AddHidden(nameof(FadeScene), new FadeScene());
        settingButton.OnClick(popup.Add("Settings", new UISetting(sound, languages, transfer, achievements, new CloudSaves(wipe))).Show);
    }
}
