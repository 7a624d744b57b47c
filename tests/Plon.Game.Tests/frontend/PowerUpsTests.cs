/*
 * Checks the upgrades dialog with its ability wheel and skins, and how skins reach display models
 * and skin boxes. Crystals, tutorial keys and unlocked skins are prepared before a dialog opens,
 * because they decide which tip appears and what can be bought. The private Open does this for the
 * tests that want no welcome tip. Press sends a mouse gesture to the wheel, and StepTo walks the
 * keyboard focus to a control and fails if it never arrives.
 */
namespace Plon.Game.Tests;

public class PowerUpsTests
{
    [Fact]
    public void ByKeysAloneAnAbilityIsBoughtAndASkinWornAndBothLastIntoTheNextRunAndItsLevels()
    {
        // Both isolated runs use this folder and share nothing else, so what the second one finds
        // must have been saved by the first.
        using var folder = new TempFolder();
        Isolated.Run(static (string data) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = data });
            SFSkinManager.Instance.UnLockSkin(3);
            (SFMapScreen.bonusCrystals, SFMapScreen map) = (100, Scenes.Find<SFMapScreen>(includeInactive: true)!);
            // Marks the tutorial as finished, so that the welcome tip does not come up with 100
            // crystals in hand and take the keys.
            MyDataStore.SetInt(SFTutorial.FinishedKey, 1);
            map.StartScreen!.Owner.Active = false;
            map.Owner.Active = true;
            game.RunSeconds(1.5f);
            game.Tap(Key.Tab);
            game.RunSeconds(1);
            SFPowerUpsDialog dialog = map.UpgradeDialog!.Require<SFPowerUpsDialog>();
            Assert.True(dialog.Owner.Active);
            Assert.False(map.MapUpgradeButton!.Owner.Active);
            SFAbilitiesWheelContainer wheel = dialog.Owner.GetInChildren<SFAbilitiesWheelContainer>()!;

            // Slot 6 rests under the pointer at first; six steps left reach the first slot, which Return turns up.
            for (int step = 0; step < 6; step++)
            {
                game.Tap(Key.LeftArrow);
            }

            game.Tap(Key.Return);
            game.RunSeconds(2);
            Assert.Equal(SFAbilityTypes.IncreaseMaxHealth, wheel.SelectedAbility!.Type);
            game.Tap(Key.U);
            game.RunSeconds(1);
            // Levels count from zero and are stored as text, so "0" means the first of three has
            // been bought. It used up all 100 crystals.
            Assert.Equal(("0", 0), (MyDataStore.GetString("Vitality"), SFAbilityManager.Instance.GetRemainingCrystals()));
            Assert.Equal("x 0", wheel.AbilityLevelUpCostText.Text);
            Assert.EndsWith("1/3]</color>", wheel.AbilityNameText.Text, StringComparison.Ordinal);
            // Level 0 is one of three steps, so the circle is filled by a third.
            Assert.Equal(1 / 3f, wheel.SelectedAbility.CircleFillImage.FillAmount, 0.001f);

            SFNavigationScreen upgrades = dialog.Owner.Require<SFNavigationScreen>();
            StepTo(game, upgrades, "SkinArea");
            game.Tap(Key.Return);
            SceneObject skins = Scenes.Find<SFSkinsDialog>(includeInactive: true)!.Owner;
            game.RunUntil(() => skins.Active, 1);

            // The first visit after a skin was found explains the slots; Return dismisses the tip.
            game.RunSeconds(0.6f);
            Assert.True(SFTutorial.IsTutorialActive());
            game.Tap(Key.Return);
            game.RunSeconds(0.7f);
            // Dismissing the tip stores 2, the value the mouse test writes in advance to go
            // without it.
            Assert.Equal((false, 2), (SFTutorial.IsTutorialActive(), MyDataStore.GetInt(SFSkinManager.TutorialKey)));
            StepTo(game, skins.Require<SFNavigationScreen>(), "Skin3/Slot");
            game.Tap(Key.Return);
            game.Tap(Key.Escape);
            game.RunSeconds(0.3f);
            Assert.False(skins.Active);
            game.Tap(Key.Escape);
            game.RunSeconds(0.3f);
            Assert.Equal((false, true), (dialog.Owner.Active, map.MapUpgradeButton.Owner.Active));
        }, folder.Path);

        Isolated.Run(static (string data) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = data });
            // Level 0 again stands for one upgrade bought, which is why the level started below
            // has one health slot more than the initial number.
            Assert.Equal(0, SFAbilityManager.Instance.GetAbility(SFAbilityTypes.IncreaseMaxHealth)!.GetCurrentLevel());
            SFPlonSkin robot = SFSkinManager.Instance.GetCurrentSkin()!;
            Assert.Equal("Robot", robot.SkinName);
            game.StartLevel(1);
            game.RunSeconds(1);
            // Static ones are left out, so that Single finds the plon being played.
            SFPlon plon = Scenes.FindAll<SFPlon>().Single(found => !found.StaticPlon);
            Assert.Equal(SFHUD.InitialHealthSlots + 1, SFHUD.CurrentMaxHealthSlots);
            Assert.Same(robot.InnerTexture, plon.PlonMaterial.MainTexture);
        }, folder.Path);
    }

    [Fact]
    public void ByMouseTheCrystalBuysTheAbilityUnderThePointerAndASkinSlotDressesTheHub() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFSkinManager.Instance.UnLockSkin(3);
        // With 2 stored the tip about skin slots stays away and cannot get in the way of the
        // clicks on the skins.
        MyDataStore.SetInt(SFSkinManager.TutorialKey, 2);
        SFPowerUpsDialog dialog = Open(game, crystals: 100);
        // The wheel has not been turned, so the crystal buys the ability that rests under the
        // pointer, which is stored as "Bounce".
        game.Click("PowerUpsDialog/Panel/Row/Column/Row/Crystal");
        game.RunSeconds(1);
        Assert.Equal("0", MyDataStore.GetString("Bounce"));

        game.Click("SkinArea");
        game.Click("Skin3/Slot");
        game.Click("SkinsDialog/Panel/BackButton");
        game.RunSeconds(0.5f);
        SFSelectedSkinArea hub = dialog.Owner.GetInChildren<SFSelectedSkinArea>()!;
        SFPlonSkin robot = SFSkinManager.Instance.GetSkin(3)!;
        Assert.Same(robot, SFSkinManager.Instance.GetCurrentSkin());
        Assert.Same(robot.InnerTexture, hub.Plon.PlonMaterial.MainTexture);
        Assert.True(hub.Plon.Owner.IsActiveInScene);
    });

    [Fact]
    public void ATapCountsForItsSlotOnlyOnceAndWithinNineDegreesAcrossTheTopOfTheDial() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFAbilitiesWheelContainer wheel = Open(game, crystals: 0).Owner.GetInChildren<SFAbilitiesWheelContainer>()!;
        Vector2 centre = wheel.Owner.Require<UiRect>().LocalToScreen(Vector2.Zero);
        Vector2 SlotPoint(int index) => wheel.Owner.FindChild($"Ability{index}")!.Require<UiRect>().LocalToScreen(Vector2.Zero);
        // Turns a screen point about the wheel's centre, so that a drag can be given in degrees
        // and keeps its distance from the centre.
        Vector2 Turned(Vector2 point, float degrees) => centre + Vector2.Transform(point - centre, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));

        // The wheel rests at 0°. A press on slot 5 that wanders and lets go 4° the other side of 0° is still a tap on it.
        Vector2 slot5 = SlotPoint(5);
        // The wheel goes from 0° to 20° and is let go at -4°, which is 356° on the dial. The
        // change must count as 4°, within the nine allowed for a tap, and not as 356°.
        Press(game, slot5, Turned(slot5, 20), Turned(slot5, -4));
        game.RunSeconds(2);
        Assert.Equal(SFAbilityTypes.MovementSpeed, wheel.SelectedAbility!.Type);
        // The tap brings slot 5 under the pointer, one step of 45° back from 360°.
        Assert.Equal(315, wheel.WheelAngle, 0.05f);
        Assert.Equal((false, 1f), (wheel.WheelAudioSource!.IsPlaying, wheel.WheelAudioSource.Volume));

        // A long drag from slot 2 settles on whichever slot is nearest; a later press on the bare dial keeps it there.
        Vector2 slot2 = SlotPoint(2);
        // Far more than nine degrees, so this is a drag and must not pick slot 2. From 315° it
        // ends near 223°, and the nearest slot lies at 225°.
        Press(game, slot2, Turned(slot2, -45), Turned(slot2, -92));
        game.RunSeconds(2);
        Assert.Equal(SFAbilityTypes.MovementEfficiency, wheel.SelectedAbility!.Type);
        Vector2 between = (SlotPoint(3) + SlotPoint(4)) / 2;
        // A press without movement, 105 from the centre and halfway between two slots. It hits no
        // slot, and the slot pressed earlier must not be taken for its target.
        Press(game, centre + Vector2.Normalize(between - centre) * 105);
        game.RunSeconds(2);
        Assert.Equal(SFAbilityTypes.MovementEfficiency, wheel.SelectedAbility!.Type);
        Assert.Equal(225, wheel.WheelAngle, 0.05f);

        // Without the crystals for it, the crystal sends the player to the offer of more, and the dialog closes.
        var offer = new SceneObject("Offer") { Active = false };
        // Puts an object of the test's own in place of the offer, so that its activation can be
        // observed.
        Scenes.Find<SFMapScreen>(includeInactive: true)!.GetCrystals = offer;
        SFEventDelegator.Broadcast(SFEventTypes.CrystalPressed);
        game.RunSeconds(0.3f);
        Assert.Equal((true, false), (offer.Active, wheel.Owner.IsActiveInScene));
    });

    /// <summary>
    /// The welcome tip needs crystals and an unfinished tutorial. The skin tip appears in the row
    /// with no crystals and a stored skin value of 1; with 200 crystals the same stored values
    /// bring no tip.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, "TutorialWelcomeUpgrades")]
    [InlineData(200, 1, 1, null)]
    [InlineData(0, 1, 1, "TutorialSkinButton")]
    [InlineData(0, 0, 0, null)]
    public void OpeningShowsTheTipThatFitsAndTheDialogStaysWhileATipIsUp(
        int crystals, int skinTutorial, int finished, string? tip) => Isolated.Run(
        static (int crystals, int skinTutorial, int finished, string? tip) =>
        {
            using var game = new GameSession();
            SFMapScreen.bonusCrystals = crystals;
            MyDataStore.SetInt(SFSkinManager.TutorialKey, skinTutorial);
            MyDataStore.SetInt(SFTutorial.FinishedKey, finished);
            // The dialog is opened here by hand because Open stores the tutorial as finished,
            // which would overwrite the row's value.
            SFPowerUpsDialog dialog = Scenes.Find<SFPowerUpsDialog>(includeInactive: true)!;
            dialog.Owner.Active = true;
            game.RunSeconds(1);
            // SingleOrDefault throws if two tips are up together, so this also proves that there
            // is at most one.
            Assert.Equal(tip, Scenes.FindAll<SFTutorial>().SingleOrDefault(shown => shown.UiCanvas.Owner.Active)?.Owner.Name);

            dialog.OnCloseButtonClicked();
            game.RunSeconds(0.3f);
            // Closing is refused while a tip is up, so the dialog is still active exactly in the
            // rows that name one.
            Assert.Equal(tip is not null, dialog.Owner.Active);
        },
        crystals,
        skinTutorial,
        finished,
        tip);

    [Fact]
    public void MapButtonsComeBackAsTheyWereHoweverSoonTheDialogCloses() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        Canvas map = Kit.Screen("TestMap");
        SFTheButton shown = map.AddButton("Shown", Icons.Map);
        SFTheButton hidden = map.AddButton("Hidden", Icons.Options).Hidden();
        SceneObject dialog = PowerUpsTemplate.Build([shown, hidden]).Owner;
        MyDataStore.SetInt(SFTutorial.FinishedKey, 1);
        game.RunFrames();

        // The times fall on both sides of the moment when the dialog hides the map's buttons:
        // after 0.5 seconds they are gone, after 0.05 or 0 they are still there. The last long
        // opening follows two hasty ones, to show that these have not spoilt what the dialog
        // remembers.
        foreach (float openFor in (float[])[0.5f, 0.05f, 0, 0.5f])
        {
            dialog.Active = true;
            game.RunSeconds(openFor);
            Assert.Equal(openFor < 0.15f, shown.Owner.Active);
            dialog.Active = false;
            game.RunSeconds(0.3f);
            // The button that was hidden beforehand must stay hidden, so closing has to restore
            // the earlier state and not simply show both.
            Assert.Equal((true, false), (shown.Owner.Active, hidden.Owner.Active));
        }
    });

    [Fact]
    public void ASkinChosenForADisplayPlonBeforeItStartsGoesOnWhenItDoes() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFPlonSkin candy = SFSkinManager.Instance.GetSkin(2, ignoreLock: true)!;
        SFPlon copy = PlonTemplates.Display().Spawn(new Vector3(0, 3, 0)).Require<SFPlon>();
        (copy.PlonMaterial, copy.Leg_Materials) = (arena.Plon.PlonMaterial, arena.Plon.Leg_Materials);
        Texture worn = arena.Plon.PlonMaterial.MainTexture!;
        // Called before any frame has run since the copy was spawned, so the choice has to be kept
        // until the copy starts.
        copy.SetPlonSkin(candy);
        copy.UpdatePlonSkin();
        arena.Game.RunFrames(2);
        Assert.Same(candy.InnerTexture, copy.PlonMaterial.MainTexture);
        // The copy was given the very same material object as the player's plon. Painting that
        // object would change the player too, so the copy must end up with a material of its own.
        Assert.Same(worn, arena.Plon.PlonMaterial.MainTexture);
        Assert.All(copy.Owner.GetAllInChildren<SFTentacle>(), leg => Assert.DoesNotContain(leg.LegMaterial2, copy.Leg_Materials));
    });

    [Fact]
    public void ASkinBoxShowsItsSkinUntilOpenedAndOnlyTheFirstOneOpenedSaysWhereToWearIt() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFSkinManager skins = SFSkinManager.Instance;
        // Unlocked before the boxes are spawned, so the box for skin 2 has nothing left to give
        // and must be inactive.
        skins.UnLockSkin(2);
        SFSkinBox[] boxes = [.. new[] { 2, 4, 5 }.Select(index =>
            BoxTemplates.SkinBox(index).Spawn(new Vector3(4 * index, 1, 0)).Require<SFSkinBox>())];
        arena.Game.RunFrames(2);
        Assert.Equal([false, true, true], boxes.Select(box => box.Owner.Active));
        Assert.Same(skins.GetSkin(4, ignoreLock: true)!.InnerTexture, boxes[1].Plon.PlonMaterial.MainTexture);

        int Messages() => Scenes.FindAll<SFInGameMessage>().Count;
        // Opening the first box unlocks its skin, shows one message and stores that the hint was
        // given. The second box below unlocks its skin too, but the number of messages stays at 1.
        boxes[1].SpawnItem();
        arena.Game.RunFrames();
        Assert.Equal((false, 1, 1), (skins.GetSkin(4, ignoreLock: true)!.IsLocked(), MyDataStore.GetInt("showed_skin_hint"), Messages()));
        boxes[2].SpawnItem();
        arena.Game.RunFrames();
        Assert.Equal((false, 1), (skins.GetSkin(5, ignoreLock: true)!.IsLocked(), Messages()));
    });

    /// <summary>
    /// Sets the crystals and the finished tutorial first, then activates the dialog directly
    /// without showing the map, and gives it a second to settle. The order matters because the tip
    /// is chosen from these values on opening.
    /// </summary>
    private static SFPowerUpsDialog Open(GameSession game, int crystals)
    {
        SFMapScreen.bonusCrystals = crystals;
        MyDataStore.SetInt(SFTutorial.FinishedKey, 1);
        SFPowerUpsDialog dialog = Scenes.Find<SFPowerUpsDialog>(includeInactive: true)!;
        dialog.Owner.Active = true;
        game.RunSeconds(1);
        return dialog;
    }

    /// <summary>Presses the mouse at the first point, moves it through the others and lets go.</summary>
    private static void Press(GameSession game, params Vector2[] path)
    {
        game.MoveMouse(path[0]);
        Input.Feed.Press(MouseButton.Left);
        game.RunFrames();
        // With a single point this loop does nothing, and the gesture is a plain click on the
        // spot.
        foreach (Vector2 point in path[1..])
        {
            game.MoveMouse(point);
            game.MoveMouse(point);
        }

        Input.Feed.Release(MouseButton.Left);
        game.RunFrames(3);
    }

    /// <summary>
    /// Steps right until the focus is on the path. The check comes before each step, so a focus
    /// already there does not move, and after 12 steps the assertion fails with the path in its
    /// message.
    /// </summary>
    private static void StepTo(GameSession game, SFNavigationScreen screen, string path)
    {
        for (int step = 0; step < 12 && !IsAt(screen, path); step++)
        {
            game.Tap(Key.RightArrow);
        }

        Assert.True(IsAt(screen, path), $"the focus did not reach {path}");
    }

    /// <summary>
    /// Compares the end of "parent/name" with the path, so "SkinArea" matches by the object's own
    /// name while "Skin3/Slot" also needs the right parent, which tells slots of the same name
    /// apart. With nothing focused the result is false.
    /// </summary>
    private static bool IsAt(SFNavigationScreen screen, string path) =>
        screen.GetCurrentSelectedObject()?.GetTransform().Owner is { } focused
        && $"{focused.Parent?.Name}/{focused.Name}".EndsWith(path, StringComparison.Ordinal);
}
