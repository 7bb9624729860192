namespace Zindora.Ui.Dialogs;

/// <summary>The buttons that a dialog box can be asked for.</summary>
public enum DialogBoxButtons
{
    OK,
    OKCancel,
    YesNo,

    /// <summary>Yes and no, where yes leads to an ad.</summary>
    ADPresent,

    /// <summary>OK, for something that has been won.</summary>
    Achive,
}

/// <summary>The player's answer. The close button and the back key give <see cref="Cancel"/> whatever the buttons are.</summary>
public enum DialogBoxResult
{
    OK,
    Cancel,
    Yes,
    No,
    ShortCut,
}
