using System.Globalization;

namespace Plon.Game;

/// <summary>The size of the editor's interface, a step at a time; each step is applied and stored at once.</summary>
public sealed partial class SFResizeDialog : Component
{
    public const string ScaleKey = "EditorScale";
    public const float Step = 0.05f;

    /// <summary>Below half size the panels stop being usable, and at 0 there is no size at all.</summary>
    public const float SmallestPercent = 0.5f;

    /// <summary>The height of the interface's canvases at 100 %.</summary>
    public const float ReferenceHeight = 720;

    public SceneObject? UiCanvas;
    public Canvas[] CanvasScalers = [];
    public Label? SizeText;
    public float Percent = 1;

    public void OnChangeSize(bool increase)
    {
        Percent += increase ? Step : -Step;
        Apply();
        MyDataStore.SetFloat(ScaleKey, Percent);
    }

    public void OnUIScaleButtonClicked() => UiCanvas?.Active = true;

    public void OnOkButtonClicked() => UiCanvas?.Active = false;

    /// <summary>A larger percent shows the interface larger.</summary>
    public void Apply()
    {
        Percent = float.IsFinite(Percent) ? MathF.Max(SmallestPercent, Percent) : 1;
        foreach (var canvas in CanvasScalers)
        {
            canvas.ReferenceHeight = ReferenceHeight / Percent;
        }

        SizeText?.Text = Math.Round(Percent * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnStart()
    {
        Percent = MyDataStore.GetFloat(ScaleKey, 1);
        Apply();
    }
}
