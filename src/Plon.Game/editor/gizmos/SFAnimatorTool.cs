namespace Plon.Game;

/// <summary>
/// Edits a mover's keyframes. The moved object stands on the current keyframe; dragging it with the selection box moves
/// that keyframe, and the panel steps through, adds and removes keyframes and edits each one's wait.
/// </summary>
public sealed partial class SFAnimatorTool : Component
{
    public const string WaitTimeName = "WaitTime";
    public const float LongestWait = 10;

    public SFMover? Mover;
    public SFSelectionGizmo? SelectionGizmo;
    public Label? FrameText;
    public SceneObject? WaitTimeParent;

    private int _curFrame;
    private SceneObject? _waitTimeControl;

    public int CurrentFrame => _curFrame;

    /// <summary>Opens the tool on a mover, at its first keyframe.</summary>
    public void SetMover(SFMover mover)
    {
        Mover = mover;
        mover.SnapInitialWorldMatrix();
        _curFrame = 0;
        RefreshFrame();
        MoveToFrame();
        SelectionGizmo?.OnObjectMovedAction += OnObjectMoved;
    }

    public void OnNextFrameButtonClicked()
    {
        if (_curFrame < Points.Length - 1)
        {
            _curFrame++;
            RefreshFrame();
            MoveToFrame();
        }
    }

    public void OnPrevFrameButtonClicked()
    {
        if (_curFrame > 0)
        {
            _curFrame--;
            RefreshFrame();
            MoveToFrame();
        }
    }

    /// <summary>A new last keyframe where the current one is, to be dragged away. The path changed, so the level did.</summary>
    public void OnAddFrameButtonClicked()
    {
        if (Mover is null)
        {
            return;
        }

        var from = Points.Length > 0 ? Points[_curFrame].Pos : Vector3.Zero;
        Mover.Points = [.. Points, new SFMoverPoint { Pos = from }];
        SFPlonGlobals.Modified = true;
        _curFrame = Mover.Points.Length - 1;
        RefreshFrame();
        MoveToFrame();
    }

    public void OnRemoveFrameButtonClicked()
    {
        if (Mover is null || Points.Length <= 1)
        {
            return;
        }

        Mover.Points = [.. Points.Where((_, index) => index != _curFrame)];
        SFPlonGlobals.Modified = true;
        _curFrame = Math.Max(0, _curFrame - 1);
        RefreshFrame();
        MoveToFrame();
    }

    /// <summary>Closes the tool with the object on keyframe 0, which becomes the origin of the path's frame.</summary>
    public void Exit()
    {
        if (Mover is not null && Points.Length > 0)
        {
            _curFrame = 0;
            MoveToFrame();
            var world = Points.Select(point => Mover.LocalToWorld(point.Pos)).ToArray();
            Mover.SnapInitialWorldMatrix();
            for (int i = 0; i < world.Length; i++)
            {
                Points[i].Pos = Mover.WorldToLocal(world[i]);
            }
        }

        Owner.Active = false;
        SelectionGizmo?.OnObjectMovedAction = null;
    }

    private SFMoverPoint[] Points => Mover?.Points ?? [];

    private void RefreshFrame()
    {
        FrameText?.Text = $"{_curFrame + 1}/{Points.Length}";
        if (_waitTimeControl.Exists())
        {
            _waitTimeControl!.Destroy();
        }

        var wait = new SFEditorVariable
        {
            InternalName = WaitTimeName,
            Name = WaitTimeName,
            Type = SFEditorVariableType.Float,
            MinValue = 0,
            MaxValue = LongestWait,
            GetValueMethod = () => Points.ElementAtOrDefault(_curFrame)?.WaitTime ?? 0f,
            SetValueMethod = value =>
            {
                if (Points.ElementAtOrDefault(_curFrame) is { } point)
                {
                    point.WaitTime = (float)value!;
                }
            },
        };
        _waitTimeControl = SelectionGizmo?.CreateEditorVariable(wait, WaitTimeParent);
    }

    private void MoveToFrame()
    {
        if (Mover?.MovedObject.OrNull() is { } moved && Points.ElementAtOrDefault(_curFrame) is { } point)
        {
            moved.Position = Mover.LocalToWorld(point.Pos);
        }

        SelectionGizmo?.UpdateGizmo();
    }

    private void OnObjectMoved(SceneObject moved)
    {
        if (Mover is not null && moved == Mover.MovedObject && Points.ElementAtOrDefault(_curFrame) is { } point)
        {
            point.Pos = Mover.WorldToLocal(moved.Position);
        }
    }
}
