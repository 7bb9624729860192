using Zindora.Core.Text;

namespace Zindora.Ui.Kit;

/// <summary>What a label says: a finished text, or a text id that follows the language.</summary>
public readonly record struct Words(string? Text, int Id)
{
    public bool IsEmpty => Id <= 0 && string.IsNullOrEmpty(Text);

    /// <summary>What it says at this moment.</summary>
    public override string ToString() => Id > 0 ? Texts.GetText(Id) : Text ?? "";

    public static implicit operator Words(string text) => new(text, 0);

    public static implicit operator Words(int textId) => new(null, textId);
}
