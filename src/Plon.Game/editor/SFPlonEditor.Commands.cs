namespace Plon.Game;

// What the editor's buttons, the placed objects' actions and the lobby ask of the level and its file.
public sealed partial class SFPlonEditor
{
    public const float DepthStep = -0.05f;
    public const float ExitFadeOut = 0.4f;
    public const float ExitFadeIn = 0.5f;

    private static SFEditorMessageBox? MessageBox => Scenes.Find<SFEditorMessageBox>(includeInactive: true);

    public void OnSaveButtonClicked() => OnSave(null);

    /// <summary>Saves, asking a level just begun for its properties first; the action runs only once it is saved.</summary>
    public void OnSave(Action? finishedAction)
    {
        if (EditorLevelInfo.Unitialized && EditorLobby?.PropertiesDialog is { } dialog)
        {
            dialog.SetLevelInfo(EditorLevelInfo);
            dialog.OnFinished = confirmed =>
            {
                if (confirmed)
                {
                    SaveThen(finishedAction);
                }
            };
            dialog.Owner.Active = true;
            return;
        }

        SaveThen(finishedAction);
    }

    /// <summary>Reads the current header's file afresh; when it cannot be read, the level stays as it is.</summary>
    public void OnLoad()
    {
        if (LoadLevel() is { } problem)
        {
            Tell(problem);
            return;
        }

        SFPlonGlobals.Modified = false;
    }

    /// <summary>Empties the level, leaving only a start marker where the camera looks.</summary>
    public void OnNew()
    {
        SFPlonGlobals.Modified = true;
        ClearSelection();
        _sceneObjects.ForEach(placed => placed.Destroy());
        OrbsPainter?.Clear();
        _sceneObjects.Clear();
        GridOrbs.Clear();
        FreeOrbs.Clear();
        SFFogSettings.ClearDynamicMaterials();
        if (PrefabSpace?.PlonStart is { } template)
        {
            var camera = (WorldCamera ?? Camera.Main)?.Owner.Position ?? Vector3.Zero;
            var start = template.Copy(new Vector3(camera.X, camera.Y, 0), Quaternion.Identity);
            (start.Name, start.Active) = (template.Name, true);
            start.GetOrAdd<SFEditorObject>();
            _sceneObjects.Add(start);
            SFPrefabSpace.UpdateSortingOrder(start);
        }
    }

    public void OnEditPropertiesButtonClicked()
    {
        if (EditorLobby?.PropertiesDialog is not { } dialog)
        {
            return;
        }

        dialog.SetLevelInfo(EditorLevelInfo);
        dialog.OnFinished = confirmed => SFPlonGlobals.Modified |= confirmed;
        dialog.Owner.Active = true;
    }

    /// <summary>Back to the lobby, offering to save unsaved changes first.</summary>
    public void OnLobbyButtonClicked()
    {
        if (!SFPlonGlobals.Modified)
        {
            ExitToLobby();
            return;
        }

        string question = $"{CTManager.GetLocString(CTKeys.editor_txt_confirm_save)} {EditorLevelInfo.Name}?";
        if (MessageBox is not { } box)
        {
            return;
        }

        box.ShowMessage(question, null, true, answer =>
        {
            switch (answer)
            {
                case 0:
                    OnSave(ExitToLobby);
                    break;
                case 1:
                    ExitToLobby();
                    break;
            }
        });
    }

    public void ExitToLobby()
    {
        EditorLobby?.UpdateLocalLevelList(false);
        FadeOutThen(() =>
        {
            Owner.Active = false;
            EditorLobby?.Owner.Active = true;
            EditorLobby?.SetSelectedLevelById(EditorLevelInfo.Id);
            SFScreenFader.GetInstance()?.FadeIn(ExitFadeIn);
        });
    }

    /// <summary>Deletes the last selected object.</summary>
    public void OnDeleteSelection()
    {
        if (Selection.LastOrDefault() is not { } last)
        {
            return;
        }

        ClearSelection();
        DeleteObject(last);
    }

    /// <summary>Deletes an object, and first the members of a group, at any depth.</summary>
    public void DeleteObject(SceneObject placed)
    {
        if (placed.Get<SFEditorGroup>() is { } group)
        {
            foreach (var member in group.Members.ToList())
            {
                DeleteObject(member);
            }
        }

        SFPlonGlobals.Modified = true;
        _sceneObjects.Remove(placed);
        _selection.Remove(placed);
        placed.Destroy();
    }

    public void OnCloneSelection()
    {
        if (Selection.LastOrDefault()?.GetInChildren<SFEditorObject>() is not { } editable)
        {
            return;
        }

        var clone = CloneObject(editable.Owner);
        SelectOnly(clone);
    }

    /// <summary>Unrotated and unscaled, where it stands, and still in its group.</summary>
    public void ResetSelectedTransform()
    {
        foreach (var selected in Selection.Where(selected => selected.Exists()).ToList())
        {
            SFPlonGlobals.Modified = true;
            var parent = selected.Parent;
            selected.SetParent(null, keepWorldPose: true);
            (selected.Rotation, selected.LocalScale) = (Quaternion.Identity, Vector3.One);
            selected.SetParent(parent, keepWorldPose: true);
        }

        SelectionGizmo?.UpdateGizmo();
    }

    /// <summary>Moves the selection nearer (positive amounts) or farther, a twentieth of a unit a step.</summary>
    public void OnMoveDepth(int amount)
    {
        if (SelectionGizmo?.IsPressed() ?? false)
        {
            return;
        }

        SetDepths(selected => selected.Position.Z + amount * DepthStep);
    }

    public void OnDepthClicked()
    {
        if (SelectionGizmo?.NumberDialog is not { } keypad)
        {
            return;
        }

        keypad.OnValueChangedAction = depth => SetDepths(_ => -depth);
        keypad.Show(Selection.LastOrDefault() is { } last ? -last.Position.Z : 0);
    }

    /// <summary>Puts the selection just in front of the nearest shape under its centre.</summary>
    public void OnSnapToWallClicked()
    {
        var last = Selection.LastOrDefault();
        if (last is null || SelectionGizmo is not { } gizmo)
        {
            return;
        }

        var centre = gizmo.GetBounds().Center;
        var walls = Scenes.FindAll<SFSpline>().Select(shape => shape.Owner).Where(shape => shape != last && CheckObjectPoint(shape, centre)).ToList();
        if (walls.Count == 0)
        {
            return;
        }

        float nearest = walls.Min(wall => wall.Position.Z);
        SetDepths(_ => nearest - InFront);
    }

    /// <summary>Gives the selected shapes a fill material; they stay tinted as selected.</summary>
    public void OnMaterialSelected(int index)
    {
        if (MaterialSelector?.MaterialAt(index) is not { } material)
        {
            return;
        }

        foreach (var shape in Selection.Select(selected => selected.Get<SFSpline>()).OfType<SFSpline>())
        {
            SFPlonGlobals.Modified = true;
            shape.FillMaterial = material;
            shape.BuildMesh(shape.RenderPoints);
            if (shape.Owner.GetInChildren<SFEditorObject>() is { } editable)
            {
                editable.OriginalColor = material.Color;
            }

            shape.Owner.Get<MeshView>()?.OwnMaterial.Color = SFSelectionGizmo.SelectedTint;
        }

        SelectionGizmo?.UpdateSelectedMaterial();
    }

    public void OnGroupSelectionToggled(bool on) => _groupSelectionToggled = on;

    /// <summary>Opens the group panel on a group.</summary>
    public void OnEditGroupButtonClicked(SFEditorGroup group)
    {
        GroupEditor?.SetGroup(group);
        GroupEditor?.Owner.Active = true;
        EditorCanvas?.Active = false;
    }

    /// <summary>The level's start marker goes where the last long press pointed.</summary>
    public void OnPlayFromHereButtonClicked()
    {
        if (FindStartMarker() is not { } marker)
        {
            return;
        }

        SFPlonGlobals.Modified = true;
        marker.Owner.Position = _playFromHerePos;
        PlayFromHereButton?.Active = false;
    }

    /// <summary>Cycles the palette's width: hidden, narrow, half.</summary>
    public void OnExpandButton() => SetExpandState(_expandState is 0 or 1 ? _expandState + 1 : 0);

    public void OnObjectToggleButton(bool on)
    {
        if (on)
        {
            ClearSelection();
        }

        SetExpandState(on ? 2 : 0);
        ToggleToolBar?.Active = !on;
    }

    public void SetPrefabSpaceEnabled(bool on) => PrefabSpace?.Owner.Active = on;

    /// <summary>Opens or closes shape painting, which hides the palette, the selection box and the editor's buttons.</summary>
    public void ActivateFingerPainter(bool on)
    {
        if (on)
        {
            _oldExpandState = _expandState;
            SetExpandState(0);
        }
        else
        {
            SetExpandState(_oldExpandState);
        }

        FingerPainter?.Owner.Parent?.Active = on;
        SelectionGizmo?.Owner.Active = !on;
        EditorCanvas?.Active = !on;
    }

    private void SaveThen(Action? finishedAction)
    {
        if (SaveLevel() is { } problem)
        {
            Tell(problem);
            return;
        }

        finishedAction?.Invoke();
    }

    private void SetDepths(Func<SceneObject, float> depthOf)
    {
        foreach (var selected in Selection.Where(selected => selected.Exists()))
        {
            SFPlonGlobals.Modified = true;
            selected.Position = selected.Position with { Z = depthOf(selected) };
            SFPrefabSpace.UpdateSortingOrder(selected);
        }

        SelectionGizmo?.UpdateGizmo();
        SelectionGizmo?.UpdateDepthText();
    }

    /// <summary>The level's start marker: the last one found that is not one of the palette's templates.</summary>
    private SFPlonStart? FindStartMarker() =>
        Scenes.FindAll<SFPlonStart>(includeInactive: true).LastOrDefault(marker => marker.Owner.GetInParents<SFPrefabCategory>(includeInactive: true) is null
            && marker.Owner.GetInParents<SFPrefabSpace>(includeInactive: true) is null && marker.Owner.IsActiveInScene);

    private static void FadeOutThen(Action then)
    {
        if (SFScreenFader.GetInstance() is { } fader)
        {
            fader.FadeOut(ExitFadeOut, then);
        }
        else
        {
            then();
        }
    }

    /// <summary>Shows a message to the player, or logs it where the scene has no message box.</summary>
    private static void Tell(string message)
    {
        if (MessageBox is { } box)
        {
            box.ShowMessage(message, null, false, null);
        }
        else
        {
            SFDebug.LogWarning(message);
        }
    }
}
