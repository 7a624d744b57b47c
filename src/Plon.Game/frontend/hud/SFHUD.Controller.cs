namespace Plon.Game;

// Controllers coming and going: the touch controls step aside, an indicator says what happened, and a new pad may need
// its buttons assigned before play goes on.
public sealed partial class SFHUD
{
    private const float IndicatorFade = 2;
    private const string IndicatorTimer = "controllerStateChangedTimer";

    /// <summary>Where the player rebinds a controller. Each frame asks it whether it is showing, so every HUD has one.</summary>
    public SFGameControlsWindow ControlsMenuWindow = null!;

    public SceneObject? ControllerIndicator;
    public Image? ControllerImage;
    public Image? DisconnectImage;

    public void SetOnScreenControlsState()
    {
        if (SFInputManager.InstanceIfAlive is not { } input)
        {
            return;
        }

        bool attached = input.GetInputDevice() is { ControllerType: not (SFControllerType.None or SFControllerType.Keyboard) };
        bool show = !attached && !input.IsStandAloneBuild() && !input.isAndroidTv();
        if (input.ShowControlsConfigurationDialog())
        {
            OpenControlsMenu(input);
        }

        SetOnScreenControlsVisibilityState(show, forced: true);
        if (ControllerIndicator is { } indicator && indicator.Active != attached)
        {
            ShowControllerChange(indicator, attached);
        }
    }

    /// <summary>Shows or hides the faces of the touch controls. Their objects stay active, because keys act through them.</summary>
    public void SetOnScreenControlsVisibilityState(bool show, bool forced)
    {
        if (!forced)
        {
            if (SFInputManager.InstanceIfAlive is null)
            {
                return;
            }

            show = true;
        }

        foreach (Button button in (Button[])[JumpButton, LeftButton, RightButton, SmashButton])
        {
            button.Owner.GetInChildren<Image>(includeInactive: true)?.Enabled = show;
        }

        foreach (Image face in VirtualPadLeft.Owner.GetAllInChildren<Image>(includeInactive: true))
        {
            face.Enabled = show;
        }

        PauseImage?.Active = show;
    }

    /// <summary>The game waits while the controls window is open.</summary>
    public void OnControlsMenuStateChanged(bool open)
    {
        ButtonHandler.SetIgnoreInputState(open);
        VirtualPadLeft.SetIgnoreInputState(open);
        UpdateHealthBarActiveState(!open);
        SetHudInteractive(!open);
        if (open)
        {
            SFMusicThemeManager.Instance.LowerVolume();
        }
        else
        {
            SFMusicThemeManager.Instance.RaiseVolume();
        }

        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, open);
    }

    private void OpenControlsMenu(SFInputManager input)
    {
        OnControlsMenuStateChanged(true);
        if (Paused)
        {
            OnResumeButtonClicked();
        }

        ControlsMenuWindow.OrNull()?.Activate(input.StartAutoAssignment(), () => OnControlsMenuStateChanged(false));
    }

    private void ShowControllerChange(SceneObject indicator, bool attached)
    {
        if (attached)
        {
            indicator.Active = true;
        }

        DisconnectImage?.Enabled = !attached;
        Color color = ControllerImage?.Color ?? Color.White;
        SFTimerManager.GetInstance().AddAnimator(1, 0, IndicatorFade, alpha =>
        {
            ControllerImage.OrNull()?.Color = color.WithAlpha(alpha);
            DisconnectImage.OrNull()?.Color = color.WithAlpha(alpha);
        }, id: IndicatorTimer, useRealTime: true, endHandler: () =>
        {
            if (!attached && indicator.Exists())
            {
                indicator.Active = false;
            }
        });
    }
}
