/*
 * Checks the editor's dialogs: the message box, level properties, keypad, interface size, colour
 * picker, level result, rating, user name and sorting. A test loads the editor scene, finds its
 * dialog even while that is inactive, hangs a list on its callback and then calls its handlers or
 * clicks its buttons. The lists record both the answers and their number, so a callback that fires
 * twice or wrongly shows up. Choices that outlive a dialog are kept in MyDataStore, which some
 * tests fill before the dialog reads it.
 */
using System.Globalization;

namespace Plon.Game.Tests;

public sealed class EditorDialogTests
{
    [Fact]
    public void TheMessageBoxShowsTheRightButtonsClosesFirstAndAnswersOnce() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var box = Scenes.Find<SFEditorMessageBox>(includeInactive: true)!;
        List<string> answers = [];

        box.ShowMessage("Only OK", ok => answers.Add($"ok {ok}"), showCancelButton: false, null);
        game.RunSeconds(0.5f);
        // Without a cancel button or a result handler, the box shows the OK group with its cancel
        // button hidden.
        Assert.Equal([true, false, false], new[] { box.OkCancelButtons!.Active, box.CancelButton!.Active, box.YesNoCancelButtons!.Active });
        game.Click("OkButton");
        Assert.Equal(["ok True"], answers);
        Assert.False(box.IsOpen);

        foreach (int answer in new[] { 0, 1, 2 })
        {
            // Once a result handler is given, the three-button group is shown and the OK handler
            // must stay silent; any call to it would add "wrong handler" to the answers.
            box.ShowMessage("Save?", ok => answers.Add("wrong handler"), showCancelButton: true, result => answers.Add($"answer {result}"));
            Assert.Equal([false, true], new[] { box.OkCancelButtons.Active, box.YesNoCancelButtons.Active });
            box.OnYesButtonClicked(answer);
        }

        Assert.Equal(["ok True", "answer 0", "answer 1", "answer 2"], answers);

        // An answer may ask the next question: the box closes before it answers, so the next one stays open.
        box.ShowMessage("First", _ => box.ShowMessage("Second", null, showCancelButton: false, null), showCancelButton: true, null);
        box.OnOkButtonClicked(false);
        Assert.True(box.IsOpen);
        Assert.Equal("Second", box.MessageText!.Text);
    });

    [Fact]
    public void PropertiesCancelPutsBackTheHeaderAndTheMusicGoesRound() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var dialog = Scenes.Find<SFLevelPropertiesDialog>(includeInactive: true)!;
        string[] clips = ["music/laboratory-2", "ui/open", "ui/toggle"];
        // A list of three known clips fixes where next and previous wrap round: the last index is
        // 2.
        dialog.EditorMusic = dialog.Owner.Add(new SFEditorMusic { MusicClips = [.. clips.Select(Sounds.Clip)] });
        MyDataStore.SetString(SFLevelPropertiesDialog.AuthorNameKey, "Ada");
        var header = new SFEditorLevelInfo { Id = "level", Name = "Old", Version = 3, Unitialized = true };
        List<bool> finished = [];
        dialog.OnFinished = finished.Add;

        // Handing over the header already changes it: the stored author is filled in and the
        // version goes from 3 to 4.
        dialog.SetLevelInfo(header);
        dialog.Owner.Active = true;
        Assert.Equal(("Ada", 4, "Old"), (header.AuthorName, header.Version, dialog.NameInputField!.Text));
        dialog.NameInputField.Text = "New";
        dialog.OnNextMusicButtonClicked();
        // Edits go straight into the header while the dialog is open, which is why cancel has
        // something to put back. The title is made from the clip's name: music/laboratory-2 reads
        // as "Laboratory 2".
        Assert.Equal(("New", 0, "Laboratory 2"), (header.Name, header.Music, dialog.SelectedMusicText!.Text));
        dialog.OnCancelButtonClicked();
        // Cancel goes back to the header as it was once the dialog had taken it, so the author and
        // version 4 stay while the name and music return.
        Assert.Equal(("Old", "Ada", -1, 4, true), (header.Name, header.AuthorName, header.Music, header.Version, header.Unitialized));
        Assert.False(dialog.Owner.Active);

        // Next from 2 is none, next from none is 0, back from none is 2; an index the list does not reach counts as none.
        foreach (var (from, step, to) in new[] { (2, 1, -1), (-1, 1, 0), (-1, -1, 2), (7, 1, 0), (7, -1, 2) })
        {
            header.Music = from;
            (step > 0 ? (Action)dialog.OnNextMusicButtonClicked : dialog.OnPrevMusicButtonClicked)();
            Assert.Equal(to, header.Music);
        }

        header.Music = -1;
        dialog.SetLevelInfo(header);
        Assert.Equal(CTManager.GetLocString(CTKeys.editor_dialog_music_none), dialog.SelectedMusicText.Text);
        dialog.OnOkButtonClicked();
        // The false is from the earlier cancel, and the true from this OK, which also clears the
        // Unitialized mark.
        Assert.Equal([false, true], finished);
        Assert.False(header.Unitialized);

        // A header that a file could not hold, such as one without an id yet, still puts itself back.
        var blank = new SFEditorLevelInfo { Id = "", Name = "Blank" };
        dialog.SetLevelInfo(blank);
        dialog.OnNameValueChanged("Changed");
        dialog.OnCancelButtonClicked();
        Assert.Equal("Blank", blank.Name);
    });

    /// <summary>
    /// The first digit replaces the start value, so 7 typed on 3.5 gives 7. A point is dropped
    /// before any digit and again once there is one: ". 7 . 5 ." gives 7.5. Ten digits fit, so the
    /// eleventh key is ignored. Deleting the last character leaves 0. A lone minus is no number, so
    /// OK reports nothing. With no key pressed, OK reports what is shown: -0.001 shows as 0.00 and
    /// reports 0.
    /// </summary>
    [Theory]
    [InlineData(3.5f, "7", "7", 7f)]
    [InlineData(3.5f, ". 7 . 5 .", "7.5", 7.5f)]
    [InlineData(0, "- 4 2", "-42", -42f)]
    [InlineData(0, "- del", "0", 0f)]
    [InlineData(0, "1 2 3 4 5 6 7 8 9 1 2", "1234567891", 1234567891f)]
    [InlineData(1234.5f, "", "1,234.50", 1234.5f)]
    [InlineData(0, "-", "-", null)]
    [InlineData(0, "4 del del", "0", 0f)]
    [InlineData(-0f, "", "0.00", 0f)]
    [InlineData(-0.001f, "", "0.00", 0f)]
    public void TheKeypadReadsWhatItShowsInAnyCulture(float start, string keys, string shown, float? reported) =>
        Isolated.Run(static (float start, string keys, string shown, float? reported) =>
        {
            using var game = OpenEditor();
            // A device whose numbers are written 1.234,5.
            var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (device.NumberFormat.NumberDecimalSeparator, device.NumberFormat.NumberGroupSeparator) = (",", ".");
            // Under this culture, 7.5 written or read with the device's separators would come out
            // wrong, so the keypad has to use fixed ones both ways.
            CultureInfo.CurrentCulture = device;
            var keypad = Scenes.Find<SFNumberDialog>(includeInactive: true)!;
            List<float> values = [];
            keypad.OnValueChangedAction = values.Add;
            keypad.Show(start);
            foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Digits are passed as their own value, and the other three keys through the
                // dialog's constants.
                keypad.OnButtonClicked(key switch
                {
                    "." => SFNumberDialog.DecimalPointKey,
                    "del" => SFNumberDialog.DeleteKey,
                    "-" => SFNumberDialog.MinusKey,
                    _ => int.Parse(key, CultureInfo.InvariantCulture),
                });
            }

            Assert.Equal(shown, keypad.Display);
            keypad.OnOkButtonClicked();
            // A null in the test data means that the callback must not run at all, though the
            // dialog still closes.
            Assert.Equal(reported is { } value ? [value] : [], values);
            Assert.False(keypad.Owner.Active);
        }, start, keys, shown, reported);

    [Fact]
    public void TheInterfaceSizeStepsAndIsKeptButNeverBelowHalf() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // Stored before the scene loads, because the dialog takes its size from the store when it
        // starts.
        MyDataStore.SetFloat(SFResizeDialog.ScaleKey, 1.05f);
        game.LoadScene(SFStartScreen.EditorSceneName);
        var dialog = Scenes.Find<SFResizeDialog>()!;
        Assert.Equal("105%", dialog.SizeText!.Text);
        Assert.NotEmpty(dialog.CanvasScalers);
        // A larger interface comes from a smaller reference height: at 105% the canvas is laid out
        // for the reference divided by 1.05.
        Assert.All(dialog.CanvasScalers, canvas => Assert.Equal(SFResizeDialog.ReferenceHeight / 1.05f, canvas.ReferenceHeight, 3));

        // Steps are 5 points, so 105 reaches 50 after eleven of them; the remaining nine must
        // change nothing.
        for (int i = 0; i < 20; i++)
        {
            dialog.OnChangeSize(increase: false);
        }

        Assert.Equal((SFResizeDialog.SmallestPercent, "50%"), (dialog.Percent, dialog.SizeText.Text));
        dialog.OnChangeSize(increase: true);
        Assert.Equal(0.55f, MyDataStore.GetFloat(SFResizeDialog.ScaleKey), 3);

        // A stored size below the limit is raised to it on loading, so a 0 cannot shrink the
        // interface away or end up as a divisor.
        MyDataStore.SetFloat(SFResizeDialog.ScaleKey, 0);
        game.LoadScene(SFStartScreen.EditorSceneName);
        Assert.Equal("50%", Scenes.Find<SFResizeDialog>()!.SizeText!.Text);
    });

    [Fact]
    public void TheColourPickerFollowsADragThatBeganOnItAndClampsIt() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var picker = Scenes.Find<SFColorDialog>(includeInactive: true)!;
        List<Color> reported = [];
        picker.ColorChangedAction = reported.Add;
        picker.Show(new Color(1, 0, 0));
        game.RunSeconds(0.5f);
        // Showing a colour reports it too, so the list is not empty before the first drag.
        Assert.Equal(new Color(1, 0, 0), reported[^1]);

        Press(At(picker.HueImage!, 0.5f, 0.999f), TouchPhase.Began);
        // The drag leaves the image by half its height, and the hue must stop at its highest value
        // instead of running on or being dropped.
        Press(At(picker.HueImage!, 0.5f, 1.5f), TouchPhase.Moved);
        Assert.Equal(SFColorDialog.HighestHue, picker.Hue);
        Press(At(picker.HueImage!, 0.5f, 1.5f), TouchPhase.Ended);

        Press(At(picker.SaturationLightnessImage!, 0.5f, 0.5f), TouchPhase.Began);
        Press(At(picker.SaturationLightnessImage!, 3, -2), TouchPhase.Moved);
        // The point (3, -2) lies beyond the right and lower edges, so saturation is held at 1 and
        // lightness at 0.
        Assert.Equal((1f, 0f), (picker.Saturation, picker.Lightness));
        Press(At(picker.SaturationLightnessImage!, 3, -2), TouchPhase.Ended);

        // Begun beside both, a drag changes nothing.
        float hue = picker.Hue;
        int reports = reported.Count;
        Press(At(picker.SaturationLightnessImage!, -1, 0.5f), TouchPhase.Began);
        Press(At(picker.SaturationLightnessImage!, 0.5f, 0.5f), TouchPhase.Moved);
        // Where the press began decides: moving onto the image afterwards neither changes the
        // colour nor reports it again.
        Assert.Equal((hue, 1f, 0f, reports), (picker.Hue, picker.Saturation, picker.Lightness, reported.Count));
        picker.OnOkButtonClicked();
        Assert.False(picker.Owner.Active);

        void Press(Vector2 at, TouchPhase phase)
        {
            // The pointer is set by hand, and one frame lets the dialog read that phase before the
            // next replaces it.
            SFPlonEditor.SetPointer(1, at, phase);
            game.RunFrames();
        }
    });

    [Fact]
    public void TheResultShowsTheRunAndItsBars() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var result = Scenes.Find<SFEditorEndLevelDialog>(includeInactive: true)!;
        SFPlonGlobals.DeathCount = 2;
        result.Show(new SFEditorLevelInfo { Name = "Vat hop", AverageRating = 2.5f, Difficulty = 5, IsOwned = true });
        Assert.True(result.Owner.Active);
        // The bars show a share of five: 2.5 fills half and 5 fills the whole.
        Assert.Equal(("Vat hop", 0.5f, 1f), (result.LevelNameText!.Text, result.RatingImage!.FillAmount, result.DifficultyImage!.FillAmount));
        // The death count comes from the global set above, and a level the player owns cannot be
        // rated.
        Assert.Equal(("2", false), (result.DeathCountText!.Text, result.RateButton!.Active));
        result.Hide();
        result.Show(new SFEditorLevelInfo { IsOwned = false });
        Assert.True(result.RateButton.Active);
        result.Hide();
        Assert.False(result.Owner.Active);
    });

    [Fact]
    public void RatingStartsAtThreeAndATapSetsTheMarkToThatStar() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var rate = Scenes.Find<SFRateDialog>(includeInactive: true)!;
        rate.Show(new SFEditorLevelInfo { Id = "level", Name = "Vat hop", AuthorName = "Ada" });
        game.RunSeconds(0.5f);
        Assert.Equal((3, 3, "Rate 'Vat hop' by Ada"), (rate.Rating, rate.Difficulty, rate.TitleText!.Text));
        Assert.Equal([true, true, true, false, false], Lit(rate.StarToggles));

        game.Click("Star1");
        Assert.Equal(1, rate.Rating);
        // Star1 was already lit, so a plain toggle would have gone out. Instead it stays lit and
        // the two after it go out.
        Assert.Equal([true, false, false, false, false], Lit(rate.StarToggles));
        // Going up to five and then down to two shows that the marks follow the last tap in both
        // directions.
        game.Click("Skull5");
        game.Click("Skull2");
        Assert.Equal((1, 2), (rate.Rating, rate.Difficulty));
        Assert.Equal([true, true, false, false, false], Lit(rate.SkullToggles));
        rate.OnClose(cancel: false);
        // Closing without cancel records the level's id with both marks.
        Assert.Equal(("level", 1, 2), rate.LastRating);

        static bool[] Lit(SFToggleable[] marks) => [.. marks.Select(mark => mark.Owner.Require<Toggle>().IsOn)];
    });

    [Fact]
    public void AUserNameOfThreeLettersIsTooShortAndOneOfFourChangesNothing() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var dialog = Scenes.Find<SFEditorUserNameDialog>(includeInactive: true)!;
        var box = Scenes.Find<SFEditorMessageBox>(includeInactive: true)!;
        List<bool> changed = [];
        dialog.OnNameChangedAction = changed.Add;

        // The short name comes last because its message box stays open, which would spoil the
        // check that the longer name opens none.
        foreach (var (name, tooShort) in new[] { ("Adam", false), ("Ada", true) })
        {
            dialog.Show();
            dialog.UserNameField!.Text = name;
            dialog.OnOkButtonClicked(true);
            Assert.False(dialog.UiCanvas!.Active);
            Assert.Equal(tooShort, box.IsOpen);
            // Neither name reaches the store, not even the one that is long enough.
            Assert.Equal("", MyDataStore.GetString(SFEditorUserNameDialog.UserNameKey));
        }

        Assert.Equal(CTManager.GetLocString(CTKeys.editor_txt_usernameshort), box.MessageText!.Text);
        // Of the two rounds only one reaches the callback, and it reports no change.
        Assert.Equal([false], changed);
    });

    [Fact]
    public void SortingTakesTheFieldsOnlyWhenConfirmed() => Isolated.Run(static () =>
    {
        using var game = OpenEditor();
        var dialog = Scenes.Find<SFEditorSortingDialog>(includeInactive: true)!;
        List<bool> finished = [];
        dialog.OnFinishedAction = finished.Add;
        // The two rounds fill in the same values and differ only in the confirmation, which is
        // passed on to the callback.
        foreach (bool confirmed in new[] { false, true })
        {
            dialog.Show();
            game.RunFrames();
            (dialog.LevelNameInputField!.Text, dialog.AuthorInputField!.Text) = ("vat", "ada");
            dialog.SortingToggles[1].IsOn = true;
            dialog.OnOkButtonClicked(confirmed);
        }

        Assert.Equal(("vat", "ada", 1), (dialog.LevelNameFilter, dialog.AuthorFilter, dialog.Sorting));
        Assert.Equal([false, true], finished);
        dialog.Show();
        dialog.OnClearNameButtonClicked();
        // Clearing the name leaves the author's field alone.
        Assert.Equal(("", "ada"), (dialog.LevelNameInputField!.Text, dialog.AuthorInputField!.Text));
    });

    /// <summary>
    /// Opens the scene with no level loaded and lets it settle for half a second. The caller owns
    /// the session and must dispose of it.
    /// </summary>
    private static GameSession OpenEditor()
    {
        var game = new GameSession();
        game.LoadScene(SFStartScreen.EditorSceneName);
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>The screen point at a share of an image's width and height, from its lower left corner.</summary>
    private static Vector2 At(Image image, float x, float y)
    {
        var rect = image.Area.Rect;
        // Shares outside 0 to 1 are allowed and give points beside the image: (0.5, 1.5) lies half
        // its height above the top edge.
        return image.Area.LocalToScreen(rect.Min + rect.Size * new Vector2(x, y));
    }
}
