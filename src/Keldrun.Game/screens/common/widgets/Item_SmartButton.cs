/*
 * Sets a button's caption, warning and effects by plain assignment, whichever of its widgets the
 * layout has supplied. The text and number setters end in Write, which fills the label and shows
 * or hides its badge, while the effect setters end in Switch. isWarning and the warning text and
 * number setters act on the same badge object, so the last one set decides whether it shows.
 */
using System.Globalization;

namespace Tarnwick.Keldrun;

/// <summary>A button with two badges, a caption and a warning. Any of its widgets may be missing.</summary>
public sealed class Item_SmartButton : Component
{
    public Button? button;
    public Widget? widgetCaption;
    public Label? labelCaption;
    public ParticleSystem? vfxCaption;
    public Widget? widgetWarning;
    public Label? labelWarning;
    public ParticleSystem? vfxWarning;

    public bool isEnabled
    {
        get => button?.IsEnabled ?? false;
        set => button?.IsEnabled = value;
    }

    public bool isWarning
    {
        get => widgetWarning?.Owner.Active ?? false;
        set => widgetWarning?.Owner.Active = value;
    }

    public string? captionText { set => Write(widgetCaption, labelCaption, value, shown: !string.IsNullOrEmpty(value)); }
    public string? warningText { set => Write(widgetWarning, labelWarning, value, shown: !string.IsNullOrEmpty(value)); }
    public int captionNum { set => Count(widgetCaption, labelCaption, value); }
    public int warningNum { set => Count(widgetWarning, labelWarning, value); }
    public bool captionVFX { set => Switch(vfxCaption, value); }
    public bool warningVFX { set => Switch(vfxWarning, value); }

    /// <summary>
    /// Zero and negative numbers hide the badge: 3 writes "3" and shows it, 0 writes "0" and hides
    /// it.
    /// </summary>
    private static void Count(Widget? badge, Label? label, int number) =>
        Write(badge, label, number.ToString(CultureInfo.InvariantCulture), shown: number > 0);

    private static void Write(Widget? badge, Label? label, string? text, bool shown)
    {
        // Without a label the badge keeps its state too.
        if (label is null)
            return;
        label.Text = text;
        badge?.Owner.Active = shown;
    }

    private static void Switch(ParticleSystem? effect, bool on)
    {
        if (on)
            effect?.Play();
        else
            effect?.Stop();
    }
}
