/*
 * Builds a press whose head, ram stages and housing are stacked above the origin, and the animator
 * cycle that drives them. Telescope returns one function that places the head and all stages for a
 * share from 0, raised, to 1, down; the Down and Up clips both animate through it, so the parts
 * cannot drift apart. AddCycle links the clips into Raised, Down, Landed and Up, with SFPressa's
 * two triggers starting each stroke. The teeth are a separate child that the clips switch on for
 * the blow and off after it.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>A telescoping press above the origin that shudders, slams down on it and crushes what is there.</summary>
public static class Press
{
    /// <summary>From the teeth of the raised head to the top of the housing.</summary>
    public const float MachineHeight = 3.6f;

    private const float Width = 3.4f;
    private const float HeadHeight = 1.3f;
    private const float StageHeight = 2;
    private const float WindUp = 0.5f;

    /// <summary>The solid head ends this far above its teeth: a ball's width, so that it squeezes nothing into the floor.</summary>
    private const float Clearance = 0.75f;

    /// <param name="gap">The clear height under the raised head.</param>
    public static Template Create(float gap = 5) => new("press", root =>
    {
        var housing = root.AddSprite("hazards/press-housing", 0, gap + HeadHeight, order: 20, layer: Sorting.Props).Owner;
        housing.Add(new BoxCollider { Size = new Vector2(Width, 2.4f), Offset = new Vector2(0, 1.2f) });
        var setLamp = housing.AddLamp(Color.Clear, 0, 1.3f, order: 0, scale: 1.9f);

        var head = root.AddChild("head", 0, gap);
        // The picture has its own object so that the wind-up can shake it while the head's
        // collider stays still.
        var face = head.AddSprite("hazards/press-head", order: 21, layer: Sorting.Props).Owner;
        // Spans 0.75 to 3.55 above the teeth. The deadly zone below it runs from 0 to 0.95, so the
        // two overlap by 0.2 and leave no harmless gap between them.
        head.Add(new BoxCollider { Size = new Vector2(Width, 2.8f), Offset = new Vector2(0, Clearance + 1.4f) });
        var teeth = head.AddChild("teeth");
        teeth.AddZone(new Vector2(Width - 0.1f, Clearance + 0.2f), y: (Clearance + 0.2f) / 2);
        teeth.Add(new SFTrap { InjurePlon = false, DismemberPlon = true });
        // Off until the Down clip shows them at the end of the wind-up, so touching the raised or
        // shuddering head does no harm.
        teeth.Active = false;

        var extend = Telescope(root, head, gap);
        var down = Slam(root, extend)
            .Eased(Ease.Linear)
            .Move(face, (0, 0, 0), (0.12f, 0.06f, 0.06f), (0.24f, -0.06f, 0.12f), (0.36f, 0.06f, 0.2f), (WindUp, 0, 0))
            .Tint(setLamp, (0, Danger), (0.12f, Color.Clear), (0.24f, Danger), (0.36f, Color.Clear),
                (WindUp, Danger), (0.66f, Color.Clear))
            .Show(teeth, (0, false), (WindUp, true));
        var up = new AnimationClip(SFPressa.UpDuration)
            .Value(extend, (0, 1), (SFPressa.UpDuration, 0))
            .Event(0, root.AddSound("hazard/press-rise").Play);
        // Teeth stay deadly for the first 0.1 seconds after landing, then go off, so a head at
        // rest or rising does not crush.
        AddCycle(root, down, new AnimationClip(0.1f).Show(teeth, (0, true), (0.1f, false)), up);
    });

    private static void AddCycle(SceneObject root, AnimationClip downClip, AnimationClip landedClip, AnimationClip upClip)
    {
        var animator = root.Add<Animator>();
        var raised = animator.State("Raised", new AnimationClip(0.1f));
        var down = animator.State("Down", downClip);
        var landed = animator.State("Landed", landedClip);
        var up = animator.State("Up", upClip);
        raised.GoTo(down, When.Trigger(SFPressa.MoveDown));
        down.Then(landed);
        // Landed leaves on a trigger, not at its clip's end, so the head stays down until MoveUp
        // is set.
        landed.Then(up, When.Trigger(SFPressa.MoveUp));
        up.Then(raised);
        // These are defaults, which the "down" and "up" options of a level line can replace.
        root.Add(new SFPressa { WaitTimeDown = 0.6f, WaitTimeUp = 1.4f });
    }

    private static AnimationClip Slam(SceneObject root, Action<float> extend)
    {
        var dust = root.AddEffect(Effects.Dust(Grit.WithAlpha(0.7f)));
        (dust.Area, dust.Burst, dust.StartSpeed) = (new Vector3(Width, 0, 0), 16, 8);
        var sparks = root.AddEffect(Effects.Sparks(Heat));
        sparks.Area = dust.Area;
        // The share holds at 0 through the wind-up and then runs to 1, so DownDuration has to be
        // longer than WindUp. Sound, dust and sparks wait for the clip's end, when the head lands.
        return new AnimationClip(SFPressa.DownDuration)
            .Eased(Ease.In)
            .Value(extend, (0, 0), (WindUp, 0), (SFPressa.DownDuration, 1))
            .Event(0, root.AddSound("hazard/press-wind-up").Play)
            .AtEnd(root.AddSound("hazard/press-slam").Play)
            .AtEnd(dust.Play)
            .AtEnd(sparks.Play);
    }

    /// <summary>Adds the ram's stages, and returns the way to extend them and the head from 0 to 1.</summary>
    private static Action<float> Telescope(SceneObject root, SceneObject head, float gap)
    {
        // Rounded up so that the stages, each 2 high, can cover the whole gap: a gap of 5 needs 3.
        var stages = new SceneObject[(int)MathF.Ceiling(gap / StageHeight)];
        for (var i = 0; i < stages.Length; i++)
        {
            // Capped at 19 to stay behind the housing at 20, however many stages there are.
            var ram = root.AddSprite("hazards/press-ram", 0, gap + HeadHeight, Math.Min(i, 19), Sorting.Props);
            // Later stages are slightly wider, so each one appears to slide out of the next: with
            // 3 stages the factors are about 0.97, 1.03 and 1.1.
            ram.Size = ram.Sprite!.WorldSize * new Vector2(0.9f + 0.2f * (i + 1) / stages.Length, 1);
            stages[i] = ram.Owner;
            stages[i].Add(new BoxCollider { Size = new Vector2(Width, StageHeight), Offset = new Vector2(0, StageHeight / 2) });
        }

        return share =>
        {
            head.LocalPosition = new Vector3(0, gap * (1 - share), 0);
            for (var i = 0; i < stages.Length; i++)
            {
                // Stage 0 travels the full way with the head and each later one a smaller share.
                // With a gap of 5 and 3 stages, all start at 6.3, inside the housing, and end at
                // 1.3, about 2.97 and about 4.63. Those steps of 1.67 are less than a stage's
                // height, so the ram shows no holes.
                stages[i].LocalPosition = new Vector3(0, HeadHeight + gap * (1 - share * (stages.Length - i) / stages.Length), 0);
            }
        };
    }
}
