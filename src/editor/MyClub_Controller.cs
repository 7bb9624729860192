using Zindora.Editor.Floor;
using Zindora.Ui;

namespace Zindora.Editor;

/// <summary>The own club's layer of the club scene: its decorations and their editor, there only while it is on view.</summary>
public sealed class MyClub_Controller(SceneObject m_myclubFieldDeco, SceneObject m_myclubCanvas) : SceneSingleton<MyClub_Controller>
{
    public static void Compose(SceneObject scene)
    {
        var root = scene.AddChild(nameof(MyClub_Controller));
        var canvas = root.Canvas("MyClubCanvas", CanvasOrder.Modes).Hidden();
        root.Add(new MyClub_Controller(MyClub_FieldDeco.AddTo(root).Owner, canvas));
        MyClub_EditorManager.AddTo(root, canvas);
        UIController.Current.ComposeMyClub();
    }

    public void OnMyClub(bool isOn)
    {
        m_myclubFieldDeco.SetShown(isOn);
        m_myclubCanvas.SetShown(isOn);
    }
}
