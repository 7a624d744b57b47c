/*
 * Builds one button for each level and the hidden templates of what its legs carry. AddLevelButton
 * makes the legs, the badge, the name plate and the try-out button under one touch area, then
 * hands the legs' animators and slots to an SFLevelButton, and last calls AnimateButton, whose
 * unlocking clip reports back to that component. From then on SFLevelButton's parameters choose
 * the states of the badge, the legs and the gears. These animators run on unscaled time, so a
 * stopped game clock does not freeze them.
 */
namespace Plon.Content;

// The level buttons, and the templates of the mode buttons and gears that the map puts on their legs.
public static partial class MapScreenTemplate
{
    /// <summary>
    /// The side of the touch area. The badge is drawn 20 larger, and the name plate and the try-out
    /// button are placed from this size, so they follow when it changes.
    /// </summary>
    private const float BadgeSize = 124;
    private const float LegLength = 150;
    private const float ModeButtonSize = 66;
    private const float GearSize = 98;
    private const float LegSeconds = 0.22f;
    private const float UnlockSeconds = 1.1f;

    // Left to right: the main mode, survival, the time trial. A boss has only the middle one.
    private static readonly float[] LegAngles = [38, 0, -38];

    /// <summary>
    /// Shared by the locked pose and the first key of the unlocking clip, so the colour does not
    /// jump when unlocking starts.
    /// </summary>
    private static readonly Color LockedTint = Color.Hex("#6f7f8a");

    private static void AddTemplates(SFMapScreen map, UiRect content)
    {
        // The holder is hidden, so the templates never show themselves; the map's fields keep hold
        // of them for use on the legs.
        var templates = content.AddBox("Templates").Hidden();
        map.NormalButtonTemplate = ModeButton(templates, "Normal", Icons.Play, ButtonStyle.Primary);
        map.ChallengeButtonTemplate = ModeButton(templates, "Challenge", Icons.Skull, ButtonStyle.Danger);
        map.SurvivalButtonTemplate = ModeButton(templates, "Survival", Icons.Heart, ButtonStyle.Normal);
        map.TimeTrialButtonTemplate = ModeButton(templates, "TimeTrial", Icons.Clock, ButtonStyle.Normal);
        map.MissionGearTemplate = MissionGear(templates);
    }

    /// <summary>
    /// No click handler is given here, so whoever uses the template has to supply one.
    /// </summary>
    private static SceneObject ModeButton(UiRect parent, string name, string icon, ButtonStyle style) =>
        parent.AddButton(name, icon, style: style, height: ModeButtonSize).Owner;

    /// <summary>Dark while its mode is to do; gold and turning once it is completed.</summary>
    private static SceneObject MissionGear(UiRect parent)
    {
        var gear = parent.AddImage("map/gear").Named("Gear").Sized(GearSize, GearSize);
        var animator = gear.Owner.Add(new Animator { UnscaledTime = true, BlendTime = 0.2f });
        // A clip of length 0 is a still pose: its single key at time 0 holds as long as the state
        // lasts.
        var idle = animator.State("Idle", new AnimationClip(0).Tint(c => gear.Color = c, (0, Color.Hex("#3b4d5a"))));
        // Linear easing and a full turn of -360 degrees in 8 s make the end of the loop meet its
        // start at the same speed. Gold is keyed at both ends so that it stays constant.
        var turning = AnimationClip.Looping(8).Eased(Ease.Linear)
            .Tint(c => gear.Color = c, (0, Theme.Gold), (8, Theme.Gold))
            .Turn(gear.Owner, (0, 0), (8, -360));
        var active = animator.State("Active", turning);
        idle.GoTo(active, When.True(SFLevelButton.ActiveParameter));
        active.GoTo(idle, When.False(SFLevelButton.ActiveParameter));
        return gear.Owner;
    }

    private static SFLevelButton AddLevelButton(SFMapScreen map, UiRect content, int level)
    {
        Vector2 at = MapLayout.LevelPosition(level);
        bool isBoss = Campaign.IsBoss(level);
        LevelRules rules = Campaign.Rules(level);
        var area = content.AddTouchArea($"Level{level}", BadgeSize, BadgeSize).At(at.X, at.Y);
        area.Owner.Add(new SFNavigationScreen
        {
            NavigationOrientation = SFNavigationOrientation.Horizontal,
            ActivationEvent = SFNavigationScreenActivationEvent.OnGainFocus,
            DefaultSelectedObjectIndex = 0,
            OnCancel = map.OnMapBackButtonClicked,
        });

        // On a boss level slot 0 is the upright leg; on other levels it is the left one, at 38
        // degrees.
        float[] angles = isBoss ? [0] : LegAngles;
        // ToArray is needed because AddLeg creates objects and the result is read three times
        // below; a lazy query would build a new set of legs on each reading.
        var legs = angles.Select((angle, slot) => AddLeg(area, angle, slot)).ToArray();
        // Added after the legs, so the badge is drawn over their feet and they seem to grow from
        // behind it.
        var (badge, lockMark) = AddBadge(area, level);
        var name = AddNamePlate(area, level);
        // Sits at the upper right of the badge, 62 - 8 = 54 from its middle in both directions.
        var tryOut = area.AddButton("TryOut", Icons.Video, onClick: () => map.OnDemo(level), style: ButtonStyle.Reward, height: 44)
            .At(BadgeSize / 2 - 8, BadgeSize / 2 - 8);

        // Legs, ButtonSlots and GearSlots run in parallel: the same index means the same leg in
        // all three.
        var button = area.Owner.Add(new SFLevelButton
        {
            LevelName = Campaign.NameKey(level),
            LevelNameText = name,
            LevelIndex = level,
            UniqueId = level,
            IsFirstLevel = level == 1,
            IsLastLevel = level == SFPlonGlobals.LevelNames.Length,
            IsBossLevel = isBoss,
            HasSurvival = rules.HasSurvival,
            HasTimeTrial = rules.HasTimeTrial,
            TimeTrialSecs = rules.TimeTrialSecs,
            Legs = [.. legs.Select(leg => leg.Animator)],
            ButtonSlots = [.. legs.Select(leg => leg.ButtonSlot)],
            GearSlots = [.. legs.Select(leg => leg.GearSlot)],
        });
        // The first level passes null because its try-out button is destroyed just below, and no
        // clip may hold on to it.
        AnimateButton(button, badge, lockMark.Owner, level == 1 ? null : tryOut.Owner);
        if (level == 1)
        {
            tryOut.Owner.Destroy();
        }

        return button;
    }

    /// <summary>The level's number on a round badge; the lock is the dark disc that covers it until the level opens.</summary>
    private static (Image Badge, Image Lock) AddBadge(UiRect area, int level)
    {
        bool isBoss = Campaign.IsBoss(level);
        var badge = area.AddImage("map/badge").Named("Badge").Sized(BadgeSize + 20, BadgeSize + 20);
        // The rim is an image of its own, so it keeps the chapter's colour, or a boss's red, while
        // the badge beneath is tinted for locking.
        badge.AddImage("map/rim").Stretched().Tinted(isBoss ? Theme.Danger : MapLayout.ChapterAccents[MapLayout.ChapterOf(level)]);
        if (isBoss)
        {
            badge.AddIcon(Icons.Skull, 36).Tinted(Theme.Danger.WithAlpha(0.9f)).At(0, 36);
        }

        // A boss's number moves down by 8 to make room for the skull above it.
        badge.AddTitle(Words.Raw($"{level}"), 46, 100).At(0, isBoss ? -8 : 0);
        // A child of the badge, so it scales with it, and added after the number so that it covers
        // it.
        var lockMark = badge.AddImage("ui/kit/circle").Named("Lock").Sized(92, 92).Tinted(Color.Hex("#08131c").WithAlpha(0.94f));
        lockMark.AddIcon(Icons.Lock, 46).Tinted(Theme.SoftText);
        return (badge, lockMark);
    }

    private static Label AddNamePlate(UiRect area, int level)
    {
        var plate = area.AddCapsule("track", 210, 38).Named("NamePlate").At(0, -BadgeSize / 2 - 20);
        return plate.AddLabel(Campaign.NameKey(level), 21, 190).Stretched(new Padding(12, 2));
    }

    private static (Animator Animator, SceneObject ButtonSlot, SceneObject GearSlot) AddLeg(UiRect area, float angle, int slot)
    {
        var leg = area.AddBox($"Leg{slot}", 40, LegLength).Hidden();
        // With its pivot at the foot the leg leans and grows from there. At 38 degrees the tip of
        // a leg of 150 ends about 92 to the left and 118 up.
        leg.Pivot = Anchor.Bottom;
        leg.Owner.LocalRotation = Rotations.AboutZ(angle);
        leg.AddImage("map/leg").Named("Stalk").At(Anchor.Bottom, 0, -6);
        // Both slots are children at the leg's tip, so whatever is put in them shrinks to nothing
        // with the leg. The button's slot comes second, to lie over the gear.
        var gearSlot = leg.AddBox("GearSlot").At(Anchor.Top).Owner;
        var buttonSlot = leg.AddBox("ButtonSlot").At(Anchor.Top).Owner;

        var animator = leg.Owner.Add(new Animator { UnscaledTime = true });
        var retracted = animator.State("Retracted", new AnimationClip(0).Scale(leg.Owner, (0, 0)));
        var extending = animator.State("Extending", new AnimationClip(LegSeconds).Eased(Ease.OutBack).Scale(leg.Owner, (0, 0), (LegSeconds, 1)));
        var extended = animator.State("Extended", new AnimationClip(0).Scale(leg.Owner, (0, 1)));
        var retracting = animator.State("Retracting", new AnimationClip(LegSeconds).Eased(Ease.In).Scale(leg.Owner, (0, 1), (LegSeconds, 0)));
        retracted.GoTo(extending, When.True(SFLevelButton.ExtendedParameter));
        // A leg finishes the move it has begun. If ExtendedParameter is cleared halfway, the leg
        // still reaches Extended and only then retracts, a delay of at most 0.22 s.
        extending.Then(extended);
        extended.GoTo(retracting, When.False(SFLevelButton.ExtendedParameter));
        retracting.Then(retracted);
        return (animator, buttonSlot, gearSlot);
    }

    /// <summary>Open, selected, locked, and the unlocking that leads from locked to open and reports its end.</summary>
    private static void AnimateButton(SFLevelButton button, Image badge, SceneObject lockMark, SceneObject? tryOut)
    {
        var animator = button.Owner.Add(new Animator { UnscaledTime = true, BlendTime = 0.15f });
        // A still pose sets the lock, the tint and the scale together, which are the things that
        // the unlocking clip changes, so no pose depends on the state before it.
        AnimationClip Still(bool locked, float scale) => new AnimationClip(0)
            .Show(lockMark, (0, locked))
            .Tint(c => badge.Color = c, (0, locked ? LockedTint : Color.White))
            .Scale(badge.Owner, (0, scale));

        var open = animator.State("Open", Still(false, 1));
        var selected = animator.State("Selected", Still(false, 1.12f));
        var locked = animator.State("Locked", Still(true, 1));
        // The lock shakes, swells to 1.6 and vanishes at 0.77 s; the badge peaks at 0.88 s and is
        // back at its normal size and colour at 1.1 s, when UnLocked is called.
        var unlocking = animator.State("Unlocking", new AnimationClip(UnlockSeconds)
            .Show(lockMark, (0, true), (UnlockSeconds * 0.7f, false))
            .Scale(lockMark, (0, 1), (0.25f, 1.2f), (0.45f, 0.9f), (UnlockSeconds * 0.7f, 1.6f))
            .Turn(lockMark, (0, 0), (0.15f, 12), (0.3f, -12), (0.45f, 8), (0.6f, 0))
            .Tint(c => badge.Color = c, (0, LockedTint), (UnlockSeconds, Color.White))
            .Scale(badge.Owner, (0, 1), (UnlockSeconds * 0.8f, 1.18f), (UnlockSeconds, 1))
            .AtEnd(button.UnLocked));
        if (tryOut is not null)
        {
            // The try-out button shows only on a locked level. All four states say so for
            // themselves, so it comes out right whichever way a state is reached.
            foreach (var (state, shown) in new[] { (open, false), (selected, false), (locked, true), (unlocking, false) })
            {
                state.Clip.Show(tryOut, (0, shown));
            }
        }

        open.GoTo(locked, When.True(SFLevelButton.LockedParameter));
        open.GoTo(selected, When.True(SFLevelButton.SelectedParameter));
        selected.GoTo(open, When.False(SFLevelButton.SelectedParameter));
        // The trigger must come while LockedParameter is still true, since clearing that first
        // leads straight to Open without the animation. It must be false by the time Unlocking
        // ends, or Open goes back to Locked.
        locked.GoTo(unlocking, When.Trigger(SFLevelButton.UnlockTrigger));
        locked.GoTo(open, When.False(SFLevelButton.LockedParameter));
        unlocking.Then(open);
    }
}
