namespace Zindora.Dev.Scripts;

/// <summary>Logs the field of view that the wheel would give a camera.</summary>
public sealed class UICapture3DCamera : Component
{
    private const float minFieldOfView = 20;
    private const float maxFieldOfView = 100;
    private const float scaleSencitive = 0.01f;
    private const float WheelFactor = -100;

    private float addSize;

    protected override void OnLateUpdate()
    {
        addSize = Math.Clamp(addSize + Input.Current.Wheel * scaleSencitive * WheelFactor, minFieldOfView, maxFieldOfView);
        DebugX.Log($"addsize : {addSize}");
    }
}
