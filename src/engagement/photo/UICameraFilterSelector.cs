using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Photo;

/// <summary>The row of filter swatches. It announces the chosen one, and goes back to none when photo mode ends.</summary>
public sealed class UICameraFilterSelector() : Stack(Axis.Horizontal, spacing: 4)
{
    private const int FirstNameText = 5060;

    private readonly ToggleGroup FilterSlots = new();

    // The names shrink together, so that a long one does not stand out small among its neighbours.
    private readonly SizeGroup names = new();

    protected override void Build()
    {
        foreach (var filterType in Enum.GetValues<CameraFilterType>())
        {
            var toggle = this.Add($"Filter_{filterType}", new FilterSlot(filterType, names)).In(FilterSlots).WithClickSound();
            toggle.SetSilently(filterType == CameraFilterType.None);
            toggle.OnChange(isOn => OnValueChangedToggle(isOn, filterType));
        }
    }

    // For life, since the row is out of sight while a photo is on show.
    protected override void OnCreate() => EventType_UI.CaptureMode_End.WhileAlive(this, OnEndCameraMode);

    private static void OnValueChangedToggle(bool isOn, CameraFilterType filterType)
    {
        if (!isOn)
            return;
        if (filterType != CameraFilterType.None)
            GameController.TrackingLogEvent($"photo_filter_{filterType}");
        EventType_UI.CaptureMode_Filter_Change.Send(filterType);
    }

    private void OnEndCameraMode() => FilterSlots.Toggles[0].IsOn = true;

    private sealed class FilterSlot(CameraFilterType filterType, SizeGroup names) : Toggle
    {
        private const float Side = 68;
        private const float Top = 6;

        protected override void Build()
        {
            this.Size(98, 104).Icon(Pictures.Get($"photo/filter_{filterType}".ToLowerInvariant()), Side).Top(Top);
            this.Label(FirstNameText + (int)filterType, Theme.Outlined with { Size = 20, Shadow = 0 }).FillWidth().OneLine().Bottom().SizeGroup = names;
        }

        protected override void Draw(Painter painter)
        {
            var swatch = Area.Around(new Vector2(0, Area.Max.Y - Top - Side / 2), new Vector2(Side));
            if (IsOn || IsHovered)
                painter.Rounded(swatch.Inset(-5), 20, IsOn ? Theme.Gold : Theme.QuietText);
        }
    }
}
