using Zindora.Economy;

namespace Zindora.Editor;

/// <summary>Nobody is invited to the own club, so there the menu's clubber page offers the premium clubbers alone.</summary>
public sealed class MyClub_InMenuCluberPanelCheck(Toggle freeCluberTab, Toggle iapCluberTab, Widget iapCluberPanel) : Component
{
    private const float Gap = 8;

    protected override void OnEnable()
    {
        var isMyClub = Generator.IsMyClub();
        var radioBtnGroup = freeCluberTab.Parent!;
        radioBtnGroup.IsShown = !isMyClub;
        (isMyClub ? iapCluberTab : freeCluberTab).IsOn = true;
        iapCluberPanel.FillHeight(isMyClub ? 0 : radioBtnGroup.Height.Units + Gap, 0);
    }
}
