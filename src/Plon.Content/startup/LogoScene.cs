namespace Plon.Content;

/// <summary>
/// The logo shown over the start-up scene. It does not open the main scene itself, because only the host's hand-over
/// may, and it is silent, because the player's volumes are not known before then.
/// </summary>
public static class LogoScene
{
    public const string Name = "logo";

    private static readonly Color Backdrop = Color.Hex("#0d2436");

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var root = new SceneObject("LogoScene");
        root.Add<SFLogo>();
        root.Add(new SFCorvellLogoDelay { Logo = AddLogo(root.AddChild("Logo")), TempCamera = AddCamera(root, "TempCamera") });
    }

    private static SFCorvellLogo AddLogo(SceneObject logo)
    {
        logo.Active = false;
        AddCamera(logo, "Camera");
        SpriteView backdrop = logo.AddSprite("logo/backdrop", order: 0);
        SpriteView letters = logo.AddSprite("logo/letters", order: 1);
        SpriteView blob = logo.AddSprite("logo/blob", x: 0.42f, y: -1.02f, order: 2);
        backdrop.Material = letters.Material = blob.Material = Material.Unlit;

        logo.Add(new Animator { UnscaledTime = true }).State("Show", new AnimationClip(0.7f)
            .Value(alpha => backdrop.Color = letters.Color = Color.White.WithAlpha(alpha), (0, 0), (0.2f, 1))
            .Scale(blob.Owner, (0, 0.8f, 1.25f), (0.24f, 0.8f, 1.25f), (0.34f, 1.2f, 0.7f), (0.48f, 0.93f, 1.1f), (0.65f, 1, 1))
            .Eased(Ease.In).Move(blob.Owner, (0, 0, 5), (0.26f, 0, 0)));
        return logo.Add<SFCorvellLogo>();
    }

    private static Camera AddCamera(SceneObject parent, string name)
    {
        SceneObject owner = parent.AddChild(name);
        owner.LocalPosition = new Vector3(0, 0, -10);
        return owner.Add(new Camera { Orthographic = true, OrthographicSize = 3.6f, Background = Backdrop });
    }
}
