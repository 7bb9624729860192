using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Dev.Cheats;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

// The test buttons of the cheat mode. They exist only in a developer's launch.
public sealed partial class UIController
{
    private const int TopCocktailBonus = 20;
    private const float TestButtonHeight = 52;
    private const float TestButtonGap = 4;
    private const float InviteButtonWidth = 110;
    private const float InviteButtonGap = 14;
    private const float TestButtonsTop = Hud.TopHeight + 8;

    /// <summary>Where the room below the test buttons begins.</summary>
    public const float BelowTestButtons = TestButtonsTop + TestButtonHeight + 8;

    private Widget? testButtons;

    public void __TEST__CheatModeStart() => testButtons?.Show();

    public void __TEST__CheatModeEnd() => testButtons?.Hide();

    public void __TEST__FullCluber()
    {
        isTestFullCluber = true;
        GM.Current.FieldController.__TEST__FullCluber();
    }

    public void __TEST__InviteRandomCluber()
    {
        isTestFullCluber = true;
        GM.Current.FieldController.__TEST__InviteRandomCluber();
    }

    public static void __TEST__FullCocktail() => GM.Current.FieldBackground.ChangeCocktail(TopCocktailBonus);

    /// <summary>Claims every bonus that the levels of the DJ and the cocktails have earned.</summary>
    public static void __TEST__AllBonusGet()
    {
        var data = GameData.Instance;
        var dj = (Skill_DJ)data.GetSkill(SkillType.Skill_DJ);
        dj.BonusCnt.Value = Generator.GetBonusCnt(dj.Lv.Value);
        data.BeatModel.CalculateTapMultiple();
        foreach (var cocktail in data.CocktailList.Where(cocktail => cocktail.ShopData.PurchaseState.Value == PurchaseState.Unlock))
            cocktail.__TEST__GetAllBonus();
    }

    private void ComposeCheats()
    {
        if (!Launch.Current.Developer)
            return;
        // Between the columns of round buttons at the top: notices and hints take the space above the skill bar.
        var strip = UpperMenu.Row(InviteButtonGap).Named("DeveloperButtons").FillWidth(Hud.SideButton + Hud.Edge + 8)
            .Height(TestButtonHeight).Top(TestButtonsTop).With(row => row.With(new TutorialGiveWay(row)));

        // Inviting one clubber is for every developer's launch, and the cheat mode leaves it where it is.
        TestButton(strip, "InviteCluberButton", "One", __TEST__InviteRandomCluber).Width(InviteButtonWidth);
        testButtons = strip.Row(TestButtonGap).Named("TestButtons").FillWidth().Height(TestButtonHeight);
        TestButton(testButtons, "FullCluberButton", "All", __TEST__FullCluber).FillWidth();
        TestButton(testButtons, "FullCocktailButton", "Bar", __TEST__FullCocktail).FillWidth();
        TestButton(testButtons, "GetAllBonusButton", "Bonus", __TEST__AllBonusGet).FillWidth();

        // A test build starts with them, and cheat mode lasts through a visit, which this scene does not.
        testButtons.IsShown = !GameController.UseSave || GameController.CheatMode;

        static ThickButton TestButton(Widget row, string name, string caption, Action cheat)
        {
            var button = row.Button(name, caption, Tone.Red).Height(TestButtonHeight).OnClick(cheat);
            button.Caption.FontSize(20).OneLine();
            return button;
        }
    }
}
