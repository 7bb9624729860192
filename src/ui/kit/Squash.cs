namespace Zindora.Ui.Kit;

/// <summary>How far a control is pushed in: all the way at once, then springing back a little past its rest.</summary>
internal struct Squash
{
    private const float Stiffness = 0.55f;
    private const float Damping = 0.5f;
    private const float AtRest = 0.005f;

    private float speed;

    public float Amount { get; private set; }

    public readonly Vector3 Scale => new(1 + Amount * 0.035f, 1 - Amount * 0.06f, 1);

    public void Push() => (Amount, speed) = (1, 0);

    public void Step(bool held)
    {
        if (held)
        {
            Push();
            return;
        }
        speed = speed * Damping - Amount * Stiffness;
        Amount += speed;
        if (Math.Abs(Amount) + Math.Abs(speed) < AtRest)
            this = default;
    }
}
