namespace Zindora.Scene.Effects;

/// <summary>Leads a sprite's colour round the colour wheel.</summary>
public sealed class HSVAutoChanger(Sprite sprite, HSVAutoChanger.ActionType actionType) : Component
{
    private const double Speed = 100;
    private const double MaxHueValue = 3000;

    private readonly Vector3 color = new(sprite.Tint.R, sprite.Tint.G, sprite.Tint.B);

    /// <summary>How the shift runs over time.</summary>
    public enum ActionType
    {
        Sin = 0,
        PingPong = 1,
        Reapeat = 2,
    }

    /// <summary>In degrees.</summary>
    public float HueShift { get; private set; }

    protected override void OnFixedUpdate()
    {
        var travelled = GameTime.Now * Speed;
        HueShift = (float)(actionType switch
        {
            ActionType.Sin => Math.Sin(travelled) * MaxHueValue,
            ActionType.PingPong => Math.Abs(Math.IEEERemainder(travelled, 2 * MaxHueValue)),
            ActionType.Reapeat => travelled % MaxHueValue,
            _ => HueShift,
        });

        // Turning a colour about the axis of the greys changes its hue and nothing else.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(HueShift));
        var shifted = Vector3.Transform(color, turn);
        sprite.Tint = new Color(shifted.X, shifted.Y, shifted.Z, sprite.Tint.A);
    }
}
