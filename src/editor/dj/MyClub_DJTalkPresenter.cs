using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Editor.Models;

namespace Zindora.Editor.Dj;

/// <summary>The field in which the player writes one of the DJ's lines.</summary>
public sealed class MyClub_DJTalkPresenter(TextField InputField, MyClub_DJTalkModel model) : Component
{
    /// <summary>A line without emoji or trailing space; the word that stands for no line on the wire is no line.</summary>
    public static string Clean(string text) => text == Global.DJTalkDummyData ? "" : Generator.WithoutEmoji(text);

    public void OnEndEdit(string text)
    {
        model.Talk = InputField.Text = Clean(text);
        if (model.Talk.Length > 0)
            EventType_MC.DJ_Talk_Change.Send(model.Talk);
    }

    protected override void OnCreate() => InputField.EndedEdit += OnEndEdit;

    protected override void OnEnable() => InputField.Text = model.Talk ?? "";
}
