namespace Plon.Game;

// Test play: the level is saved to a snapshot, played in place with the game's own rig, and read back from the
// snapshot when play stops, so that nothing play moved, broke or made stays behind.
public sealed partial class SFPlonEditor
{
    public const float PlayFadeOut = 0.4f;
    public const float PlayFadeIn = 0.8f;
    public const float PlacePlayerDelay = 0.01f;

    private bool _isPlaying;
    private HashSet<SceneObject> _rootsBeforePlay = [];

    /// <summary>Fades out, then plays the level from its start marker.</summary>
    public void OnPlayButtonClicked() => FadeOutThen(() =>
    {
        if (!PlayGame(false, false))
        {
            SFScreenFader.GetInstance()?.FadeIn(ExitFadeIn);
        }
    });

    public void OnStopButtonClicked() => StopGame(true);

    /// <summary>Starts test play; false when it runs already or the snapshot could not be written.</summary>
    public bool PlayGame(bool fromLobby, bool usePlayFromHerePoint)
    {
        if (_isPlaying)
        {
            return false;
        }

        ClearSelection();
        Scenes.FindAll<SFMover>().ForEach(mover => mover.SnapInitialWorldMatrix());
        // Play is undone by reading the snapshot back, so a snapshot that cannot be read back must not be played.
        if ((SaveScene(LevelFiles.SnapshotName) ?? CheckScene(LevelFiles.SnapshotName)) is { } problem)
        {
            Tell(problem);
            return false;
        }

        _rootsBeforePlay = [.. Scenes.Roots];
        SFPlonGlobals.PlonPlayMode = SFPlonPlayMode.Normal;
        SFPlonGlobals.CurrentLevelName = EditorLevelInfo.Name;
        PlonGamePrefab?.Spawn();
        Clock.Scale = 1;
        SFScreenFader.GetInstance()?.FadeIn(PlayFadeIn);
        EditorMusic?.Play(EditorLevelInfo.Music);
        (_isPlaying, FromLobby) = (true, fromLobby);
        EditorCanvas?.Active = false;
        SetPrefabSpaceEnabled(false);
        var marker = FindStartMarker();
        SelectionGizmo?.Owner.Active = false;
        _oldExpandState = _expandState;
        SetExpandState(0);
        SelectionPanel?.Active = false;
        WorldCamera?.Owner.Active = false;
        if ((marker is not null || usePlayFromHerePoint) && SFCheckPoint.GetLastCheckPointLevelId() != SFPlonGlobals.LevelIndex)
        {
            SFTimerManager.GetInstance().AddTimer(PlacePlayerDelay, () => PlacePlayer(usePlayFromHerePoint), useRealTime: true);
        }

        PostSettings?.ApplySettings();
        HideInGame();
        InGameUi?.Active = !fromLobby;
        return true;
    }

    /// <summary>Ends test play and puts the level back as it was saved.</summary>
    public void StopGame(bool clearCheckPoints)
    {
        if (!_isPlaying)
        {
            return;
        }

        Scenes.FindAll<SFLevelTitle>(includeInactive: true).ForEach(title => title.Owner.Destroy());
        EditorMusic?.Stop();
        InGameUi?.Active = false;
        EditorCanvas?.Active = true;
        Scenes.Find<SFPlon>(includeInactive: true)?.Owner.Root.Destroy();
        DestroyWhatPlayMade();
        (_isPlaying, Clock.Scale) = (false, 0);
        SelectionGizmo?.Owner.Active = true;
        SetExpandState(_oldExpandState);
        SetPrefabSpaceEnabled(true);
        if (LoadScene(LevelFiles.SnapshotName, reuseObjects: true) is { } problem)
        {
            Tell(problem);
        }

        if (FromLobby)
        {
            EditorLobby?.Owner.Active = true;
            Owner.Active = false;
        }

        _playFromHerePos = Vector3.Zero;
        WorldCamera?.Owner.Active = true;
        ApplyPendingThumbnail();
        if (clearCheckPoints)
        {
            SFCheckPoint.ClearCheckPoints();
            SFPlonGlobals.DeathCount = 0;
        }
    }

    /// <summary>The Plon died: play again, from its last checkpoint if it reached one.</summary>
    public void RestartTestPlay()
    {
        StopGame(false);
        Owner.Active = true;
        bool lobbyShown = EditorLobby is { Owner.Active: true };
        EditorLobby?.Owner.Active = false;
        PlayGame(lobbyShown, false);
    }

    public void NotifyLevelFinished()
    {
        if (Scenes.Find<SFPlon>() is { } plon && !plon.IsDead())
        {
            EndLevelDialog?.Show(EditorLevelInfo);
        }
    }

    public void OnEndLevelRetryButtonClicked() => FadeOutThen(() =>
    {
        EndLevelDialog?.Hide();
        StopGame(true);
        if (FromLobby)
        {
            EditorLobby?.Owner.Active = false;
            Owner.Active = true;
        }

        PlayGame(FromLobby, false);
    });

    public void OnEndLevelExitButtonClicked() => FadeOutThen(() =>
    {
        EndLevelDialog?.Hide();
        StopGame(true);
        SFScreenFader.GetInstance()?.FadeIn(ExitFadeIn);
    });

    private void PlacePlayer(bool usePlayFromHerePoint)
    {
        if (!_isPlaying || Scenes.Find<SFPlon>() is not { } plon)
        {
            return;
        }

        var target = usePlayFromHerePoint ? _playFromHerePos : FindStartMarker()?.Owner.Position ?? plon.GetAveragePos();
        plon.Owner.Position = target - (plon.GetAveragePos() - plon.Owner.Position);
        SFPrefabSpace.UpdateSortingOrder(plon.Owner);
        Scenes.Find<SFCamera>()?.ResetPosition();
    }

    // Sprites, texts and the like of objects marked so vanish in play; shapes and particle effects stay.
    private static void HideInGame()
    {
        foreach (var editable in Scenes.FindAll<SFEditorObject>().Where(editable => editable.HideInGame))
        {
            foreach (var view in editable.Owner.GetAllInChildren<Drawable>().Where(HidesInGame))
            {
                view.Enabled = false;
            }
        }
    }

    // Shots, debris, drops and the rig's own leftovers: whatever stands at the root now and did not before play.
    // Services that outlive scenes are made once and never again, so they stay.
    private void DestroyWhatPlayMade()
    {
        foreach (var root in Scenes.Roots.ToList())
        {
            if (!_rootsBeforePlay.Contains(root) && root.Exists() && !IsService(root))
            {
                root.Destroy();
            }
        }

        _rootsBeforePlay = [];
    }

    private static bool IsService(SceneObject root) =>
        root.GetAllInChildren<Component>(includeInactive: true).Any(component => IsSingleton(component.GetType()));

    private static bool IsSingleton(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SFSingleton<>))
            {
                return true;
            }
        }

        return false;
    }
}
