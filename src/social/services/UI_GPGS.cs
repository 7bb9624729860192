using Zindora.Art;
using Zindora.Core.Device;
using Zindora.Core.Text;
using Zindora.Ui.Kit;

namespace Zindora.Social.Services;

/// <summary>The two buttons of the game services: signing in or out, and the achievements that a sign-in opens up.</summary>
public sealed class UI_GPGS(ThickButton loginButton, Button achievementButton, Widget achievementScreen) : Component
{
    // One action each, which names what it is for: the button beside it is the achievements themselves.
    private const int SignInText = 5640;
    private const int SignOutText = 5641;

    private (bool IsSignedIn, SystemLanguage Language)? captionedAs;

    public static void OnClick_LoginButton()
    {
        if (GameServices.IsSignedIn)
            GameServices.SignOut();
        else
            GameServices.SignIn();
    }

    public void OnClick_AchievementButton()
    {
        if (GameServices.IsSignedIn)
            achievementScreen.Show();
    }

    protected override void OnStart()
    {
        loginButton.OnClick(OnClick_LoginButton);
        achievementButton.OnClick(OnClick_AchievementButton);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        achievementButton.Interactable = GameServices.IsSignedIn;
        if (captionedAs != (GameServices.IsSignedIn, LanguageManager.CurLang))
            WriteCaption();
    }

    private void WriteCaption()
    {
        captionedAs = (GameServices.IsSignedIn, LanguageManager.CurLang);
        loginButton.Caption.Text = Texts.GetText(GameServices.IsSignedIn ? SignOutText : SignInText);
        loginButton.Icon.Picture = GameServices.IsSignedIn ? Icons.Exit : Icons.Play;
    }
}

/// <summary>Takes away what only another platform's game services have a use for.</summary>
public sealed class UI_GPGS_iOS : Component
{
    protected override void OnStart() => Owner.Hide();
}
