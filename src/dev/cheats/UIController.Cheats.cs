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
        testButtons = UpperMenu.Row(4).Named("TestButtons").FillWidth(Hud.SideButton + Hud.Edge + 8).Height(TestButtonHeight)
            .Top(TestButtonsTop).With(row => row.With(new TutorialGiveWay(row)));
        TestButton("FullCluberButton", "All", __TEST__FullCluber);
        TestButton("InviteCluberButton", "One", __TEST__InviteRandomCluber);
        TestButton("FullCocktailButton", "Bar", __TEST__FullCocktail);
        TestButton("GetAllBonusButton", "Bonus", __TEST__AllBonusGet);

        // A test build starts with them, and cheat mode lasts through a visit, which this scene does not.
        testButtons.IsShown = !GameController.UseSave || GameController.CheatMode;

        void TestButton(string name, string caption, Action cheat) =>
            testButtons.Button(name, caption, Tone.Red).FillWidth().Height(TestButtonHeight)
                .OnClick(cheat).Caption.FontSize(20).OneLine();
    }
}
