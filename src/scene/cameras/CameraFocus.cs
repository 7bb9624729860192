namespace Zindora.Scene.Cameras;

/// <summary>How the camera frames a target.</summary>
/// <param name="UpVectorBonus">How far above the middle of the view the target shows, in world units.</param>
/// <param name="LimitDistance">The squared distance within which the camera counts as there.</param>
/// <param name="OthoTarget">Half the height of the view.</param>
public sealed record CameraFocus(float UpVectorBonus, float LimitDistance, float OthoTarget = UICameraMovement.MinOthoSize)
{
    /// <summary>A tapped point of the floor.</summary>
    public static readonly CameraFocus Point = new(-1.25f, 0.75f) { isRenderCheck = true };

    /// <summary>A clubber who is arriving, or posing for a photo quest.</summary>
    public static readonly CameraFocus Newcomer = new(-1.25f, 1) { isStaticMove = true };

    /// <summary>A premium clubber picked in photo mode.</summary>
    public static readonly CameraFocus Roamer = new(-1.25f, 1);
    public static readonly CameraFocus Booth = new(-1, 2) { isStaticMove = true };
    public static readonly CameraFocus Cocktail = new(1.25f, 0.075f) { StaysIndoors = true };

    /// <summary>The waiter's post with the bar behind it.</summary>
    public static readonly CameraFocus Bar = new(-0.25f, 2) { RightVectorBonus = -0.9f };
    public static readonly CameraFocus Dj = new(0.75f, 1, 5);
    public static readonly CameraFocus DjAfterStatue = new(0.5f, 2);

    /// <summary>The DJ beside the editor's list.</summary>
    public static readonly CameraFocus DjChoice = Dj with { RightVectorBonus = -1.1f };
    public static readonly CameraFocus Statue = new(2, 0.5f) { StaysIndoors = true };

    /// <summary>How far right of the middle the target shows.</summary>
    public float RightVectorBonus { get; init; }

    /// <summary>Whether the view stops at the side walls, leaving a target near them off centre.</summary>
    public bool StaysIndoors { get; init; }

    /// <summary>Whether a target with nothing to see is refused.</summary>
    public bool isRenderCheck { get; init; }

    /// <summary>Whether the camera holds the shot for a while, whatever the pointer does.</summary>
    public bool isStaticMove { get; init; }
}
