/*
 * Toggles a recording state from one button and shows the elapsed time while it lasts. OnCreated
 * finds the labels that OnStart and BtnRecord write to, so it has to run first. BtnRecord keeps
 * caption, clock and share button in step with isRecording and forwards the change to
 * RecordManager, while OnFrame advances the clock.
 */
namespace Plon.Game;

/// <summary>The record and share buttons, with a clock that runs while recording.</summary>
public sealed class RecordView : Component
{
    private const string RecordCaption = "录制";
    private const string StopCaption = "停止";

    public SceneObject ButtonRecord = null!;
    public SceneObject ButtonShare = null!;
    public SceneObject TextTime = null!;

    private Label TextRecord = null!;
    private Label TimeString = null!;
    private bool isRecording;
    private float timer;
    /// <summary>
    /// Starts at -1, which no elapsed time gives, so the first recorded frame writes the text even
    /// at second 0.
    /// </summary>
    private int _shownSeconds = -1;

    public void BtnRecord()
    {
        isRecording = !isRecording;
        TextRecord.Text = isRecording ? StopCaption : RecordCaption;
        TextTime.Active = isRecording;
        ButtonShare.Active = !isRecording;
        if (isRecording)
        {
            timer = 0;
            RecordManager.Instance.StartRecord();
        }
        else
        {
            RecordManager.Instance.StopRecord();
        }
    }

    public void BtnShare() => RecordManager.Instance.RecordShare();

    protected override void OnCreated()
    {
        TextRecord = ButtonRecord.GetInChildren<Label>()!;
        TimeString = TextTime.Require<Label>();
    }

    protected override void OnStart()
    {
        ButtonShare.Active = false;
        TextTime.Active = false;
        TextRecord.Text = RecordCaption;
    }

    protected override void OnFrame()
    {
        if (!isRecording)
        {
            return;
        }

        timer += Clock.Delta;
        // The text is rebuilt only when the whole second changes: at 75.4 seconds the cast gives
        // 75, shown as 01:15.
        if ((int)timer != _shownSeconds)
        {
            _shownSeconds = (int)timer;
            TimeString.Text = $"{_shownSeconds / 60:00}:{_shownSeconds % 60:00}";
        }
    }
}
