using Zindora.Core;

namespace Zindora.Ui.Common;

/// <summary>While its object is shown, only a widget's own answer to the back key counts: the scene ignores it.</summary>
public sealed class UIDontBackBtn : Component
{
    protected override void OnEnable() => GameController.DontBackBtn = true;

    protected override void OnDisable() => GameController.DontBackBtn = false;
}
