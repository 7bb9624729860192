/*
 * Lets the player pick one icon from a grid of toggles and sends the choice to the server. Build
 * fills the toggle array, so it must have run before Open, which marks the current icon, refreshes
 * the package locks and shows the popup. OK sends the index of the marked toggle, and the callback
 * given to Open hears of it only on success.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

/// <summary>The choice of a profile icon. The last three come with the decoration packages.</summary>
public sealed class Social_IconSelectorPopup() : Popup(TitleText)
{
    private const int TitleText = 933;
    private const int ComesWithText = 934;

    private const int Packages = 3;
    /// <summary>
    /// Also the index of the first package icon: were there 12 icons, 0 to 8 would be free and 9 to
    /// 11 would belong to packages 1 to 3.
    /// </summary>
    private const int FreeIcons = SocialRules.ProfileIcons - Packages;

    private readonly IconToggle[] iconToggles = new IconToggle[SocialRules.ProfileIcons];
    private Action<int>? callback;

    /// <param name="accepted">Gets the new icon once the server has it.</param>
    public void Open(int selectedIconNum, Action<int> accepted)
    {
        callback = accepted;
        // The icon number is used as an index, so it must lie between 0 and ProfileIcons - 1 or
        // this throws.
        iconToggles[selectedIconNum].IsOn = true;
        for (var package = 1; package <= Packages; package++)
        {
            // Ownership is read again at each opening, so a package bought since the last one
            // unlocks its icon. Packages count from 1 and toggles from 0, hence the - 1 below:
            // package 1 lands on FreeIcons itself.
            var source = Texts.Format(ComesWithText, Texts.GetMCText(EditorTableText.Package + package));
            iconToggles[FreeIcons + package - 1].SetLock(GameData.Instance.OwnsPackage((MyClub_PackageType)package) ? null : source);
        }
        Show();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        var (grid, group) = (Body.Grid(3, 164, 156, spacing: 12), new ToggleGroup());
        // A toggle's place in the array is its icon number, the same number that goes to the
        // server and picks the sprite.
        for (var icon = 0; icon < iconToggles.Length; icon++)
            iconToggles[icon] = grid.Add($"Icon{icon}", new IconToggle(icon)).In(group).WithClickSound();
        Body.Answers().Button("OK", TextId.OK).OnClick(OnClick_OKButton);
    }

    private void OnClick_OKButton()
    {
        // With no toggle on, FindLastIndex gives -1 and Max turns it into icon 0.
        var chosen = Math.Max(0, Array.FindLastIndex(iconToggles, toggle => toggle.IsOn));
        ServerManager.Instance.UpdateProfileIcon(chosen, reply =>
        {
            if (reply.result == ResultCode.Success)
            {
                GameController.TrackingLogEvent("profile_image_change");
                callback?.Invoke(chosen);
            }
            // A refusal closes the popup too, but without the callback, so the hub goes on showing
            // the old icon.
            Hide();
        });
    }

    /// <summary>
    /// One icon with its tick and its lock. SetLock writes to widgets made in Build, so it can be
    /// called only after that.
    /// </summary>
    private sealed class IconToggle(int iconNum) : Toggle
    {
        private Card card = null!;
        private Widget tick = null!;
        private Widget iconLock = null!;
        private Label iconLockText = null!;

        /// <summary>Says where the icon is to be had; null unlocks it.</summary>
        public void SetLock(string? source) =>
            (Interactable, iconLock.IsShown, iconLockText.Text) = (source is null, source is not null, source ?? "");

        protected override void Build()
        {
            card = this.Card("Card");
            card.Icon(UISpriteContainer.Current.GetSocialProfileIconSprite(iconNum), 128).CentreY(2);
            iconLock = card.Plate(Theme.Well.WithAlpha(0.78f), Theme.CardRadius).Named("Lock").Hidden();
            iconLock.Icon(Icons.Lock, 48).Top(10);
            iconLockText = iconLock.Label("", Theme.Small with { LineHeight = 1.15f }).FillWidth(6).FillHeight(60, 8);
            tick = card.Icon(Icons.Check, 48).Named("Tick").Bottom(2).Right().Hidden();
        }

        /// <summary>
        /// Being chosen wins over being hovered, so a chosen icon stays gold under the pointer.
        /// </summary>
        protected override void OnUpdate() => (card.Highlight, tick.IsShown) = (IsOn ? Theme.Gold : IsHovered ? Theme.Violet : null, IsOn);
    }
}
