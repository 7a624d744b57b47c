namespace Plon.Game;

/// <summary>Saves pictures of the upgrades area or the whole screen in the data folder. Dormant: no button calls it.</summary>
public sealed class SFPhotoManager : Component
{
    private const string LoginFailed = "Facebook login failed. Please check your connection and try again.";

    private UiRect _rectT = null!;
    private float _width;
    private float _height;
    private Vector2 _screenPos;

    public Camera UpgradesCamera { get; set; } = null!;

    /// <summary>The object whose rectangle frames the upgrades area.</summary>
    public SceneObject Container { get; set; } = null!;

    public Camera? GameCamera { get; set; }

    public SFSocialManager SocialManager { get; set; } = null!;

    public SceneObject? GenericMessageBox { get; set; }

    public void TakeUpgradesPhoto() => StartRoutine(PhotographUpgrades());

    /// <summary>Saves the whole screen. The file's name carries the size of the last upgrades picture.</summary>
    public void TakeInGamePhoto(bool post) => Save(Graphics.CaptureScreen());

    protected override void OnStart() => _rectT = Container.Require<UiRect>();

    private IEnumerable<Wait> PhotographUpgrades()
    {
        yield return Wait.EndOfFrame;

        _screenPos = ToScreen(_rectT.Rect.Min);
        var size = Vector2.Abs(ToScreen(_rectT.Rect.Max) - _screenPos);
        (_width, _height) = (size.X, size.Y);
        if (_width >= 1 && _height >= 1)
        {
            Save(Crop(Graphics.CaptureScreen()));
        }

        SocialManager.FacebookLoggedInHandler = OnFacebookLogin;
    }

    private Vector2 ToScreen(Vector2 corner) => UpgradesCamera.WorldToScreen(Container.ToWorld(new Vector3(corner, 0))).AsVector2();

    private Texture Crop(Texture screen)
    {
        var picture = new Texture((int)_width, (int)_height);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var screenX = Math.Clamp((int)_screenPos.X + x, 0, screen.Width - 1);
                var screenY = Math.Clamp((int)_screenPos.Y + y, 0, screen.Height - 1);
                picture.SetPixel(x, y, screen.GetPixel(screenX, screenY) with { A = 1 });
            }
        }

        return picture;
    }

    private void Save(Texture picture)
    {
        var name = $"screen_{(int)_width}x{(int)_height}_{Clock.LocalNow:yyyy-MM-dd_HH-mm-ss}.png";
        try
        {
            Files.WriteBytes(Path.Combine(App.DataFolder, name), picture.EncodePng());
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            SFDebug.LogError($"could not save {name}: {error.Message}");
        }
    }

    private void OnFacebookLogin(bool success)
    {
        if (!success && GenericMessageBox.Exists())
        {
            GenericMessageBox.Active = true;
            GenericMessageBox.GetInChildren<Label>()?.Text = LoginFailed;
        }
    }
}
