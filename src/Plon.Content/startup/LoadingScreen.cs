/*
 * Builds the loading screen once and leaves it invisible until the level loader's visible
 * parameter turns true. Build lays out the art and hands the ring, lamp and picture to the loader,
 * and Animate then ties the loader to a cycle of three states. The end of the showing clip tells
 * the loader to start loading, and the end of the hiding clip tells it that the screen has gone.
 * The caption, the bubbles and the main cycle each run on an animator of their own.
 */
namespace Plon.Content;

/// <summary>The loading screen: a lamp flickers on over a porthole with a picture, above a tip. It all moves in real time.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Tips are looked up as tip_1 to tip_12, so this count must match the numbered texts.
    /// </summary>
    private const int TipCount = 12;
    private const int BubbleCount = 14;
    private const float PortholeY = 70;

    // The level itself loads in a blink, so these two decide how long there is to read the tip.
    private const float ShowSeconds = 1.1f;
    /// <summary>
    /// Includes a hold of 0.2 seconds at full opacity, so the fade itself takes 0.3.
    /// </summary>
    private const float HideSeconds = 0.5f;

    private static readonly string[] Pictures = ["laboratory", "waterworks", "overgrowth", "core"];

    public static void Build()
    {
        var canvas = Kit.Screen("LoadingScreen", UiOrder.Loading);
        var group = canvas.Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        AddBubbles(canvas.AddImage("loading/backdrop").Stretched().Solid());
        var light = canvas.AddImage("loading/light").At(Anchor.Top, 0, -52);
        canvas.AddImage("loading/lamp").At(Anchor.Top);

        // Later siblings draw over earlier ones, so the picture goes in first, then the porthole
        // art, then the ring.
        var porthole = canvas.AddBox("Porthole").At(0, PortholeY);
        var picture = porthole.AddBox("Picture", 300, 300).Owner.Add<Image>();
        porthole.AddImage("loading/porthole");
        var ring = porthole.AddImage("ui/kit/ring").Sized(340, 340).Tinted(Theme.Accent);
        (ring.Fill, ring.FillAmount) = (ImageFill.Clockwise, 0);

        AddCaption(canvas.AddRow(12).At(0, -152));
        AddTip(canvas.AddPanel("Tip", 860, 112).At(Anchor.Bottom, 0, 44));
        // Must exist before Animate runs, since the clips there call its methods and drive its
        // lamp.
        var loader = canvas.Owner.Add(new SFPlonLevelLoader
        {
            FillImage = ring,
            LampImage = light,
            PatchImage = picture,
            RandomPatches = [.. Pictures.Select(name => Art.Sprite($"loading/{name}"))],
        });
        Animate(loader, group, porthole.Owner);
    }

    private static void Animate(SFPlonLevelLoader loader, UiGroup group, SceneObject porthole)
    {
        var animator = loader.Owner.Add(new Animator { UnscaledTime = true, BlendTime = 0 });
        // A clip of no length that pins alpha at 0, which also lets the pointer through to what
        // lies below.
        var hidden = animator.State("Hidden", new AnimationClip(0).Value(Fade, (0, 0)));
        // The lamp flares to 0.8, drops to 0.25 and settles at 1 after 0.5 seconds. That is the
        // last key, so the remaining 0.6 of the 1.1 seconds show a still screen before loading
        // starts.
        var showing = animator.State("Showing", new AnimationClip(ShowSeconds)
            .Value(Fade, (0, 0), (0.25f, 1))
            .Value(alpha => loader.LampImage.Alpha = alpha, (0.2f, 0), (0.27f, 0.8f), (0.34f, 0.25f), (0.5f, 1))
            .Eased(Ease.OutBack).Scale(porthole, (0, 0.7f), (0.45f, 1))
            .AtEnd(loader.OnStartLoading));
        var hiding = animator.State("Hiding", new AnimationClip(HideSeconds)
            .Value(Fade, (0.2f, 1), (HideSeconds, 0))
            .AtEnd(loader.OnLoadCompletedAnimationFinished));
        hidden.GoTo(showing, When.True(SFPlonLevelLoader.VisibleParameter));
        showing.GoTo(hiding, When.False(SFPlonLevelLoader.VisibleParameter));
        hiding.Then(hidden);

        // Blocking follows alpha, so the screen catches clicks from the first visible frame to the
        // last.
        void Fade(float alpha) => (group.Alpha, group.BlocksPointer) = (alpha, alpha > 0);
    }

    private static void AddCaption(StackLayout row)
    {
        const float HopSeconds = 0.9f;
        var clip = AnimationClip.Looping(HopSeconds);
        row.AddTitle(CTKeys.loading, 34).FitWidth = true;
        for (var i = 0; i < 3; i++)
        {
            // The row lays out the box and only the icon inside it moves, so hopping does not
            // disturb the layout.
            var orb = row.AddBox("Orb", 20, 20).AddIcon(Items.Orb, 30);
            // The orbs start at 0, 0.14 and 0.28 seconds. The last one lands at 0.72, which leaves
            // a rest of 0.18 before the loop restarts.
            var start = i * 0.14f;
            clip.Value(y => orb.Area.Offset = new Vector2(0, y), (start, -4), (start + 0.22f, 14), (start + 0.44f, -4));
        }

        row.Owner.Add(new Animator { UnscaledTime = true }).State("Hopping", clip);
    }

    private static void AddTip(UiRect panel)
    {
        panel.AddIcon(Icons.Tip, 56).Tinted(Theme.Gold).At(Anchor.Left, 30);
        panel.Owner.Add(new SFTipsManager
        {
            Tip = panel.AddLabel(Words.Raw(), 27).Aligned(Anchor.Left).Stretched(new Padding(106, 14, 32, 14)),
            Tips = [.. Enumerable.Range(1, TipCount).Select(number => $"tip_{number}")],
        });
    }

    private static void AddBubbles(Image backdrop)
    {
        const float LoopSeconds = 12;

        // Steps of these irrational sizes scatter the bubbles evenly without drawing on the game's random numbers.
        const float ScatterX = 0.618f;
        const float ScatterY = 0.755f;
        var clip = AnimationClip.Looping(LoopSeconds);
        for (var i = 0; i < BubbleCount; i++)
        {
            // For i = 4 this gives x = 0.472, phase = 0.02 and laps = 2: a bubble of size 34 that
            // climbs the screen in 6 seconds. More laps mean both larger and faster.
            var (x, phase, laps) = (i * ScatterX % 1, i * ScatterY % 1, 1 + i % 3);
            var bubble = backdrop.AddIcon("fx/bubble", 12 + 11 * laps).Tinted(Theme.Accent.WithAlpha(0.3f));
            bubble.Area.AnchorMin = bubble.Area.AnchorMax = new Vector2(x, 0.5f);
            clip.Sample(time =>
            {
                // Laps must stay a whole number: at the end of the loop the sum has then grown by
                // whole turns, and the bubble is back at its phase without a jump.
                var rise = (phase + laps * time / LoopSeconds) % 1;
                bubble.Area.Offset = new Vector2(14 * MathF.Sin(rise * 12), float.Lerp(-400, 400, rise));
            });
        }

        backdrop.Owner.Add(new Animator { UnscaledTime = true }).State("Rising", clip);
    }
}
