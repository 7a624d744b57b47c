/*
 * Builds the ability wheel, the skin hub in its middle and the animator that reacts to spending
 * crystals. AddWheel makes the disc, then the slots, then the hub, and hands them to
 * SFAbilitiesWheelContainer. AddInfo later calls AddWheelMotion, since the animation also moves
 * the crystal button, which does not exist until then. The wheel's component carries the
 * references between these steps, and Build fetches the skin area from its CenterPlonContainer.
 */
namespace Plon.Content;

// The wheel: eight ability slots round a dial, a pointer at the top where the chosen one stops, and the skin hub.
public static partial class PowerUpsTemplate
{
    private const float AreaSize = 400;
    private const float WheelSize = 380;
    /// <summary>
    /// Neighbouring slots are 2 x 143 x sin(22.5°), about 109, apart, so even a slot of 84 at full
    /// scale clears the next. It then reaches from 101 to 185, between the hub's radius of 75 and
    /// the disc's 190. The tutorials use this radius too.
    /// </summary>
    private const float SlotRadius = 143;
    private const float SlotSize = 84;
    private const float HubSize = 150;

    // The Plon's glow reaches well beyond its body, and must not be cut off square.
    private const float PortraitSize = 230;
    /// <summary>
    /// Straight up, counted anticlockwise from the right; it must agree with where AddWheel puts
    /// the pointer.
    /// </summary>
    private const float SelectionDegrees = 90;
    private const float RestingSlotScale = 0.8f;

    /// <summary>
    /// Every value of the enum gets a slot, and AddSlot looks its icon up directly, so an ability
    /// without an entry here throws while the dialog is being built.
    /// </summary>
    private static readonly Dictionary<SFAbilityTypes, string> AbilityIcons = new()
    {
        [SFAbilityTypes.IncreaseMaxHealth] = Icons.Heart,
        [SFAbilityTypes.IncreaseInitialHealth] = Icons.Plus,
        [SFAbilityTypes.CollectiblesMagnet] = Icons.Orb,
        [SFAbilityTypes.MovementEfficiency] = Icons.Sliders,
        [SFAbilityTypes.HighJump] = Icons.Up,
        [SFAbilityTypes.MovementSpeed] = Icons.Move,
        [SFAbilityTypes.SmashJumpHeight] = Icons.Down,
        [SFAbilityTypes.EnemyCollectibles] = Icons.Skull,
    };

    private static SFAbilitiesWheelContainer AddWheel(Component row)
    {
        UiRect area = row.AddBox("WheelArea", AreaSize, AreaSize);
        Image halo = area.AddImage("ui/powerups/glow").Sized(AreaSize + 70, AreaSize + 70).At(0, 0).Tinted(Theme.Accent);
        UiRect disc = area.AddTouchArea("Wheel", WheelSize, WheelSize).At(0, 0);
        disc.AddImage("ui/powerups/wheel").Stretched();
        // The pointer hangs on the area, not the disc, so that it stays put while the disc turns.
        // Its centre is at 380 / 2 + 4 = 194, just past the rim.
        Image pointer = area.AddImage("ui/powerups/pointer").Sized(46, 46).At(0, WheelSize / 2 + 4);
        var wheel = disc.Owner.Add(new SFAbilitiesWheelContainer
        {
            Glow = halo,
            Glow2 = pointer,
            WheelAudioSource = disc.Owner.AddUiSound("ui/wheel-turn"),
            SnapSound = Sounds.Clip("ui/wheel-snap"),
            ResetAudioSource = area.Owner.AddUiSound("ui/reset"),
        });
        // A turn has no fixed length, so its sound must be able to run on.
        wheel.WheelAudioSource!.Loop = true;
        // The spread runs the Select at once, so all slots are children of the disc before the hub
        // is added. The list holds the icons, not the slots, as the things to keep upright.
        List<SceneObject> upright = [.. Enum.GetValues<SFAbilityTypes>().Select(type => AddSlot(disc, type))];
        wheel.CenterPlonContainer = AddHub(disc);
        wheel.Speculars = [.. upright, wheel.CenterPlonContainer];
        return wheel;
    }

    /// <summary>A slot, placed so that it stands under the pointer when the wheel rests at its angle. Its icon is returned.</summary>
    private static SceneObject AddSlot(UiRect disc, SFAbilityTypes type)
    {
        int index = (int)type;
        // The enum's number decides the place, going clockwise in steps of 45 degrees. Index 0
        // gives 90 - 90 = 0, the right-hand side; index 6 gives 90 - 360 = -270, which is the top.
        // Index i thus comes under the pointer after an anticlockwise turn of (i + 2) * 45
        // degrees.
        Vector2 spot = Maths.Direction(SelectionDegrees - (index + 2) * 45) * SlotRadius;
        UiRect slot = disc.AddTouchArea($"Ability{index}", SlotSize, SlotSize).At(spot.X, spot.Y);
        slot.Owner.LocalScale = new Vector3(RestingSlotScale, RestingSlotScale, 1);
        SFFocusableObject focus = slot.AddFocusFrame(round: true);
        slot.AddImage("ui/powerups/slot").Stretched();
        Image ring = slot.AddImage("ui/kit/ring").Stretched(new Padding(4, 4));
        ring.Fill = ImageFill.Clockwise;
        // The ring starts empty and leaves the filling to SFAbilityGui.
        ring.FillAmount = 0;
        Image icon = slot.AddIcon(AbilityIcons[type], 40);
        slot.Owner.Add(new SFAbilityGui
        {
            Type = type,
            CircleFillImage = ring,
            HandFillImage = icon,
            FocusImage = focus.FocusObject!.Require<Image>(),
        });
        return icon.Owner;
    }

    /// <summary>The hub shows the current skin on a living Plon; pressing it opens the skins.</summary>
    private static SceneObject AddHub(UiRect disc)
    {
        UiRect hub = disc.AddTouchArea("SkinArea", HubSize, HubSize).At(0, 0);
        hub.AddFocusFrame(round: true);
        hub.AddImage("ui/kit/circle").Stretched(new Padding(6, 6)).Tinted(Color.Hex("#0a2233"));
        // The camera sees 5.2 units across 230, so a Plon of 2.7 units appears about 119 wide and
        // fits the hub of 150. Stage 0 is reserved for this portrait.
        SFPlon plon = PlonPortraits.Add(hub, PortraitSize, 0);
        hub.AddIcon(Icons.Skins, 40).Tinted(Theme.Accent).At(Anchor.BottomRight, -4, -4);
        hub.Owner.Add(new SFSelectedSkinArea
        {
            Plon = plon,
            PowerUpsPlon = plon,
            ClickAudioSource = hub.Owner.AddUiSound("ui/click"),
        });
        return hub.Owner;
    }

    /// <summary>The crystal pulses while one can be spent, dims while none can, and drops into the wheel when spent.</summary>
    private static Animator AddWheelMotion(SFAbilitiesWheelContainer wheel, SceneObject crystal)
    {
        const float PulseSeconds = 1.6f;
        const float InsertSeconds = 0.5f;
        const float ClickSeconds = 0.22f;
        var face = (Image)crystal.Require<SFTheButton>().Control().Face!;
        SoundSource upgrade = crystal.AddUiSound("ui/upgrade");
        // The animator sits on the wheel's parent and runs on unscaled time, so it keeps moving
        // when game time is stopped.
        var animator = wheel.Owner.Parent!.Add(new Animator { UnscaledTime = true, BlendTime = 0.1f });
        // White is keyed although it never changes, because it undoes the fading left by
        // NoCrystals.
        AnimationState idle = animator.State("Idle", AnimationClip.Looping(PulseSeconds)
            .Tint(color => face.Color = color, (0, Color.White), (PulseSeconds, Color.White))
            .Scale(crystal, (0, 1), (PulseSeconds / 2, 1.07f), (PulseSeconds, 1)));
        AnimationState dim = animator.State("NoCrystals", AnimationClip.Looping(1)
            .Tint(color => face.Color = color, (0, Color.White.WithAlpha(0.45f)), (1, Color.White.WithAlpha(0.45f))));
        // The crystal shrinks to 0.7, then swells to 1.12. The sound plays at 0.3 seconds, just as
        // the wheel peaks at 1.04, and both scales end at 1 so the next state starts clean.
        AnimationState insert = animator.State("InsertCrystal", new AnimationClip(InsertSeconds)
            .Scale(crystal, (0, 1), (0.15f, 0.7f), (0.35f, 1.12f), (InsertSeconds, 1))
            .Scale(wheel.Owner, (0, 1), (0.3f, 1.04f), (InsertSeconds, 1))
            .Event(0.3f, upgrade.Play));
        AnimationState click = animator.State("Click", new AnimationClip(ClickSeconds)
            .Scale(wheel.Owner, (0, 1), (ClickSeconds / 2, 1.025f), (ClickSeconds, 1)));
        idle.GoTo(dim, When.False("HasCrystals"));
        dim.GoTo(idle, When.True("HasCrystals"));
        animator.AnyState.GoTo(insert, When.Trigger("InsertCrystal"));
        animator.AnyState.GoTo(click, When.Trigger("Click"));
        // Both one-shots return to Idle even when the last crystal is gone; Idle then moves on to
        // NoCrystals by its own condition.
        insert.Then(idle);
        click.Then(idle);
        return animator;
    }
}
