using System.Globalization;

namespace Plon.Game;

/// <summary>
/// A numeric keypad. The display is its whole state: the first key replaces the value shown, later keys extend it, and
/// OK reports the display if it reads as a number.
/// </summary>
public sealed partial class SFNumberDialog : Component
{
    public const int DecimalPointKey = 10;
    public const int DeleteKey = 11;
    public const int MinusKey = 12;

    /// <summary>Digits stop being added once the display is this long.</summary>
    public const int LongestDisplay = 10;

    /// <summary>The display opens on a value rounded to hundredths.</summary>
    public const int Decimals = 2;

    public Label? DisplayText;
    public Action<float>? OnValueChangedAction;

    private bool _first;

    /// <summary>
    /// Keys type the invariant decimal point, so the display is read in the invariant culture: read in the device's,
    /// 7.5 could become 75.
    /// </summary>
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public string Display => DisplayText?.Text ?? "";

    public void Show(float value)
    {
        SFButtonShortcut.DisableShortcuts();
        // Rounded first and zero added, so that neither a negated zero nor a hair below it opens on "-0.00".
        float shown = MathF.Round(value, Decimals, MidpointRounding.ToEven) + 0f;
        SetDisplay(shown.ToString("N2", Culture));
        Owner.Active = true;
        _first = true;
    }

    public void OnButtonClicked(int key)
    {
        if (key == MinusKey)
        {
            SetDisplay("-");
            _first = false;
            return;
        }

        if (_first)
        {
            if (key is DecimalPointKey or DeleteKey)
            {
                return;
            }

            SetDisplay("");
        }

        _first = false;
        string display = Display;
        if (key == DeleteKey)
        {
            SetDisplay(display.Length <= 1 ? "0" : display[..^1]);
        }
        else if (key == DecimalPointKey)
        {
            SetDisplay(display.Contains('.') ? display : display + ".");
        }
        else if (key is >= 0 and <= 9 && display.Length < LongestDisplay)
        {
            string digit = key.ToString(Culture);
            SetDisplay(display == "0" ? digit : display + digit);
        }
    }

    public void OnOkButtonClicked()
    {
        SFButtonShortcut.EnableShortcuts();
        Owner.Active = false;
        if (OnValueChangedAction is not null && TryRead(Display, out float value))
        {
            OnValueChangedAction(value);
        }
    }

    public void OnCancelButtonClicked()
    {
        SFButtonShortcut.EnableShortcuts();
        Owner.Active = false;
    }

    /// <summary>Thousands separators allowed, as the display shows them when it opens; anything not finite is no number.</summary>
    public static bool TryRead(string display, out float value) =>
        float.TryParse(display, NumberStyles.Float | NumberStyles.AllowThousands, Culture, out value) && float.IsFinite(value);

    private void SetDisplay(string text) => DisplayText?.Text = text;
}
