/*
 * Feeds small level texts to the parser, the ground and the builder and checks what comes out.
 * Most tests append lines to Room, whose four lines end in a line break, and build the result
 * inside a scene load of a fresh session; others read the text or the ground alone, without a
 * scene. The expected line numbers, heights and positions follow from Room's shape, so a change to
 * that constant shifts them.
 */
namespace Plon.Game.Tests;

public sealed class LevelFormatTests
{
    // Four lines: a room 60 by 12 with a hill in its middle.
    private const string Room = """
        level number=1 chapter=laboratory limit=60
        floor 0,0! 20,0 30,3 40,0 60,0!
        roof 0,12! 60,12!
        start 5,5

        """;

    [Theory]
    [InlineData("hart 3,3", 5, "unknown name")]
    [InlineData("heart 3,3\n  # a note\n  mode=normal", 7, "unknown option 'mode'")]
    [InlineData("heart 3,x", 5, "'x' is not a number")]
    [InlineData("heart 3 4", 5, "takes 1 point")]
    [InlineData("heart 3,3 modes=hard", 5, "'hard' is none of")]
    [InlineData("heart 3,3 on=lift", 5, "nothing has id=lift")]
    [InlineData("heart 3,3 id=a\nheart 4,4 id=a", 6, "more than one")]
    [InlineData("checkpoint 10,-20", 5, "deep in the rock")]
    [InlineData("orbs 20,1 40,1", 5, "inside the rock")]
    [InlineData("island 10,4! 14,8! 14,4! 10,8!", 5, "crosses")]
    [InlineData("look 0,0 9,9 motif=trees", 5, "'trees' is none of: vats")]
    [InlineData("look 0,0 9,9 chapter=core motif=vats", 5, "'vats' is none of: coils")]
    [InlineData("sign 10,1 text=hello", 5, "no text")]
    public void AMistakeIsReportedWithItsLine(string text, int line, string problem) =>
        Isolated.Run(static (string text, int line, string problem) =>
        {
            // Building a level needs a running session, because names, art and rules are looked up
            // while the objects are made.
            using var game = new GameSession();
            var mistake = Assert.Throws<LevelFormatException>(() => Scenes.Build(() =>
            {
                LevelBuilder.Build(new Level("room.level", Room + text));
                return true;
            }));
            Assert.StartsWith($"room.level:{line}: ", mistake.Message);
            Assert.Contains(problem, mistake.Message);
        }, text, line, problem);

    [Fact]
    public void TheHeaderIsReadWithoutTheLinesAfterIt()
    {
        const string Text = "# a note\nlevel number=1 chapter=laboratory\n  limit=60\norigin 1,x\n";

        var mistake = Assert.Throws<LevelFormatException>(() => LevelText.Parse("room.level", Text));
        Assert.StartsWith("room.level:4: ", mistake.Message);
        Statement header = Assert.Single(LevelText.ParseFirst("room.level", Text));
        Assert.Equal((1, 60), (header.Integer("number"), header.Integer("limit")));
    }

    [Fact]
    public void TheGroundPassesThroughItsPointsWithoutOvershooting()
    {
        // The block reaches from 55 to 65 and so past the right wall at 60, which gives one place
        // to test inside the room and one in the rock.
        LevelGround ground = new Level("room.level", Room + "block 55,4 65,6 round=0").Ground;
        // Samples the floor at every half unit from 0.5 to 49.5, which stops short of the block.
        // Single also demands that there is just one gap at each of these places.
        float[] heights = [.. Enumerable.Range(1, 99).Select(step => ground.GapsAt(step / 2f).Single().Floor)];
        // The hill must peak at its point of height 3 and the floor must not dip below 0, as a
        // curve through the points could do on either side.
        Assert.Equal((0, 3), (heights.Min(), MathF.Round(heights.Max(), 3)));
        // The first 39 samples lie at 0.5 to 19.5, before the hill begins at 20, and must be quite
        // flat.
        Assert.All(heights[..39], height => Assert.Equal(0, height));

        // An island sunk into the wall divides the air and adds none inside the rock.
        Assert.Equal([(0, 4), (6, 12)], ground.GapsAt(58).Select(gap => (MathF.Round(gap.Floor), MathF.Round(gap.Roof))));
        Assert.Empty(ground.GapsAt(62));
    }

    [Fact]
    public void ObjectsSettleLinkAndKeepToTheirModes() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // The checkpoint drops onto the hilltop at height 3. The origin moves only what follows
        // it, so the first heart is at 45, 2 below the roof at 12, which makes 10. The second
        // heart belongs to survival and stays away. The orbs run from 42,9 to a point 6 further
        // right and 6 lower, which is 48,3.
        const string Objects = """
            checkpoint 30,1 id=post
            origin 40,0
            heart 5,5 snap=roof lift=2 on=post
            heart 10,5 modes=survival
            orbs 2,9 ~6,-6 count=4
            """;
        game.LoadScene(() => LevelBuilder.Build(new Level("room.level", Room + Objects)));

        SceneObject post = Scenes.Find<SFCheckPoint>()!.Owner;
        SceneObject heart = Assert.Single(Scenes.FindAll<SFHeartCollectible>()).Owner;
        Assert.Equal(3, post.Position.Y, 0.01f);
        // Besides its place, the heart must have become part of the checkpoint's object, since on=
        // links it to the id given there.
        Assert.True(heart.IsWithin(post) && Vector2.Distance(heart.Position2D, new Vector2(45, 10)) < 0.01f);

        // A row that falls at 45 degrees would share one position id.
        Assert.Equal(4, SFPlonGlobals.Collectibles.Select(orb => orb.UniqueId).Distinct().Count());
        // The last orb has to stand at the very end of the row, at 42 + 6 = 48.
        Assert.Equal(48, SFPlonGlobals.Collectibles[^1].Owner.Position.X, 0.1f);
    });

    [Fact]
    public void SignsNameThePlayersKeys() => Isolated.Run(static () =>
    {
        // The language is fixed because the expected words below are English.
        using var game = new GameSession(new SessionOptions { Language = "en-US" });
        const string Hints = "sign 8,1 text=game_tip_jump\nsign 50,1 text=game_tip_smash";
        game.LoadScene(() => LevelBuilder.Build(new Level("room.level", Room + Hints)));
        game.RunSeconds(0.5f);

        List<SFPCTutorial> signs = Scenes.FindAll<SFPCTutorial>();
        Assert.Contains("Jump (Space) to", signs[0].TipText.Text);
        // The player starts at 5, close to the sign at 8 and far from the one at 50, so only the
        // first has opened after half a second.
        Assert.Equal([true, false], signs.Select(sign => sign.anim.GetBool(SFPCTutorial.ActiveParameter)));
    });

    public static TheoryData<string> LanguageIds => [.. Languages.All.Select(language => language.Id)];

    // A hint broken by hand into lines must not be wrapped again on its board once the keys are named in it.
    [Theory]
    [MemberData(nameof(LanguageIds))]
    public void AHintBrokenByHandFitsItsBoardLineForLine(string id) => Isolated.Run(static (string id) =>
    {
        using var game = new GameSession(new SessionOptions { Language = id });
        string[] keys = [.. CTManager.loadLocSetDictionary(id)!.Select(entry => entry.Key).Where(key => key.StartsWith("game_tip_"))];
        // Puts one sign for each hint into the same level, all at the same spot, since only the
        // text on the boards matters here.
        string signs = string.Concat(keys.Select(key => $"sign 30,1 text={key}\n"));
        game.LoadScene(() => LevelBuilder.Build(new Level("room.level", Room + signs)));
        game.RunFrames();

        // Only hints with a break of their own are tested. A text with one break must take exactly
        // two lines; a third would mean that the board wrapped it.
        Assert.All(Scenes.FindAll<SFPCTutorial>().Where(sign => sign.TipText.Text.Contains('\n')), sign =>
            Assert.True(sign.TipText.LineCount == sign.TipText.Text.Count(c => c == '\n') + 1, $"{id} {sign.TipText.Owner.Require<CTLocalize>().localized_string_key}: \"{sign.TipText.Text}\""));
    }, id);

    [Fact]
    public void TheRockBesideAShaftHasInlaysAllTheWayUp() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // The shaft lies between the walls at 34 and 40 and rises from the room's roof at 10; at
        // 60 it widens to 46. The rock to be dressed is on both sides of it.
        const string Shaft = """
            level number=1 chapter=laboratory limit=60
            floor 0,0! 40,0! 40,60! 46,60! 46,80! 90,80!
            roof 0,10! 34,10! 34,90! 90,90!
            start 5,2

            """;
        game.LoadScene(() => LevelBuilder.Build(new Level("shaft.level", Shaft)));

        // Keeps the inlays near the shaft, and between 14 and 56 in height, clear of the room
        // below and the wider part above. Sorting lets neighbours be compared.
        float[] heights = [.. Scenes.FindAll<SpriteView>()
            .Where(view => view.Sprite?.Name.Contains("/inlays/") == true)
            .Where(view => view.Owner.Position.X is > 26 and < 54 && view.Owner.Position.Y is > 14 and < 56)
            .Select(view => view.Owner.Position.Y)
            .Order()];
        // The count is checked first, because an empty list or a single inlay gives no pairs and
        // would pass the next check.
        Assert.True(heights.Length >= 4, $"{heights.Length} inlays beside the shaft");
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First < 16, "a bare stretch of wall"));
    });

    [Fact]
    public void AStretchThatRecallsAnotherChapterIsFurnishedFromItsKit() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // Lengthens the room to 160 and gives the part from 70 onwards to another chapter.
        // Everything before it keeps the kit from the level's header.
        const string Recalled = """
            floor 60,0 160,0!
            roof 60,12 160,12!
            look 70,-10 170,30 chapter=overgrowth motif=greenhouse tint=moss
            """;
        game.LoadScene(() => LevelBuilder.Build(new Level("room.level", Room + Recalled)));

        // Reads the kit from the first part of a sprite's name and keeps only machines, furniture
        // and lamps, as in laboratory/machines/. The result has each kit once, so a side without
        // any furnishing fails too.
        string[] KitsOf(Func<float, bool> side) =>
        [
            .. Scenes.FindAll<SpriteView>()
                .Where(view => view.Sprite?.Name.Split('/') is [_, "machines" or "furniture" or "lamps", ..])
                .Where(view => side(view.Owner.Position.X))
                .Select(view => view.Sprite!.Name.Split('/')[0])
                .Distinct(),
        ];
        // The two sides leave out 60 to 80, the stretch around the change of kit at 70, where a
        // piece could belong to either.
        Assert.Equal(["laboratory"], KitsOf(x => x < 60));
        Assert.Equal(["overgrowth"], KitsOf(x => x > 80));
    });

    /// <summary>
    /// Without pit= the chapter chooses the hazard; with it the option wins, so the core shows
    /// coils by default but brambles when asked.
    /// </summary>
    [Theory]
    [InlineData("chapter=laboratory", "hazards/spike")]
    [InlineData("chapter=waterworks", "hazards/spike")]
    [InlineData("chapter=overgrowth", "hazards/bramble")]
    [InlineData("chapter=core", "hazards/coil")]
    [InlineData("chapter=core pit=brambles", "hazards/bramble")]
    [InlineData("chapter=overgrowth pit=acid", "fx/dot")]
    public void APitIsDrawnInItsLevelsHazardAndStillKills(string header, string art) => Isolated.Run(static (string header, string art) =>
    {
        using var game = new GameSession();
        // The header text occurs once in Room, so replacing it changes the level's chapter and
        // leaves the ground as it is.
        var text = Room.Replace("chapter=laboratory", header) + "kill 20,-1 30,1\n";
        game.LoadScene(() => LevelBuilder.Build(new Level("room.level", text)));

        SceneObject pit = Assert.Single(Scenes.FindAll<SFTrap>()).Owner;
        string[] pictures = [.. pit.GetAllInChildren<SpriteView>().Select(view => view.Sprite!.Name).Distinct()];
        Assert.Contains(art, pictures);
        // However the pit looks, its single trap must keep the same deadly effect.
        Assert.True(pit.Require<SFTrap>().DismemberPlon);
    }, header, art);

    [Fact]
    public void AnUnknownPitIsAnsweredWithThoseThatExist()
    {
        const string Text = "level number=1 chapter=core limit=60 pit=lava\n";

        // Reads the header alone, which needs neither a session nor a scene. The message has to
        // name the wrong value and list the pits that could be meant.
        var mistake = Assert.Throws<LevelFormatException>(() => LevelHeader.Read("room.level", LevelText.ParseFirst("room.level", Text)));
        Assert.Contains("'lava' is none of", mistake.Message);
        Assert.Contains("brambles", mistake.Message);
    }
}
