using Zindora.Art;

namespace Zindora.Ui.Dialogs;

/// <summary>The pictures that many dialogs share, and the numbers by which a dialog box can be asked for one.</summary>
public static class DialogPicture
{
    public const int None = 0;
    public const int Stars = 1;
    public const int Diamonds = 2;
    public const int Music = 3;
    public const int Warning = 4;

    /// <summary>Add a cocktail's number to it.</summary>
    public const int Cocktail = 1000;

    public static Picture StarPile => Pictures.Get("pop up/popup_star02");

    public static Picture Error => Pictures.Get("pop up/popup_error");
    public static Picture Exit => Pictures.Get("main/main_exit_thum");

    public static Picture? At(int index) => index switch
    {
        None => null,
        Stars => StarPile,
        Diamonds => Icons.Diamond,
        Music => Icons.Record,
        Warning => Error,
        >= Cocktail => Pictures.Find($"thum_cock_{index - Cocktail:00}"),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
